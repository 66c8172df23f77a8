/*
 * Tests the police roadblocks together with the traffic and the bike. BarrierGenerator holds the
 * cycle's state, the last barrier and the pool, and the tests either ride until it reaches a phase
 * or call SpawnNewBarrier themselves. ChaseInTraffic builds a long chase steered by the Pilot, and
 * RideWatchingRows advances it frame by frame, collecting each car that overlaps a row of
 * obstacles. An empty list from it means that the traffic kept clear.
 */
using Drennick.Playtest;

namespace Drennick.Tests;

public class RoadblockTests
{
    const int Roadblocks = 5;

    static BarrierGenerator Cycle => BarrierGenerator.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Passing_a_roadblock_raises_the_level_and_brings_the_helicopter_into_view(bool seesFar) => Sandbox.Run(() =>
    {
        using var ride = new Ride(eGameMode.Police, prepare: () => User.postfx = seesFar).Alone();
        // The pilot steers before each frame, which is what takes the bike through the gap.
        ride.Play.BeforeFrame = ride.Pilot.Steer;

        ride.Play.Until(() => Cycle.state == BarrierGenerator.Phase.Blocked, seconds: 90);
        var roadblock = Cycle.lastBarrier!;
        // PlusDistance is added because a position alone does not give the distance ridden;
        // together they must put the roadblock at 2900.
        Assert.Equal(2900, roadblock.Transform.Position.Z + ride.Bike.PlusDistance, 5f);
        // Cars further back than 10 before the roadblock must be gone by the time the road counts
        // as blocked.
        Assert.All(ride.Cars, car => Assert.True(car.Transform.Position.Z > roadblock.Transform.Position.Z - 10));
        Assert.False(ride.Bike.Helicopter.Object.IsActive);

        ride.Play.Until(() => ride.Rules.policeLevel == 1, seconds: 60);
        Assert.False(roadblock.IsActive);
        // The next roadblock is counted from where this one was passed: passing at 3,000 would set
        // it at 4,200.
        Assert.Equal(ride.Bike.GetDistance() + 1200, Cycle.nextDistance, 0.1f);
        var helicopter = ride.Bike.Helicopter.Object.GetInChildren<HelicopterPilot>()!.Transform;
        ride.Play.Frame();
        // In view means ahead of the camera, between the left and right edges, and below the top
        // tenth of the picture.
        ride.Play.Until(() => Camera.Main!.ToViewport(helicopter.Position) is { X: > 0 and < 1, Y: < 0.9f, Z: > 0 }, 8);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_car_is_placed_in_a_roadblock_or_drives_into_one(bool seesFar) => Sandbox.Run(() =>
    {
        using var ride = ChaseInTraffic(seesFar);
        // Five levels mean five roadblocks passed, with every frame on the way watched.
        Assert.Empty(RideWatchingRows(ride, until: () => ride.Rules.policeLevel == Roadblocks));
    });

    [Theory]
    [InlineData(BarrierGenerator.Phase.Clearing)]
    [InlineData(BarrierGenerator.Phase.BlockedWithLanesStopped)]
    [InlineData(BarrierGenerator.Phase.Blocked)]
    public void A_revive_leaves_no_roadblock_behind_and_the_new_traffic_keeps_out_of_the_next(BarrierGenerator.Phase phase) =>
        Sandbox.Run(() =>
        {
            using var ride = ChaseInTraffic(seesFar: true);
            Assert.Empty(RideWatchingRows(ride, until: () => Cycle.state == phase));
            // The revive is triggered by hand in the chosen phase, without a crash, so each phase
            // of the cycle is interrupted in turn.
            GameLogic.Hud!.OnVideoCompleted(1);
            Assert.Empty(Cycle.barrierpool.GetActiveBarriers());

            // The ride goes on to the next roadblock, because traffic placed by the revive could
            // still end up inside it.
            Assert.Empty(RideWatchingRows(ride, until: () => ride.Rules.policeLevel == 1));
            Assert.Empty(Cycle.barrierpool.GetActiveBarriers());
        });

    [Fact]
    public void Cars_that_could_not_halt_before_a_new_roadblock_leave_the_road_and_those_past_it_drive_on() =>
        Sandbox.Run(() =>
        {
            using var ride = new Ride(eGameMode.Police);
            // The bike is switched off so that it stays put while the lanes are refilled and the
            // cars go on driving.
            ride.Bike.Enabled = false;
            foreach (var lane in ride.Bike.carGenerators!)
            {
                lane.Restart();
                lane.OnDistanceTaken(ride.Place.Z);
            }
            var z = ride.Place.Z + 500;

            // Before it, too near to halt, inside, and past the longest roadblock.
            var (before, near, inside, past) = (ride.Cars[0], ride.Cars[1], ride.Cars[2], ride.Cars[3]);
            // The cars keep their lanes and get their top speed, so only the distance to the
            // roadblock decides: 60 before it is enough to halt, 8 is not.
            foreach (var (car, offset) in new[] { (before, -60f), (near, -8f), (inside, 3f), (past, 80f) })
                (car.Transform.Position, car.currentSpeed) = (car.Transform.Position with { Z = z + offset }, car.maxSpeed);
            // Spawning comes after the cars are placed, since it is the spawn that must clear out
            // those that are too near or inside.
            Cycle.SpawnNewBarrier(z);

            Assert.Equal([before, past], ride.Cars);
            Assert.Empty(RideWatchingRows(ride, until: () => before.currentSpeed < 1, seconds: 10));
            // The car past the roadblock must not have been slowed by it: from 80 beyond, it has
            // to get further than 100.
            Assert.True(past.currentSpeed > past.minSpeed && past.Transform.Position.Z > z + 100);
        });

    [Fact]
    public void Every_roadblock_has_a_gap_that_can_be_ridden_and_stops_a_rider_who_misses_it() => Sandbox.Run(() =>
    {
        using var ride = new Ride(eGameMode.Police, prepare: () => GameLogic.SelectedBike.MaxSpeedUpgrades[0] = 130).Alone();
        // Putting the next distance out of reach stops the cycle from adding roadblocks between
        // those spawned here.
        Cycle.nextDistance = float.MaxValue;
        ride.Play.BeforeFrame = ride.Pilot.Steer;

        // One round for each barrier in the pool: three types with two instances would make six.
        for (var left = Cycle.barrierpool.barrierTypes.Length * Cycle.barrierpool.instances; left > 0; left--)
        {
            Cycle.SpawnNewBarrier(ride.Place.Z + 200);
            // Ends on a crash too, so that the assertion can name the barrier that could not be
            // passed.
            ride.Play.Until(() => ride.Bike.isDied || ride.Place.Z > Cycle.lastBarrier!.Transform.Position.Z + 120);
            Assert.False(ride.Bike.isDied, Cycle.lastBarrier!.Name);
        }

        Cycle.lastBarrier!.Transform.Position = new(0, 0, ride.Place.Z + 200);
        foreach (var box in Cycle.lastBarrier.GetAllInChildren<ContactBox>()) box.Jump();
        // A fixed line through the centre of the first box replaces the pilot's search for the
        // gap. The boxes are moved along with the barrier first, or the line would aim at their
        // old place.
        ride.Pilot.FixedLine = Cycle.lastBarrier.GetInChildren<ContactBox>()!.WorldBounds.Center.X;
        ride.Play.Until(() => ride.Bike.isDied, seconds: 6);
    });

    [Fact]
    public void Traffic_queues_before_a_roadblock_without_running_into_it_or_into_itself() => Sandbox.Run(() =>
    {
        using var ride = new Ride(eGameMode.Police, prepare: () => User.postfx = true);
        ride.Bike.Enabled = false;
        // Placed 200 beyond the furthest car, so that all the traffic has to queue and none starts
        // inside or past it.
        Cycle.SpawnNewBarrier(ride.Cars.Max(car => car.Transform.Position.Z) + 200);

        // A speed below 1.1 counts as standing in the queue.
        ride.Play.Until(() => ride.Cars.All(car => car.currentSpeed < 1.1f), seconds: 150);
        Assert.All(ride.Cars, car =>
        {
            // The front of the box is compared, not the car's position, so a bonnet inside the
            // barrier fails as well.
            Assert.True(car.Object.Require<ContactBox>().WorldBounds.Max.Z < Cycle.lastBarrier!.Transform.Position.Z);
            Assert.DoesNotContain(ride.Cars, other => other != car && Ride.Overlap(car.Object, other.Object));
        });
    });

    /// <summary>A chase through the traffic with a tank that lasts and a revive on offer after every crash.</summary>
    static Ride ChaseInTraffic(bool seesFar)
    {
        // One revive is used up by each crash, so 100 of them and a tank of 10,000 let the chase
        // outlast the pilot's mistakes.
        var ride = new Ride(eGameMode.Police, prepare: () =>
            (User.postfx, User.xp, GameLogic.SelectedBike.Revives) = (seesFar, MissionSystem.GetLevel(1).needUserXP, 100));
        foreach (var mission in MissionSystem.ActualMissions) mission.paramReach = 1e9f;
        ride.Bike.fuel = ride.Bike.maxFuel = 10_000;
        ride.Play.BeforeFrame = ride.Pilot.Steer;
        return ride;
    }

    /// <summary>Rides on until the condition holds, taking each revive, and tells of every car seen in a roadblock.</summary>
    static List<string> RideWatchingRows(Ride ride, Func<bool> until, float seconds = 600)
    {
        // The key pairs a car with a roadblock, so a car that stays inside for many frames is
        // reported once, with the distance of its first sighting.
        var inside = new Dictionary<(Car, SceneObject), string>();
        // The condition is checked before each frame, so one that already holds rides no further;
        // the time limit is counted in frames.
        for (var left = seconds * Playthrough.FramesPerSecond; !until(); left--)
        {
            Assert.True(left > 0, "The ride took too long.");
            ride.Play.Frame();
            // Without this a crash would leave the ride waiting at the offer until the time ran
            // out.
            if (GameLogic.Hud is { hudState: (int)eHudState.reviveVideo } hud) hud.OnVideoCompleted(1);

            foreach (var roadblock in Cycle.barrierpool.GetActiveBarriers())
            {
                // The rows are measured afresh in each frame, then listed once for all cars. Each
                // is one box around its obstacles: from -4 to -2 and from 1 to 3 give -4 to 3, so
                // a car in the gap between them counts as inside too.
                var rows = Rows(roadblock).ToList();
                foreach (var car in ride.Cars)
                {
                    if (rows.Any(row => Ride.Overlap(car.Object.Require<ContactBox>().WorldBounds, row)))
                        inside.TryAdd((car, roadblock), $"{car.Object.Name} in {roadblock.Name}, {ride.Rules.distance:0} m on");
                }
            }
        }
        return [.. inside.Values];
    }

    /// <summary>The boxes across the road that hold each row's obstacles.</summary>
    static IEnumerable<Bounds> Rows(SceneObject roadblock) => roadblock.Transform.Children.Select(row =>
        row.Object.GetAllInChildren<ContactBox>().Aggregate(Bounds.Empty, (all, box) => all.Including(box.WorldBounds)));
}

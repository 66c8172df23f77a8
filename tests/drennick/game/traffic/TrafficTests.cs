/*
 * Rides a simulated bike through traffic and checks the cars around it: where they appear, which
 * way they face, when one counts as overtaken and when one carries a mission arrow. Each test body
 * runs inside Sandbox.Run and builds its own Ride, whose Play moves the game on before the asserts
 * read the result. The missions are static state, so the mission tests replace them through
 * SetMissions once the ride exists and before they touch a car.
 */
using static MissionSystem.Mission;

namespace Drennick.Tests;

public class TrafficTests
{
    [Theory]
    [InlineData(eGameMode.Normal, false)]
    [InlineData(eGameMode.Reverse, true)]
    [InlineData(eGameMode.Police, false)]
    public void The_autopilot_scores_in_traffic_that_keeps_apart_and_appears_out_of_sight(eGameMode mode, bool seesFar) =>
        Sandbox.Run(() =>
    {
        using var ride = new Ride(mode, prepare: () => User.postfx = seesFar);
        ride.Play.BeforeFrame = ride.Pilot.Steer;
        var known = ride.Cars.ToHashSet();

        // A crash ends the loop early, and the distance check after it then tells whether the
        // pilot got far enough.
        for (var second = 0; second < 60 && !ride.Bike.isDied; second++)
        {
            ride.Play.Seconds(1);
            foreach (var car in ride.Cars.Where(car => car.Transform.Position.Z > ride.Place.Z))
            {
                // Cars are sampled once a second, so a new one may already have come nearer since
                // it appeared; the 100 m of slack allow for that.
                Assert.True(known.Contains(car) || car.Transform.Position.Z > ride.Place.Z + Camera.Main!.FarClip - 100);
                Assert.Equal(mode == eGameMode.Reverse && car.Transform.Position.X < 0, car.Transform.Forward.Z < 0);
                Assert.DoesNotContain(ride.Cars, other => other != car && Ride.Overlap(car.Object, other.Object));
            }
            // The set is replaced, not extended, so a car that was gone at one sample must come
            // back out of sight too.
            known = [.. ride.Cars];
        }
        Assert.True(ride.Rules is { distance: > 1000, maxCombo: >= 2, scoreWheelie: > 0 }, $"{ride.Rules.distance} m");
    });

    [Fact]
    public void No_fixed_line_is_safe_for_a_whole_ride() => Sandbox.Run(() =>
    {
        using var ride = new Ride();
        foreach (var line in new[] { -6.4f, -3.3f, 0, 3.3f, 6.4f })
        {
            ride.Restart();
            (ride.Place, ride.Bike.fuel) = (ride.Place with { X = line }, 240);
            ride.Play.Until(() => ride.Bike.isDied || ride.Bike.outoffuel, seconds: 300);
            // An empty tank means that the bike outlived its fuel on this line, which fails the
            // test.
            Assert.False(ride.Bike.outoffuel, $"x = {line} was safe");
        }
    });

    [Fact]
    public void An_overtaken_car_counts_once_for_its_kind_and_colour_unless_it_is_oncoming() => Sandbox.Run(() =>
    {
        using var ride = new Ride(eGameMode.Reverse);
        SetMissions(eType.overTakeCars, eType.overTakeTaxi, eType.overTakeWhiteCars);
        var forward = ride.Cars.First(car => !car.isBackward);
        (forward.carType, forward.carColor) = (eCarType.taxi, eCarColor.white);

        foreach (var car in new[] { forward, ride.Cars.First(car => car.isBackward) })
            car.Transform.Position = car.Transform.Position with { Z = ride.Place.Z - 12 };
        // The car must be counted even with its contact box off.
        forward.Object.Require<ContactBox>().Enabled = false;
        ride.Play.Seconds(0.3f);

        // The white taxi adds 1 to all three slots. The oncoming car was passed as well and would
        // make the first slot 2 if it counted.
        Assert.Equal([1, 1, 1], MissionSystem.missionParamsDuringMatch);
    });

    [Theory]
    [InlineData(eType.overTakeWhiteCars, false, false, true)]
    [InlineData(eType.overTakeWhiteCars, false, true, false)]
    [InlineData(eType.nearMissWhiteCars, true, false, false)]
    [InlineData(eType.nearMissWhiteCars, true, true, true)]
    [InlineData(eType.nearMissBus, true, false, true)]
    [InlineData(eType.nearMissTaxi, false, false, false)]
    [InlineData(eType.nearMissCars, false, false, false)]
    public void A_white_bus_carries_the_arrow_of_the_missions_that_count_it(eType type, bool onlyOncoming, bool isOncoming,
        bool shown) =>
        Sandbox.Run(() =>
        {
            using var ride = new Ride();
            SetMissions(type, eType.score, eType.combo);
            MissionSystem.ActualMissions[0].isOnlyOpposingLane = onlyOncoming;
            var car = ride.Cars[0];
            (car.carType, car.carColor, car.isBackward) = (eCarType.bus, eCarColor.white, isOncoming);
            // Kind, colour and direction are set first, because the arrow is judged from them
            // here.
            car.InitMission();
            Assert.Equal(shown, HasArrow(car));
        });

    [Fact]
    public void An_arrows_window_lies_along_the_ride_across_origin_shifts() => Sandbox.Run(() =>
    {
        using var ride = new Ride().Alone();
        SetMissions(eType.nearMissTaxi, eType.score, eType.combo);
        (MissionSystem.ActualMissions[0].minDistance, MissionSystem.ActualMissions[0].maxDistance) = (1500, 2000);
        var car = ride.PutCar(ahead: 50, gap: 2, ride.Bike.currentSpeed * BikeController.MagicSpeed);
        car.carType = eCarType.taxi;
        car.InitMission();

        ride.Play.Until(() => HasArrow(car), seconds: 60);
        // The car keeps 50 m ahead, so it enters the window of 1500 to 2000 m when the rider has
        // done about 1450 m, and leaves it at about 1950 m.
        Assert.InRange(ride.Rules.distance, 1440, 1460);
        ride.Play.Until(() => !HasArrow(car));
        Assert.InRange(ride.Rules.distance, 1940, 1960);
    });

    [Fact]
    public void An_empty_pool_places_nothing_until_a_car_comes_back() => Sandbox.Run(() =>
    {
        using var ride = new Ride();
        var (pool, lane) = (ride.Bike.GetCarPool(), ride.Bike.carGenerators![0]);
        lane.Restart();
        // Spawn returns null once the pool is empty, which ends the loop.
        while (pool.Spawn() is not null) { }

        lane.OnDistanceTaken(ride.Place.Z);
        Assert.Equal(0, lane.LastCarPos);
        pool.DeSpawn(ride.Cars[^1]);
        lane.OnDistanceTaken(ride.Place.Z);
        Assert.True(lane.LastCarPos > ride.Place.Z);
    });

    static bool HasArrow(Car car) => car.Transform.Find(Game.Instance.Arrow.Name)!.Object.IsActive;

    /// <summary>
    /// The target of 1e9 is out of reach, so no mission finishes during a test. The cancel comes
    /// last and drops progress made so far.
    /// </summary>
    static void SetMissions(params eType[] types)
    {
        MissionSystem.ActualMissions =
            [.. types.Select(type => new MissionSystem.Mission(type, 1e9f, false, 1, 0, 0, false, false, false, -1))];
        MissionSystem.OnMatchCanceled();
    }
}

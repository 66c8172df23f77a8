namespace Drennick.Tests;

public class RoadblockTests
{
    static BarrierGenerator Cycle => BarrierGenerator.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Passing_a_roadblock_raises_the_level_and_brings_the_helicopter_into_view(bool seesFar) => Sandbox.Run(() =>
    {
        using var ride = new Ride(eGameMode.Police, prepare: () => User.postfx = seesFar).Alone();
        ride.Play.BeforeFrame = ride.Pilot.Steer;

        ride.Play.Until(() => Cycle.state == BarrierGenerator.Phase.Blocked, seconds: 90);
        var roadblock = Cycle.lastBarrier!;
        Assert.Equal(2900, roadblock.Transform.Position.Z + ride.Bike.PlusDistance, 5f);
        Assert.All(ride.Cars, car => Assert.True(car.Transform.Position.Z > roadblock.Transform.Position.Z - 10));
        Assert.False(ride.Bike.Helicopter.Object.IsActive);

        ride.Play.Until(() => ride.Rules.policeLevel == 1, seconds: 60);
        Assert.False(roadblock.IsActive);
        Assert.Equal(ride.Bike.GetDistance() + 1200, Cycle.nextDistance, 0.1f);
        var helicopter = ride.Bike.Helicopter.Object.GetInChildren<HelicopterPilot>()!.Transform;
        ride.Play.Frame();
        ride.Play.Until(() => Camera.Main!.ToViewport(helicopter.Position) is { X: > 0 and < 1, Y: < 0.9f, Z: > 0 }, 8);
    });

    [Fact]
    public void Every_roadblock_has_a_gap_that_can_be_ridden_and_stops_a_rider_who_misses_it() => Sandbox.Run(() =>
    {
        using var ride = new Ride(eGameMode.Police, prepare: () => GameLogic.SelectedBike.MaxSpeedUpgrades[0] = 130).Alone();
        Cycle.nextDistance = float.MaxValue;
        ride.Play.BeforeFrame = ride.Pilot.Steer;

        for (var left = Cycle.barrierpool.barrierTypes.Length * Cycle.barrierpool.instances; left > 0; left--)
        {
            Cycle.SpawnNewBarrier(ride.Place.Z + 200);
            ride.Play.Until(() => ride.Bike.isDied || ride.Place.Z > Cycle.lastBarrier!.Transform.Position.Z + 120);
            Assert.False(ride.Bike.isDied, Cycle.lastBarrier!.Name);
        }

        Cycle.lastBarrier!.Transform.Position = new(0, 0, ride.Place.Z + 200);
        foreach (var box in Cycle.lastBarrier.GetAllInChildren<ContactBox>()) box.Jump();
        ride.Pilot.FixedLine = Cycle.lastBarrier.GetInChildren<ContactBox>()!.WorldBounds.Center.X;
        ride.Play.Until(() => ride.Bike.isDied, seconds: 6);
    });

    [Fact]
    public void Traffic_queues_before_a_roadblock_without_running_into_it_or_into_itself() => Sandbox.Run(() =>
    {
        using var ride = new Ride(eGameMode.Police, prepare: () => User.postfx = true);
        ride.Bike.Enabled = false;
        Cycle.SpawnNewBarrier(ride.Cars.Max(car => car.Transform.Position.Z) + 200);

        ride.Play.Until(() => ride.Cars.All(car => car.currentSpeed < 1.1f), seconds: 150);
        Assert.All(ride.Cars, car =>
        {
            Assert.True(car.Object.Require<ContactBox>().WorldBounds.Max.Z < Cycle.lastBarrier!.Transform.Position.Z);
            Assert.DoesNotContain(ride.Cars, other => other != car && Ride.Overlap(car.Object, other.Object));
        });
    });
}

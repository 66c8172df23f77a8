/*
 * Checks that the road stays whole around the rider, on a long ride, before the first start and
 * from world to world. Positions are moved back towards the origin during a ride while the ridden
 * distance keeps growing, so the long test compares both. AssertRoadFillsView walks the road
 * pieces and is shared by the tests that look at the road.
 */
namespace Drennick.Tests;

public class RoadTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twenty_kilometres_pass_without_a_jump_a_false_contact_or_a_gap(bool seesFar) => Sandbox.Run(() =>
    {
        using var ride = new Ride(prepare: () => (User.postfx, GameLogic.SelectedBike.MaxSpeedUpgrades[0]) = (seesFar, 200))
            .Alone();

        // A car that keeps pace dead ahead is met only if a shift moves the two apart.
        var pacer = ride.PutCar(ahead: 12, gap: -1, speed: 100 * GameLogic.DeltaTime / Clock.DeltaTime);
        while (ride.Rules.distance < 20_000)
        {
            var before = ride.Rules.distance;
            ride.Play.Frame();

            // The speed of 200 set above is 100 m a second, or about 1.667 m in a sixtieth of a
            // second; a jump would break the narrow range.
            Assert.InRange(ride.Rules.distance - before, 1.66f, 1.68f);
            Assert.InRange(pacer.Transform.Position.Z - ride.Place.Z, 10, 14);
            Assert.InRange(ride.Place.Z - ride.Bike.BikeFollow.Position.Z, 0, 2);
            AssertRoadFillsView(ride);
        }
        Assert.InRange(ride.Place.Z, 0, 1002);
        // The shifts add up to the 20 km ridden, which is why the rider's own Z can stay under
        // 1002.
        Assert.Equal(20_000, Shader.Globals.GetFloat("_PutBack"));
    });

    [Fact]
    public void The_first_ride_waits_on_a_whole_road_with_its_traffic_in_place() => Sandbox.Run(() =>
    {
        using var ride = new Ride(prepare: () => User.playCount = 0);
        Assert.True(ride.Bike.isPaused);
        AssertRoadFillsView(ride);
        Assert.InRange(Camera.Main!.Transform.Position.Y, 1, 2);
        Assert.True(ride.Cars.Count >= 4 && ride.Cars.All(car => car.isPaused));
    });

    [Fact]
    public void Early_rides_get_early_worlds_and_no_world_comes_twice_running() => Sandbox.Run(() =>
    {
        using var ride = new Ride();
        var (lateOnly, earlyOnly) = (Ride.Worlds[0], Ride.Worlds[1]);
        (lateOnly.IsEarlyGameWorld, earlyOnly.Chance) = (false, 0);

        foreach (var ridden in new[] { 1, 1, 2, 2, 2, 3, 3, 3, 9, 9 })
        {
            var before = RoadGenerator.Instance.worldData;
            User.playCount = ridden;
            ride.Restart();
            // The world just ridden is barred each time. Play counts 1 and 2 also bar the late
            // world, and from 3 on the one with chance 0 is barred instead.
            Assert.DoesNotContain(RoadGenerator.Instance.worldData, new[] { before, ridden < 3 ? lateOnly : earlyOnly });
        }
    });

    static void AssertRoadFillsView(Ride ride)
    {
        var pieces = RoadGenerator.Instance.currentRoads;
        var reach = pieces[0].Transform.Position.Z;
        Assert.True(reach < ride.Place.Z - 5);
        foreach (var piece in pieces)
        {
            // Each piece must start exactly where the one before it ends, so the list has to run
            // from back to front.
            Assert.True(piece.Object.IsLive && piece.Transform.Position.Z == reach);
            reach += piece.length;
        }
        Assert.True(reach > ride.Place.Z + Camera.Main!.FarClip);
    }
}

/*
 * Drives a Ride with held keys and simulated time, then measures where the bike, its engine sound
 * and the camera end up. Most tests call Alone() first; the countdown and gear tests begin without
 * it. Settings that the bike reads at its start are changed in the prepare callback, before the
 * ride exists.
 */
namespace Drennick.Tests;

public class HandlingTests
{
    [Fact]
    public void A_tap_corrects_the_line_and_a_lane_change_takes_about_half_a_second() => Sandbox.Run(() =>
    {
        using var ride = new Ride().Alone();
        var start = ride.Place.X;
        ride.Play.Hold(Key.Right);
        // Four frames of steering should shift the bike by 0.3 to 0.9, well short of the 3.3 that
        // counts as a lane change below.
        ride.Play.Frames(4);
        ride.Play.Hold(Key.Right, isDown: false);
        ride.Play.Seconds(2);
        Assert.InRange(ride.Place.X - start, 0.3f, 0.9f);

        var (from, began) = (ride.Place.X, Clock.Time);
        ride.Play.Hold(Key.Left);
        ride.Play.Until(() => ride.Place.X < from - 3.3f);
        Assert.InRange(Clock.Time - began, 0.4f, 0.7f);
    });

    [Fact]
    public void The_countdown_locks_the_steering_and_the_edge_holds_the_bike() => Sandbox.Run(() =>
    {
        using var ride = new Ride();
        ride.Play.Seconds(0.5f);
        ride.Play.Hold(Key.Right);
        // The key has been held for 2.3 seconds by now, 2.8 seconds into the ride, yet the bike
        // must still stand exactly at its start position.
        ride.Play.Seconds(2.3f);
        Assert.Equal((BikeController.StartPosX, 0), (ride.Place.X, ride.Bike.wallRAlpha.A));

        ride.Alone().Play.Seconds(2);
        Assert.InRange(ride.Place.X, 6.39f, 6.45f);
        Assert.True(ride.Bike.wallRAlpha.A > 0.5f && ride.Bike.wallLAlpha.A == 0);
    });

    [Fact]
    public void The_view_leans_half_as_far_as_the_bike() => Sandbox.Run(() =>
    {
        using var ride = new Ride().Alone();
        ride.Play.Hold(Key.Left);
        ride.Play.Seconds(0.5f);

        var (bikeRoll, viewRoll) = (ride.Bike.bike.pivot.Right.Y, Camera.Main!.Transform.Right.Y);
        Assert.True(bikeRoll > 0.05f);
        // The height of each right vector's tip is the sine of the roll, so for small angles their
        // ratio is the ratio of the leans.
        Assert.InRange(viewRoll / bikeRoll, 0.4f, 0.6f);
    });

    [Fact]
    public void The_engine_climbs_through_every_gear_and_is_silent_in_a_pause() => Sandbox.Run(() =>
    {
        using var ride = new Ride();
        var (bike, engine) = (ride.Bike, ride.Bike.audio_EngineLoop);
        for (var gear = bike.Gear; gear < bike.bike.Pitches.Length; gear++)
        {
            var highest = 0f;
            // The second operand is there for its assignment: it records the pitch on each check
            // and is false for any pitch of zero or more. Once the gear has changed, the first
            // operand short-circuits it, so highest keeps the last pitch of the old gear.
            ride.Play.Until(() => bike.Gear > gear || (highest = engine.Pitch) < 0);
            // Gears count from 1 and the array from 0, so gear 1 must top out at Pitches[0].Y.
            Assert.Equal(bike.bike.Pitches[gear - 1].Y, highest, 0.02);
            Assert.True(bike.IsTransmission && engine.Pitch < highest);
        }

        bike.Pause(true);
        var (place, fuel) = (ride.Place, bike.fuel);
        ride.Play.Seconds(1);
        Assert.Equal((place, fuel, false), (ride.Place, bike.fuel, engine.IsPlaying));
    });

    [Fact]
    public void The_chase_camera_settles_behind_and_above_the_bike() => Sandbox.Run(() =>
    {
        using var ride = new Ride(prepare: () => User.cameraMode = 1).Alone();
        ride.Place = ride.Place with { X = 4 };
        ride.Play.Seconds(3);

        var camera = Camera.Main!;
        // With the bike at X 4 the camera belongs at X 3, 5.3 up and 9 behind.
        Assert.True(Vector3.Distance(new(3, 5.3f, ride.Place.Z - 9), camera.Transform.Position) < 0.05f,
            $"{camera.Transform.Position}");
        Assert.Equal(18, camera.Transform.EulerAngles.X, 0.1);
        Assert.False(ride.Bike.bike.cockpit.Object.IsActive);
    });

    [Theory]
    [InlineData(Key.Down, 40)]
    [InlineData(Key.Up, 96)]
    public void The_brake_has_a_floor_and_the_wheelie_a_ceiling(Key key, float speed) => Sandbox.Run(() =>
    {
        // The top speed is pinned to 80, so the wheelie's ceiling of 96 is 1.2 times that.
        using var ride = new Ride(prepare: () => GameLogic.SelectedBike.MaxSpeedUpgrades[0] = 80).Alone();
        ride.Play.Hold(key);
        ride.Play.Seconds(6);
        Assert.Equal(speed, ride.Bike.currentSpeed, 0.01);
    });
}

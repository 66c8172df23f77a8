/*
 * Rides once with each control layout and checks that the bike obeys keys, mouse and touch. Every
 * check goes through Hold, which presses a HUD button for a while, runs an optional check with it
 * still down, and lets go. The bike and the HUD are looked up afresh at each use, since each
 * layout starts a ride of its own.
 */
using Drennick.Playtest;

namespace Drennick.Tests;

public class ControlLayoutTests
{
    const int Finger = 1, OtherFinger = 2;
    const float HoldSeconds = 0.5f, ClearMove = 0.5f;

    enum Hand { Keys, Mouse, Touch }

    static BikeController Bike => BikeController.Instance;

    static HUD Hud => Player.Screens.Hud!;

    static float X => Bike.Transform.Position.X;

    [Fact]
    public void Every_layout_steers_brakes_and_lifts_the_wheel_by_keys_mouse_and_touch() => VirtualScreen.Run(() =>
    {
        using var game = new WindowedGame();
        game.Play.SkipIntroductions();
        foreach (var layout in Enum.GetValues<eControlType>())
        {
            // The layout is chosen before the ride starts, and traffic is cleared so that no crash
            // cuts the checks short.
            User.ControlType = layout;
            game.Player.ReachGarage();
            game.Player.StartRide();
            Ride.ClearTraffic();
            game.Play.Until(() => Bike.counter < 0);

            foreach (var hand in Enum.GetValues<Hand>())
            {
                // Nothing but the arrow keys leans the device.
                Steer(game.Play, layout == eControlType.Tilt ? Hand.Keys : hand);
                BrakeAndLift(game.Play, hand);
            }
            if (layout != eControlType.Tilt) SteerWhileBraking(game.Play);
            Assert.Equal(layout != eControlType.Tilt, Hud.btnTurnLeft.Object.IsActive);
        }
    });

    static void Steer(Playthrough play, Hand hand)
    {
        var start = X;
        Hold(play, hand, Hud.btnTurnLeft);
        var left = X;
        Hold(play, hand, Hud.btnTurnRight);
        // The way right is measured from where the left turn ended: from 0 to -1.2 and back to
        // -0.6 passes.
        Assert.True(left < start - ClearMove && X > left + ClearMove, $"{User.ControlType} by {hand}: {start}, {left}, {X}");
    }

    static void BrakeAndLift(Playthrough play, Hand hand)
    {
        // Starting from full speed lets the nitro show as more than maxSpeed and the brake as
        // less.
        play.Until(() => Bike.currentSpeed >= Bike.maxSpeed);
        Hold(play, hand, Hud.btnNitro, () => Assert.True(Bike.currentSpeed > Bike.maxSpeed));
        Hold(play, hand, Hud.btnBrake, () => Assert.True(Bike.IsBrakingBike && Bike.currentSpeed < Bike.maxSpeed));
        Assert.False(Bike.IsBrakingBike);
    }

    static void SteerWhileBraking(Playthrough play)
    {
        var start = X;
        // The inner hold uses another finger, so the brake stays down while the bike steers.
        Hold(play, Hand.Touch, Hud.btnBrake, () =>
            Hold(play, Hand.Touch, Hud.btnTurnLeft, () => Assert.True(Bike.IsBrakingBike && X < start - ClearMove), OtherFinger));
    }

    /// <summary>
    /// The finger counts only for touch, as keys and the mouse have their own identity. The check
    /// runs before the release.
    /// </summary>
    static void Hold(Playthrough play, Hand hand, ButtonExt button, Action? meanwhile = null, int finger = Finger)
    {
        var press = hand == Hand.Keys
            ? InputEvent.KeyChange(button.Keys[0], isDown: true)
            : InputEvent.PointerButton(
                hand == Hand.Mouse ? InputEvent.Mouse : finger, Canvas.ToPixel(UiInput.PointOf(button)!.Value), isDown: true);
        play.Send(press);
        play.Seconds(HoldSeconds);
        meanwhile?.Invoke();
        // The release is a copy of the press, so it carries the same key or pointer and position.
        // The wait after it lets the effect end before the next check.
        play.Send(press with { IsOn = false });
        play.Seconds(HoldSeconds);
    }
}

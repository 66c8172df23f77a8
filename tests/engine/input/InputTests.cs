/*
 * Posts raw input events and checks what Input reports in the frames played after them, since
 * posted events take effect when a frame runs.
 */
namespace Drennick.Tests;

public class InputTests
{
    [Fact]
    public void A_tap_shorter_than_a_frame_is_still_held_for_one() => Sandbox.Run(() =>
    {
        Input.Post(InputEvent.KeyChange(Key.Left, isDown: true));
        Input.Post(InputEvent.KeyChange(Key.Left, isDown: false));

        Runtime.RunFrame();
        Assert.True(Input.WentDown(Key.Left) && Input.IsHeld(Key.Left));
        // The release was posted before the first frame, yet it is held back until this one.
        Runtime.RunFrame();
        Assert.True(Input.WentUp(Key.Left) && !Input.IsHeld(Key.Left));
    });

    [Fact]
    public void Losing_the_focus_lets_go_of_everything_and_rights_the_device() => Sandbox.Run(() =>
    {
        Input.Post(InputEvent.KeyChange(Key.Right, isDown: true));
        Input.Post(InputEvent.PointerButton(3, Vector2.One, isDown: true));
        Frames.Run(0.05f);
        var early = Input.Tilt;
        Frames.Run(1);
        // Tilt builds up while the key is held: after 0.05 s it has begun, but is at most half of
        // what a second gives.
        Assert.InRange(early, 0.01f, Input.Tilt / 2);

        Input.Post(InputEvent.Focus(false));
        Runtime.RunFrame();
        Assert.True(Input.Pointers is [{ WentUp: true, IsCancelled: true }]);
        Frames.Run(0.5f);
        Assert.Equal((false, 0, 0f), (Input.IsHeld(Key.Right), Input.Pointers.Length, Input.Tilt));
    });
}

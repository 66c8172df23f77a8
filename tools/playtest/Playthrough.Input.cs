namespace Drennick.Playtest;

public sealed partial class Playthrough
{
    /// <summary>How the script's input reaches the game; a test may send it by way of the window system.</summary>
    public Action<InputEvent> Send { get; set; } = Input.Post;

    public void Hold(Key key, bool isDown = true) => Send(InputEvent.KeyChange(key, isDown));

    /// <summary>Presses a key and lets it go, over two frames.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Hold(key, isDown: false);
        Frames(2);
    }

    /// <summary>Clicks the middle of a button, if a finger could press it there now, and tells whether it could.</summary>
    public bool TryClick(UiButton button)
    {
        if (UiInput.PointOf(button) is not { } point) return false;
        Click(Canvas.ToPixel(point));
        return true;
    }

    /// <summary>Waits until a button can be pressed, and clicks it.</summary>
    public void Click(UiButton button) => Until(() => TryClick(button), what: $"the button {button.Name}");

    /// <summary>Clicks at a pixel counted from the bottom left corner, over two frames.</summary>
    public void Click(Vector2 position)
    {
        Send(InputEvent.PointerButton(InputEvent.Mouse, position, isDown: true));
        Send(InputEvent.PointerButton(InputEvent.Mouse, position, isDown: false));
        Frames(2);
    }
}

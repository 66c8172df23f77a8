namespace Drennick.Playtest;

public sealed partial class Playthrough
{
    public void Hold(Key key, bool isDown = true) => Input.Post(InputEvent.KeyChange(key, isDown));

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
        Input.Post(InputEvent.PointerButton(InputEvent.Mouse, position, isDown: true));
        Input.Post(InputEvent.PointerButton(InputEvent.Mouse, position, isDown: false));
        Frames(2);
    }
}

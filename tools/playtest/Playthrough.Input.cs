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

    /// <summary>Clicks at a pixel counted from the bottom left corner, over two frames.</summary>
    public void Click(Vector2 position)
    {
        Input.Post(InputEvent.PointerButton(InputEvent.Mouse, position, isDown: true));
        Input.Post(InputEvent.PointerButton(InputEvent.Mouse, position, isDown: false));
        Frames(2);
    }
}

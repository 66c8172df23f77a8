namespace Drennick.Engine;

/// <summary>Something that the player or the window did. Positions are pixels from the window's bottom left corner.</summary>
public readonly record struct InputEvent(InputEvent.Kinds Kind, bool IsOn = false, Key Key = Key.None, int Pointer = 0,
    Vector2 Value = default)
{
    /// <summary>The pointer number of the mouse; fingers have others.</summary>
    public const int Mouse = 0;

    public enum Kinds { Key, PointerButton, PointerMove, Wheel, Focus, Background, Resize }

    public static InputEvent KeyChange(Key key, bool isDown) => new(Kinds.Key, isDown, key);

    public static InputEvent PointerButton(int pointer, Vector2 position, bool isDown) =>
        new(Kinds.PointerButton, isDown, Pointer: pointer, Value: position);

    public static InputEvent PointerMove(int pointer, Vector2 position) =>
        new(Kinds.PointerMove, Pointer: pointer, Value: position);

    /// <summary>In notches; y is positive away from the player.</summary>
    public static InputEvent Wheel(Vector2 notches) => new(Kinds.Wheel, Value: notches);

    public static InputEvent Focus(bool hasFocus) => new(Kinds.Focus, hasFocus);

    public static InputEvent Background(bool isInBackground) => new(Kinds.Background, isInBackground);

    public static InputEvent Resize(int width, int height) => new(Kinds.Resize, Value: new(width, height));
}

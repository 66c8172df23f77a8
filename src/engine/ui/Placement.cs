namespace Drennick.Engine;

/// <summary>Where an element lies on the canvas, and what it inherits from the objects above it.</summary>
struct Placement
{
    public UiElement Element;
    public Rect Area, Clip;
    public Matrix3x2 ToCanvas;
    public float Opacity;
    public bool Interactable;

    /// <summary>Keys may press the element's button.</summary>
    public bool TakesKeys;

    /// <summary>The nearest button and scroll view at or above the element.</summary>
    public UiButton? Button;
    public ScrollView? Scroll;

    public readonly Rect Bounds => Area.Transformed(ToCanvas);

    public readonly bool Contains(Vector2 point) =>
        Clip.Contains(point) && Matrix3x2.Invert(ToCanvas, out var toOwn) && Area.Contains(Vector2.Transform(point, toOwn));
}

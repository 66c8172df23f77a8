namespace Drennick.Engine;

/// <summary>Something that is drawn in a rectangle of the interface.</summary>
public abstract class UiGraphic : UiElement
{
    public Color Color = Color.White;

    /// <summary>Pointers and keys can't reach what this covers, even where it is transparent.</summary>
    public bool BlocksPointer;

    /// <summary>Set by the button whose face this is; above 1 the colour goes towards white.</summary>
    internal float Brightness = 1;

    private protected Color Shown => Brightness <= 1
        ? Color.Shaded(Brightness)
        : Color.Lerp(Color, Color.White.WithAlpha(Color.A), (Brightness - 1) * 0.6f);

    internal abstract void Paint(UiPainter painter, Rect area);
}

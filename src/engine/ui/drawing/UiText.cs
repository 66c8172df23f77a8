namespace Drennick.Engine;

/// <summary>Draws text, which may hold &lt;color=#RGB&gt; tags, in its rectangle.</summary>
public sealed class UiText : UiGraphic
{
    const float ShrinkStep = 0.95f, Slack = 0.01f;

    public Font Font = Font.Body;
    public float FontSize = 24;

    /// <summary>When above 0, text that doesn't fit shrinks down to this size.</summary>
    public float MinFontSize;

    public Vector2 Alignment = Anchor.Center;
    public float LineSpacing = 1;
    public bool Wraps, Uppercase;
    public TextShade? Shadow;

    /// <summary>The rectangle takes the width of the text, up to this many units, when above 0.</summary>
    public float FitsWidthUpTo;

    /// <summary>The rectangle takes the height of the text.</summary>
    public bool FitsHeight;

    readonly TextBuffer text = new();
    [NotCopied] readonly TextBlock block = new();
    [NotCopied] (Vector2 Room, float Size, float MinSize, float Spacing, bool Wraps) fitted;
    float shownSize;
    bool fits;

    public string Text
    {
        get => text.Value;
        set => SetText(value);
    }

    /// <summary>The width of the longest line at full size, without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            Shape();
            return block.UnwrappedWidth * FontSize;
        }
    }

    /// <summary>The size of the text as it is drawn, after wrapping and shrinking.</summary>
    public Vector2 ShownSize
    {
        get
        {
            Fit(Rect.Area.Size);
            return block.Size * shownSize;
        }
    }

    /// <summary>Even at its smallest size the text runs out of its rectangle, or has a word broken in two.</summary>
    public bool Overflows
    {
        get
        {
            Fit(Rect.Area.Size);
            return !fits;
        }
    }

    /// <summary>Sets the text without making a string; setting the same text again costs next to nothing.</summary>
    public void SetText(ReadOnlySpan<char> value) => text.Set(value);

    internal void Measure()
    {
        if (FitsWidthUpTo > 0) Rect.Size.X = Math.Min(PreferredWidth, FitsWidthUpTo);
        if (FitsHeight) Rect.Size.Y = ShownSize.Y;
    }

    internal override void Paint(UiPainter painter, Rect area)
    {
        Fit(area.Size);
        block.Place(Alignment);
        painter.BeginText();
        var origin = area.At(Alignment);
        if (Shadow is { } shade)
        {
            painter.SetColor(shade.Color.WithAlpha(shade.Color.A * Color.A));
            painter.SetEdge(shownSize, shade.Spread, shade.Softness);
            foreach (var quad in block.Quads) painter.Glyph(quad, origin + shade.Offset * shownSize, shownSize);
        }

        painter.SetEdge(shownSize, 0, 0);
        foreach (var quad in block.Quads)
        {
            painter.SetColor(quad.Tint is { } tint ? tint.WithAlpha(tint.A * Color.A) : Shown);
            painter.Glyph(quad, origin, shownSize);
        }
    }

    void Shape()
    {
        if (block.Shape(text, Font, Uppercase)) fitted = default;
    }

    void Fit(Vector2 room)
    {
        Shape();
        if (FitsHeight) room.Y = float.MaxValue;
        var wanted = (room, FontSize, MinFontSize, LineSpacing, Wraps);
        if (fitted == wanted) return;
        fitted = wanted;

        for (shownSize = FontSize; ; shownSize = Math.Max(MinFontSize, shownSize * ShrinkStep))
        {
            var ems = room / shownSize + new Vector2(Slack);
            block.Break(Wraps ? ems.X : float.MaxValue, LineSpacing);
            fits = block.Size.X <= ems.X && (block.Size.Y <= ems.Y || block.Lines.Count == 1) && !block.SplitsWord;
            if (fits || MinFontSize <= 0 || shownSize <= MinFontSize) break;
        }
    }
}

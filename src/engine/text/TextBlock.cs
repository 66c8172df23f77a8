namespace Drennick.Engine;

/// <summary>A text that is shaped once, then broken into lines and placed; all measures are in ems, with y up.</summary>
sealed class TextBlock
{
    const float LineHeight = 1.25f, CapitalHeight = 0.714f;

    /// <summary>The slope of the typeface's italic, which upright system fonts are sheared to.</summary>
    const float ItalicSlope = 0.21f;

    readonly List<ShapedGlyph> glyphs = new(16);
    readonly List<(int Start, int End, float Width)> lines = [];
    float linePitch;
    (int Version, Font Font, bool Uppercase, string Language) shaped;
    (Vector2 Alignment, int AtlasGeneration)? placed;

    public List<GlyphQuad> Quads { get; } = new(16);
    public Vector2 Size { get; private set; }
    public IReadOnlyList<(int Start, int End, float Width)> Lines => lines;

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public float UnwrappedWidth { get; private set; }

    /// <summary>Shapes the text unless that has been done, and tells whether it did; the lines are then unwrapped.</summary>
    public bool Shape(TextBuffer text, Font font, bool uppercase)
    {
        var wanted = (text.Version, font, uppercase, Fonts.Language);
        if (shaped == wanted) return false;
        shaped = wanted;
        TextShaper.Shape(text.Span, font, uppercase, glyphs);
        Break(float.MaxValue, lineSpacing: 1);
        UnwrappedWidth = Size.X;
        return true;
    }

    public void Break(float maxWidth, float lineSpacing)
    {
        lines.Clear();
        (SplitsWord, placed) = (false, null);
        linePitch = LineHeight * lineSpacing;
        var widest = 0f;
        for (int start = 0, end; start < glyphs.Count; start = end)
        {
            end = EndOfLine(start, maxWidth);
            lines.Add((start, end, WidthOf(start, end)));
            widest = Math.Max(widest, lines[^1].Width);
        }
        Size = new Vector2(widest, lines.Count == 0 ? 0 : LineHeight + (lines.Count - 1) * linePitch);
    }

    /// <summary>Fills <see cref="Quads"/>, with the point of the block that the alignment names at the origin.</summary>
    /// <returns>Whether they changed.</returns>
    public bool Place(Vector2 alignment)
    {
        if (placed == (alignment, GlyphAtlas.Generation)) return false;
        placed = (alignment, GlyphAtlas.Generation);
        Quads.Clear();
        var baseline = Size.Y * (1 - alignment.Y) - (LineHeight + CapitalHeight) / 2;
        foreach (var (start, end, width) in lines)
        {
            var pen = new Vector2(-width * alignment.X, baseline);
            for (var i = start; i < end; pen.X += glyphs[i++].Advance)
                if (!LineBreaks.IsSpace(glyphs[i].Character)) AddQuad(glyphs[i], pen);
            baseline -= linePitch;
        }
        return true;
    }

    void AddQuad(in ShapedGlyph glyph, Vector2 pen)
    {
        var (box, uv) = GlyphAtlas.Get(glyph.Face, glyph.Id);
        var slope = shaped.Font == Font.Display && !glyph.Face.IsSlanted ? ItalicSlope : 0;
        var lean = new Vector2((box.Min.Y + glyph.Offset.Y - CapitalHeight / 2) * slope, 0);
        if (box.Width > 0) Quads.Add(new GlyphQuad(box.Moved(pen + glyph.Offset + lean), uv, slope, glyph.Tint));
    }

    int EndOfLine(int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.Character == '\n') return i + 1;
            if (glyph.MayStartLine) lastBreak = i;
            width += glyph.Advance;
            if (width <= maxWidth || i == start || !glyph.StartsCluster || LineBreaks.IsSpace(glyph.Character)) continue;
            if (lastBreak > start) return lastBreak;
            SplitsWord = true;
            return i;
        }
        return glyphs.Count;
    }

    float WidthOf(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(glyphs[end - 1].Character)) end--;
        var width = 0f;
        for (var i = start; i < end; i++) width += glyphs[i].Advance;
        return width;
    }
}

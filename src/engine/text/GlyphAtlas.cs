namespace Drennick.Engine;

/// <summary>The one texture that holds the distance field of every glyph in use, shelf by shelf.</summary>
static class GlyphAtlas
{
    const int Side = 2048, Gutter = 1;

    static readonly Dictionary<(Typeface Face, ushort Id), (Rect Box, Rect Uv)> glyphs = new(512);
    static int left, top, shelfHeight;

    public static Texture Texture => field ??=
        new(Side, Side, new byte[4 * Side * Side]) { Filter = Texture.Filtering.Bilinear, Repeats = false };

    /// <summary>Grows when a full atlas starts afresh; glyphs that were placed before then must be asked for again.</summary>
    public static int Generation { get; private set; }

    public static int Count => glyphs.Count;

    /// <summary>A glyph's box in ems from the pen, and its picture, bottom left corner first.</summary>
    public static (Rect Box, Rect Uv) Get(Typeface face, ushort id)
    {
        if (!glyphs.TryGetValue((face, id), out var glyph)) glyphs[(face, id)] = glyph = Add(face, id);
        return glyph;
    }

    static (Rect Box, Rect Uv) Add(Typeface face, ushort id)
    {
        using var outline = face.Outlines.GetGlyphPath(id);
        if (outline is null or { IsEmpty: true }) return default;

        var bounds = DistanceField.BoundsOf(outline);
        MakeRoom(bounds.Width, bounds.Height);
        DistanceField.Draw(outline, bounds, Texture.Pixels.AsSpan(4 * (top * Side + left)), 4 * Side);
        Texture.MarkChanged(top, bounds.Height);

        const float Em = DistanceField.Em;
        var box = new Rect(bounds.Left / Em, -bounds.Bottom / Em, bounds.Width / Em, bounds.Height / Em);
        var uv = new Rect(new Vector2(left, top + bounds.Height) / Side, new Vector2(left + bounds.Width, top) / Side);
        (left, shelfHeight) = (left + bounds.Width + Gutter, Math.Max(shelfHeight, bounds.Height + Gutter));
        return (box, uv);
    }

    static void MakeRoom(int width, int height)
    {
        if (left + width > Side) (left, top, shelfHeight) = (0, top + shelfHeight, 0);
        if (top + height <= Side) return;

        (left, top, shelfHeight) = (0, 0, 0);
        glyphs.Clear();
        Array.Clear(Texture.Pixels);
        Texture.MarkChanged(0, Side);
        Generation++;
    }
}

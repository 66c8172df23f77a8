namespace Drennick.Engine;

/// <summary>A placed glyph: its box in ems, its picture in the atlas, how far it is sheared, and its tag's colour.</summary>
readonly record struct GlyphQuad(Rect Box, Rect Uv, float Slope, Color? Tint)
{
    /// <summary>A point of the sheared box, by its fraction of the box.</summary>
    public Vector2 At(Vector2 fraction) => Box.At(fraction) + new Vector2(fraction.Y * Box.Height * Slope, 0);
}

namespace Drennick.Engine;

/// <summary>One glyph of a shaped text; its measures are in ems.</summary>
struct ShapedGlyph
{
    public Typeface Face;
    public ushort Id;
    public Vector2 Offset;
    public float Advance;

    /// <summary>The colour that a tag gave it, if any.</summary>
    public Color? Tint;

    /// <summary>The first character of the cluster that it belongs to.</summary>
    public char Character;

    public bool StartsCluster, MayStartLine;
}

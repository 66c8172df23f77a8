using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Drennick.Engine;

/// <summary>One font file, ready to shape text and to draw the outlines of its glyphs.</summary>
sealed class Typeface
{
    /// <summary>The shaper counts in whole numbers, this many to the em.</summary>
    public const int UnitsPerEm = 2048;

    public Typeface(SKTypeface source)
    {
        Outlines = new SKFont(source, DistanceField.SourceEm) { Hinting = SKFontHinting.None, Subpixel = true };
        IsSlanted = source.IsItalic;

        using var blob = source.OpenStream(out var indexInCollection).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, indexInCollection);
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
        DigitAdvance = Shaper.TryGetNominalGlyph('0', out var zero) ? Shaper.GetHorizontalGlyphAdvance(zero) : 0;
    }

    public SKFont Outlines { get; }
    public HarfBuzzSharp.Font Shaper { get; }
    public bool IsSlanted { get; }

    /// <summary>The room that every digit gets, so that a changing number stands still.</summary>
    public int DigitAdvance { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);
}

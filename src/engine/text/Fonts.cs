using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Drennick.Engine;

/// <summary>Opens the shipped fonts, and chooses the typeface for each character.</summary>
public static class Fonts
{
    static readonly Dictionary<Font, Typeface> shipped = [];

    /// <summary>A tag such as "ja" or "zh-Hant"; it picks regional fonts and letter forms.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>The font's file in the resource store.</summary>
    public static string FileOf(Font font) => $"Fonts/{font}.ttf";

    /// <summary>Whether the shipped or an installed font has every visible character of the sample.</summary>
    public static bool CanDraw(string sample) =>
        sample.EnumerateRunes().All(rune => IsInvisible(rune) || FaceFor(Font.Body, rune).Has(rune.Value));

    /// <summary>Puts the glyphs of a text into the atlas now, so that its first showing doesn't stall a frame.</summary>
    public static void Prepare(Font font, ReadOnlySpan<char> text, bool uppercase = false)
    {
        if (!Graphics.IsAvailable) return;
        var glyphs = new List<ShapedGlyph>();
        TextShaper.Shape(text, font, uppercase, glyphs);
        foreach (var glyph in glyphs) GlyphAtlas.Get(glyph.Face, glyph.Id);
    }

    internal static Typeface Shipped(Font font) => shipped.GetValueOrDefault(font) ?? Open(font);

    internal static Typeface FaceFor(Font font, Rune rune)
    {
        var face = Shipped(font);
        return rune.IsAscii || face.Has(rune.Value) ? face : SystemFonts.For(rune.Value, Language) ?? face;
    }

    static bool IsInvisible(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;

    static Typeface Open(Font font)
    {
        using var file = Resources.Store?.ReadBytes(FileOf(font)) is { } bytes ? SKData.CreateCopy(bytes) : null;
        var face = shipped[font] = new Typeface(file is null ? SKTypeface.Default : SKTypeface.FromData(file));
        Prepare(font, "0123456789.,:+-x%/");
        return face;
    }
}

/*
 * Turns marked-up text into positioned glyphs in two stages. Colour tags are first stripped into a
 * plain character array, with each character's colour at the same index of a second array. The
 * plain text is then cut into runs that one typeface can draw, and HarfBuzz shapes each run, its
 * glyphs pointing back to characters by cluster index. The work arrays, colour stack and buffer
 * are static, so one call must finish before another begins.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Drennick.Engine;

/// <summary>Turns text with colour tags into glyphs, each run in a typeface that has its characters.</summary>
static class TextShaper
{
    const string ColorTag = "<color=", ColorEndTag = "</color>";

    static readonly HarfBuzzSharp.Buffer buffer = new();
    static readonly Stack<Color> openColors = [];
    /// <summary>
    /// Grows together with the tints, since one index serves both.
    /// </summary>
    static char[] plain = new char[256];
    static Color?[] tints = new Color?[256];
    static (string Tag, Language? Value) language;

    public static void Shape(ReadOnlySpan<char> markup, Font font, bool uppercase, List<ShapedGlyph> glyphs)
    {
        // Opening a font shapes a text of its own, in the same buffers.
        Fonts.Shipped(font);
        glyphs.Clear();
        var text = StripTags(markup, uppercase);
        for (int start = 0, end; start < text.Length; start = end)
        {
            var face = NextRun(text, start, font, out end);
            ShapeRun(text, start, end, face, glyphs);
        }
    }

    static ReadOnlySpan<char> StripTags(ReadOnlySpan<char> markup, bool uppercase)
    {
        // Stripping never lengthens the text, so the markup's length is room enough.
        if (plain.Length < markup.Length) (plain, tints) = (new char[2 * markup.Length], new Color?[2 * markup.Length]);
        openColors.Clear();
        var length = 0;
        while (!markup.IsEmpty)
        {
            var tagLength = ReadTag(markup);
            if (tagLength == 0)
            {
                // "a<color=#f00>b</color>" leaves "ab", with no tint for the a and red for the b.
                tints[length] = openColors.TryPeek(out var tint) ? tint : null;
                plain[length++] = uppercase ? Capital(markup[0]) : markup[0];
            }
            markup = markup[Math.Max(tagLength, 1)..];
        }
        return plain.AsSpan(0, length);
    }

    /// <summary>
    /// Each capital is a single character, which keeps the plain text within the room reserved for
    /// it.
    /// </summary>
    static char Capital(char letter) => letter switch
    {
        'i' when Fonts.Language == "tr" => 'İ',
        'ı' => 'I',
        'ß' => 'ẞ',
        _ => char.ToUpperInvariant(letter),
    };

    /// <summary>Acts on the tag at the start of the text and gives its length, or 0 when there is none.</summary>
    static int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(ColorEndTag))
        {
            // An end tag without a partner is still removed from the text, and changes nothing.
            openColors.TryPop(out _);
            return ColorEndTag.Length;
        }

        var close = text.StartsWith(ColorTag) ? text.IndexOf('>') : -1;
        if (close < 0) return 0;
        var code = text[ColorTag.Length..close];
        // The short form doubles its digits, so "#f80" is read as "ff8800". A code that doesn't
        // parse leaves the tag visible as ordinary text.
        if (!Color.TryParse(code is ['#', var r, var g, var b] ? [r, r, g, g, b, b] : code, out var color)) return 0;
        openColors.Push(color);
        return close + 1;
    }

    /// <summary>
    /// Takes at least one rune, because no face is set at first; that keeps the loop in Shape
    /// moving.
    /// </summary>
    static Typeface NextRun(ReadOnlySpan<char> text, int start, Font font, out int end)
    {
        Typeface? face = null;
        for (end = start; end < text.Length;)
        {
            Rune.DecodeFromUtf16(text[end..], out var rune, out var length);
            // An accent or joiner stays in the run of the character before it, since shaping can't
            // combine glyphs across two runs.
            var clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var wanted = clings && face is not null ? face : Fonts.FaceFor(font, rune);
            if (face is not null && wanted != face) break;
            face = wanted;
            end += length;
        }
        return face!;
    }

    static void ShapeRun(ReadOnlySpan<char> text, int start, int end, Typeface face, List<ShapedGlyph> glyphs)
    {
        if (language.Tag != Fonts.Language) language = (Fonts.Language, new Language(Fonts.Language));
        buffer.ClearContents();
        // Passing the whole text with a range makes clusters count from the text's start, so they
        // index the text and tints directly.
        buffer.AddUtf16(text, start, end - start);
        buffer.Language = language.Value!;
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);

        var shaped = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < shaped.Length; i++)
        {
            var at = (int)shaped[i].Cluster;
            // Only the first of several glyphs from one cluster may start a line, so a cluster is
            // never split.
            var startsCluster = i == 0 || shaped[i - 1].Cluster != at;
            var advance = char.IsAsciiDigit(text[at]) ? face.DigitAdvance : places[i].XAdvance;
            // The space keeps its glyph, so a line can still break there.
            if (LineBreaks.IsOnlyABreak(text, at)) advance = 0;
            glyphs.Add(new ShapedGlyph
            {
                Face = face,
                Id = (ushort)shaped[i].Codepoint,
                Offset = new Vector2(places[i].XOffset, places[i].YOffset) / Typeface.UnitsPerEm,
                Advance = (float)advance / Typeface.UnitsPerEm,
                Tint = tints[at],
                Character = text[at],
                StartsCluster = startsCluster,
                MayStartLine = startsCluster && at > 0 && LineBreaks.Allowed(text[at - 1], text[at]),
            });
        }
    }
}

using SkiaSharp;

namespace Drennick.Engine;

/// <summary>Finds installed fonts for the scripts that the shipped typeface lacks.</summary>
static class SystemFonts
{
    static readonly Dictionary<(string Language, int CodePoint), Typeface?> byCharacter = [];
    static readonly Dictionary<string, Typeface> byFamily = [];
    static readonly Dictionary<string, Typeface> lastByLanguage = [];

    /// <summary>The font for a character; the language picks among the regional forms of a Han character.</summary>
    public static Typeface? For(int codePoint, string language)
    {
        if (!byCharacter.TryGetValue((language, codePoint), out var face))
            byCharacter[(language, codePoint)] = face = Reuse(codePoint, language) ?? Match(codePoint, language);
        return face;
    }

    // Asking the system is slow, and a script looks best in one font.
    static Typeface? Reuse(int codePoint, string language) =>
        lastByLanguage.TryGetValue(language, out var face) && face.Has(codePoint) ? face : null;

    static Typeface? Match(int codePoint, string language)
    {
        // Font lists know Chinese by region, not by script.
        var listed = language switch { "zh" or "zh-Hans" => "zh-CN", "zh-Hant" => "zh-TW", _ => language };
        var found = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [listed], codePoint);
        if (found is null) return null;
        if (!byFamily.TryGetValue(found.FamilyName, out var face)) byFamily[found.FamilyName] = face = new Typeface(found);
        return face.Has(codePoint) ? lastByLanguage[language] = face : null;
    }
}

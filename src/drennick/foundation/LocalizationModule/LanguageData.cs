namespace Ostrel.Localization;

/// <summary>One entry of the language table.</summary>
public sealed class LanguageData
{
    public LanguageType Type;

    /// <summary>The language's name in that language.</summary>
    public string Name = "";

    /// <summary>The title of the language's column in the worksheets.</summary>
    public string SheetId = "";

    public string SupportLanguage = "";
    public bool IsEnabled;

    /// <summary>The device languages that choose this entry, as two-letter codes.</summary>
    public List<string> Languages = [];

    /// <summary>The next enabled entry after the given language, round the end of the table; never its own.</summary>
    public static LanguageData? GetNextLanguage(LanguageType actualLanguageType, LanguageData[] datas)
    {
        var actual = Array.FindLastIndex(datas, data => data.Type == actualLanguageType);
        return actual < 0 ? null : datas[(actual + 1)..].Concat(datas[..actual]).FirstOrDefault(data => data.IsEnabled);
    }
}

namespace Ostrel.Localization;

/// <summary>One entry of the text database: an id with its translations.</summary>
public sealed partial class LocalizationString
{
    public Balance_Localization.ID Id = new();

    /// <summary>The worksheet that the entry belongs to.</summary>
    public string SheetName = "";

    public LocalizationText Texts = new();

    /// <summary>A new entry with the source's id, worksheet and the texts of the listed languages.</summary>
    public static LocalizationString Clone(LocalizationString localizationString, List<LanguageData> languages)
    {
        var clone = new LocalizationString();
        clone.Update(localizationString, languages);
        return clone;
    }

    /// <summary>The translation, or the English text where there is none.</summary>
    public string GetText(LanguageType type) => GetRealText(type) is { Length: > 0 } text ? text : Texts.EnglishText;

    public string GetRealText(LanguageType type) => LocalizationText.IsLanguage(type) ? Texts.FieldOf(type) : "";

    public void SetRealText(LanguageType type, string text)
    {
        if (LocalizationText.IsLanguage(type)) Texts.FieldOf(type) = text;
    }

    public Balance_Localization.ID GetLocalizationId() => Id;

    public void SetId(string id) => Id.id = id;

    public void Update(LocalizationString localizationString, List<LanguageData> languages)
    {
        Id = new(localizationString.Id.id);
        SheetName = localizationString.SheetName;
        foreach (var language in languages) SetRealText(language.Type, localizationString.GetRealText(language.Type));
    }

    /// <summary>Whether the id and the English text pass a filter: whole and exact, or in part and in any case.</summary>
    public bool Search(string id, string english, bool isFixText)
    {
        return Matches(Id.id, id) && Matches(Texts.EnglishText, english);

        bool Matches(string text, string sought) =>
            isFixText ? sought == "" || text == sought : text.Contains(sought, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The id and the fifteen texts as one line, each followed by a comma.</summary>
    public string ToCSV()
    {
        var values = Enum.GetValues<LanguageType>().Where(LocalizationText.IsLanguage).Select(GetRealText).Prepend(Id.id);
        return string.Concat(values.Select(value => Escaped(value) + ",")) + "\n";

        static string Escaped(string value) =>
            value.AsSpan().ContainsAny(",\"\r\n") ? $"\"{value.Replace("\"", "\"\"")}\"" : value;
    }
}

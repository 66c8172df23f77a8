namespace Ostrel.Localization;

/// <summary>The text database of all languages and, as static state, the table of the active one.</summary>
public sealed class LocalizationData : DataAsset
{
    const string DefaultSupportLanguage = "en";

    // These scripts have no spaces; one after each of these characters gives a line a place to break.
    const string ChineseBreaks = "。，";
    const string JapaneseBreaks = "。，？！、のはでがにと";

    static readonly Dictionary<string, string> _actualLocalizationTexts = [];
    static LanguageType _actualLanguage;

    public List<LocalizationString> Texts = [];

    /// <summary>Raised after the table has been rebuilt for another language.</summary>
    public static event Action? OnLocalizationChanged;

    /// <summary>The text in the active language, or "" for an unknown id.</summary>
    public static string GetText(string id) => _actualLocalizationTexts.GetValueOrDefault(id, "");

    /// <summary>The text in the active language, spaced for wrapping in Chinese and Japanese.</summary>
    public static string GetText(Balance_Localization.ID id)
    {
        var text = GetText(id.id);
        var breaks = _actualLanguage switch { LanguageType.CH => ChineseBreaks, LanguageType.JPN => JapaneseBreaks, _ => "" };
        foreach (var character in breaks) text = text.Replace($"{character}", $"{character} ");
        return text;
    }

    public static void ChangeLocalization(LanguageType languageType, LocalizationData localizationData)
    {
        if (languageType == _actualLanguage) return;

        _actualLanguage = languageType;
        _actualLocalizationTexts.Clear();
        foreach (var entry in localizationData.Texts) _actualLocalizationTexts.TryAdd(entry.Id.id, entry.GetText(languageType));
        OnLocalizationChanged?.Invoke();
    }

    /// <summary>The device's language when the table offers it, else English.</summary>
    public static LanguageType GetDefaultLanguage(LanguageDataBaseModule module) =>
        module.GetData(Device.Facts.Language.Split('-')[0]) is { IsEnabled: true } language ? language.Type : LanguageType.EN;

    public static string GetSupportLanguage(LanguageDataBaseModule module) =>
        module.GetData(_actualLanguage)?.SupportLanguage ?? DefaultSupportLanguage;

    public LocalizationString? GetString(string id) => Texts.Find(entry => entry?.Id.id == id);

    /// <summary>Replaces every entry that has the same id; adds nothing.</summary>
    public void SetString(LocalizationString str)
    {
        for (var i = 0; i < Texts.Count; i++)
            if (Texts[i]?.Id.id == str.Id.id) Texts[i] = str;
    }
}

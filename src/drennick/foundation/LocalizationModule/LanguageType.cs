namespace Ostrel.Localization;

/// <summary>The languages of the texts, saved as their numbers.</summary>
public enum LanguageType
{
    None,
    EN,
    FR,
    IT,
    DE,
    ESP,
    POR,
    RU,
    JPN,
    KOR,
    CH,
    HU,
    VIE,
    IND,
    TH,
    TR,

    /// <summary>One past the last language.</summary>
    WordCount,
}

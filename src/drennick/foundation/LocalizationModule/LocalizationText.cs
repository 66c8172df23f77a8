/*
 * Stores one text per language in named fields and maps a LanguageType to its field.
 * LocalizationString checks IsLanguage first and then reads or assigns through the reference that
 * FieldOf returns, so one switch serves both directions.
 */
using System.Runtime.CompilerServices;

namespace Ostrel.Localization;

/// <summary>One text in all fifteen languages.</summary>
public sealed class LocalizationText
{
    public string EnglishText = "";
    public string FrenchText = "";
    public string ItalianText = "";
    public string GermanText = "";
    public string SpanishText = "";
    public string PortugalText = "";
    public string RussianText = "";
    public string JapaneseText = "";
    public string KoreanText = "";
    public string ChineseText = "";
    public string HungarianText = "";
    public string VietnameseText = "";
    public string IndonesianText = "";
    public string ThaiText = "";
    public string TurkishText = "";

    /// <summary>
    /// Admits the numbers 1 (EN) to 15 (TR). A language added before WordCount passes at once, so
    /// it needs its field and its case in FieldOf too, or reading it throws.
    /// </summary>
    internal static bool IsLanguage(LanguageType type) => type is > LanguageType.None and < LanguageType.WordCount;

    /// <summary>
    /// Returns the field itself, not a copy: assigning to FieldOf(LanguageType.ESP) changes
    /// SpanishText. None and WordCount throw, hence the check beforehand.
    /// </summary>
    internal ref string FieldOf(LanguageType type)
    {
        switch (type)
        {
            case LanguageType.EN: return ref EnglishText;
            case LanguageType.FR: return ref FrenchText;
            case LanguageType.IT: return ref ItalianText;
            case LanguageType.DE: return ref GermanText;
            case LanguageType.ESP: return ref SpanishText;
            case LanguageType.POR: return ref PortugalText;
            case LanguageType.RU: return ref RussianText;
            case LanguageType.JPN: return ref JapaneseText;
            case LanguageType.KOR: return ref KoreanText;
            case LanguageType.CH: return ref ChineseText;
            case LanguageType.HU: return ref HungarianText;
            case LanguageType.VIE: return ref VietnameseText;
            case LanguageType.IND: return ref IndonesianText;
            case LanguageType.TH: return ref ThaiText;
            case LanguageType.TR: return ref TurkishText;
            default: throw new SwitchExpressionException(type);
        }
    }
}

/*
 * Formats numbers into a buffer on the stack and hands the finished span to the text. The public
 * methods choose the prefix, format, culture and unit, and Write joins the pieces in that order.
 */
using System.Globalization;

/// <summary>Writes numbers into texts without making strings, for those that change in every frame.</summary>
public static class NumberTexts
{
    /// <summary>
    /// Characters kept for the number and the space before a unit. The longest int in groups of
    /// thousands takes 14.
    /// </summary>
    const int Room = 48;
    const float MetresPerKilometre = 1000;

    /// <summary>In groups of thousands, as <see cref="Util.FormatCash"/> writes it.</summary>
    public static void SetCash(this UiText text, int amount) => Write(text, "", amount, "N0", CultureInfo.InvariantCulture, "");

    public static void SetNumber(this UiText text, int number, string prefix = "") => Write(text, prefix, number, "", null, "");

    public static void SetTenths(this UiText text, float number) => Write(text, "", number, "F1", null, "");

    /// <summary>
    /// 12345 metres read as 12.3 and the localised unit. The null culture means the current one,
    /// which decides the decimal sign.
    /// </summary>
    public static void SetKilometres(this UiText text, int metres) =>
        Write(text, "", metres / MetresPerKilometre, "F1", null, LocalizationData.GetText("MISSION_param_distance"));

    static void Write<T>(UiText text, string prefix, T number, string format, IFormatProvider? culture, string unit)
        where T : ISpanFormattable
    {
        Span<char> line = stackalloc char[prefix.Length + Room + unit.Length];
        prefix.CopyTo(line);
        number.TryFormat(line[prefix.Length..], out var digits, format, culture);
        var length = prefix.Length + digits;
        // The space is written only ahead of a unit, and length moves past it so that the unit
        // lands behind.
        if (unit != "") line[length++] = ' ';
        unit.CopyTo(line[length..]);
        text.SetText(line[..(length + unit.Length)]);
    }
}

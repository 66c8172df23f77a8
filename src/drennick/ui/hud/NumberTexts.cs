using System.Globalization;

/// <summary>Writes numbers into texts without making strings, for those that change in every frame.</summary>
public static class NumberTexts
{
    const int Room = 48;
    const float MetresPerKilometre = 1000;

    /// <summary>In groups of thousands, as <see cref="Util.FormatCash"/> writes it.</summary>
    public static void SetCash(this UiText text, int amount) => Write(text, "", amount, "N0", CultureInfo.InvariantCulture, "");

    public static void SetNumber(this UiText text, int number, string prefix = "") => Write(text, prefix, number, "", null, "");

    public static void SetTenths(this UiText text, float number) => Write(text, "", number, "F1", null, "");

    public static void SetKilometres(this UiText text, int metres) =>
        Write(text, "", metres / MetresPerKilometre, "F1", null, " km");

    static void Write<T>(UiText text, string prefix, T number, string format, IFormatProvider? culture, string suffix)
        where T : ISpanFormattable
    {
        Span<char> line = stackalloc char[prefix.Length + Room + suffix.Length];
        prefix.CopyTo(line);
        number.TryFormat(line[prefix.Length..], out var digits, format, culture);
        suffix.CopyTo(line[(prefix.Length + digits)..]);
        text.SetText(line[..(prefix.Length + digits + suffix.Length)]);
    }
}

namespace Ostrel.Localization;

/// <summary>A number as an argument of a text: "{0}" shows it, and "{0:taxi|taxis}" picks the word that agrees.</summary>
/// <remarks>Two forms are for one and for any other count; three are the one, few and many of Russian.</remarks>
public sealed class Quantity(int count, string shown) : IFormattable
{
    public string ToString(string? format, IFormatProvider? formatProvider) => format?.Split('|') switch
    {
        [var one, var other] => count == 1 ? one : other,
        [var one, var few, var many] => (count / 10 % 10, count % 10) switch
        {
            (not 1, 1) => one,
            (not 1, >= 2 and <= 4) => few,
            _ => many,
        },
        _ => shown,
    };
}

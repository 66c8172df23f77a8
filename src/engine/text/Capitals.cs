namespace Drennick.Engine;

/// <summary>Upper case by the rules of <see cref="Fonts.Language"/>, whatever the device's own language is.</summary>
public static class Capitals
{
    public static string Of(string text) => string.Concat(text.Select(Of));

    public static char Of(char letter) => letter switch
    {
        'i' when Fonts.Language == "tr" => 'İ',
        'ı' => 'I',
        'ß' => 'ẞ',
        _ => char.ToUpperInvariant(letter),
    };
}

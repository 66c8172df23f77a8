using System.Text.RegularExpressions;

public static partial class Extensions
{
    static readonly Wait TypingPause = Wait.UnscaledSeconds(0.02f);
    static readonly Color NotGood = new(1, 0.6f, 0.6f);

    [GeneratedRegex("#([a-fA-F0-9]{6}|[a-fA-F0-9]{3})")]
    private static partial Regex regex_colorTag { get; }

    public static void CopyToClipboard(this string s) => Device.SetClipboard(s);

    /// <summary>The text without hexadecimal colours, their tags and square brackets.</summary>
    public static string RemoveColorString(this string? s) =>
        regex_colorTag.Replace(s ?? "", "").Replace("<color=>", "").Replace("</color>", "").Replace("[", "").Replace("]", "");

    /// <summary>Reveals the text a character at a time.</summary>
    public static async Task TypeWriteA(this UiText obj, string text)
    {
        Debug.Log("TEXT - " + text);
        for (var length = 0; length < text.Length; length++)
        {
            obj.Text = text[..length];
            await TypingPause;
        }
        obj.Text = text;
    }

    /// <summary>Hands the values to the object's localised text or, where it has none, shows the first.</summary>
    public static void SetLocalizationText(this UiText? text, params object?[] param)
    {
        if (!text.Exists()) return;

        if (text.Object.Get<UILocalizationText>() is { } localized) localized.SetText(param);
        else text.Text = param[0]?.ToString() ?? "";
    }

    public static void ColorizeGoodNotGood(this UiText? text, bool good)
    {
        if (text.Exists()) text.Color = good ? Color.White : NotGood;
    }
}

// A text takes the width of its words, up to a limit, until it is given a rectangle; it shrinks where it doesn't fit.
public static partial class Layout
{
    const float LineHeight = 1.3f;

    /// <summary>One line of the display face that code fills: a number or a name.</summary>
    public static UiText Value(float size = Theme.Normal, string text = "") =>
        Element("Text", new UiText { Text = text, Font = Font.Display, FontSize = size, MinFontSize = Theme.Smallest })
            .Sized(0, size * LineHeight)
            .UpTo(Theme.ContentWidth);

    /// <summary>One line in capitals from the text table.</summary>
    public static UiText Label(string id, float size = Theme.Normal) => Value(size).Capitals().Localised(id);

    /// <summary>Wrapping text of the body face that code fills.</summary>
    public static UiText Paragraph(float size = Theme.Normal) =>
        Element("Text", new UiText { Font = Font.Body, FontSize = size, MinFontSize = Theme.Smallest, Wraps = true });

    /// <summary>Wrapping text of the body face from the text table.</summary>
    public static UiText Sentence(string id, float size = Theme.Normal) => Paragraph(size).Localised(id);

    /// <summary>A number after the icon of what it counts.</summary>
    public static UiStack Amount(string icon, UiText value) => Row(gap: Theme.Grid, Icon(icon, value.FontSize * 1.2f), value);

    /// <summary>A small icon and caption before the value that they name.</summary>
    public static UiStack Fact(string icon, string id, UiText value) =>
        Row(gap: Theme.Grid, Icon(icon, 22), Label(id, Theme.Small).UpTo(160), value.Tinted(Theme.Accent));

    public static UiText UpTo(this UiText text, float width) => text.Configured(it => it.FitsWidthUpTo = width);

    public static UiText Capitals(this UiText text) => text.Configured(it => it.Uppercase = true);

    /// <summary>Keeps a text readable over any picture.</summary>
    public static UiText Shadowed(this UiText text) =>
        text.Configured(it => it.Shadow = new TextShade(Color.Black.WithAlpha(0.6f), new Vector2(0.02f, -0.05f), 0.03f, 0.08f));

    static UiText Localised(this UiText text, string id)
    {
        text.Name = id;
        return text.With(new UILocalizationText { LocalizationId = new() { id = id } });
    }
}

public static partial class Layout
{
    /// <summary>A screen that fills the window, slides in and fades out. It has the full top bar and the menu backdrop.</summary>
    public static T Screen<T>(Func<T, Child[]> children) where T : GUI_Base, new() =>
        Widget<T>(screen => [Group(children(screen))]).Configured(screen =>
        {
            (screen.isPopup, screen.needBlackBG) = (false, false);
            screen.anim = Animated(screen, Transitions.ScreenShow, Transitions.ScreenHide);
            screen.animHideName = Transitions.ScreenHide.Name;
        });

    /// <summary>A card that springs up in the middle of the window, over a scrim that blocks everything under it.</summary>
    public static T Popup<T>(Func<T, Child[]> children, float width = 680, float height = 400) where T : GUI_Base, new() =>
        Overlay<T>(popup => [PopupCard(children(popup)).Sized(width, height)]);

    /// <summary>The raised card of a popup.</summary>
    public static UiRect PopupCard(params Child[] children) => Group(
        Halo(Color.Black.WithAlpha(0.6f), slant: 0),
        Shape("plate", Theme.Ink),
        Shape("plate_sheen", Theme.Control.WithAlpha(0.55f)),
        Shape("plate_edge", Theme.Edge),
        Plate(Theme.Accent, "bar").Sized(120, 6).At(Anchor.Top, 0, 3)).Holding(children);

    /// <summary>A popup without the card: its children stand on the scrim and have the whole window.</summary>
    public static T Overlay<T>(Func<T, Child[]> children) where T : GUI_Base, new() =>
        Widget<T>(popup => [Shape("solid", Theme.Scrim).Configured(scrim => scrim.BlocksPointer = true), Group(children(popup))])
            .With(new Topmost())
            .Configured(popup =>
            {
                (popup.needBlackBG, popup.needTopBar, popup.needTopBarBack) = (false, false, false);
                popup.anim = Animated(popup, Transitions.PopupShow, Transitions.PopupHide);
            });

    /// <summary>The screen's name at the top left, on the line of the top bar.</summary>
    public static ScreenTitle Title(string id) => Widget<ScreenTitle>(_ =>
    [
        Plate(Theme.Accent, "bar").Sized(8, 38).At(Anchor.Left, 4),
        Label(id, Theme.Heading).Shadowed().Aligned(Anchor.Left).Fill(left: 26),
    ]).Sized(0, Theme.SmallButtonHeight).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin);

    /// <summary>The room between the title line and the footer, inside the margins.</summary>
    public static UiRect Content(params Child[] children) =>
        Group(children).Fill(Theme.Margin, Theme.HeaderHeight, Theme.Margin, Theme.FooterHeight);

    /// <summary>A screen's buttons at the bottom right, the main action last.</summary>
    public static UiStack Footer(params Child[] buttons) =>
        Row(Theme.Gap, buttons).At(Anchor.BottomRight, -Theme.Margin - Theme.Grid, Theme.Margin);

    /// <summary>The icon at the top of a popup that tells its kind.</summary>
    public static UiRect Emblem(string icon, Color color) =>
        Group(Glow(color.WithAlpha(0.25f)).Sized(220, 160), Icon(icon, 72).Tinted(color)).Sized(72, 72).At(Anchor.Top, 0, -40);

    /// <summary>A popup's text, between its emblem and its answers.</summary>
    public static UiText Message() => Paragraph(30).Fill(left: 48, top: 120, right: 48, bottom: Theme.FooterHeight);

    public static UiText Message(string id) => Message().Localised(id);

    /// <summary>A popup's buttons along its bottom, the main action last.</summary>
    public static UiStack Answers(params Child[] buttons) => Row(Theme.Gap, buttons).At(Anchor.Bottom, 0, Theme.Margin);

    static ClipPlayer Animated(Component screen, params Clip[] clips) =>
        screen.With(new UiGroup()).Object.Add(new ClipPlayer { Clips = [.. clips], PlayOnEnable = true });
}

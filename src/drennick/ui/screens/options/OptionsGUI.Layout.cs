/*
 * Builds the settings screen: control cards and tilt sensitivity in one row, two columns of strips
 * below, and a footer. Template wires the fields that Init binds and Refresh writes, so a control
 * left unassigned here would fail there. A strip is a switch or, for the language, a button, and
 * Caption draws both alike.
 */
using UI;
using static Layout;

public partial class OptionsGUI
{
    /// <summary>
    /// Switches and the language button share this size so that the two columns line up; three
    /// strips take 3 * 76 + 2 * 12 = 252 units of height.
    /// </summary>
    const float StripWidth = 452, StripHeight = 76, StripGap = 12;

    /// <summary>
    /// One selection frame serves the three control cards: it is created beside the content, and
    /// Refresh moves it onto the chosen card. The top bar's back button is off, as the footer has
    /// btn_back.
    /// </summary>
    public static OptionsGUI Template() => Screen<OptionsGUI>(s =>
    [
        Title("OPTIONS_title"),
        Content(Column(
            gap: StripGap,
            Section("OPTIONS_controls"),
            Row(
                gap: Theme.Gap,
                s.btn_controlTouch = ControlChoice(eControlType.TouchTwoSides).Silent(),
                s.btn_controlTouch2 = ControlChoice(eControlType.TouchOneSide).Silent(),
                s.btn_controlTilt = ControlChoice(eControlType.Tilt).Silent(),
                TiltCard(s)),
            Group().Sized(0, Theme.Grid),
            Row(
                gap: Theme.Gap,
                Column(
                    gap: StripGap,
                    s.toggleAutoAcceleration = Setting("throttle", "OPTIONS_auto_acceleration"),
                    s.toggleHelmet = Setting("helmet", "OPTIONS_helmet"),
                    s.toggleGraphics = Setting("graphics", "OPTIONS_graphics")),
                Column(
                    gap: StripGap,
                    s.toggleMusic = Setting("music", "OPTIONS_music"),
                    s.toggleSFX = Setting("sound", "OPTIONS_sound"),
                    s.btn_language = LanguageStrip(s))))),
        s.trControlSelection = SelectionFrame().Transform,
        Footer(
            s.btn_page = Secondary("OPTIONS_like").WithIcon("like").Sized(400, Theme.ButtonHeight).Silent(),
            s.btn_back = Primary("BUTTON_back", Key.Escape, Key.Enter).Silent()),
    ]).Configured(s => s.needTopBarBack = false);

    static UiText Section(string id) =>
        Label(id, Theme.Small).Tinted(Theme.Muted).Aligned(Anchor.BottomLeft).Sized(Theme.ContentWidth, 24);

    /// <summary>
    /// The card itself isn't a button; only minus and plus react. Their row takes 52 + 4 + 68 + 4 +
    /// 52 = 180 of the card's 216 units.
    /// </summary>
    static UiRect TiltCard(OptionsGUI s) => Card(
        Icon("tilt", 44).Tinted(Theme.Muted).At(Anchor.Top, 0, -12),
        Row(
            gap: 4,
            s.btn_tiltSensivityMinus = IconButton("minus").Sized(52, 48).Silent(),
            s.txt_tiltSensitivity_value = Value(Theme.Large).Tinted(Theme.Accent).Sized(68, 48),
            s.btn_tiltSensivityPlus = IconButton("plus").Sized(52, 48).Silent()).At(Anchor.Center, 0, -2),
        Label("OPTIONS_tilt_sensitivity").Across(Anchor.Bottom, height: 40, y: 8, left: 12, right: 12)).Sized(216, 176);

    static UIToggle Setting(string icon, string id) => Switch(Caption(icon, id)).Sized(StripWidth, StripHeight);

    static ButtonExt LanguageStrip(OptionsGUI s) => Button(Panel(
        Caption("language", "OPTIONS_language").Fill(right: 24),
        Row(gap: 4, s.txt_language = Value().UpTo(150).Tinted(Theme.Accent), Icon("arrow_right", 20))
            .At(Anchor.TopRight, -20, -8)))
        .Sized(StripWidth, StripHeight).Silent();

    /// <summary>
    /// Each id needs a second text for its hint: OPTIONS_music also looks up OPTIONS_music_hint.
    /// </summary>
    static UiRect Caption(string icon, string id) => Group(
        Icon(icon).At(Anchor.Left, 24),
        Label(id).Aligned(Anchor.Left).Across(Anchor.Top, height: 34, y: -8, left: 80),
        Hint(id + "_hint").Across(Anchor.Bottom, height: 26, y: 9, left: 78));

    /// <summary>
    /// Kept on one line, since Caption gives it a height of only 26.
    /// </summary>
    static UiText Hint(string id) =>
        Sentence(id, Theme.Smallest).Tinted(Theme.Muted).Aligned(Anchor.Left).Configured(text => text.Wraps = false);
}

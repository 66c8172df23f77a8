using UI;

public static partial class Layout
{
    /// <summary>A slanted bar that fills from the left; one without a track can lie over another.</summary>
    public static UIProgressBar Bar(Color color, bool hasTrack = true) => Widget<UIProgressBar>(bar =>
    [
        Plate(hasTrack ? Theme.Track : Color.Clear, "bar"),
        bar._rectFill = Plate(color, "bar").Configured(fill => fill.Mode = ImageMode.FillHorizontal).Rect,
    ]).Configured(bar => bar.type = UIProgressBar.Type.fillSprite);

    /// <summary>A row of slanted segments, or of copies of another picture; it needs a size.</summary>
    public static UIProgressBarWithBars SegmentedBar(UiImage? segment = null) => Widget<UIProgressBarWithBars>(bar =>
    [
        bar.barPrefab = (segment ?? Plate(Color.White, "bar")).Fill().Hidden().Configured(image =>
            (image.Rect.AnchorMax, image.Rect.Pivot) = (Anchor.TopLeft, Anchor.Left)),
    ]);

    /// <summary>An on/off switch at the right end of a strip that can be clicked anywhere; state 1 is on.</summary>
    public static UIToggle Switch(params Child[] caption) => Widget<UIToggle>(toggle =>
    [
        toggle.button = Button(
            Plate(Theme.Panel),
            Plate(Theme.Edge, "plate_edge"),
            Group(caption).Fill(right: 128),
            Widget<SwitchKnob>(knob =>
            [
                knob.Track = Plate(Theme.Track),
                toggle.options =
                [
                    Label("OPTIONS_off", Theme.Smallest).Tinted(Theme.Muted).Fill(left: 40, right: 4).Object,
                    Label("OPTIONS_on", Theme.Smallest).Tinted(Theme.Ink).Fill(left: 4, right: 40).Object,
                ],
                knob.Knob = Plate(Theme.Text, "button").Sized(34, 28).Rect,
            ]).Sized(96, 34).At(Anchor.Right, -24)).Silent(),
    ]);

    /// <summary>A card with the picture and the name of a control layout.</summary>
    public static ButtonExt ControlChoice(eControlType type)
    {
        var (picture, id) = type switch
        {
            eControlType.Tilt => ("control_tilt", "OPTIONS_control_tilt"),
            eControlType.TouchOneSide => ("control_oneside", "OPTIONS_control_oneside"),
            _ => ("control_twosides", "OPTIONS_control_twosides"),
        };
        return Button(Card(
            Icon(picture).Fill(left: 12, top: 12, right: 12, bottom: 48),
            Label(id).Across(Anchor.Bottom, height: 40, y: 8, left: 12, right: 12))).Sized(224, 176).Named(id);
    }

    /// <summary>The accent frame and tick around the chosen one of several cards.</summary>
    public static UiRect SelectionFrame() => Group(
        Shape("plate_frame", Theme.Accent).Fill(-2, -2, -2, -2),
        Shape("disc", Theme.Accent).Sized(32, 32).At(Anchor.TopRight, 10, 10).Holding(Icon("tick", 20).Tinted(Theme.Ink)));
}

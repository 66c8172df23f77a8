/*
 * Assembles the whole race overlay and the pads that steer the ride. Template makes the HUD, lists
 * its layers and fills the HUD's fields as each layer is built, then sets the flags that keep menu
 * furniture away. RidingControls lays out three groups of empty named markers, one for each
 * control layout, and beside them a single set of four pads, which get no place of their own here.
 */
using static Layout;

// The overlay's tree, and its riding controls.
public sealed partial class HUD
{
    /// <summary>The room of a riding control; its disc is smaller, so that a finger needn't be exact.</summary>
    const float PadSize = 128, PadDisc = 96, PadInset = Theme.Margin - (PadSize - PadDisc) / 2;

    /// <summary>
    /// The layers are all left active, so choosing which to show falls to the code that runs the
    /// HUD. Only the counter starts unseen, through its clear colour, which HudMotion.PoseCount
    /// replaces.
    /// </summary>
    public static HUD Template() => Widget<HUD>(hud =>
    [
        hud.helmet = Visor("Interface/visor"),
        hud.helmet_broken = Visor("Interface/visor_broken"),
        hud.goHUD = Group(hud.Board(), hud.RidingControls()).Entering(0, 0).Object,
        hud.txt_counter = Figure(144).Capitals().At(Anchor.Center, 0, 184).Configured(count => count.Color = Color.Clear),
        hud.goDeathScore = hud.CrashScore().Object,
        hud.goReviveFX = Row(Theme.Grid, hud.uiReviveTicks = Ticks()).At(Anchor.Center, 0, -24).Playing(HudMotion.Pop).Object,
        hud.goRevive = hud.RevivePanel().Object,
        hud.goControlSelect = hud.ControlChoicePanel().Object,
        hud.goTutorialBrake =
            Tutorial("brake", Theme.Danger, "HUD_tutorial_brake", [Key.Down], out hud.btnTutorialBrakeOk).Object,
        hud.goTutorialWheelie =
            Tutorial("wheelie", Theme.Accent, "HUD_tutorial_wheelie", [Key.Up, Key.Space], out hud.btnTutorialWheelieOk).Object,
    ]).Configured(hud =>
    {
        (hud.isPopup, hud.needBlackBG, hud.needTopBar, hud.needTopBarBack) = (false, false, false, false);
        hud.menuBackground = GUI2D.MenuBackground.none;
    });

    /// <summary>A panel that lets more of the road through than those of the menus.</summary>
    public static UiImage Glass() => Plate(Theme.Ink.WithAlpha(0.7f)).Holding(Plate(Theme.Track, "plate_edge"));

    // The two pictures are large, and the overlay is built anew whenever the option can have changed.
    static UiImage Visor(string path) =>
        (User.helmet ? Picture(path) : Picture()).Configured(visor => visor.KeepAspect = false);

    /// <summary>A number that stands free over the scene.</summary>
    static UiText Figure(float size, string text = "") => Readable(Value(size, text));

    static UiText Readable(UiText text) => text.Configured(it => it.Shadow = TextShade.Halo);

    /// <summary>
    /// Marker names repeat between the groups, so a marker has to be looked up inside the group of
    /// its layout. The tilt group has none for the turn pads.
    /// </summary>
    UiRect RidingControls() => Group(
        goControlTouchTwoSides = Group(
            LeftPlace(LeftMarker), LeftPlace(BrakeMarker, row: 1),
            RightPlace(RightMarker), RightPlace(WheelieMarker, row: 1)).Transform,
        goControlTouchOneSide = Group(
            LeftPlace(LeftMarker), LeftPlace(RightMarker, column: 1),
            RightPlace(BrakeMarker, column: 1), RightPlace(WheelieMarker)).Transform,
        goControlTilt = Group(LeftPlace(BrakeMarker), RightPlace(WheelieMarker)).Transform,
        btnTurnLeft = Pad("arrow_left", Theme.Text, Key.Left),
        btnTurnRight = Pad("arrow_right", Theme.Text, Key.Right),
        btnBrake = Pad("brake", Theme.Danger, Key.Down),
        btnNitro = Pad("wheelie", Theme.Accent, Key.Up, Key.Space));

    /// <summary>
    /// Columns count from the screen's side towards the middle and rows upwards. In column 0 the
    /// room starts at Margin - 16, and the disc, 16 further in, at exactly Margin.
    /// </summary>
    static UiRect LeftPlace(string name, int column = 0, int row = 0) =>
        Marker(name, Anchor.BottomLeft, PadInset + column * PadSize, row);

    static UiRect RightPlace(string name, int column = 0, int row = 0) =>
        Marker(name, Anchor.BottomRight, -PadInset - column * PadSize, row);

    static UiRect Marker(string name, Vector2 corner, float x, int row) =>
        Group().Sized(PadSize, PadSize).At(corner, x, PadInset + row * PadSize).Configured(marker => marker.Name = name);

    /// <summary>
    /// Needs at least one key, since the hint shows the first: the wheelie pad also takes Space but
    /// shows only the up arrow.
    /// </summary>
    ButtonExt Pad(string icon, Color color, params Key[] keys)
    {
        var picture = Icon(icon, 54);
        // Just the resting icon is listed; the copy inside the light below is not.
        rend_inputIcons.Add(picture);
        // The dark disc comes first because Button takes the first image as its face. The light
        // must stay inside the button, where HeldLight looks upwards for it.
        return Button(
            Shape("disc", Theme.Ink.WithAlpha(0.55f)).Sized(PadDisc, PadDisc),
            Shape("ring", color.WithAlpha(0.45f)).Sized(PadDisc, PadDisc),
            picture,
            Group(Shape("disc", color.WithAlpha(0.3f)), Shape("ring", color), Icon(icon, 54))
                .Sized(PadDisc, PadDisc).With(new HeldLight()),
            KeyHint(keys[0]).At(Anchor.Center, PadDisc * 0.38f, -PadDisc * 0.38f))
            .Sized(PadSize, PadSize).OnKeys(keys).Silent().Configured(pad => (pad.Name, pad.TakesHeldKeys) = (icon, true));
    }

    static UiRect KeyHint(Key key)
    {
        var cap = KeyCap(key);
        // The backing takes its size from the cap, as that varies by key: 30 wide for an arrow, 66
        // for Space.
        return Group(Shape("plate", Theme.Panel), cap).Sized(cap.Rect.Size.X, cap.Rect.Size.Y);
    }
}

/*
 * Builds the part of the race overlay that shows the ride's figures, from missions and score to
 * speed, fuel and combo. Board places what the other builders return, and they store the elements
 * that change during the ride in the HUD's fields while they build them. Calling a builder again
 * would point those fields at new elements outside the shown tree. CrashScore isn't placed by
 * Board, so it can be shown without the rest.
 */
using static Layout;

// The board keeps to the top edge and the sides; the middle belongs to the road.
public sealed partial class HUD
{
    /// <summary>
    /// The gauges and the combo card share GaugeWidth and the same inset, so their edges line up at
    /// the right side.
    /// </summary>
    const float Inset = Theme.Margin, GaugeWidth = 240, BannerTickWidth = 48, BannerTextWidth = 298;

    /// <summary>How far under the top edge the second tier of the board begins, at the sides.</summary>
    const float SecondTier = 184;

    /// <summary>
    /// The second tier is stacked by hand, measured from the top edge: the score parameters start
    /// at 184 and are 100 high, so they end at 284 and the multiplier popup starts at 288. The
    /// combo card is 88 high and ends at 272; its badge starts at 280. A change of height must be
    /// carried into the offset below it.
    /// </summary>
    UiRect Board() => Group(
        Column(gap: 4, uiMissions = [HUD_Mission.Template(), HUD_Mission.Template(), HUD_Mission.Template()])
            .At(Anchor.TopLeft, Inset, -Inset),
        Score().At(Anchor.Top, 0, -Inset + 14),
        Gauges().At(Anchor.TopRight, -Inset, -Inset),
        goScoreMutliplierAnim = MultiplierPopup().At(Anchor.TopLeft, Inset, -SecondTier - 104).Playing(HudMotion.Pop).Object,
        txt_scoreParams = Figure(Theme.Normal).Aligned(Anchor.TopLeft)
            .Sized(280, 100).At(Anchor.TopLeft, Inset, -SecondTier),
        goCombo = Combo().At(Anchor.TopRight, -Inset, -SecondTier).Playing(HudMotion.Pop).Object,
        goComboScore = ComboBadge().At(Anchor.TopRight, -Inset - 14, -SecondTier - 96).Playing(HudMotion.Pop).Object,
        goMissionCompleted = MissionBanner().At(Anchor.Top, 0, -124).Entering(0, 16).Object);

    UiStack Score() => Column(gap: -10,
        txt_score = Figure(60, "0"),
        Row(Theme.Grid,
            goSiren = Group(Plate(Theme.Danger).Playing(HudMotion.Beacon), Icon("siren", 26)).Sized(44, 30).Object,
            txt_distance = Figure(Theme.Normal).Configured(distance => distance.SetKilometres(0))));

    /// <summary>
    /// Speed is shifted by 100 to clear the pause button, which is 92 wide. Below, the fuel strip
    /// covers 60 to 96 of the 132 units, and both fuel signs take 100 to 132, so only one of them
    /// can be read at a time.
    /// </summary>
    UiRect Gauges() => Group(
        btnPause = Button(Glass(), Row(gap: 4, Icon("pause", 24), KeyCap(Key.Escape)))
            .Sized(92, 52).At(Anchor.TopRight).Silent().Configured(button => button.Name = "pause"),
        Speed().At(Anchor.TopRight, -100, 14),
        Fuel().Across(Anchor.Top, height: 36, y: -60),
        goLowFuel = FuelSign("HUD_low_fuel", Theme.Accent, Theme.Ink).Object,
        goOutOfFuel = FuelSign("HUD_out_of_fuel", Theme.Danger, Theme.Text).Object).Sized(GaugeWidth, 132);

    /// <summary>
    /// The digit fields are numbered from right to left. The fixed size and right alignment keep
    /// the unit in place when the figure grows wider.
    /// </summary>
    UiStack Speed() => Row(gap: 6,
        txt_speed = Figure(60, "0"),
        goSpeedoMeter = Row(gap: 3,
            VisorDigit(out txtSpeedometer3), VisorDigit(out txtSpeedometer2), VisorDigit(out txtSpeedometer1)).Object,
        Readable(Label("HUD_speed_unit", Theme.Small)).Configured(unit => unit.Uppercase = false)
            .Aligned(Anchor.Bottom).Sized(46, 52))
        .Aligned(Anchor.Right).Sized(168, 78);

    static UiRect VisorDigit(out UiText digit) =>
        Group(Glass(), Plate(Theme.Info.WithAlpha(0.7f), "plate_edge"), digit = Value(46, "0").Tinted(Theme.Info).Fill())
            .Sized(34, 52);

    // The fine bar under the segments shows what has gone from the last lit one.
    UiRect Fuel() => Group(
        Glass(),
        Icon("fuel", 22).At(Anchor.Left, 12),
        pbFuel2 = SegmentedBar().Sized(144, 14).At(Anchor.Left, 43, 3),
        pbFuel = Bar(Theme.Accent, hasTrack: false).Sized(143, 4).At(Anchor.Left, 41, -9),
        txtFuel = Value(Theme.Small).Aligned(Anchor.Right).Sized(44, 28).At(Anchor.Right, -9));

    /// <summary>
    /// The clip needs the face colour too, because Throb writes the plate's colour anew as it
    /// plays. Insets of -8 and 8 shift the sign to the left without changing its width.
    /// </summary>
    static UiRect FuelSign(string id, Color face, Color ink) =>
        Group(Plate(face).Playing(HudMotion.Throb(face)), Label(id, Theme.Small).Tinted(ink).Fill(left: 12, right: 12))
            .Across(Anchor.Bottom, height: 32, left: -8, right: 8);

    UiStack MultiplierPopup() => Row(gap: 12,
        Glass(),
        txtScoreMultiplierAnim = Value(Theme.Heading).Tinted(Theme.Accent),
        txtScoreMultiplierAnim_Reason = Value(Theme.Normal).Capitals().UpTo(200)).Padded(20);

    UiRect Combo() => Group(
        Glass(),
        Label("HUD_combo", Theme.Small).UpTo(112).At(Anchor.TopLeft, 22, -4),
        txt_comboScoreInProgress = Value(Theme.Large).UpTo(112).At(Anchor.TopLeft, 16, -24),
        txt_comboMul = Value(64).UpTo(100).Tinted(Theme.Accent).At(Anchor.TopRight, -16, 5),
        pb_comboTime = Bar(Theme.Accent).Across(Anchor.Bottom, height: 8, y: 7, left: 6, right: 18)).Sized(GaugeWidth, 88);

    UiStack ComboBadge() => Row(gap: 2,
        Plate(Theme.Accent),
        Value(Theme.Large, "+").Tinted(Theme.Ink),
        txtComboScore = Value(Theme.Large).Tinted(Theme.Ink)).Padded(20, 2);

    // It grows downwards with its sentence, and fits between the mission rows and the gauges of a 4:3 window.
    UiStack MissionBanner() => Row(gap: 6,
        Panel(),
        Plate(Theme.Good).Sized(BannerTickWidth, 0).Configured(tile => (tile.Rect.AnchorMin.Y, tile.Rect.AnchorMax.Y) = (0, 1))
            .Holding(Icon("tick", 32).Tinted(Theme.Ink)),
        Column(gap: -2,
            Label("HUD_mission_completed").Tinted(Theme.Good).UpTo(BannerTextWidth),
            txtMissionCompletedTitle = Paragraph(Theme.Smallest).Aligned(Anchor.Left).Sized(BannerTextWidth, 0)
                .Configured(sentence => sentence.FitsHeight = true))
            .Aligned(Anchor.Left).Padded(10, Theme.Grid));

    // The figure swells downwards, so that its punch never covers the caption.
    UiStack CrashScore() => Column(gap: -8,
        Readable(Label("HUD_crash_bonus", Theme.Large)),
        trDeathScoreAnim = (txt_scoreDeath = Figure(Theme.Huge, "0").Tinted(Theme.Accent).At(Anchor.Top)).Transform)
        .At(Anchor.Top, 0, -Inset).Entering(0, 24);
}

/*
 * Builds the results screen and fills the fields that the rest of the class writes to. Template
 * calls the two card methods on the new screen, and they hand back each figure's text through out
 * parameters or assignments, so Init can only run afterwards. The dial takes its labels from the
 * same BandEdges, LeastFactor and DialAngle that place the pin and choose the factor, so a changed
 * band moves its label too.
 */
using static Layout;

// The score and its parts on the left, the cash and the dial on the right.
public sealed partial class ResultsGUI
{
    const float CardHeight = 496, ScoreCardWidth = 528, CashCardWidth = Theme.ContentWidth - ScoreCardWidth - Theme.Gap;
    const float Padding = 32, LineHeight = 56, LineDelay = 0.07f, HeadlineBaseline = 100;
    const float DialRadius = 150, FactorRadius = 119;

    /// <summary>
    /// The score lines enter after 0.07 to 0.35 s, and the cash card follows at 6 * 0.07 = 0.42 s,
    /// after the last of them has started.
    /// </summary>
    public static ResultsGUI Template() => Screen<ResultsGUI>(s =>
    [
        Title("RESULTS_title"),
        Content(Row(Theme.Gap, s.ScoreCard(), s.CashCard().Entering(0, 0, delay: 6 * LineDelay))),
        Footer(s.btn_continue = Primary("BUTTON_continue", Key.Enter).Silent().Entering(0, 0)),
    ]).Configured(s => (s.needBlackBG, s.needTopBarBack, s.menuBackground) = (true, false, GUI2D.MenuBackground.none));

    UiRect ScoreCard() => Card(
        Headline("RESULTS_score", Anchor.TopLeft,
            txt_score = Value(Theme.Huge).Tinted(Theme.Accent).UpTo(280), out go_best_score),
        Headline("RESULTS_distance", Anchor.TopRight, txt_distance = Value(Theme.Heading).UpTo(170), out go_best_distance),
        ScorePart(0, "mission_distance", "RESULTS_distance", out txt_scoreDistance),
        ScorePart(1, "mission_nearmiss", "RESULTS_near_misses", out txt_scoreNearMiss),
        ScorePart(2, "mission_speed", "HUD_param_highspeed", out txt_scoreHighSpeed),
        ScorePart(3, "mission_wheelie", "HUD_param_wheelie", out txt_scoreWheelie),
        ScorePart(4, "mission_oncoming", "HUD_param_oncoming", out txt_scoreOppositeLane)).Sized(ScoreCardWidth, CardHeight);

    /// <summary>
    /// The offset adds the font size to -100, so figures of different sizes end on about the same
    /// line: a size of 60 starts at -40, one of 40 at -60. The mark is built hidden, and
    /// PlayDelayed shows it only for a best result.
    /// </summary>
    static UiRect Headline(string id, Vector2 corner, UiText figure, out SceneObject bestMark) => Group(
        Label(id).Tinted(Theme.Muted).UpTo(200).At(corner),
        figure.At(corner, 0, -HeadlineBaseline + figure.FontSize),
        bestMark = Row(gap: 6, Plate(Theme.Good), Icon("star", 18).Tinted(Theme.Ink),
            Label("RESULTS_best", Theme.Smallest).Tinted(Theme.Ink))
            .Padded(12, 2).At(corner, 0, -122).Playing(HudMotion.Pop).Hidden().Object).Fill(Padding, Padding - 12, Padding, 0);

    /// <summary>
    /// Lines are placed from the bottom up, so index 0 is the highest: its y is 28 + 4 * 56 = 252,
    /// and index 4 sits at 28. A sixth line would need the 4 changed, or it would fall below the
    /// card's padding.
    /// </summary>
    static UiRect ScorePart(int index, string icon, string id, out UiText points) => Group(
        Plate(Theme.Track.WithAlpha(0.07f)).Fill(top: 3, bottom: 3),
        Icon(icon, 32).At(Anchor.Left, 16),
        Label(id).Aligned(Anchor.Left).Fill(left: 64, right: 140),
        points = Value(Theme.Large).At(Anchor.Right, -20))
        .Across(Anchor.Bottom, LineHeight, y: Padding - 4 + (4 - index) * LineHeight, left: Padding, right: Padding)
        .Entering(-32, 0, delay: (index + 1) * LineDelay);

    /// <summary>
    /// The button and the doubled amount share one place at the bottom: StopPinAt hides the button,
    /// and ShowVideoCash shows the amount once the video has paid.
    /// </summary>
    UiRect CashCard() => Card(
        CashLine("RESULTS_cash", y: -20, out txt_cash),
        CashLine("RESULTS_bonus", y: -68, out txt_cashBonus),
        Divider(CashCardWidth - Padding).At(Anchor.Top, 0, -128),
        Amount("cash", txt_cashToDouble = Value(Theme.Heading).Tinted(Theme.Good)).At(Anchor.Top, 0, -136),
        Dial().At(Anchor.Bottom, 0, 132),
        btn_doubleCash = Secondary("RESULTS_multiply", Key.Space).WithIcon("video").Silent()
            .Sized(CashCardWidth - 2 * Padding, Theme.ButtonHeight).At(Anchor.Bottom, 0, Padding),
        go_cashDoubled = Row(Theme.Grid,
            Plate(Theme.Good),
            Value(Theme.Heading, "+").Tinted(Theme.Ink),
            txt_cashDoubled = Value(Theme.Heading).Tinted(Theme.Ink))
            .Padded(40, 4).At(Anchor.Bottom, 0, Padding).Playing(HudMotion.Pop).Object).Sized(CashCardWidth, CardHeight);

    static UiRect CashLine(string id, float y, out UiText amount) => Group(
        Label(id).Tinted(Theme.Muted).Aligned(Anchor.Left).Fill(right: 140),
        Amount("cash", amount = Value(Theme.Large)).At(Anchor.Right))
        .Across(Anchor.Top, height: 48, y, left: Padding, right: Padding);

    /// <summary>
    /// There is one label for each gap between neighbouring edges, so six edges give five labels.
    /// The pin hangs in a group of no size at the middle of the dial's base, so turning the group
    /// swings the pin around that point.
    /// </summary>
    UiImage Dial() => Icon("dial").Sized(2 * DialRadius, DialRadius).Holding(
        Enumerable.Range(0, BandEdges.Length - 1).Select(FactorLabel).ToArray(),
        tr_doubleCashRotator = Group(Icon("dial_pin").Sized(32, 112).At(Anchor.Bottom, 0, -16))
            .Sized(0, 0).At(Anchor.Bottom).Transform);

    /// <summary>
    /// Puts the label at the middle of its band. Band 0 runs from 0 to 0.25, so its middle 0.125
    /// gives 67.5 degrees left of upright and the label x2 at about (-110, -29). Half the radius is
    /// taken off because positions count from the dial's centre, while the angle turns about its
    /// base.
    /// </summary>
    static UiText FactorLabel(int band)
    {
        var (left, up) = MathF.SinCos(DialAngle((BandEdges[band] + BandEdges[band + 1]) / 2) * Maths.DegreesToRadians);
        return Value(Theme.Large - 2, $"x{LeastFactor + band}").Tinted(Theme.Ink)
            .At(Anchor.Center, -left * FactorRadius, up * FactorRadius - DialRadius / 2);
    }
}

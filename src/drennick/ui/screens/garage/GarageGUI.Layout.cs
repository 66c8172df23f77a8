/*
 * Lays out the main menu: the bike's name and revives at the top left, the four upgrade rows on
 * the right, and the ways to other bikes and to a ride in the footer. Template stores the elements
 * in the screen's fields and then sets the screen's options and the curve that AnimateBike
 * follows. Both the placing of the rows and the room that the camera leaves for them come from
 * RowsInset.
 */
using static Layout;

public sealed partial class GarageGUI
{
    const float RowDelay = 0.05f, NameSize = 58, NameWidth = 392, NameInset = 26, RowsInset = Theme.Margin + Theme.Grid;

    /// <summary>What the upgrade rows take of the window's width, from its right edge.</summary>
    public const float PanelsRoom = BikeUpgradeComponent.Width + RowsInset;

    /// <summary>
    /// The stat given to a row here decides its caption, while GarageGUI.Rows decides its numbers,
    /// so the two pairings must agree.
    /// </summary>
    public static GarageGUI Template() => Screen<GarageGUI>(s =>
    [
        Group(
            Plate(Theme.Accent, "bar").Sized(8, 46).At(Anchor.Left, 4),
            s.txtBikeName = Value(NameSize).Capitals().Shadowed().UpTo(NameWidth).Aligned(Anchor.Left)
                .At(Anchor.Left, NameInset),
            Fact("revive", "STAT_revives", s.txtRevives = Value()).At(Anchor.TopLeft, NameInset, -Theme.SmallButtonHeight - 2))
            .Sized(NameWidth, Theme.SmallButtonHeight).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
        Column(
            gap: 12,
            s.bikeUpgradeSpeed = UpgradeRow(eUpgrade.speed),
            s.bikeUpgradeHandling = UpgradeRow(eUpgrade.handling),
            s.bikeUpgradeBraking = UpgradeRow(eUpgrade.fuel),
            s.bikeUpgradeBonus = UpgradeRow(eUpgrade.bonus)).At(Anchor.Right, -RowsInset)
            .With(new BikeUpgradeGUI()),
        s.btn_playVelmora = Secondary(Label("GARAGE_other_game", Theme.Small)).WithIcon("play")
            .Sized(Theme.ButtonWidth, 40).At(Anchor.TopRight, -Theme.Margin - Theme.Grid, -Theme.HeaderHeight),
        Footer(
            s.btn_bikes = Secondary("BUTTON_bikes", Key.Space).WithIcon("bike"),
            s.btn_play = Primary("BUTTON_play", Key.Enter)),
    ]).Configured(s =>
    {
        (s.needTopBarBack, s.menuBackground) = (false, GUI2D.MenuBackground.garage);
        // AnimateBike spreads this curve over four seconds. The bike has covered 82 percent of its
        // way after 0.88 seconds, at z = -0.54, and stands in the middle after two.
        s.bikeAnimCurve = new(new Keyframe(0, 0, 0, 6), new Keyframe(0.22f, 0.82f, 1.7f, 1.7f), new Keyframe(0.5f, 1, 0, 0));
    });

    /// <summary>
    /// The delay follows the numeric value of the enum, not the place in the column, so renumbering
    /// eUpgrade would change the order in which the rows enter.
    /// </summary>
    static BikeUpgradeComponent UpgradeRow(eUpgrade stat) =>
        BikeUpgradeComponent.Template(stat).Entering(0, 0, (int)stat * RowDelay);
}

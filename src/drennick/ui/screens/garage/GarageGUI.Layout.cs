using static Layout;

public sealed partial class GarageGUI
{
    const float RowDelay = 0.05f, NameSize = 60, NameWidth = 372;

    public static GarageGUI Template() => Screen<GarageGUI>(s =>
    [
        Wordmark(Theme.Text, width: 264).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin - Theme.Grid),
        Column(
            gap: 0,
            s.txtBikeName = Value(NameSize).Capitals().Shadowed().UpTo(NameWidth),
            Fact("revive", "STAT_revives", s.txtRevives = Value()))
            .Aligned(Anchor.Left).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).Entering(-40, 0, delay: 0.2f),
        Column(
            gap: 12,
            s.bikeUpgradeSpeed = UpgradeRow(eUpgrade.speed),
            s.bikeUpgradeHandling = UpgradeRow(eUpgrade.handling),
            s.bikeUpgradeBraking = UpgradeRow(eUpgrade.fuel),
            s.bikeUpgradeBonus = UpgradeRow(eUpgrade.bonus)).At(Anchor.Right, -Theme.Margin - Theme.Grid, Theme.Grid).With(new BikeUpgradeGUI()),
        s.btn_playVelmora = Secondary(Label("GARAGE_other_game", Theme.Small)).WithIcon("play")
            .Sized(Theme.ButtonWidth, 48).At(Anchor.TopLeft, Theme.Margin, -Theme.HeaderHeight),
        Footer(
            s.btn_bikes = Secondary("BUTTON_bikes", Key.Space).WithIcon("bike"),
            s.btn_play = Primary("BUTTON_play", Key.Enter)),
    ]).Configured(s =>
    {
        (s.needTopBarBack, s.menuBackground) = (false, GUI2D.MenuBackground.garage);
        s.bikeAnimCurve = new(new Keyframe(0, 0, 0, 6), new Keyframe(0.22f, 0.82f, 1.7f, 1.7f), new Keyframe(0.5f, 1, 0, 0));
    });

    static BikeUpgradeComponent UpgradeRow(eUpgrade stat) => BikeUpgradeComponent.Template(stat).Entering(0, 0, (int)stat * RowDelay);
}

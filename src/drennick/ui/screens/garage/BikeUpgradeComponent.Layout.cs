/*
 * Builds an upgrade row from nested layout calls: the stat's caption, bars, level and value on the
 * left, and on the right one slot shared by the cash button, the video button and the mark for a
 * maxed stat. Template fills the row's fields while the tree is being built, so Set and Refresh
 * can work on them afterwards. The flash over the row is played by the ClipPlayer kept in
 * animLevelUpFX.
 */
using static Layout;

public sealed partial class BikeUpgradeComponent
{
    /// <summary>
    /// Also part of GarageGUI.PanelsRoom, so a change here shifts the camera's framing of the bike
    /// in narrow windows.
    /// </summary>
    public const float Width = 400;
    /// <summary>
    /// The stats stop 116 + 26 + 12 = 154 units from the right, and the offer slot reaches to 18 +
    /// 116 = 134, which leaves a gap of 20.
    /// </summary>
    const float Height = 96, OfferWidth = 116, OfferHeight = 64, Inset = 26;

    /// <summary>
    /// Lasts 0.04 + 0.25 = 0.29 seconds, the two waits of PlayUpgradeFXAndRefresh_IE together, so
    /// the fade runs out as the overlay is switched off.
    /// </summary>
    static readonly Clip Flash = Clip.Of<UiGroup>("LevelUp", RedrawDelay + AfterglowSeconds, (flash, t) =>
    {
        flash.Opacity = 1 - Ease.In(t);
        flash.Transform.LocalScale = new Vector3(1 + 0.04f * Ease.Out(t), 1 + 0.16f * Ease.Out(t), 1);
    });

    /// <summary>
    /// The stat picks just the caption here; the numbers wait for Set. The cash button is silent
    /// because OnUpgradeCash plays its own sound once the purchase succeeds.
    /// </summary>
    public static BikeUpgradeComponent Template(eUpgrade stat) => Widget<BikeUpgradeComponent>(row =>
    [
        Plate(Theme.Panel),
        Panel(
            Group(
                BikeStat.Caption(stat, Theme.Normal, room: 126).At(Anchor.TopLeft, 4, -10),
                row.uiBikeStat = BikeStat.Bars().Across(Anchor.Center, height: 12, y: -6),
                Row(gap: 6, Label("GARAGE_level", Theme.Smallest).UpTo(110).Tinted(Theme.Muted),
                    row.txtLevel = Value(Theme.Small))
                    .At(Anchor.BottomLeft, -4, 8),
                row.txtValue = Value(Theme.Large).UpTo(68).Tinted(Theme.Accent).At(Anchor.TopRight, 4, -4))
                .Fill(left: Inset, right: OfferWidth + Inset + 12),
            Group(
                row.btnUpgradeCash = CashOffer(row.txtUpgradeCashPrice = Value().UpTo(72).Tinted(Theme.Good)).Silent(),
                row.btnUpgradeVideo = Offer(Row(gap: 6, Icon("video", 26).Tinted(Theme.Info), Label("GARAGE_free").UpTo(68))),
                row.goMaxed = Row(gap: 6, Icon("tick", 24).Tinted(Theme.Good), Label("GARAGE_max").UpTo(84).Tinted(Theme.Good))
                    .Object)
                .Sized(OfferWidth, OfferHeight).At(Anchor.Right, -18)),
        row.goLevelUpFX = Group(Halo(Theme.Accent.WithAlpha(0.6f)), Plate(Theme.Text.WithAlpha(0.45f)))
            .With(new UiGroup()).With(row.animLevelUpFX = new ClipPlayer { Clips = [Flash] }).Object,
    ]).Sized(Width, Height);

    static ButtonExt CashOffer(UiText price) => Offer(Row(gap: 4, Icon("cash", 26), price));

    static ButtonExt Offer(UiStack cost) => PlateButton(
        Theme.Control,
        Label("GARAGE_upgrade", Theme.Smallest).Tinted(Theme.Text.WithAlpha(0.8f))
            .Across(Anchor.Top, height: 24, y: -4, left: 10, right: 4),
        cost.At(Anchor.Bottom, -3, 1)).Sized(OfferWidth, OfferHeight);
}

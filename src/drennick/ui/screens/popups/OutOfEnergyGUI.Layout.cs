/*
 * Lays out the popup for a player without lives: a row of hearts, the text, two refill offers and
 * a close button. Template stores the buttons in fields that Init later wires, so it has to run
 * first.
 */
using static Layout;

public partial class OutOfEnergyGUI
{
    const float OfferWidth = 320;

    public static OutOfEnergyGUI Template() => Popup<OutOfEnergyGUI>(s =>
    [
        Glow(Theme.Info.WithAlpha(0.3f)).Sized(640, 240).At(Anchor.Center, 0, 56),
        Label("ENERGY_title", Theme.Heading).Across(Anchor.Top, height: 64, y: -28, left: 136, right: 136),
        Row(gap: Theme.Grid, Heart(2), Heart(1), Heart(0), Heart(1), Heart(2)).At(Anchor.Center, 0, 56),
        Sentence("ENERGY_text").Across(Anchor.Center, height: 80, y: -62, left: 48, right: 48),
        Answers(
            s.btn_refillCash = CashOffer().Silent(),
            s.btn_refillAd = Primary("BUTTON_watch_video", Key.Enter).WithIcon("video").Sized(OfferWidth, Theme.ButtonHeight)),
        s.btn_close = PlateButton(Theme.Control, Row(gap: Theme.Grid, KeyCap(Key.Escape), Icon("cross", 26)))
            .Sized(104, 48).At(Anchor.TopRight, -24, -20).Silent(),
    ], width: 760, height: 472);

    /// <summary>
    /// Size and delay follow the distance from the middle: 0 gives 120 after 0.1 s, 1 gives 96
    /// after 0.2 s, and 2 gives 72 after 0.3 s, so the row opens outwards.
    /// </summary>
    static UiImage Heart(int fromMiddle) => Icon("lives", 120 - 24 * fromMiddle).Entering(0, 0, delay: 0.1f * (1 + fromMiddle));

    static ButtonExt CashOffer()
    {
        var price = Value(Theme.Large).Tinted(Theme.Good);
        var caption = Row(gap: Theme.Gap, Label("BUTTON_refill", Theme.Large).UpTo(136), Amount("cash", price));
        // The button keeps a reference to its price label, because the amount is only known when
        // Init calls SetPrice.
        return PlateButton(Theme.Control, caption)
            .Sized(OfferWidth, Theme.ButtonHeight)
            .Configured(button => button.txtPrice = price);
    }
}

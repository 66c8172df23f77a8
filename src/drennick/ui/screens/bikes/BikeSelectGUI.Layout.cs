/*
 * Builds the tree of the bike selection screen and, while doing so, fills the fields that the
 * screen's logic works with. The template sets the title, the sheet of figures, the unlock badge,
 * the row of cards and the footer, most of them from helpers below it. ShowTerms alone belongs to
 * the running screen: it repaints the offer whenever a bike that is not owned is on show.
 */
using static Layout;

public sealed partial class BikeSelectGUI
{
    const float SheetWidth = 288, StatHeight = 46, ListHeight = 144, ArrowWidth = 48;
    /// <summary>
    /// Comes to 264 + 32 = 296; with the margin, the row of cards ends 328 short of the window's
    /// right edge and so clears the footer's button.
    /// </summary>
    const float ActionRoom = Theme.ButtonWidth + 2 * Theme.Gap;

    /// <summary>What the sheet of the bike's figures takes of the window's width, from its left edge.</summary>
    public const float SheetRoom = Theme.Margin + SheetWidth;

    // Scrolling puts a card this far to the right of the anchor of the row.
    const float ScrollShift = 1920;

    SceneObject goGift = null!;
    UiText txtGift = null!;

    /// <summary>
    /// The gift panel and the buy button fill the same rectangle in the footer; the price decides
    /// which of them is active.
    /// </summary>
    public static BikeSelectGUI Template() => Screen<BikeSelectGUI>(s =>
    [
        Title("BUTTON_bikes"),
        s.Sheet().At(Anchor.Left, Theme.Margin, 32),
        s.goBikeJustUnlocked = UnlockBadge().At(Anchor.Top, 136, -Theme.HeaderHeight - Theme.Grid).Entering(0, 24).Object,
        s.CardList().Across(Anchor.Bottom, ListHeight, y: Theme.Gap, left: Theme.Margin, right: Theme.Margin + ActionRoom),
        Footer(
            s.goHasBike = (s.btn_select = Primary("BUTTON_select", Key.Enter)).Object,
            s.goNoBike = Group(s.goGift = Gift(s.txtGift = Value()).Object, s.btn_buyCash = BuyButton())
                .Sized(Theme.ButtonWidth, Theme.ButtonHeight).Object),
    ]).Configured(s => s.menuBackground = GUI2D.MenuBackground.bike);

    // The key cap sits at the right end, as on every main button, and the price shrinks to leave it room.
    static ButtonExt BuyButton()
    {
        const float Inset = 12, CapInset = 18, CapRoom = 56;
        // Kept in a local because it is needed twice: as a child of the row, and as the button's
        // price text, through which ShowTerms colours it.
        var price = Value(Theme.Large).UpTo(84);
        return PlateButton(Theme.Accent,
                Group(Row(gap: 8, Label("BUTTON_buy", Theme.Large).UpTo(72), Amount("cash", price)))
                    .Fill(left: Inset, right: CapRoom),
                KeyCap(Key.Enter, Theme.Ink).At(Anchor.Right, -CapInset))
            .Sized(Theme.ButtonWidth, Theme.ButtonHeight)
            .OnKeys(Key.Enter)
            .Configured(button => button.txtPrice = price);
    }

    /// <summary>
    /// The caller makes the text and keeps it, so that ShowTerms can rewrite it for each bike. Its
    /// limit of 188 leaves 76 for the icon of 28, the gap of 12 and 36 of space around them.
    /// </summary>
    static UiRect Gift(UiText terms) =>
        Panel(Row(gap: 12, Icon("lock", 28).Tinted(Theme.Muted), terms.Capitals().UpTo(Theme.ButtonWidth - 76)));

    /// <summary>
    /// Halo and plate come first so that they are drawn behind the star and the words.
    /// </summary>
    static UiStack UnlockBadge() => Row(
        gap: 12,
        Halo(Theme.Accent.WithAlpha(0.45f)),
        Plate(Theme.Accent),
        Icon("star", 28).Tinted(Theme.Ink),
        Label("BIKESELECT_unlocked", Theme.Large).UpTo(400).Tinted(Theme.Ink)).Padded(28, 6).Pulsing(to: 1.05f, seconds: 0.5f);

    /// <summary>
    /// The width of 240 is the sheet's 288 less its padding of 24 on either side.
    /// </summary>
    static UiRect StatLine(eUpgrade stat, out BikeStat bars)
    {
        var number = Value().Tinted(Theme.Accent);
        // The unit is a text of its own because the bars rewrite the number's text on each Set,
        // which would wipe out a percent sign kept there.
        var unit = Value(text: stat == eUpgrade.bonus ? "%" : "").Tinted(Theme.Accent);
        return Group(
            BikeStat.Caption(stat, Theme.Small, room: 150).At(Anchor.TopLeft, 0, -4),
            Row(gap: 0, number, unit).At(Anchor.TopRight, 0, 2),
            bars = BikeStat.Bars(number).Across(Anchor.Bottom, height: 10)).Sized(SheetWidth - 48, StatHeight);
    }

    static ButtonExt Arrow(string icon, Key key) =>
        Button(Shape("button", Theme.Control), Shape("plate_edge", Theme.Edge), Icon(icon, 28))
        .Sized(ArrowWidth, BikeSelectBikeCard.Height).OnKeys(key);

    // A purchase that fails says nothing, so the button itself shows whether the cash reaches.
    void ShowTerms(BikeData bike)
    {
        // Cash equal to the price is enough.
        var canPay = User.cash >= bike.Price;
        btn_buyCash.Face!.Color = canPay ? Theme.Accent : Theme.Control;
        // This loop colours the price too, so the danger colour has to be set after it.
        foreach (var text in btn_buyCash.Object.GetAllInChildren<UiText>()) text.Color = canPay ? Theme.Ink : Theme.Muted;
        if (!canPay) btn_buyCash.txtPrice!.Color = Theme.Danger;

        // The reverse of the test that shows the buy button in RefreshOffer, so exactly one of the
        // two is active.
        goGift.SetActive(bike.Price <= 0);
        txtGift.Text = string.Format(LocalizationData.GetText("ADVERT_free_at_level"), bike.UnlockLevel);
    }

    /// <summary>
    /// The plate and the card come first to lie behind the figures. Both use the panel tone of 0.85
    /// opacity, so where they overlap only about 0.15 * 0.15, or 2%, of the scene shows through.
    /// </summary>
    UiStack Sheet() => Column(
        gap: 10,
        Shape("plate", Theme.Panel),
        Card(),
        Column(
            gap: -4,
            txtBikeName = Value(40).Capitals().Aligned(Anchor.Left).UpTo(SheetWidth - 48),
            goUnlockLevel = (txtUnlockLevel = Value(Theme.Small).Capitals().UpTo(SheetWidth - 48).Tinted(Theme.Muted)).Object)
            .Aligned(Anchor.Left),
        StatLine(eUpgrade.speed, out uiBikeStatSpeed),
        StatLine(eUpgrade.handling, out uiBikeStatHandling),
        StatLine(eUpgrade.fuel, out uiBikeStatFuel),
        StatLine(eUpgrade.bonus, out uiBikeStatCash),
        Column(gap: -2, Fact("brake", "STAT_braking", txtBraking = Value()), Fact("revive", "STAT_revives", txtRevive = Value()))
            .Aligned(Anchor.Left).Padded(0, 2))
        .Aligned(Anchor.Left).Padded(24, 14);

    /// <summary>
    /// The host of the row has no size and sits 1920 left of the centre, which cancels the shift
    /// that scrolling adds. The template card lives in that row, so copies made beside it become
    /// scrolling content as well. Behind each arrow button lies a dim plate with a faint arrow,
    /// which remains when the button is hidden at an end of the row.
    /// </summary>
    UiRect CardList() => Group(
        bikeSroller = Widget<ScrollView>(view =>
        [
            Group(Row(gap: 16, bikeCardTemplate = BikeSelectBikeCard.Template()).Padded(16)
                .Configured(row => view.Content = row.Rect))
                .Sized(0, 0).At(Anchor.Center, -ScrollShift),
        ]).Fill(left: ArrowWidth + 4, right: ArrowWidth + 4).With(new UiMask()),
        Shape("plate", Theme.Track).Sized(ArrowWidth, BikeSelectBikeCard.Height).At(Anchor.Left).Holding(
            Icon("arrow_left", 28).Tinted(Theme.Track), btn_bikePrev = Arrow("arrow_left", Key.Left)),
        Shape("plate", Theme.Track).Sized(ArrowWidth, BikeSelectBikeCard.Height).At(Anchor.Right).Holding(
            Icon("arrow_right", 28).Tinted(Theme.Track), btn_bikeNext = Arrow("arrow_right", Key.Right)));
}

/*
 * Lets the player browse the bikes, choose an owned one or buy another. Init wires the buttons,
 * makes a card for each bike and shows the user's current one. From then on SelectBikeCard is the
 * only way to change the bike on show: it sets the local type and record together, and Refresh
 * redraws everything from them and from the user's data. Browsing leaves the user's selected bike
 * alone; only the select button and a successful purchase write it.
 */
using System.Globalization;

/// <summary>Every bike in a row of cards, one of them on the podium with its stats, to be chosen or bought.</summary>
public sealed partial class BikeSelectGUI : GUI_Base
{
    const float BadgeSeconds = 4, ScrollOffset = -50;

    public UiText txtBikeName = null!, txtUnlockLevel = null!, txtBraking = null!, txtRevive = null!;
    public SceneObject goUnlockLevel = null!, goHasBike = null!, goNoBike = null!, goBikeJustUnlocked = null!;
    public ButtonExt btn_select = null!, btn_buyCash = null!, btn_bikePrev = null!, btn_bikeNext = null!;
    public BikeStat uiBikeStatSpeed = null!, uiBikeStatHandling = null!, uiBikeStatFuel = null!, uiBikeStatCash = null!;
    public ScrollView bikeSroller = null!;
    public BikeSelectBikeCard bikeCardTemplate = null!;

    /// <summary>
    /// In the order of GarageGUI.BikeDatas, so that ShownIndex serves for both lists.
    /// </summary>
    public readonly List<BikeSelectBikeCard> cards = [];

    /// <summary>The bike on show.</summary>
    public eBike localSelectedBikeType = eBike.None;

    /// <summary>
    /// Null until the first selection; Refresh checks the type for None before using it.
    /// </summary>
    BikeData localSelectedBikeData = null!;
    Bike? localSelectedBike3D;

    int ShownIndex => GarageGUI.IndexOf(localSelectedBikeType);

    /// <summary>
    /// To be called once, after the template has filled the fields; a second call would add every
    /// card again.
    /// </summary>
    public void Init()
    {
        (btn_select.Click, btn_buyCash.Click) = (OnBtnSelect, OnBtnBuyCash);
        (btn_bikePrev.Click, btn_bikeNext.Click) = (OnBtnBikePrev, OnBtnBikeNext);
        bikeCardTemplate.Object.SetActive(false);
        goBikeJustUnlocked.SetActive(false);

        foreach (var record in GarageGUI.BikeDatas)
        {
            var card = bikeCardTemplate.Copy(bikeCardTemplate.Transform.Parent);
            // The template was switched off above, and its copies start out the same way.
            card.Object.SetActive(true);
            card.Set(record.BikeType, SelectBikeCard);
            cards.Add(card);
        }

        SelectBikeCard((eBike)User.selectedBike, autoScroll: true);
        GarageCamera.Instance.SetToBikeSelect();
    }

    public void SelectBikeCard(eBike bike, bool autoScroll)
    {
        // Runs even if the bike is already on show, so pressing its card still updates the offer.
        // On the very first call no bike is set yet, and only the base part takes effect.
        Refresh();
        if (bike == localSelectedBikeType) return;

        var record = DataBase.Instance.GetData<BikeData>((int)bike)!;
        localSelectedBike3D = Showroom.Instance.Present(record);
        (localSelectedBikeType, localSelectedBikeData) = (bike, record);
        // Needs the new type in place, because ShownIndex is worked out from it on each read.
        bikeSroller.Shown = cards[ShownIndex].Object.Get<UiRect>();
        Refresh();
        if (!autoScroll) return;

        // The index is read afresh: the refresh above may have switched to a bike just unlocked,
        // and the row must scroll to that one.
        bikeSroller.ScrollTo(cards[ShownIndex], ScrollOffset);
        bikeSroller.Rest();
    }

    public override void OnMetaChanged()
    {
        base.OnMetaChanged();
        Refresh();
    }

    public override void Refresh()
    {
        base.Refresh();
        if (localSelectedBikeType == eBike.None) return;

        RefreshOffer(localSelectedBikeData);
        RefreshFacts(localSelectedBikeData);
        foreach (var card in cards)
        {
            card.Select(card.BikeType == localSelectedBikeType);
            card.Refresh();
        }
        btn_bikePrev.Object.SetActive(ShownIndex > 0);
        // With 10 bikes the last index is 9, and 9 < 9 hides the arrow.
        btn_bikeNext.Object.SetActive(ShownIndex < GarageGUI.BikeDatas.Count - 1);

        var unlocked = GarageGUI.BikeJustUnlocked;
        // Cleared before it is handled, because OnBikeUnlocked selects the bike and thereby
        // refreshes again; a value still set would repeat this without end.
        GarageGUI.BikeJustUnlocked = eBike.None;
        if (unlocked != eBike.None) OnBikeUnlocked(unlocked);
    }

    public async void OnBikeUnlocked(eBike id)
    {
        SelectBikeCard(id, autoScroll: true);
        goBikeJustUnlocked.SetActive(true);
        await Wait.Seconds(BadgeSeconds);
        // The player may have left during the wait, and the badge would be gone with the screen.
        if (this.Exists()) goBikeJustUnlocked.SetActive(false);
    }

    public void OnBtnSelect()
    {
        // Blocks a second press while the screen is on its way out.
        btn_select.Enable(false);
        User.selectedBike = (int)localSelectedBikeType;
        Manager.HandleNavigationBack();
    }

    public void OnBtnBuyCash()
    {
        // A failed purchase leaves the selected bike as it was; the save and the refresh follow
        // either way.
        if (User.PurchaseBike(localSelectedBikeType, early: false)) User.selectedBike = (int)localSelectedBikeType;
        User.SaveData();
        Manager.Refresh();
    }

    public void OnBtnBikeNext() => ShowAt(ShownIndex + 1);

    public void OnBtnBikePrev() => ShowAt(ShownIndex - 1);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The bike on the podium is removed with the screen that presented it, if there is one and
        // it still exists.
        if (localSelectedBike3D.Exists()) localSelectedBike3D.Object.Destroy();
    }

    void ShowAt(int index)
    {
        // An index before the first or past the last bike finds no record, and nothing happens.
        if (GarageGUI.BikeDatas.ElementAtOrDefault(index) is { } record) SelectBikeCard(record.BikeType, autoScroll: true);
    }

    void RefreshOffer(BikeData bike)
    {
        var isOwned = User.IsBikeOwned(bike.BikeType);
        goHasBike.SetActive(isOwned);
        goNoBike.SetActive(!isOwned);
        // The price and terms sit under the object just hidden, so an owned bike needs neither.
        if (isOwned) return;

        btn_buyCash.Object.SetActive(bike.Price > 0);
        btn_buyCash.SetPrice(Util.FormatCash(bike.Price));
        ShowTerms(bike);
    }

    void RefreshFacts(BikeData bike)
    {
        txtBikeName.Text = bike.Name;
        goUnlockLevel.SetActive(bike.UnlockLevel > 0);
        // The level is argument 1, and the colour tags are arguments 0 and 2, so each translation
        // decides where the coloured number stands.
        txtUnlockLevel.Text = string.Format(LocalizationData.GetText("BIKESELECT_unlock_level"), "<color=#dc2>",
            bike.UnlockLevel, "</color>");
        (txtBraking.Text, txtRevive.Text) = (bike.Brake.ToString(CultureInfo.InvariantCulture), $"{bike.Revives}");

        Show(uiBikeStatSpeed, eUpgrade.speed);
        Show(uiBikeStatHandling, eUpgrade.handling);
        Show(uiBikeStatFuel, eUpgrade.fuel);
        Show(uiBikeStatCash, eUpgrade.bonus);

        // The user's upgrade level for this bike and stat picks the value; BikeStat adds the
        // bike's maximum and the range of all bikes.
        void Show(BikeStat bar, eUpgrade stat) =>
            bar.Set((int)bike.GetUpgadeLevel(stat, User.GetBikeLevel(bike.BikeType, stat)), bike, stat);
    }
}

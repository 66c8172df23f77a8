/// <summary>One stat of the garage's bike, with its next level on offer for cash or, when that is short, for a video.</summary>
public sealed partial class BikeUpgradeComponent : Component
{
    const int Achieved = 100;
    /// <summary>
    /// The first wait lets the flash show before the numbers change beneath it; the second keeps
    /// the overlay up until its clip has run out.
    /// </summary>
    const float RedrawDelay = 0.04f, AfterglowSeconds = 0.25f;

    public ButtonExt btnUpgradeCash = null!, btnUpgradeVideo = null!;
    public UiText txtUpgradeCashPrice = null!, txtLevel = null!, txtValue = null!;
    public SceneObject goLevelUpFX = null!, goMaxed = null!;
    public ClipPlayer animLevelUpFX = null!;
    public BikeStat? uiBikeStat;

    public BikeData bikeData = null!;
    public eUpgrade upgrade;

    /// <summary>
    /// Counted from zero, so the text shows Level + 1, and Level + 1 as an argument means the next
    /// level.
    /// </summary>
    int Level => User.GetBikeLevel(bikeData.BikeType, upgrade);

    /// <summary>
    /// With a count of 5 the levels run from 0 to 4: level 3 has one more to buy, level 4 has none.
    /// </summary>
    bool HasMoreLevels => Level < bikeData.GetMaxUpgadeCount(upgrade) - 1;

    public void Set(BikeData bikeData, eUpgrade upgrade)
    {
        (this.bikeData, this.upgrade) = (bikeData, upgrade);
        Refresh();
    }

    /// <summary>
    /// Shows one of three things in the offer slot: the cash button if a level is left and the cash
    /// covers it, the video button if it does not, the maxed mark if no level is left. Cash equal
    /// to the price still gives the cash button.
    /// </summary>
    public void Refresh()
    {
        var price = User.GetUpgradePrice(bikeData.BikeType, upgrade, Level + 1);
        var value = Maths.RoundToInt(User.GetBikeUpgradeValue(bikeData.BikeType, upgrade, Level));

        txtLevel.Text = $"{Level + 1}";
        btnUpgradeCash.Object.SetActive(HasMoreLevels && User.cash >= price);
        btnUpgradeVideo.Object.SetActive(HasMoreLevels && User.cash < price);
        txtUpgradeCashPrice.Text = Util.FormatCash(price);
        goMaxed.SetActiveFast(!HasMoreLevels);
        txtValue.Text = upgrade == eUpgrade.bonus ? $"{value}%" : $"{value}";
        if (uiBikeStat.Exists()) uiBikeStat.Set(value, bikeData, upgrade);
    }

    /// <summary>
    /// Level is read for bikeData's bike but bought for User.selectedBike, so the row must be
    /// showing the selected bike. A refused purchase opens the question about money and leaves the
    /// row as it was.
    /// </summary>
    public void OnUpgradeCash()
    {
        // The button outlasts the last purchase by a moment, and a level beyond the last costs nothing.
        if (!HasMoreLevels) return;
        if (!User.PurchaseUpgrade((eBike)User.selectedBike, Level + 1, upgrade))
        {
            GUI2D.Instance.StartRoutine(YesNoGUI.AskNotEnoughMoney());
            return;
        }

        SoundManager.Instance.Play2D(SoundManager.eSoundClip2D.GUI_Button_01, loop: 1);
        PluginManager.social.ReportAchievement(eAchievement.UpgradeBike, Achieved);
        PlayUpgradeFXAndRefresh();
    }

    /// <summary>
    /// The reward runs in a callback, by which time the row may be gone. The level is therefore set
    /// first, and just the effect depends on the row still existing.
    /// </summary>
    public void OnUpgradeVideo() => AdManager.Instance.ShowVideoAd(() =>
    {
        if (!HasMoreLevels) return;
        User.SetBikeLevel((eBike)User.selectedBike, Level + 1, upgrade);
        if (this.Exists()) PlayUpgradeFXAndRefresh();
    });

    public void PlayUpgradeFXAndRefresh() => StartRoutine(PlayUpgradeFXAndRefresh_IE());

    public IEnumerator PlayUpgradeFXAndRefresh_IE()
    {
        goLevelUpFX.SetActive(true);
        animLevelUpFX.Play();
        yield return Wait.Seconds(RedrawDelay);
        // A purchase changes the cash on which the other rows' choice of button depends too, so
        // refreshing this row alone would leave them out of date.
        GUI2D.Instance.Refresh();
        yield return Wait.Seconds(AfterglowSeconds);
        goLevelUpFX.SetActive(false);
    }

    protected override void Awake()
    {
        (btnUpgradeCash.Click, btnUpgradeVideo.Click) = (OnUpgradeCash, OnUpgradeVideo);
        goLevelUpFX.SetActive(false);
    }
}

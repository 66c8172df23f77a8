using static SoundManager.eSoundClip2D;

// Upgrades of the selected bike straight from the results.
public sealed partial class ResultsGUI
{
    const int TopUpgradeLevel = 4;

    static eBike SelectedBike => (eBike)User.selectedBike;

    public IEnumerator OnButtonBuyUpgradeSpeedIE() => BuyUpgrade(eUpgrade.speed);

    public IEnumerator OnButtonBuyUpgradeHandlingIE() => BuyUpgrade(eUpgrade.handling);

    public IEnumerator OnButtonBuyUpgradeFuelIE() => BuyUpgrade(eUpgrade.fuel);

    public void SendUpgradeAnalytics() => Service.Instance.SendEvent_BikeUpgrade(
        DataBase.Instance.GetData<BikeData>(User.selectedBike)!.Name,
        LevelOf(eUpgrade.speed), LevelOf(eUpgrade.fuel), LevelOf(eUpgrade.handling), "Results");

    static int LevelOf(eUpgrade stat) => User.GetBikeLevel(SelectedBike, stat);

    IEnumerator BuyUpgrade(eUpgrade stat)
    {
        if (!User.PurchaseUpgrade(SelectedBike, LevelOf(stat) + 1, stat))
        {
            PlaySound(GUI_Button_02);
            yield return Manager.ShowYesNoGUI(
                LocalizationData.GetText("POPUP_not_enough_money"),
                LocalizationData.GetText("BUTTON_yes"), LocalizationData.GetText("BUTTON_no"), null, null);
            yield break;
        }

        PlaySound(GUI_Button_01);
        PluginManager.social.ReportAchievement(eAchievement.UpgradeBike, Achieved);
        if (new[] { eUpgrade.speed, eUpgrade.handling, eUpgrade.fuel }.All(each => LevelOf(each) == TopUpgradeLevel))
            PluginManager.social.ReportAchievement(eAchievement.UpgradeBikeMax, Achieved);
        SendUpgradeAnalytics();
        RefreshGUI();
    }
}

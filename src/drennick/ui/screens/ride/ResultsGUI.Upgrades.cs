/*
 * Buys the next level of one upgrade for the selected bike. The three button routines differ only
 * in the stat they pass to BuyUpgrade, which checks the level, makes the purchase, and then
 * reports achievements and analytics.
 */
using static SoundManager.eSoundClip2D;

// Upgrades of the selected bike straight from the results.
public sealed partial class ResultsGUI
{
    const int TopUpgradeLevel = 4;

    static BikeData SelectedBike => DataBase.Instance.GetData<BikeData>(User.selectedBike)!;

    public IEnumerator OnButtonBuyUpgradeSpeedIE() => BuyUpgrade(eUpgrade.speed);

    public IEnumerator OnButtonBuyUpgradeHandlingIE() => BuyUpgrade(eUpgrade.handling);

    public IEnumerator OnButtonBuyUpgradeFuelIE() => BuyUpgrade(eUpgrade.fuel);

    public void SendUpgradeAnalytics() => Service.Instance.SendEvent_BikeUpgrade(
        SelectedBike.Name, LevelOf(eUpgrade.speed), LevelOf(eUpgrade.fuel), LevelOf(eUpgrade.handling), "Results");

    static int LevelOf(eUpgrade stat) => User.GetBikeLevel(SelectedBike.BikeType, stat);

    IEnumerator BuyUpgrade(eUpgrade stat)
    {
        // A level beyond the last has no price, so the purchase itself would succeed.
        var level = LevelOf(stat) + 1;
        // The level check comes first and skips the purchase when it fails: with a count of 5 the
        // levels are 0 to 4, so a bike at 4 asks for 5 and is refused.
        if (level >= SelectedBike.GetMaxUpgadeCount(stat) || !User.PurchaseUpgrade(SelectedBike.BikeType, level, stat))
        {
            PlaySound(GUI_Button_02);
            yield return YesNoGUI.AskNotEnoughMoney();
            yield break;
        }

        PlaySound(GUI_Button_01);
        PluginManager.social.ReportAchievement(eAchievement.UpgradeBike, Achieved);
        // Levels are read again after the purchase, so the upgrade just bought can complete the
        // set.
        if (new[] { eUpgrade.speed, eUpgrade.handling, eUpgrade.fuel }.All(each => LevelOf(each) == TopUpgradeLevel))
            PluginManager.social.ReportAchievement(eAchievement.UpgradeBikeMax, Achieved);
        SendUpgradeAnalytics();
        RefreshGUI();
    }
}

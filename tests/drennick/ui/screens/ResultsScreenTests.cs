/*
 * Covers the results screen after a ride: the factor chosen by the swinging pin, the video that
 * multiplies the cash, and the quick upgrade. OpenResults pauses the bike, writes fixed earnings
 * and swaps the HUD for the results, so the outcome doesn't depend on how the ride went.
 */
using static Drennick.Tests.InMenus;

namespace Drennick.Tests;

public class ResultsScreenTests
{
    /// <summary>
    /// Pins outside 0 to 1 fall into the end bands, and 0.66 and 0.67 lie on either side of a
    /// border.
    /// </summary>
    [Theory]
    [InlineData(-0.02f, 2)]
    [InlineData(0.25f, 3)]
    [InlineData(0.66f, 4)]
    [InlineData(0.67f, 5)]
    [InlineData(0.83f, 6)]
    [InlineData(1.05f, 6)]
    public void The_pin_picks_the_factor_of_its_band(float pin, int factor) => Assert.Equal(factor, ResultsGUI.FactorAt(pin));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_video_is_offered_once_a_ride_even_when_the_top_bar_reopens_the_results(bool isWatched) => Sandbox.Run(() =>
    {
        using var ride = new Ride();
        var play = ride.Play;
        OpenResults(ride);
        play.Seconds(0.3f);
        play.Tap(Key.Space);
        // Folds the angle into -180 to 180 and maps 90 to 0 and -90 to 1. For a reading of 270,
        // Repeat(450, 360) gives 90, and (90 - 90 + 180) / 180 is 1.
        var pin = (90 - Maths.Repeat(Screens.resultsGUI!.tr_doubleCashRotator.LocalEulerAngles.Z + 180, 360) + 180) / 180;
        play.Seconds(1);
        // Escape breaks the video off after one second; otherwise it gets its full time. The Enter
        // further down answers what follows the early exit.
        if (!isWatched) play.Tap(Key.Escape);
        play.Seconds(6);
        if (!isWatched) play.Tap(Key.Enter);

        // Opening and closing the options brings the results back, which must not offer the video
        // a second time.
        play.Click(Screens.topBarGUI!.btn_options);
        play.Seconds(1);
        play.Tap(Key.Escape);
        play.Seconds(2);
        Assert.False(play.TryClick(Screens.resultsGUI.btn_doubleCash));
        // The ride earned 120 + 30 = 150. A watched video pays that times the factor under the
        // pin, while an unwatched one has added nothing at this point.
        Assert.Equal((isWatched ? 150 * ResultsGUI.FactorAt(pin) : 0, isWatched), (User.Cash, ResultsGUI.isCashDoubled));

        play.Click(Screens.resultsGUI.btn_continue);
        play.Until(() => Scenes.Current.Index == GameScenes.Menu);
        ride.Restart();
        OpenResults(ride);
        // isCashDoubled is static and outlives the screen, so a new ride has to reset it.
        Assert.Equal((true, false), (Screens.resultsGUI!.btn_doubleCash.Object.IsActive, ResultsGUI.isCashDoubled));
    });

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, -1, false)]
    [InlineData(true, 0, false)]
    public void A_quick_upgrade_needs_cash_and_a_level_to_buy(bool isAtTheTop, int spareCash, bool isBought) => Sandbox.Run(() =>
    {
        using var ride = new Ride();
        var bike = DataBase.Instance.GetData<BikeData>(User.selectedBike)!;
        var level = isAtTheTop ? bike.GetMaxUpgadeCount(eUpgrade.fuel) - 1 : 0;
        User.SetBikeLevel(bike.BikeType, level, eUpgrade.fuel);
        // A spareCash of 0 is exactly enough for the next level, and -1 is one short. At the top
        // level the exact price is there too, so only the missing level can stop the purchase.
        var cash = User.cash = bike.GetUpgradePrice(level + 1) + spareCash;
        OpenResults(ride);

        Screens.StartRoutine(Screens.resultsGUI!.OnButtonBuyUpgradeFuelIE());

        Assert.Equal(isBought ? (level + 1, 0) : (level, cash), (User.GetBikeLevel(bike.BikeType, eUpgrade.fuel), User.cash));
        Assert.Equal(!isBought, Screens.yesNoGUI.Exists());
        Assert.Equal(isBought, File.ReadAllText(Path.Combine(ride.Play.DataFolder, "events.jsonl")).Contains("bike_upgrade:"));
    });

    static void OpenResults(Ride ride)
    {
        ride.Bike.Pause(true);
        (ride.Rules.resultData.cash, ride.Rules.resultData.cashBonus) = (120, 30);
        Screens.CloseGUI(Screens.Hud);
        Screens.OpenGUI(GUI2D.eID.results);
    }
}

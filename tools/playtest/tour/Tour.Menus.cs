/*
 * Plays one continuous session from the splash screen on and photographs what it meets. Each Visit
 * method starts from the state that the one before it left, so their order in VisitScreens
 * matters. The two Screen helpers take the pictures: the generic one first awaits a screen by its
 * type and returns it, so that the caller can click its buttons.
 */
using Drennick.Desktop.Services;

namespace Drennick.Playtest;

// The screens of the menu scene.
sealed partial class Tour
{
    /// <summary>
    /// Earned only in VisitLaterMenus, because the not-enough-money popup in VisitFirstMenus needs
    /// a player who cannot pay.
    /// </summary>
    const int SomeCash = 25_000;

    static GUI2D Screens => Player.Screens;

    void VisitScreens()
    {
        // The picture of the locked modes must come before VisitOtherModes, which adds the XP for
        // the police level. The later picture of the modes relies on that XP.
        VisitFirstMenus();
        VisitFirstRide();
        VisitRideResults();
        VisitSecondRide();
        VisitOtherModes();
        VisitLaterMenus();
        VisitUnopenedPopups();
    }

    void VisitFirstMenus()
    {
        Screen("splash", after: 1.5f);
        Screen<GDPRPopupGUI>("consent");
        player.ReachGarage();
        Screen("garage-new", after: DriveInSeconds);
        play.Tap(Key.Escape);
        play.Click(Screen<YesNoGUI>("quit").btn_cancel);

        play.Click(Player.TopBar.btn_options);
        play.Click(Screen<OptionsGUI>("options").btn_back);

        player.Await<GarageGUI>();
        player.Browse(BikeData.GetDatas()[^1].BikeType);
        Screen("bikes-for-sale");
        // Last goes by list order: with prices 0, 500, 0 it takes the third bike. It throws if no
        // bike has a price of 0.
        player.Browse(BikeData.GetDatas().Last(bike => bike.Price == 0).BikeType);
        Screen("bikes-locked");
        play.Click(Player.TopBar.btn_back);

        play.Click(player.Await<GarageGUI>().btn_play);
        var missions = Screen<MissionGUI>("missions");
        play.Click(missions.missionsUIs[0].btn_skip);
        play.Click(Screen<YesNoGUI>("skip-mission").btn_ok);
        // Both questions are a YesNoGUI, so without this pause the wait for the second could be
        // met by the first.
        play.Seconds(1);
        play.Click(Screen<YesNoGUI>("not-enough-money").btn_cancel);
        play.Click(missions.btn_next);
        Screen<GameModeSelectorGUI>("modes-locked");
    }

    void VisitLaterMenus()
    {
        User.EarnCash(SomeCash);
        play.Click(player.Choose(BikeData.GetDatas()[0].BikeType).bikeUpgradeSpeed.btnUpgradeCash);
        Screen("garage", after: DriveInSeconds);
        player.Browse((eBike)User.selectedBike);
        Screen("bikes");
        // Calls the handler directly, so the picture does not depend on earning the second bike.
        // The selection screen must exist by now, hence the browsing above.
        Screens.bikeSelectGUI!.OnBikeUnlocked(BikeData.GetDatas()[1].BikeType);
        Screen("bikes-just-unlocked");
        play.Click(Player.TopBar.btn_back);

        var modes = player.ReachModes();
        Screen("modes");
        play.Click(modes.gmOneWay.btnRanking);
        // The leaderboard shows up as Player.Cover, so it is waited for here and not through the
        // generic Screen.
        play.Until(() => Player.Cover is LeaderboardScreen);
        Screen("leaderboard");
        play.Tap(Key.Escape);
        play.Click(modes.gmPolice.btnRanking);
        Screen("leaderboard-empty");
        play.Tap(Key.Escape);

        // Spends exactly as many lives as are left, so that pressing play asks for a refill
        // instead of starting a ride.
        User.ConsumeLives(User.Lives);
        play.Click(modes.btn_play);
        play.Click(Screen<OutOfEnergyGUI>("out-of-lives").btn_refillAd);
        player.WatchAdvert();
        player.Await<GameModeSelectorGUI>();
        play.Tap(Key.Escape);
        player.Await<GarageGUI>();
    }

    /// <summary>
    /// Shows by hand the popups that the session has not opened. It must start in the garage, to
    /// which each popup returns.
    /// </summary>
    void VisitUnopenedPopups()
    {
        var bike = BikeData.GetDatas()[1];
        Popup("rate", YesNoGUI.Ask("POPUP_rate", onYes: null), Screens.CloseYesNoGUI());
        Popup("no-connection", Screens.ShowPopupGUI(1, LocalizationData.GetText("POPUP_checkinternet")), Screens.ClosePopupGUI());
        Popup("suggest-mode", Screens.ShowGameModeGUI(null, null), Screens.CloseGameModeGUI());
        Popup("new-bike", Screens.ShowNewBikeGUI(bike.BikeType, bike.Name), Screens.CloseNewBikeGUI());
        Popup("share", Screens.ShowMotorShareGUI(""), Screens.CloseMotorShareGUI());

        // The closing routine is passed in beforehand but started only after the picture. Awaiting
        // the garage at the end keeps one popup from running into the next.
        void Popup(string name, System.Collections.IEnumerator show, System.Collections.IEnumerator close)
        {
            Screens.StartRoutine(show);
            Screen(name);
            Screens.StartRoutine(close);
            player.Await<GarageGUI>();
        }
    }

    T Screen<T>(string name, float after = 0.5f) where T : GUI_Base
    {
        var screen = player.Await<T>();
        Screen(name, after);
        return screen;
    }

    /// <summary>
    /// Does not check what is open: it photographs whatever shows after that many seconds, so the
    /// caller must have brought the screen up.
    /// </summary>
    void Screen(string name, float after = 1)
    {
        play.Seconds(after);
        Photograph("screen-" + name);
    }
}

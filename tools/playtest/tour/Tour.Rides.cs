/*
 * Stages rides that bring up the states of the overlay, its signs and the results, and photographs
 * them through Screen and Sign. Each method sets conditions such as world, fuel or controls, then
 * lets the player ride until the overlay responds. VisitFirstRide ends on a crash, which
 * VisitRideResults picks up; the other methods here that begin with Visit return to the garage
 * themselves.
 */
using Drennick.Desktop.Services;
using OstrelShared.Data.Modules.World;

namespace Drennick.Playtest;

// The states of the overlay, and the screens of the race scene.
sealed partial class Tour
{
    const float PopUpSeconds = 0.4f, LastDropsShare = 0.1f;

    static BikeController Bike => BikeController.Instance;

    void VisitFirstRide()
    {
        var hud = StartRide(WorldType.OceanCity_Day);
        Screen("control-choice");
        play.Click(hud.btn_selectControl);
        Screen("countdown", after: 1.3f);
        player.RideUntil(() => Player.OverlayState == eHudState.tutorialBrake);
        Screen("tutorial-brake");
        Sign("ride-mission-done", hud.goMissionCompleted);

        play.Tap(Key.Escape);
        play.Click(Screen<PauseGUI>("pause").btn_settings);
        play.Click(Screen<OptionsGUI>("pause-options").btn_back);
        play.Click(player.Await<PauseGUI>().btn_continue);

        player.Ride(SecondsToSpeed);
        player.Crash();
        Screen("crash", after: 1.5f);
    }

    void VisitRideResults()
    {
        Screen<MissionGUI>("mission-results", after: 1);
        Screen<MissionLevelUpGUI>("level-up");
        var results = player.ReachResults();
        Screen("results", after: 3.5f);

        play.Click(results.btn_doubleCash);
        // Half the spot's length puts the picture in the middle of the advert, and WatchAdvert
        // then deals with the rest.
        Screen("advert", after: AdvertSpot.Seconds / 2);
        player.WatchAdvert();
        Screen("results-multiplied");
        player.ReachGarage();
    }

    /// <summary>
    /// Keeps to one ride for the fuel warning, the revive and the bonus signs. The tank is nearly
    /// emptied to bring on the revive, and filled again afterwards so that the ride lasts long
    /// enough for the signs.
    /// </summary>
    void VisitSecondRide()
    {
        var hud = StartRide(WorldType.Desert_Day);
        player.RideUntil(() => Player.OverlayState == eHudState.tutorialWheelie);
        Screen("tutorial-wheelie");
        player.Ride(1);
        // With a maxFuel of 50, this leaves 5.
        Bike.fuel = LastDropsShare * Bike.maxFuel;
        player.Ride(1);
        // The riding above has already given the warning time to show, and a further wait here
        // would pass outside player.Ride.
        Screen("ride-low-fuel", after: 0);

        player.RideUntil(() => Player.OverlayState == eHudState.reviveVideo);
        Screen("revive");
        // The cash offer is put up by hand for its picture. The video offer must then come back,
        // because its button is clicked next.
        hud.ShowHUD(eHudState.reviveCash);
        Screen("revive-cash", after: PopUpSeconds);
        hud.ShowHUD(eHudState.reviveVideo);
        play.Click(hud.btnReviveVideo);
        player.WatchAdvert();
        Screen("revived", after: PopUpSeconds);

        // Not earlier: a wheelie finishes the last open mission, and after that no revive is offered.
        Bike.fuel = Bike.maxFuel;
        // Holds for the rest of this ride only, since StartRide switches it off again.
        player.Pilot.DoesWheelies = true;
        Sign("ride-bonus", hud.goScoreMutliplierAnim);

        // A combo is banked when it ends, and the autopilot can keep one going for a whole ride.
        player.RideUntil(() => GameLogic.Instance.comboMult > 0);
        player.Pilot.SeeksNearMisses = false;
        Sign("ride-combo", hud.goComboScore);
        // StartRide resets DoesWheelies but not this, so it is put back here for the rides to
        // come.
        player.Pilot.SeeksNearMisses = true;
        player.Crash();
        play.Click(player.ReachResults().btn_doubleCash);
        play.Seconds(1);
        // Escape cuts the advert short after a second, where VisitRideResults watches it through,
        // and so leads to the popup about the skipped video.
        play.Tap(Key.Escape);
        play.Click(Screen<PopupGUI>("video-skipped").btn_ok);
        player.ReachGarage();
    }

    void VisitOtherModes()
    {
        // Added to whatever has been earned, so the total reaches the police level in any case:
        // 300 earned and 1,000 needed make 1,300.
        User.AddXP(MissionSystem.GetLevel(User.GM_POLICE_UNLOCK_LEVEL).needUserXP);
        Visit("ride-two-way-one-side", WorldType.Forest_Winter, eGameMode.Reverse, eControlType.TouchOneSide);
        Visit("ride-chase", WorldType.OceanCity_Night, eGameMode.Police, eControlType.TouchTwoSides);
        Visit("ride-tilt", WorldType.Forest_Day, eGameMode.Normal, eControlType.Tilt);
        // Visit leaves its controls set, so without this line the later rides would use tilt.
        User.ControlType = eControlType.TouchTwoSides;

        Ads.AdManager.Instance.ShowInterstitial();
        Screen("interstitial");
        player.ReachGarage();

        void Visit(string name, WorldType world, eGameMode mode, eControlType controls)
        {
            User.ControlType = controls;
            StartRide(world, mode);
            player.Ride(SecondsToSpeed);
            Screen(name, after: 0);
            player.ReachGarage();
        }
    }

    /// <summary>Rides until the overlay shows that sign.</summary>
    void Sign(string name, SceneObject sign)
    {
        player.RideUntil(() => sign.IsActive);
        // RideUntil stops as soon as the sign is active. These 0.4 s let it finish appearing, and
        // the picture follows at once, before it can go.
        player.Ride(PopUpSeconds);
        Screen(name, after: 0);
    }
}

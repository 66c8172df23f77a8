/*
 * Walks one game through its screens and checks where Esc leads from each. The steps share that
 * game and run in a fixed order, because each begins on the screen where the one before it ended:
 * menus, a ride, its results, then popups started by hand. The generic Esc method does the
 * pressing and checking, and hands back the screen it arrived at so that the walk can go on from
 * there.
 */
using Drennick.Desktop.Services;
using Drennick.Playtest;

namespace Drennick.Tests;

public class BackKeyTests
{
    static GUI2D Screens => Player.Screens;

    [Fact]
    public void Esc_leads_from_each_screen_to_where_it_should() => VirtualScreen.Run(() =>
    {
        using var game = new WindowedGame();
        InTheMenus(game);
        InARide(game);
        AfterARide(game);
        OnThePopupsThatNothingOpens(game);
        // Esc was pressed in the garage and on the question that follows, and neither may have
        // ended the game.
        Assert.False(Runtime.IsQuitting);
    });

    static void InTheMenus(WindowedGame game)
    {
        var (play, player) = (game.Play, game.Player);
        // The same type twice means that Esc leaves the player on that screen. This popup has to
        // be answered, which the Left key does next.
        Esc<GDPRPopupGUI, GDPRPopupGUI>(game);
        play.Tap(Key.Left);
        Esc<GarageGUI, YesNoGUI>(game);
        Esc<YesNoGUI, GarageGUI>(game);

        play.Click(Player.TopBar.btn_options);
        play.Click(Esc<OptionsGUI, GarageGUI>(game).bikeUpgradeSpeed.btnUpgradeVideo);
        play.Until(() => Player.Cover is AdvertSpot);
        Esc<GarageGUI, PopupGUI>(game);
        Esc<PopupGUI, GarageGUI>(game);

        play.Tap(Key.Space);
        Esc<BikeSelectGUI, BikeSelectGUI>(game);
        play.Tap(Key.Enter);
        play.Click(player.ReachModes().gmOneWay.btnRanking);
        play.Until(() => Player.Cover is LeaderboardScreen);
        // The leaderboard covers the selector, so the first Esc takes away only the cover and the
        // second one leaves the selector.
        Esc<GameModeSelectorGUI, GameModeSelectorGUI>(game);
        Esc<GameModeSelectorGUI, MissionGUI>(game);
        Esc<MissionGUI, MissionGUI>(game);

        // With no lives left, the energy button opens OutOfEnergyGUI.
        User.ConsumeLives(User.Lives);
        play.Click(Player.TopBar.btn_energy);
        Esc<OutOfEnergyGUI, GameModeSelectorGUI>(game);
        Esc<GameModeSelectorGUI, GarageGUI>(game);
    }

    static void InARide(WindowedGame game)
    {
        game.Player.StartRide();
        Esc<HUD, HUD>(game);
        Assert.Equal(eHudState.controlSelect, Player.OverlayState);
        // Esc must not skip the choice of controls or the brake lesson; only after Enter does it
        // pause the ride.
        game.Player.RideUntil(() => Player.OverlayState == eHudState.tutorialBrake);
        Esc<HUD, HUD>(game);
        game.Play.Tap(Key.Enter);

        game.Play.Click(Esc<HUD, PauseGUI>(game).btn_settings);
        Esc<OptionsGUI, PauseGUI>(game);
        Esc<PauseGUI, HUD>(game);
        // AfterARide starts at MissionLevelUpGUI, so a mission has to be finished before the
        // crash.
        game.Player.RideUntil(() => MissionSystem.IsMissionFinished(0));
        game.Player.Crash();
        game.Play.Tap(Key.Escape);
        Assert.Equal(eHudState.hidden, Player.OverlayState);
    }

    static void AfterARide(WindowedGame game)
    {
        Esc<MissionLevelUpGUI, MissionGUI>(game);
        game.Play.Click(Esc<MissionGUI, MissionGUI>(game).btn_next);
        Esc<ResultsGUI, GarageGUI>(game);
    }

    static void OnThePopupsThatNothingOpens(WindowedGame game)
    {
        Screens.StartRoutine(Screens.ShowMotorShareGUI(""));
        Esc<MotorShareGUI, GarageGUI>(game);

        game.Player.ReachModes();
        var answer = "";
        Screens.StartRoutine(Screens.ShowGameModeGUI(() => answer = "one way", () => answer = "two way"));
        Esc<GameModeGUI, GameModeGUI>(game);
        // Esc answers with the first of the two choices but leaves the popup open, so the test
        // closes it itself.
        Assert.Equal("one way", answer);
        Screens.StartRoutine(Screens.CloseGameModeGUI());

        Screens.StartRoutine(Screens.ShowNewBikeGUI(eBike.Wasabike_XLK520, ""));
        Assert.Equal(eBike.Wasabike_XLK520, Esc<NewBikeGUI, GarageGUI>(game).BikeData.BikeType);
    }

    /// <summary>Presses Esc on the one screen, and expects the other on top once all has come to rest.</summary>
    static TTo Esc<TFrom, TTo>(WindowedGame game) where TFrom : GUI_Base where TTo : GUI_Base
    {
        game.Player.Await<TFrom>();
        game.Play.Tap(Key.Escape);
        game.Play.Seconds(1);
        Assert.Null(Player.Cover);
        // IsType accepts the exact type only, so a screen derived from the expected one fails.
        return Assert.IsType<TTo>(Player.TopScreen);
    }
}

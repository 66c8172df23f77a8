using Drennick.Desktop.Services;
using Drennick.Playtest;

namespace Drennick.Tests;

public class NewPlayerTests
{
    [Fact]
    public void A_new_player_gets_from_the_splash_through_a_ride_and_back_and_the_score_outlasts_a_restart() =>
        VirtualScreen.Run(() =>
        {
            using var home = new ScratchFolder();
            GameLogic.Result result;
            using (var game = new WindowedGame(home.Path))
            {
                ReachTheFirstRide(game);
                RideAndFall(game);
                result = CollectTheRewards(game);
                Assert.Equal(["start_race:Normal:Pipit 125", "control_mode_changed:TouchOneSide", "levelup:1"], game.Events());
            }

            AssertBoardsAfterRestart(home.Path, oneWay: Util.FormatCash(result.score));
            File.WriteAllText(home.PathOf(ScoreBook.FileName), "{ damaged");
            AssertBoardsAfterRestart(home.Path, oneWay: Util.FormatCash(result.score), isLost: true);
        });

    static void ReachTheFirstRide(WindowedGame game)
    {
        var play = game.Play;
        play.Seconds(1);
        Assert.Equal(GameScenes.Splash, Scenes.Current.Index);
        game.Look();

        play.Click(game.See<GDPRPopupGUI>().btnContinueNoAds);
        play.Click(game.See<GarageGUI>().btn_play);
        game.See<MissionGUI>();
        play.Tap(Key.Enter);
        game.See<GameModeSelectorGUI>();
        play.Tap(Key.Enter);

        game.See<HUD>();
        Assert.Equal(eHudState.controlSelect, Player.OverlayState);
        play.Tap(Key.Right);
        play.Tap(Key.Enter);
    }

    static void RideAndFall(WindowedGame game)
    {
        var (play, player, hud, bike) = (game.Play, game.Player, Player.Screens.Hud!, BikeController.Instance);
        foreach (var count in (string[])["3", "2", "1", LocalizationData.GetText("HUD_go")])
            play.Until(() => hud.txt_counter.Object.IsActive && hud.txt_counter.Text == count, seconds: 1.1f);

        player.RideUntil(() => Player.OverlayState == eHudState.tutorialBrake);
        Assert.True(bike.isPaused);
        game.See<HUD>();

        player.RideUntil(() => bike.isDied || (GameLogic.Instance.scoreNearMiss > 0 && MissionSystem.IsMissionFinished(0)));
        Assert.False(bike.isDied);
        game.Look();

        var eyeHeight = Camera.Main!.Transform.Position.Y;
        player.Crash();
        Assert.True(hud.goDeathScore.IsActive);
        play.Until(() => Camera.Main.Transform.Position.Y < eyeHeight / 2, what: "the fall");
        game.Look();
    }

    static GameLogic.Result CollectTheRewards(WindowedGame game)
    {
        var (play, result) = (game.Play, GameLogic.Instance.resultData);
        var missions = game.See<MissionGUI>();
        play.Click(game.See<MissionLevelUpGUI>().btnContinue);
        play.Click(missions.btn_next);

        var results = game.See<ResultsGUI>();
        Assert.True(result is { scoreNearMiss: > 0, cash: > 0 });
        Assert.Equal(Util.FormatCash(result.score), results.txt_score.Text);
        play.Click(results.btn_continue);
        game.See<GarageGUI>();

        const int LevelCash = 500, LivesLeft = 5 - 1 + 3;
        Assert.Equal(($"{result.cash + LevelCash}", $"{LivesLeft}"), (game.Saved("cash"), game.Saved("Liv")));
        return result;
    }

    static void AssertBoardsAfterRestart(string folder, string oneWay, bool isLost = false) => Sandbox.Run(() =>
    {
        using var play = new Playthrough(new() { DataFolder = folder });
        var player = new Player(play);
        player.ReachGarage();
        var modes = player.ReachModes();
        Assert.Equal((!isLost, false), (Lists(modes.gmOneWay), Lists(modes.gmTwoWay)));
        Assert.Empty(play.Errors);

        bool Lists(GameModeComponent mode)
        {
            LeaderboardManager.Instance.ShowLeaderboard(LeaderboardManager.LeaderboardID.Of(mode.gameMode));
            play.Until(() => Player.Cover is LeaderboardScreen);
            var isListed = Player.Cover!.Object.GetAllInChildren<UiText>().Any(text => text.Text == oneWay);
            play.Tap(Key.Escape);
            play.Until(() => Player.Cover is null);
            return isListed;
        }
    });
}

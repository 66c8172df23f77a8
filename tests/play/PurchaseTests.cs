using Drennick.Playtest;

namespace Drennick.Tests;

public class PurchaseTests
{
    const int Savings = 10_000, UpgradePrice = 100, BikePrice = 5000, SkipPrice = 1000, LevelCash = 500, RefillPrice = 200;
    const eBike FirstBike = eBike.Hardy_EZ02, NewBike = eBike.Mahaya_WeeX;

    [Fact]
    public void What_is_bought_and_set_in_the_menus_is_still_there_after_a_restart() => VirtualScreen.Run(() =>
    {
        using var home = new ScratchFolder();
        using var beforeQuitting = new ScratchFolder();
        using (var game = new WindowedGame(home.Path))
        {
            User.EarnCash(Savings);
            game.Play.Click(game.Player.ReachGarage().bikeUpgradeHandling.btnUpgradeCash);
            game.Player.Choose(NewBike);
            SkipAMission(game);
            RunOutOfLivesAndRefill(game);
            ChangeEveryOption(game);

            // As a power cut would leave it: nothing may depend on the save of an orderly end.
            File.Copy(home.PathOf("prefs.json"), beforeQuitting.PathOf("prefs.json"));
            Assert.Equal(["levelup:1", "recharge_energy", "control_mode_changed:Tilt"],
                game.Events().Where(id => !id.StartsWith("start_race") && !id.StartsWith("Interstitial")));
        }

        AssertKept(home.Path);
        AssertKept(beforeQuitting.Path);
    });

    static void SkipAMission(WindowedGame game)
    {
        game.Play.Tap(Key.Enter);
        var missions = game.See<MissionGUI>();
        game.Play.Click(missions.missionsUIs[1].btn_skip);
        game.Play.Click(game.See<YesNoGUI>().btn_ok);
        game.Play.Click(game.See<MissionLevelUpGUI>().btnContinue);
        game.Player.ReachGarage();
    }

    static void RunOutOfLivesAndRefill(WindowedGame game)
    {
        for (var lives = 5 + 3; lives > 0; lives--)
        {
            Assert.Equal($"{lives}", game.Saved("Liv"));
            game.Player.StartRide();
            game.Player.ReachGarage();
        }

        game.Play.Click(game.Player.ReachModes().btn_play);
        game.Play.Click(game.See<OutOfEnergyGUI>().btn_refillCash);
        game.See<GameModeSelectorGUI>();
    }

    static void ChangeEveryOption(WindowedGame game)
    {
        game.Play.Click(Player.TopBar.btn_options);
        var options = game.See<OptionsGUI>();
        foreach (var toggle in options.Object.GetAllInChildren<UI.UIToggle>()) game.Play.Click(toggle.button!);
        game.Play.Click(options.btn_controlTilt);
        game.Play.Click(options.btn_tiltSensivityPlus);
        game.Play.Click(options.btn_language);
        game.Play.Click(options.btn_back);
        game.See<GameModeSelectorGUI>();
    }

    static void AssertKept(string folder) => Sandbox.Run(() =>
    {
        using var play = new Playthrough(new() { DataFolder = folder });
        var player = new Player(play);
        Assert.Equal(NewBike, player.ReachGarage().BikeData.BikeType);
        Assert.Equal(1, User.GetBikeLevel(FirstBike, eUpgrade.handling));
        Assert.Equal(Savings - UpgradePrice - BikePrice - SkipPrice + LevelCash - RefillPrice, User.Cash);
        Assert.Equal((5, 1), (User.Lives, User.MissionLevelIndex));

        Assert.Equal((false, false, false), (User.MusicEnabled, User.SoundEnabled, User.AutoAcceleration));
        Assert.Equal((true, true, eControlType.Tilt), (User.PostFX, User.Helmet, User.ControlType));
        Assert.Equal(0.6f, User.TiltSensitivity, precision: 3);
        Assert.Equal(LanguageType.FR, User.SelectedLanguage);

        play.Tap(Key.Enter);
        Assert.Equal([false, true, false], player.Await<MissionGUI>().missionsUIs.Select(row => row.goCompleted.IsActive));
        Assert.Empty(play.Errors);
    });
}

using System.Text.Json.Nodes;
using Drennick.Playtest;

namespace Drennick.Tests;

public class SavedProfileTests
{
    public enum Saved { Empty, Garbage, OutOfRange, NoLives, LastMissions, FullyUpgraded }

    [Theory]
    [InlineData(Saved.Empty)]
    [InlineData(Saved.Garbage)]
    [InlineData(Saved.OutOfRange)]
    [InlineData(Saved.NoLives)]
    [InlineData(Saved.LastMissions)]
    [InlineData(Saved.FullyUpgraded)]
    public void The_game_starts_and_plays_from_any_profile(Saved profile)
    {
        using var home = new ScratchFolder();
        Write(profile, home.Path);
        Play(profile, home.Path);
    }

    static void Play(Saved profile, string folder) => Sandbox.Run(() =>
    {
        using var play = new Playthrough(new() { DataFolder = folder });
        var player = new Player(play);
        var garage = player.ReachGarage();
        Assert.Equal(profile == Saved.FullyUpgraded, garage.bikeUpgradeSpeed.goMaxed.IsActive);
        Assert.Equal(profile == Saved.LastMissions, User.MissionLevelIndex == MissionSystem.GetMaxLevel());

        // The ledger takes no debts, and a profile that was edited by hand may hold one.
        if (profile != Saved.OutOfRange) play.BeforeFrame = new Ledger().Audit;
        if (profile == Saved.LastMissions) SkipToTheEndOfTheList(play, player);
        player.Browse(BikeData.GetDatas()[^1].BikeType);
        player.ReachGarage();

        var cash = User.Cash;
        player.StartRide();
        player.Ride(seconds: 10);
        player.Crash();
        player.ReachGarage();
        Assert.True(User.Cash > cash);
        Assert.Empty(play.Errors);
    });

    static void SkipToTheEndOfTheList(Playthrough play, Player player)
    {
        play.Tap(Key.Enter);
        var missions = player.Await<MissionGUI>();
        while (missions.missionsUIs.FirstOrDefault(row => row.btn_skip.Object.IsActive) is { } row)
        {
            play.Click(row.btn_skip);
            play.Click(player.Await<YesNoGUI>().btn_ok);
            play.Until(() => missions.IsPaying);
            play.Until(() => !missions.IsPaying);
        }
        Assert.Contains(MissionSystem.missionList[^1], MissionSystem.ActualMissions);
        player.ReachGarage();
    }

    static void Write(Saved profile, string folder) => Sandbox.Run(() =>
    {
        using (var play = new Playthrough(new() { DataFolder = folder }))
        {
            play.Until(() => Scenes.Current.Index == GameScenes.Menu);
            if (profile == Saved.NoLives) User.ConsumeLives(User.Lives);
            if (profile == Saved.LastMissions) ReachTheLastMissions();
            if (profile == Saved.FullyUpgraded) UpgradeEverything();
        }

        var file = Path.Combine(folder, "prefs.json");
        if (profile == Saved.Empty) File.WriteAllText(file, """{"PlayerData": "{}"}""");
        if (profile == Saved.Garbage) Spoil(file, "%?\u0000 NaN");
        if (profile == Saved.OutOfRange) Spoil(file, "-77777");
    });

    static void ReachTheLastMissions()
    {
        User.EarnCash(1_000_000);
        var lastFullGroup = (MissionSystem.missionList.Count / MissionSystem.SlotCount - 1) * MissionSystem.SlotCount;
        for (var slot = 0; slot < MissionSystem.SlotCount; slot++) MissionSystem.missionIndexes[slot] = lastFullGroup + slot;
        User.AddXP(int.MaxValue);
    }

    static void UpgradeEverything()
    {
        foreach (var bike in BikeData.GetDatas())
            foreach (var stat in Enum.GetValues<eUpgrade>())
                User.SetBikeLevel(bike.BikeType, bike.GetMaxUpgadeCount(stat) - 1, stat);
        User.selectedBike = (int)BikeData.GetDatas()[^1].BikeType;
    }

    /// <summary>Puts the text in place of every value, of the store and of the profile within it.</summary>
    static void Spoil(string file, string text)
    {
        var store = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        var document = JsonNode.Parse((string)store["PlayerData"]!)!.AsObject();
        foreach (var (key, value) in document.ToList()) document[key] = value is JsonArray ? new JsonArray(text) : text;
        foreach (var (key, _) in store.ToList()) store[key] = text;
        store["PlayerData"] = document.ToJsonString();
        File.WriteAllText(file, store.ToJsonString());
    }
}

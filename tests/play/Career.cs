using Drennick.Playtest;

namespace Drennick.Tests;

/// <summary>A new player who rides the best bike to hand, buys what the cash allows, and takes no shortcut.</summary>
/// <remarks>No mission is skipped, and no video is watched but for lives.</remarks>
sealed class Career(Playthrough play)
{
    public Player Player { get; } = new(play);

    /// <summary>Each ride ends in a crash after this many seconds, if it lasts as long.</summary>
    public float CrashesAfter { get; init; } = float.PositiveInfinity;

    public static float Minutes => Clock.UnscaledTime / 60;

    public static int BikesOwned => BikeData.GetDatas().Count(bike => User.IsBikeOwned(bike.BikeType));

    public static bool IsChaseOpen => User.MissionLevelIndex >= User.GM_POLICE_UNLOCK_LEVEL;

    static eGameMode ModeForTheMissions =>
        User.MissionLevelIndex >= User.GM_TWOWAY_UNLOCK_LEVEL
        && GameModeComponent.OpenMissions.Any(GameModeComponent.NeedsOncomingLane)
            ? eGameMode.Reverse
            : eGameMode.Normal;

    public void RideOnce()
    {
        Player.ReachGarage();
        Shop();
        Player.ReachModes();
        Player.StartRide(ModeForTheMissions);
        Player.Ride(CrashesAfter);
        Player.Crash();
        Player.ReachResults();
    }

    void Shop()
    {
        var best = BikeData.GetDatas()
            .Last(bike => User.IsBikeOwned(bike.BikeType) || (bike.Price > 0 && bike.Price <= User.Cash));
        var garage = (int)best.BikeType == User.selectedBike ? Player.Screens.garageGUI! : Player.Choose(best.BikeType);
        foreach (var row in garage.Object.GetAllInChildren<BikeUpgradeComponent>())
            if (play.TryClick(row.btnUpgradeCash)) play.Seconds(1);
    }
}

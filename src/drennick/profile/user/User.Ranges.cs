public static partial class User
{
    // Only the rewards of leaving a level give lives beyond a full bar, so no profile can have earned more than all of them.
    static int MostLives => USER_MAX_LIVES + Enumerable.Range(0, MissionSystem.GetMaxLevel())
        .Sum(index => MissionSystem.GetLevel(index).rewardEnergy);

    static int MostXP => MissionSystem.GetLevel(MissionSystem.GetMaxLevel()).needUserXP;

    /// <summary>Brings a value that the game can't have written, as from a hand-edited file, to the nearest one it can.</summary>
    static void BringIntoRange()
    {
        xp = Math.Clamp(xp, 0, MostXP);
        Lives = Math.Clamp(Lives, 0, MostLives);
        NotBelowZero(ref cash);
        NotBelowZero(ref missionLevel);
        NotBelowZero(ref playCount);
        NotBelowZero(ref bestScoreOneWay);
        NotBelowZero(ref bestScoreTwoWay);
        NotBelowZero(ref bestScorePoliceChase);
        NotBelowZero(ref bestDistanceOneWay);
        NotBelowZero(ref bestDistanceTwoWay);
        NotBelowZero(ref bestDistancePoliceChase);

        for (var slot = 0; slot < MissionSystem.SlotCount; slot++)
            MissionSystem.missionParams[slot] = Math.Max(MissionSystem.missionParams[slot], 0);
        ownedBikes = ownedBikes.ConvertAll(WithLevelsInRange);
    }

    static void NotBelowZero(ref int value) => value = Math.Max(value, 0);

    // Each upgrade's level indexes the bike's own list of values.
    static long WithLevelsInRange(long packed)
    {
        var entry = new OwnedBike(packed);
        if (RecordOf(entry.Bike) is not { } record) return packed;

        foreach (var upgrade in Enum.GetValues<eUpgrade>())
            entry = entry.WithLevel(upgrade, Math.Min(entry.Level(upgrade), record.GetMaxUpgadeCount(upgrade) - 1));
        return entry.Packed;
    }
}

public static partial class MissionSystem
{
    const int SkipPricePerLevel = 1000;

    public static void OnMissionCompleted(int idx)
    {
        missionRewarded[idx] = true;
        AddXP(ActualMissions[idx].xpReward);
    }

    public static void AddXP(int xp)
    {
        var before = GetActualLevel();
        User.AddXP(xp);
        if (GetActualLevel() != before) LevelUp(before);
    }

    /// <summary>Pays the rewards of the level that the player has just left.</summary>
    public static void LevelUp(Level l)
    {
        User.EarnCash(l.cashReward);
        User.EarnEnergy(l.rewardEnergy);
        Service.Instance.SendEvent_LevelUp(User.MissionLevelIndex);
    }

    public static int GetSkipPrice(int lvlIdx) => SkipPricePerLevel * (lvlIdx + 1);

    /// <summary>Buys a slot's completion; false when it is finished already or the cash does not reach.</summary>
    public static bool SkipMission(int idx)
    {
        if (IsMissionFinished(idx) || !User.SkipMission(GetSkipPrice(User.MissionLevelIndex))) return false;

        // A target of 0 is finished only by progress above it.
        missionParams[idx] = Math.Max(ActualMissions[idx].paramReach, 1);
        OnMissionCompleted(idx);
        return true;
    }
}

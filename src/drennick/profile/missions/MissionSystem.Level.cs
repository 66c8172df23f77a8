public static partial class MissionSystem
{
    const int LevelCount = 100;
    const int LivesPerLevel = 3;

    // Rewards grow more slowly after the first of these levels, and levels lie further apart after the second.
    const int LastSteepRewardLevel = 19;
    const int LastGentleLevel = 59;

    /// <summary>One player level: what it takes to reach, and what it pays when the player leaves it for the next.</summary>
    public sealed class Level(int cashReward, int energyReward, int needXP)
    {
        public int Idx;
        public int cashReward = cashReward;
        public int rewardEnergy = energyReward;

        /// <summary>The experience between the level below and this one.</summary>
        public int needXPOnLevel = needXP;

        /// <summary>The total experience at which this level begins.</summary>
        public int needUserXP;
    }

    public static Level GetLevel(int lvlIdx) => missionLevels[Math.Min(lvlIdx, GetMaxLevel())];

    public static int GetMaxLevel() => missionLevels.Count - 1;

    public static Level GetLevelByXP(int userXP)
    {
        var index = GetMaxLevel();
        while (index > 0 && missionLevels[index].needUserXP > userXP) index--;
        return missionLevels[index];
    }

    public static Level GetActualLevel() => GetLevelByXP(User.xp);

    static List<Level> BuildLevels()
    {
        var levels = new List<Level>(LevelCount);
        var totalXP = 0;
        for (var index = 0; index < LevelCount; index++)
        {
            totalXP += XPStep(index);
            levels.Add(new Level(CashReward(index), LivesPerLevel, XPStep(index)) { Idx = index, needUserXP = totalXP });
        }

        return levels;
    }

    static int CashReward(int index) => index <= LastSteepRewardLevel
        ? 500 * (index + 1)
        : CashReward(LastSteepRewardLevel) + 250 * (index - LastSteepRewardLevel);

    static int XPStep(int index) => index switch
    {
        0 => 0,
        <= LastGentleLevel => 5 * (index + 1),
        _ => XPStep(LastGentleLevel) + 10 * (index - LastGentleLevel),
    };
}

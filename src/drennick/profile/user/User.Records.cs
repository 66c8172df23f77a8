public static partial class User
{
    public static int XP => xp;

    /// <summary>The player's level counted from 0; the screens show it plus one.</summary>
    public static int MissionLevelIndex => MissionSystem.GetLevelByXP(xp).Idx;

    public static int BestScoreOneWay => bestScoreOneWay;

    public static int BestScoreTwoWay => bestScoreTwoWay;

    public static int BestScorePoliceChase => bestScorePoliceChase;

    public static int BestScore => BestScoreOfMode;

    public static int BestDistance => BestDistanceOfMode;

    /// <summary>
    /// A reference to the field itself, not a copy of its value, so SetAndSave can write the record
    /// of the current mode through it.
    /// </summary>
    static ref int BestScoreOfMode => ref OfMode(ref bestScoreOneWay, ref bestScoreTwoWay, ref bestScorePoliceChase);

    static ref int BestDistanceOfMode => ref OfMode(ref bestDistanceOneWay, ref bestDistanceTwoWay, ref bestDistancePoliceChase);

    public static void SetBestScore(int _score)
    {
        // Only a higher score is written; an equal one causes no save.
        if (_score > BestScore) SetAndSave(ref BestScoreOfMode, _score);
    }

    public static void SetBestDistance(int _distance)
    {
        if (_distance > BestDistance) SetAndSave(ref BestDistanceOfMode, _distance);
    }

    public static void AddXP(int _xp)
    {
        // XP stops at what the last level needs, the same limit that BringIntoRange applies on
        // loading. With a cap of 9000, 8900 plus 300 becomes 9000.
        var cap = MissionSystem.GetLevel(MissionSystem.GetMaxLevel()).needUserXP;
        SetAndSave(ref xp, Math.Min(SaturatingSum(xp, _xp), cap));
    }

    /// <summary>
    /// Picks by the current GameMode at each call, so a record must be set before the mode changes.
    /// Any mode other than Normal and Reverse lands on policeChase.
    /// </summary>
    static ref int OfMode(ref int oneWay, ref int twoWay, ref int policeChase)
    {
        if (GameMode == eGameMode.Normal) return ref oneWay;
        if (GameMode == eGameMode.Reverse) return ref twoWay;
        return ref policeChase;
    }
}

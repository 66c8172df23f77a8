public sealed partial class GameLogic
{
    const float CashPerPoint = 0.01f, Percent = 0.01f;

    /// <summary>The present death has been answered with a revive.</summary>
    public static bool wasRevived;

    /// <summary>Filled when the ride is closed.</summary>
    public readonly Result resultData = new();

    /// <summary>
    /// The death routine; <paramref name="fuel"/> means an end without a crash. Unless revived, it closes the ride.
    /// </summary>
    public IEnumerator OnDie(bool fuel)
    {
        // Must come first, since the score leaves out an open combo and the records and cash below
        // are taken from the score.
        AddComboScore();
        // Cleared before the wait, so that an earlier revive cannot answer this death. Revive sets
        // it while Die is still waiting.
        wasRevived = false;
        yield return StartRoutine(Rider.Die(fuel));
        // A revived ride goes on, so nothing is saved or paid for it yet.
        if (wasRevived) yield break;

        SaveRecords();
        // EarnCash and ReportToServices both read resultData, so it is filled before them.
        FillResult();
        User.EarnCash(resultData.cash + resultData.cashBonus);
        ReportToServices();
        ClearRoad();
        GUI2D.Instance.CloseGUI(GUI2D.Instance.Hud);
        GUI2D.Instance.OpenGUI(GUI2D.eID.mission_results, GUI2D.eID.none);
    }

    /// <summary>
    /// Also empties the police meter and lets SetPoliceChase begin a new chase.
    /// </summary>
    public void Revive() => (policeChaseTime, isPoliceChase, wasRevived) = (0, false, true);

    public IEnumerator ReInit()
    {
        // Comes before Init, while score and distance still hold the ride that is being left.
        SaveRecords();
        Init();
        GUI2D.Instance.OpenGUI(GUI2D.eID.hud, GUI2D.eID.none);
        yield break;
    }

    static void ClearRoad()
    {
        Rider.BikeFollow.Object.SetActive(false);
        Rider.PoliceRadio.Object.SetActive(false);
        Rider.GetCarPool().DeSpawnAll();
        Rider.Lightning?.SetActive(false);
    }

    void SaveRecords()
    {
        User.SetBestScore(score);
        User.SetBestDistance((int)distance);
    }

    void FillResult()
    {
        // Each part is cut to a whole number just as the score cuts it, so the parts add up to the
        // total except for the crash points.
        var result = resultData;
        (result.score, result.distance) = (score, (int)distance);
        (result.scoreDistance, result.scoreNearMiss) = ((int)scoreDistance, (int)scoreNearMiss);
        (result.scoreOppositeLane, result.scoreHighSpeed) = ((int)scoreOpposingLane, (int)scoreHighSpeed);
        result.scoreWheelie = (int)scoreWheelie;
        // A score of 12000 gives 120 cash, and a bonus upgrade of 25 adds 30 more. The bonus is
        // taken from the rounded cash.
        result.cash = Maths.RoundToInt(score * CashPerPoint);
        result.cashBonus = Maths.RoundToInt(BikeController.Upgraded(eUpgrade.bonus) * Percent * result.cash);
    }

    void ReportToServices()
    {
        // The longest wheelie counts unbroken time at high speed. The steps are 3, 8 and 20
        // seconds, whatever the names suggest, and a long one earns the lower awards too.
        Award(eAchievement.Wheely3Sec, maxWheelyTime >= 3);
        Award(eAchievement.Wheely5Sec, maxWheelyTime >= 8);
        Award(eAchievement.Wheely10Sec, maxWheelyTime >= 20);
        Award(eAchievement.Combo3, maxCombo >= 3);
        Award(eAchievement.Combo5, maxCombo >= 5);
        Award(eAchievement.Combo10, maxCombo >= 10);
        LeaderboardManager.Instance.SubmitScore(LeaderboardManager.LeaderboardID.Of(User.GameMode), resultData.score);

        static void Award(eAchievement achievement, bool isEarned)
        {
            if (isEarned) PluginManager.social.ReportAchievement(achievement, 100);
        }
    }

    /// <summary>What one ride came to. The points of the crash are in the score but have no part of their own.</summary>
    public sealed class Result
    {
        public int score, scoreDistance, scoreNearMiss, scoreOppositeLane, scoreHighSpeed, scoreWheelie;
        public int distance;
        public int cash, cashBonus;
    }
}

/*
 * Turns each frame of riding and each near miss into points. The bike's frame calls
 * OnDistanceTaken with the distance reached, and the metres gained since the last call pass
 * through the police meter, the pay, the run timers, the mission events and the board, in that
 * order. OnNearMiss gathers points in an open combo, which AddComboScore banks when its timer runs
 * out or the ride ends. Riding and combo points go through Pay, so that the missions hear of the
 * same amounts as the score.
 */
using static MissionSystem.Mission;

public sealed partial class GameLogic
{
    /// <summary>The rate of the two-way road; the other modes pay the next one, whatever the names suggest.</summary>
    public const float BALANCE_SCORE_PER_METER = 0.5f;

    public const float BALANCE_SCORE_PER_METER_TWOWAY = 0.65f;
    public const float BALANCE_SCORE_PER_METER_IN_OPPOSING_LANE = 2;
    public const float BALANCE_SCORE_PER_METER_WHEELIE = 5;
    public const float BALANCE_SCORE_PER_METER_HIGHSPEED = 5;
    public const float BALANCE_SCORE_NEARMISS = 200;
    public const float BALANCE_SCORE_PER_SEC_DEATHSTUNT = 200;
    public const float BALANCE_COMBO_TIME = 5;
    public const float BALANCE_COMBO_COUNT_MULTIPLIER = 0.23f;

    const float UnpaidWheelieSeconds = 0.5f, NearMissSpeedShare = 0.75f, BoardMultiplier = 0.5f;

    public float scoreDistance, scoreWheelie, scoreOpposingLane, scoreNearMiss, scoreHighSpeed, scoreDeath;

    /// <summary>The open combo's points, not yet in the score, and the seconds until they are banked.</summary>
    public float comboScore, comboTimer;

    /// <summary>The near misses of the open combo, and of the ride's longest.</summary>
    public int comboMult, maxCombo;

    /// <summary>Seconds of the present unbroken run, and of the ride's longest wheelie.</summary>
    public float reverseLineTime, wheelyTime, maxWheelyTime;

    /// <summary>
    /// Each part is cut before the sum, so two parts of 0.9 still make 0.
    /// </summary>
    public int score =>
        (int)scoreDistance + (int)scoreWheelie + (int)scoreOpposingLane + (int)scoreNearMiss + (int)scoreHighSpeed
            + (int)scoreDeath;

    /// <summary>The rules' step for one frame of riding, which has brought the bike to that distance.</summary>
    public void OnDistanceTaken(float c_distance, bool reverseLine, bool wheely, bool highspeed, float policespeed)
    {
        // A wheelie below the high-speed mark earns nothing and does not hold off the police.
        var (metres, isWheelie) = (c_distance - distance, wheely && highspeed);
        RunPoliceMeter(policespeed, isWheelie);
        ScoreRiding(metres, reverseLine, isWheelie, highspeed);
        TimeRuns(reverseLine, isWheelie);
        ReportRiding(metres, reverseLine, isWheelie, highspeed);
        ShowBoard((int)c_distance, highspeed);
        // Set last, because the metres above are measured from the old value.
        distance = c_distance;
    }

    public void OnNearMiss(eCarType type, eCarColor color)
    {
        if (Rider.currentSpeed <= NearMissSpeedShare * Rider.maxSpeed) return;

        // May take the meter below 0 until RunPoliceMeter lifts it back in its next step.
        policeChaseTime -= NearMissRelief * pSpeed;
        SoundManager.Instance.Play2D(SoundManager.eSoundClip2D.Game_Nearmiss_01, 1);
        // comboMult still counts the earlier misses here, so a combo pays 200, then 246, then 292.
        comboScore += BALANCE_SCORE_NEARMISS * (1 + BALANCE_COMBO_COUNT_MULTIPLIER * comboMult);
        maxCombo = Math.Max(maxCombo, ++comboMult);
        comboTimer = BALANCE_COMBO_TIME;
        CarMissions.ReportNearMiss(type, color);
    }

    /// <summary>Banks the open combo.</summary>
    public void AddComboScore()
    {
        Hud?.SetComboScore(comboScore);
        // With no combo open this pays 0, so OnDie can call it without a check.
        Pay(ref scoreNearMiss, comboScore);
        (comboTimer, comboMult, comboScore) = (0, 0, 0);
    }

    public void AddDeathScore(float sc)
    {
        // Goes past Pay, so the missions are not told of these points.
        scoreDeath += sc;
        Hud?.SetDeathScore((int)scoreDeath);
    }

    static void Pay(ref float part, float points)
    {
        part += points;
        MissionSystem.OnEvent(eType.score, points, true);
    }

    void RunComboTimer()
    {
        // A timer at 0 means no open combo; the first test keeps it from being banked again in
        // every frame.
        if (comboTimer > 0 && (comboTimer -= Clock.DeltaTime) <= 0) AddComboScore();
    }

    void ScoreRiding(float metres, bool isOncoming, bool isWheelie, bool isFast)
    {
        // The rates stack. On the two-way road, 10 metres of oncoming wheelie at speed pay 5 + 20
        // + 50 + 50 = 125.
        Pay(ref scoreDistance,
            metres * (User.GameMode == eGameMode.Reverse ? BALANCE_SCORE_PER_METER : BALANCE_SCORE_PER_METER_TWOWAY));
        if (isOncoming) Pay(ref scoreOpposingLane, metres * BALANCE_SCORE_PER_METER_IN_OPPOSING_LANE);
        // TimeRuns comes later, so wheelyTime is the run up to the frame before.
        if (isWheelie && wheelyTime > UnpaidWheelieSeconds) Pay(ref scoreWheelie, metres * BALANCE_SCORE_PER_METER_WHEELIE);
        if (isFast) Pay(ref scoreHighSpeed, metres * BALANCE_SCORE_PER_METER_HIGHSPEED);
    }

    void TimeRuns(bool isOncoming, bool isWheelie)
    {
        reverseLineTime = isOncoming ? reverseLineTime + Clock.DeltaTime : 0;
        wheelyTime = isWheelie ? wheelyTime + Clock.DeltaTime : 0;
        maxWheelyTime = MathF.Max(maxWheelyTime, wheelyTime);
    }

    void ReportRiding(float metres, bool isOncoming, bool isWheelie, bool isFast)
    {
        // Filled before the events, so that a reader during them finds this frame's state; its
        // distance is still the one before this step.
        MissionSystem.ingameParams = new()
        {
            isOpposingLane = isOncoming,
            isWheelie = isWheelie,
            distance = distance,
            time = time,
        };
        MissionSystem.OnEvent(eType.driveDistance, metres, true);
        if (isOncoming) MissionSystem.OnEvent(eType.oppositeLaneTime, Clock.DeltaTime, true);
        if (isWheelie) MissionSystem.OnEvent(eType.wheelieTime, Clock.DeltaTime, true);
        if (isFast) MissionSystem.OnEvent(eType.highSpeedTime, Clock.DeltaTime, true);
        // Sends the standing count with false, where the events above send this frame's amount
        // with true.
        MissionSystem.OnEvent(eType.combo, comboMult, false);
    }

    void ShowBoard(int metres, bool isFast)
    {
        // The timer goes out as the share left, from 1 after a near miss down to 0.
        Hud?.UpdateScores(
            score, metres, isFast, (int)comboScore, comboMult, comboScore, BoardMultiplier, comboTimer / BALANCE_COMBO_TIME,
            wheelyTime, reverseLineTime, User.GameMode == eGameMode.Police, policeChaseTime, scoreDeath);
    }
}

/*
 * Writes the score, distance, combo, fuel and speed of a ride into its overlay and switches the
 * signs that go with them. InitBoard has to run first, because it builds the table of bonus lines
 * that UpdateScores indexes. UpdateScores, SetFuel and UpdateSpeed take their figures as
 * arguments, while ShowRideSoFar and RefreshMissions read them from the running game. Bonuses pass
 * through Announce, which compares them with flags kept from the call before and asks for a pop-up
 * when one begins.
 */
using UI;

// The figures of the ride. The race pushes them in; the board only formats and shows them.
public sealed partial class HUD
{
    const int HighSpeedFactor = 5, WheelieFactor = 5, OncomingFactor = 2;
    const int FuelSegments = 16;
    const float LowFuel = 10;
    const float WheelieAnnouncedAfter = 0.5f;

    public UiText txt_score = null!, txt_distance = null!, txt_scoreParams = null!, txt_scoreDeath = null!;

    /// <summary>The race's multiplier never changes, so the layout has no text for it.</summary>
    public UiText? txt_scoreMul;

    public SceneObject goCombo = null!, goSiren = null!;
    public UiText txt_comboMul = null!, txt_comboScoreInProgress = null!;
    public UIProgressBar pb_comboTime = null!;

    public UiText? txt_speed;
    public SceneObject goSpeedoMeter = null!;
    public UiText txtSpeedometer1 = null!, txtSpeedometer2 = null!, txtSpeedometer3 = null!;

    public UiText txtFuel = null!;
    public UIProgressBar pbFuel = null!;
    public UIProgressBarWithBars pbFuel2 = null!;
    public SceneObject goLowFuel = null!, goOutOfFuel = null!;

    public HUD_Mission[] uiMissions = [];

    string strScoreParamHighSpeed = "", strScoreParamWheelie = "", strScoreParamOncoming = "";
    /// <summary>
    /// What UpdateScores saw last time, kept so that a bonus is announced when it begins and not on
    /// every call while it lasts.
    /// </summary>
    bool isInHighSpeed, isInWheelie, isInOnComingTraffic;

    /// <summary>The list of running bonuses for each mixture of them: bit 0 high speed, 1 wheelie, 2 oncoming lane.</summary>
    string[] bonusLines = [];

    public void UpdateScores(
        int _score, int _distance, bool isHighSpeed, int _combo, int _comboMult, float comboScore, float _scoreMult,
        float _comboTimeT, float wheelieTime, float onComingTrafficTime, bool isPoliceChase, float policetimer, float deathScore)
    {
        txt_score.SetCash(_score);
        txt_distance.SetKilometres(_distance);
        txt_scoreMul?.SetNumber(Maths.RoundToInt(_scoreMult), prefix: "x");

        goCombo.SetActive(_comboMult > 0);
        txt_comboMul.SetNumber(_comboMult, prefix: "x");
        pb_comboTime.Set(_comboTimeT, "");
        txt_comboScoreInProgress.SetCash((int)comboScore);

        Announce(ref isInHighSpeed, isHighSpeed, HighSpeedFactor, strScoreParamHighSpeed);
        // The pop-up waits for more than half a second of wheelie, whereas the bonus line below
        // appears from the first moment. A hop of 0.3 seconds is therefore listed but not
        // announced.
        Announce(ref isInWheelie, wheelieTime > WheelieAnnouncedAfter, WheelieFactor, strScoreParamWheelie);
        Announce(ref isInOnComingTraffic, onComingTrafficTime > 0, OncomingFactor, strScoreParamOncoming);
        // High speed in the oncoming lane gives 1 | 4 = 5, and entry 5 holds those two lines.
        // Picking a ready string avoids joining one on every call.
        txt_scoreParams.Text = bonusLines[(isHighSpeed ? 1 : 0) | (wheelieTime > 0 ? 2 : 0) | (onComingTrafficTime > 0 ? 4 : 0)];

        SetDeathScore((int)deathScore);
        goSiren.SetActive(isPoliceChase);
    }

    public void SetDeathScore(int deathScore) => txt_scoreDeath.SetCash(deathScore);

    /// <summary>
    /// The maximum must be above zero, because both bars divide by it.
    /// </summary>
    public void SetFuel(float fuel, float maxFuel)
    {
        txtFuel.SetTenths(fuel);
        pbFuel.Set(fuel / maxFuel, "");
        // Rounding up keeps a segment for the last drops: 1 of 180 gives 0.09 and so one segment,
        // 90 gives 8, and only an empty tank gives none.
        pbFuel2.InitBars(FuelSegments, (int)MathF.Ceiling(fuel * FuelSegments / maxFuel));
        // The two tests overlap, so an empty tank turns on both signs.
        goLowFuel.SetActive(fuel < LowFuel);
        goOutOfFuel.SetActive(fuel <= 0);
    }

    public void UpdateSpeed(int _speed, int _maxspeed)
    {
        var speed = Util.ConvertToFakeSpeed(_speed);
        txt_speed?.SetNumber(speed);
        // One digit to each text, from the units up: 187 gives 7, 8 and 1, and 45 gives 5, 4 and a
        // leading 0. Thousands are dropped.
        txtSpeedometer1.SetNumber(speed % 10);
        txtSpeedometer2.SetNumber(speed / 10 % 10);
        txtSpeedometer3.SetNumber(speed / 100 % 10);
    }

    public void RefreshMissions()
    {
        for (var i = 0; i < uiMissions.Length; i++)
        {
            // Rows beyond the list of missions are hidden, and Set turns a row on again once a
            // mission takes its place.
            if (i < MissionSystem.ActualMissions.Count) uiMissions[i].Set(i, MissionSystem.ActualMissions[i]);
            else uiMissions[i].Object.SetActive(false);
        }
    }

    // A paused ride pushes nothing, and the overlay that counts down to its resuming is a new one.
    void ShowRideSoFar()
    {
        txt_score.SetCash(GameLogic.Instance.score);
        txt_distance.SetKilometres((int)GameLogic.Instance.distance);
        UpdateSpeed(Maths.RoundToInt(Bike.currentSpeed), Maths.RoundToInt(Bike.maxSpeed));
        // Before the bike has a tank size there is nothing to divide by, so the gauges wait for
        // the next SetFuel.
        if (Bike.maxFuel > 0) SetFuel(Bike.fuel, Bike.maxFuel);
    }

    /// <summary>
    /// Acts on the change from off to on only. The flag is stored on every call, so a bonus that
    /// ends and begins again is announced again.
    /// </summary>
    void Announce(ref bool wasActive, bool isActive, int factor, string label)
    {
        if (isActive && !wasActive) ShowScoreMultiplierAnim(factor, label);
        wasActive = isActive;
    }

    void InitBoard()
    {
        strScoreParamHighSpeed = LocalizationData.GetText("HUD_param_highspeed");
        strScoreParamWheelie = LocalizationData.GetText("HUD_param_wheelie");
        strScoreParamOncoming = LocalizationData.GetText("HUD_param_oncoming");
        string[] lines =
        [
            $"{strScoreParamHighSpeed} x{HighSpeedFactor}\n",
            $"{strScoreParamWheelie} x{WheelieFactor}\n",
            $"{strScoreParamOncoming} x{OncomingFactor}\n",
        ];
        bonusLines = [.. Enumerable.Range(0, 1 << lines.Length)
            .Select(mix => string.Concat(lines.Where((_, bit) => (mix >> bit & 1) != 0)))];

        SceneObject[] passing =
            [goMissionCompleted, goOutOfFuel, goLowFuel, goScoreMutliplierAnim, goDeathScore, goSiren, goCombo, goComboScore];
        foreach (var sign in passing) sign.SetActive(false);
        // The helmet swaps the plain speed text for the three-digit speedometer. UpdateSpeed fills
        // both, whichever is showing.
        goSpeedoMeter.SetActive(User.helmet);
        txt_speed?.Object.SetActive(!User.helmet);
    }
}

/*
 * Shows the figures of the finished ride and reports them once. Init takes the ride from GameLogic
 * and compares it with the static shownRide, which outlives the screen; only a new ride resets the
 * video offer and is sent to the leaderboards. Continue stays hidden for a moment, then closes
 * everything and loads the menu.
 */
using static SoundManager.eSoundClip2D;

/// <summary>The last screen of a ride: its score and cash, and the offer to multiply the cash by a video.</summary>
public sealed partial class ResultsGUI : GUI_Base
{
    const float ContinueDelay = 1.5f, BestMarkDelay = 3;
    const int Achieved = 100;

    /// <summary>
    /// Thresholds are inclusive and each is checked by itself, so a score of 30000 reports the
    /// first two.
    /// </summary>
    static readonly (int Score, eAchievement Achievement)[] ScoreAchievements =
        [(5000, eAchievement.Reach1000Score), (25000, eAchievement.Reach3000Score), (100000, eAchievement.Reach9000Score)];

    /// <summary>The ride last shown. The top bar can reopen this screen, and nothing may count twice then.</summary>
    static GameLogic.Result? shownRide;

    public ButtonExt btn_continue = null!;
    public UiText txt_score = null!, txt_distance = null!, txt_cash = null!, txt_cashBonus = null!;
    public UiText txt_scoreDistance = null!, txt_scoreWheelie = null!, txt_scoreHighSpeed = null!;
    public UiText txt_scoreOppositeLane = null!, txt_scoreNearMiss = null!;
    public SceneObject go_best_score = null!, go_best_distance = null!;
    public UiText? txt_score_best, txt_distance_best;

    GameLogic.Result ride = null!;

    public void Init()
    {
        ride = GameLogic.Instance.resultData;
        // Must be compared before shownRide is overwritten on the next line, or no ride would
        // count as new. The first ride is new because shownRide starts as null.
        var isNewRide = ride != shownRide;
        shownRide = ride;

        btn_continue.ClickIE = OnButtonGarageIE;
        btn_continue.Object.SetActive(false);
        CallAfter(ContinueDelay, EnableContinue);
        // Needs ride to be set already, since the offer is worked out from its cash. For a ride
        // shown before, it restores the pin where it was stopped.
        InitVideoOffer(isNewRide);
        ShowFigures();
        RefreshGUI();
        if (isNewRide) Report();

        // Equalling the best is enough, but a zero never earns a mark. This doesn't ask for a new
        // ride, so the marks return when the screen is reopened.
        if (ride.score > 0 && ride.score >= User.BestScore) Manager.StartRoutine(PlayBestScoreDelayed());
        if (ride.distance > 0 && ride.distance >= User.BestDistance) Manager.StartRoutine(PlayBestDistanceDelayed());
    }

    public override IEnumerator Show()
    {
        Park(ParkedBelow, OnButtonGarageIE);
        yield return base.Show();
    }

    public void EnableContinue() => btn_continue.Object.SetActive(true);

    /// <summary>Nothing on this screen depends on the profile.</summary>
    public void RefreshGUI() { }

    public IEnumerator OnButtonGarageIE()
    {
        PlaySound(GUI_Button_01);
        yield return Manager.CloseAll(includingTopBar: true);
        Scenes.Load(GameScenes.Menu);
    }

    public IEnumerator PlayBestScoreDelayed() => PlayDelayed(go_best_score);

    public IEnumerator PlayBestDistanceDelayed() => PlayDelayed(go_best_distance);

    protected override void Awake() => TopBarGUI.activeGUIID = GUI2D.eID.results;

    // A mark plays its clip as it appears.
    static IEnumerator PlayDelayed(SceneObject mark)
    {
        yield return Wait.Seconds(BestMarkDelay);
        // The manager runs this routine, so the screen may be gone after the three seconds; the
        // mark is checked before it is touched.
        if (mark.Exists()) mark.SetActive(true);
    }

    void ShowFigures()
    {
        txt_distance.SetKilometres(ride.distance);
        txt_score.SetCash(ride.score);
        txt_scoreDistance.SetCash(ride.scoreDistance);
        txt_scoreHighSpeed.SetCash(ride.scoreHighSpeed);
        txt_scoreNearMiss.SetCash(ride.scoreNearMiss);
        txt_scoreWheelie.SetCash(ride.scoreWheelie);
        txt_scoreOppositeLane.SetCash(ride.scoreOppositeLane);
        txt_cash.SetCash(ride.cash);
        txt_cashBonus.SetCash(ride.cashBonus);
    }

    void Report()
    {
        // Any mode other than Normal goes to the two-way leaderboards.
        var isOneWay = User.GameMode == eGameMode.Normal;
        PluginManager.social.SubmitScore(isOneWay ? eLeaderboard.OneWayScore : eLeaderboard.TwoWayScore, ride.score);
        PluginManager.social.SubmitScore(isOneWay ? eLeaderboard.OneWayDistance : eLeaderboard.TwoWayDistance, ride.distance);
        foreach (var (score, achievement) in ScoreAchievements)
            if (ride.score >= score) PluginManager.social.ReportAchievement(achievement, Achieved);
    }
}

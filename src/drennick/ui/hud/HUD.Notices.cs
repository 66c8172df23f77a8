// What the board shows for a moment: bonuses that begin, banked combos, finished missions and the score of a crash.
public sealed partial class HUD
{
    const float MultiplierSeconds = 1.5f, ComboScoreSeconds = 1.3f, BannerSeconds = 4;
    const float PunchSize = 1.015f, PunchSeconds = 0.7f;

    public SceneObject goScoreMutliplierAnim = null!, goComboScore = null!, goMissionCompleted = null!, goDeathScore = null!;
    public UiText txtScoreMultiplierAnim = null!, txtScoreMultiplierAnim_Reason = null!;
    public UiText txtComboScore = null!, txtMissionCompletedTitle = null!;
    public Transform trDeathScoreAnim = null!;

    /// <summary>
    /// True while a multiplier pop-up is on screen; the routines of later pop-ups poll it for their
    /// turn.
    /// </summary>
    bool isScoreMulInProgress;
    int missionsInQueue;

    /// <summary>Pop-ups that are asked for together follow one another.</summary>
    public void ShowScoreMultiplierAnim(int mul, string reason)
    {
        // Each call starts its own routine, so the caller goes on at once even if the pop-up has
        // to wait.
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            while (isScoreMulInProgress) yield return null;
            txtScoreMultiplierAnim.SetNumber(mul, prefix: "x");
            txtScoreMultiplierAnim_Reason.Text = reason;
            // Nothing yields between the end of the wait and this line, so two waiting routines
            // can't both go ahead.
            isScoreMulInProgress = true;
            yield return ShowFor(goScoreMutliplierAnim, MultiplierSeconds);
            isScoreMulInProgress = false;
        }
    }

    /// <summary>
    /// Unlike the multiplier, this doesn't queue: a call while the sign is up replaces the amount
    /// at once.
    /// </summary>
    public void SetComboScore(float addScore)
    {
        txtComboScore.SetCash((int)addScore);
        StartRoutine(ShowFor(goComboScore, ComboScoreSeconds));
    }

    public IEnumerator ShowMissionCompleted(MissionSystem.Mission mission)
    {
        while (missionsInQueue > 0) yield return null;
        missionsInQueue++;

        // Matched by type and not by instance. If the mission has left the list, the index is -1
        // and only the banner is shown.
        var slot = MissionSystem.ActualMissions.FindIndex(active => active.type == mission.type);
        if (slot >= 0) uiMissions[slot].SetCompleted();
        txtMissionCompletedTitle.Text = mission.ToString(-1, true, -1);
        PlaySound(SoundManager.eSoundClip2D.GUI_Mission_Complete_01);
        yield return ShowFor(goMissionCompleted, BannerSeconds);
        missionsInQueue--;
    }

    public void ShowDeathScore(bool b) => goDeathScore.SetActive(b);

    public void PlayDeathScorePunch()
    {
        Tween.Kill(trDeathScoreAnim);
        // A punch that is killed midway leaves its scale behind, so the size goes back to 1 before
        // the next one starts.
        trDeathScoreAnim.LocalScale = Vector3.One;
        Tween.PunchScale(trDeathScoreAnim, new Vector3(PunchSize), PunchSeconds, vibrato: 4, elasticity: 1);
    }

    /// <summary>
    /// The sign is hidden only if the routine runs to its end, so callers have to start it or yield
    /// it.
    /// </summary>
    static IEnumerator ShowFor(SceneObject sign, float seconds)
    {
        sign.SetActive(true);
        yield return Wait.Seconds(seconds);
        sign.SetActive(false);
    }
}

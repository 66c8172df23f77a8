/*
 * Shows a mission slot and animates its progress. Set must come first, as it stores the slot,
 * mission and match flag that the other methods read. After a ride or a skip, MissionGUI runs one
 * of the progress coroutines and then PlayCompletedEffect, which leaves the row in its completed
 * state. A click on skip is passed on through OnSkip, and the row itself pays for nothing.
 */
using Core.Resource;
using UI;

/// <summary>The row of one active mission: what it asks, how far it is, what it pays and what skipping it costs.</summary>
public partial class MissionElement : Component
{
    /// <summary>
    /// One and a half lengths a second, so a progress animation takes about two thirds of a second.
    /// </summary>
    const float ProgressRate = 1.5f;
    const int ProgressTicks = 11;

    public SceneObject goInProgress = null!, goCompleted = null!, goCompletedFX = null!;
    public UiText txt_title = null!, txt_skip_price = null!, txt_xp = null!;
    public UiImage imgIcon = null!;
    public ButtonExt btn_skip = null!;
    public UIProgressBar pb_progress = null!;

    /// <summary>Told the slot when the skip button is clicked.</summary>
    public Action<int>? OnSkip;

    [NotCopied] MissionSystem.Mission mission = null!;
    int idx;
    bool isInMatch;
    /// <summary>
    /// The share last drawn, from which AnimateProgress continues.
    /// </summary>
    float currentProgress;

    public void Set(int idx, MissionSystem.Mission mission, bool isInMatch)
    {
        (this.idx, this.mission, this.isInMatch) = (idx, mission, isInMatch);
        // Asks for the state before the ride, so a mission that the ride has just finished still
        // appears open until its progress and celebration have been played.
        var finished = MissionSystem.IsMissionFinishedBeforeMatch(idx);
        ShowFinished(finished);
        goCompletedFX.SetActive(false);

        // The -1 stands where AnimateProgress passes its running value.
        txt_title.Text = mission.ToString(idx, isInMatch, -1);
        imgIcon.Sprite = AssetManager.LoadAsset<Sprite>(mission.GetData()!.Icon);
        txt_xp.Text = string.Format(LocalizationData.GetText("TEXT_xp"), mission.xpReward);
        SetProgress(UIProgressBar.Share(MissionSystem.missionParams[idx], mission.paramReach));

        btn_skip.Click = OnBtnSkip;
        btn_skip.Object.SetActive(!isInMatch && !finished);
        txt_skip_price.Text = Util.FormatCash(MissionSystem.GetSkipPrice(MissionSystem.GetActualLevel().Idx));
        // Outside a ride the end holds the skip button or the stamp; during one it holds the stamp
        // of a finished mission or nothing, and then the details may run on.
        LeaveRoomAtTheEnd(!isInMatch || finished);
    }

    public void SetProgress(float progress)
    {
        currentProgress = progress;
        pb_progress.Set(progress);
    }

    public void PlayCompletedEffect()
    {
        // Does nothing if the row is already destroyed or carries no ClipPlayer.
        if (!this.Exists() || Object.Get<ClipPlayer>() is not { } animation) return;
        animation.Play();
        SoundManager.Instance.Play2D(SoundManager.eSoundClip2D.GUI_Menu_Mission_Complete_01, 1);
    }

    /// <summary>
    /// Runs from the stored value to the one reached in the ride, so it has to play before the
    /// stored progress is brought up to date.
    /// </summary>
    public IEnumerator AnimateProgressAfterMatch() =>
        AnimateProgress(MissionSystem.missionParams[idx], MissionSystem.missionParamsDuringMatch[idx], mission.paramReach);

    public IEnumerator AnimateProgressToFull() =>
        AnimateProgress(MissionSystem.missionParams[idx], MissionSystem.ActualMissions[idx].paramReach, mission.paramReach);

    /// <summary>
    /// The bar blends from the share it last showed, which moves along in each frame, so it catches
    /// up faster than a straight line. From 0, with t and the share both at 0.5, it shows 0.25; at
    /// t = 1 it shows the share itself.
    /// </summary>
    public IEnumerator AnimateProgress(float valueFrom, float valueTo, float maxValue)
    {
        SoundManager.Instance.Play2D(SoundManager.eSoundClip2D.GUI_Progress_01, ProgressTicks);
        for (var t = 0f; t < 1;)
        {
            // Advanced before drawing, so the last pass has t at 1 or beyond and the end value is
            // shown before the loop stops.
            t += Clock.DeltaTime * ProgressRate;
            var value = Maths.Lerp(valueFrom, valueTo, t);
            SetProgress(Maths.Lerp(currentProgress, UIProgressBar.Share(value, maxValue), t));
            txt_title.Text = mission.ToString(idx, isInMatch, value);
            yield return null;
        }
    }

    public void DisableSkip() => btn_skip.Object.SetActive(false);

    public void OnBtnSkip() => OnSkip?.Invoke(idx);

    void ShowFinished(bool finished)
    {
        goInProgress.SetActive(!finished);
        goCompleted.SetActive(finished);
        // Coloured here so that Set and the clip, which both call this, keep the bar in step with
        // the tile.
        pb_progress._rectFill!.Object.Require<UiImage>().Color = finished ? Theme.Good : Theme.Info;
    }
}

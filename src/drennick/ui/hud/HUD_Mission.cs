using UI;
using static Layout;
using static MissionSystem.Mission.eType;

/// <summary>A mission's row on the race overlay: its name, its progress, and the time or distance that is left for it.</summary>
public sealed class HUD_Mission : Component
{
    const float Width = 264, Height = 40, MarkSize = 22, MarkInset = 12, TextInset = 42, ValueWidth = 110;
    const float MetresPerKilometre = 1000;

    /// <summary>The steps in which metres and seconds change their text, which has one decimal.</summary>
    const float DistanceStep = 50, TimeStep = 0.05f;

    public UiText txt_missionTitle = null!, txt_missionValue = null!;
    public SceneObject goMissionActive = null!, goMissionCompleted = null!, goMissionFailed = null!, goMissionOncomingTraffic = null!;
    public ClipPlayer animMissionCompleted = null!;
    public UIProgressBar progressBar = null!;

    // Making a text allocates, so each is made again only when it would read differently.
    MissionSystem.Mission? shownMission;
    (bool IsAhead, int Step)? shownValue;

    public static HUD_Mission Template() => Widget<HUD_Mission>(row =>
    [
        Plate(HUD.Glass),
        Plate(Theme.Good.WithAlpha(0)).With(row.animMissionCompleted = new ClipPlayer { Clips = [HudMotion.Flash] }),
        row.goMissionActive = Mark("mission_score", Theme.Muted),
        row.goMissionCompleted = Mark("tick", Theme.Good),
        row.goMissionFailed = Mark("cross", Theme.Danger),
        row.txt_missionTitle = Value(Theme.Small).Aligned(Anchor.Left).Fill(left: TextInset, right: ValueWidth),
        row.txt_missionValue = Value(Theme.Small).Tinted(Theme.Accent).Aligned(Anchor.Right).Fill(left: Width - ValueWidth, right: MarkInset),
        row.progressBar = Bar(Theme.Info, hasTrack: false).Across(Anchor.Bottom, height: 4, left: -3, right: 5),
        row.goMissionOncomingTraffic = Group(Plate(HUD.Glass), Icon("mission_oncoming", 26))
            .Sized(Height, Height).At(Anchor.Right, Height + 2).Object,
    ]).Sized(Width, Height);

    public void Set(int idx, MissionSystem.Mission mission)
    {
        Object.SetActive(true);
        if (mission != shownMission) (shownMission, shownValue, txt_missionTitle.Text) = (mission, null, mission.ToStringShortName());

        var ride = MissionSystem.ingameParams;
        var finished = MissionSystem.IsMissionFinished(idx);
        var isOutOfTime = mission.timeLimit > 0 && ride.time > mission.timeLimit;
        var isOutOfRoad = mission.maxDistance >= 1 && ride.distance > mission.maxDistance && mission.isOneMatch;
        var failed = !finished && (isOutOfTime || isOutOfRoad);
        goMissionCompleted.SetActive(finished);
        goMissionFailed.SetActive(failed);
        goMissionActive.SetActive(!finished && !failed);
        goMissionOncomingTraffic.SetActive(mission.isOnlyOpposingLane);

        ShowValue(idx, mission, ride.distance);
        ShowWhatIsLeft(mission, ride.distance, ride.time);
    }

    public void SetCompleted()
    {
        animMissionCompleted.Play();
        goMissionActive.SetActive(false);
        goMissionCompleted.SetActive(true);
    }

    static SceneObject Mark(string icon, Color color) => Icon(icon, MarkSize).Tinted(color).At(Anchor.Left, MarkInset).Object;

    static float StepOf(MissionSystem.Mission.eType type) => type switch
    {
        driveDistance => DistanceStep,
        wheelieTime or highSpeedTime or oppositeLaneTime => TimeStep,
        _ => 1,
    };

    void ShowValue(int idx, MissionSystem.Mission mission, float distance)
    {
        var ahead = mission.maxDistance >= 1 ? mission.minDistance - distance : 0;
        var value = (ahead > 0, (int)(ahead > 0 ? ahead / DistanceStep : MissionSystem.missionParamsDuringMatch[idx] / StepOf(mission.type)));
        if (value == shownValue) return;

        shownValue = value;
        txt_missionValue.Text = ahead > 0
            ? string.Format(LocalizationData.GetText("HUD_starts_in"), Util.FormatFloat(ahead / MetresPerKilometre))
            : MissionSystem.ToStringParamProgress(idx, true, -1);
    }

    void ShowWhatIsLeft(MissionSystem.Mission mission, float distance, float time)
    {
        var (hasWindow, hasLimit) = (mission.maxDistance >= 1, mission.timeLimit > 0);
        progressBar.Object.SetActive(hasWindow ? distance > mission.minDistance : hasLimit);
        if (!hasWindow && !hasLimit) return;

        var used = hasLimit ? time / mission.timeLimit : (distance - mission.minDistance) / (mission.maxDistance - mission.minDistance);
        progressBar.Set(1 - Maths.Clamp01(used), "");
    }
}

/*
 * Builds a mission's row and keeps it current while the overlay calls Set in every frame. Set
 * picks the mark for active, completed or failed from the figures of the ride, then ShowValue
 * writes the progress or the distance to the start, and ShowWhatIsLeft drains the bar. The row
 * remembers the mission and value that its texts were made for, and Introduce clears the value so
 * that a new mission is written afresh. SetCompleted shows the tick and plays the flash when a
 * mission is finished.
 */
using Core.Resource;
using UI;
using static Layout;
using static MissionSystem.Mission.eType;

/// <summary>A mission's row on the race overlay: its name, its progress, and the time or distance that is left for it.</summary>
public sealed class HUD_Mission : Component
{
    const float Width = 272, Height = 44, MarkSize = 26, Inset = 12, ProgressWidth = 128, StartsInWidth = 84;
    const float MetresPerKilometre = 1000;

    /// <summary>The steps in which metres and seconds change their text, which has one decimal.</summary>
    const float DistanceStep = 50, TimeStep = 0.05f;

    public UiText txt_missionTitle = null!, txt_missionValue = null!;
    public SceneObject goMissionActive = null!, goMissionCompleted = null!, goMissionFailed = null!;
    public SceneObject goMissionOncomingTraffic = null!;
    public ClipPlayer animMissionCompleted = null!;
    public UIProgressBar progressBar = null!;

    // Making a text allocates, so each is made again only when it would read differently.
    MissionSystem.Mission? shownMission;
    (bool IsAhead, int Step)? shownValue;

    /// <summary>
    /// The assignments inside the list fill the row's fields while its parts are being made, so a
    /// part that is left out here leaves its field null.
    /// </summary>
    public static HUD_Mission Template() => Widget<HUD_Mission>(row =>
    [
        HUD.Glass(),
        Plate(Theme.Good.WithAlpha(0)).With(row.animMissionCompleted = new ClipPlayer { Clips = [HudMotion.Flash] }),
        Row(gap: 6,
            row.goMissionActive = Mark("missions", Theme.Text),
            row.goMissionCompleted = Mark("tick", Theme.Good),
            row.goMissionFailed = Mark("cross", Theme.Danger),
            row.txt_missionTitle = Words().Aligned(Anchor.Left),
            row.goMissionOncomingTraffic = Mark("mission_oncoming", Theme.Info)).At(Anchor.Left, Inset),
        row.txt_missionValue = Words().Aligned(Anchor.Right).Tinted(Theme.Accent).At(Anchor.Right, -Inset),
        row.progressBar = Bar(Theme.Info, hasTrack: false).Across(Anchor.Bottom, height: 4, left: -3, right: 5),
    ]).Sized(Width, Height);

    /// <summary>
    /// The index must be the mission's own place in MissionSystem, because completion and progress
    /// are looked up by it while the name and limits come from the mission.
    /// </summary>
    public void Set(int idx, MissionSystem.Mission mission)
    {
        Object.SetActive(true);
        if (mission != shownMission) Introduce(mission);

        var ride = MissionSystem.ingameParams;
        var finished = MissionSystem.IsMissionFinished(idx);
        var isOutOfTime = mission.timeLimit > 0 && ride.time > mission.timeLimit;
        // A maximum below 1 means that the mission has no stretch of road to keep to. Passing the
        // end fails only a mission that must be done in one match.
        var isOutOfRoad = mission.maxDistance >= 1 && ride.distance > mission.maxDistance && mission.isOneMatch;
        // Completion wins: a mission that was finished in time keeps its tick after the limit has
        // passed.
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

    // What is too long for one line takes two tight ones.
    static UiText Words() =>
        Value(Theme.Small).Sized(0, Height).UpTo(Width).Configured(text => (text.Wraps, text.LineSpacing) = (true, 0.8f));

    static SceneObject Mark(string icon, Color color) => Icon(icon, MarkSize).Tinted(color).Object;

    /// <summary>
    /// Types that are not measured in metres or seconds count in whole steps of 1.
    /// </summary>
    static float StepOf(MissionSystem.Mission.eType type) => type switch
    {
        driveDistance => DistanceStep,
        wheelieTime or highSpeedTime or oppositeLaneTime => TimeStep,
        _ => 1,
    };

    void Introduce(MissionSystem.Mission mission)
    {
        (shownMission, shownValue) = (mission, null);
        txt_missionTitle.Text = mission.ToStringShortName();
        // A mission without data keeps the icon that the row had before.
        if (mission.GetData() is { } data) goMissionActive.Require<UiImage>().Sprite = AssetManager.LoadAsset<Sprite>(data.Icon);
    }

    void ShowValue(int idx, MissionSystem.Mission mission, float distance)
    {
        // Metres to the start of the mission's stretch. It is zero without a stretch and zero or
        // less once the ride is inside it, and then the progress is shown.
        var ahead = mission.maxDistance >= 1 ? mission.minDistance - distance : 0;
        var steps = ahead > 0 ? ahead / DistanceStep : MissionSystem.missionParamsDuringMatch[idx] / StepOf(mission.type);
        // With the start at 1000 and 430 driven, 570 / 50 gives step 11, and the text stays until
        // less than 550 is left. The flag keeps a step of the approach apart from an equal step of
        // the progress.
        var value = (ahead > 0, (int)steps);
        if (value == shownValue) return;

        shownValue = value;
        txt_missionValue.Text = ahead > 0
            ? string.Format(LocalizationData.GetText("HUD_starts_in"), Util.FormatFloat(ahead / MetresPerKilometre))
            : MissionSystem.ToStringParamProgress(idx, true, -1);

        // The oncoming lane's sign takes the room of a second mark.
        var marks = (MarkSize + Theme.Grid) * (mission.isOnlyOpposingLane ? 2 : 1);
        // Measured after the new text is set. The value is capped at 84 or 128, and the title gets
        // what remains of the 272 after both insets, the marks and the value.
        var valueWidth = Math.Min(txt_missionValue.PreferredWidth, ahead > 0 ? StartsInWidth : ProgressWidth);
        txt_missionValue.FitsWidthUpTo = valueWidth;
        txt_missionTitle.FitsWidthUpTo = Width - 2 * Inset - marks - valueWidth;
    }

    void ShowWhatIsLeft(MissionSystem.Mission mission, float distance, float time)
    {
        var (hasWindow, hasLimit) = (mission.maxDistance >= 1, mission.timeLimit > 0);
        // A mission with a stretch shows its bar only after the start, and one with just a time
        // limit shows it from the beginning.
        progressBar.Object.SetActive(hasWindow ? distance > mission.minDistance : hasLimit);
        if (!hasWindow && !hasLimit) return;

        // The time limit goes first if there are both. 45 of 60 seconds uses 0.75 and leaves a
        // quarter of the bar; without a limit, 1500 on a stretch from 1000 to 3000 leaves three
        // quarters.
        var used = hasLimit ? time / mission.timeLimit : Maths.InverseLerp(mission.minDistance, mission.maxDistance, distance);
        progressBar.Set(1 - Maths.Clamp01(used), "");
    }
}

/*
 * Keeps one mode's card in step with User. Set must come first: it binds the callbacks, works out
 * IsLocked and ends in Refresh, which can be called again whenever the chosen mode or the missions
 * change. Missions are matched to cards by their flags and type, through Suits and
 * NeedsOncomingLane.
 */
using Mission = MissionSystem.Mission;

/// <summary>The card of one mode: its lock or its best score, and whether a mission waits there.</summary>
public sealed partial class GameModeComponent : Component
{
    public ButtonExt btnSelect = null!, btnRanking = null!;
    public UiText txtHighscore = null!, txtUnlockLevel = null!;
    public SceneObject goSelected = null!, goLocked = null!, goUnlocked = null!, goHasMission = null!;
    public eGameMode gameMode;

    public bool IsLocked { get; private set; }

    /// <summary>The active missions that are not finished.</summary>
    public static IEnumerable<Mission> OpenMissions =>
        MissionSystem.ActualMissions.Where((_, slot) => !MissionSystem.IsMissionFinished(slot));

    public static bool NeedsOncomingLane(Mission mission) =>
        mission.isOnlyOpposingLane || mission.type == Mission.eType.oppositeLaneTime;

    public void Set(eGameMode gm, Action<eGameMode> OnSelect, Action<eGameMode> OnRanking)
    {
        (btnSelect.Click, btnRanking.Click, gameMode) = (() => OnSelect(gm), () => OnRanking(gm), gm);
        var (lockLevel, best) = gm switch
        {
            eGameMode.Reverse => (User.GM_TWOWAY_UNLOCK_LEVEL, User.bestScoreTwoWay),
            eGameMode.Police => (User.GM_POLICE_UNLOCK_LEVEL, User.bestScorePoliceChase),
            _ => (0, User.bestScoreOneWay),
        };

        // Levels are counted from 0, so an unlock level of 4 locks the card up to index 3 and is
        // shown as 5. The one-way mode's 0 leaves it open from the start.
        IsLocked = User.MissionLevelIndex < lockLevel;
        btnSelect.Enable(!IsLocked);
        goLocked.SetActive(IsLocked);
        goUnlocked.SetActive(!IsLocked);
        goSelected.SetActive(false);
        txtUnlockLevel.Text = string.Format(LocalizationData.GetText("GAMEMODESELECT_level"), lockLevel + 1);
        txtHighscore.Text = Util.FormatCash(best);
        Refresh();
    }

    public void Refresh()
    {
        Select(gameMode == User.GameMode);
        goHasMission.SetActive(OpenMissions.Any(Suits));
    }

    public void Select(bool b)
    {
        // A locked card ignores the call and keeps its frame off, as Set left it.
        if (!IsLocked) goSelected.SetActive(b);
    }

    public void Lock(bool b, int level)
    {
        goLocked.SetActive(b);
        txtUnlockLevel.Text = $"{level}";
    }

    /// <summary>
    /// A mission with both an oncoming-lane and a police condition marks both of those cards, and
    /// never the one-way card.
    /// </summary>
    bool Suits(Mission mission) => gameMode switch
    {
        eGameMode.Reverse => NeedsOncomingLane(mission),
        eGameMode.Police => mission.isOnlyInPoliceChase,
        _ => !NeedsOncomingLane(mission) && !mission.isOnlyInPoliceChase,
    };
}

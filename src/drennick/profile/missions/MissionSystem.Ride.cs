public static partial class MissionSystem
{
    public static void OnMatchStarted() => RestoreSavedProgress();

    public static void OnMatchCanceled() => RestoreSavedProgress();

    public static void SetIngameParams(IngameParams p) => ingameParams = p;

    /// <summary>Advances the unfinished missions of that type whose conditions hold. Runs many times a frame.</summary>
    public static void OnEvent(Mission.eType type, float param, bool isAddition)
    {
        for (var slot = 0; slot < ActualMissions.Count; slot++)
        {
            var mission = ActualMissions[slot];
            if (mission.type != type || IsMissionFinished(slot)) continue;

            // The ref local writes straight into the array, so the IsMissionFinished call below
            // already sees the new progress.
            ref var progress = ref missionParamsDuringMatch[slot];
            // From a progress of 4, a param of 2 gives 6 as an addition and 2 otherwise, so a
            // replacing event can also lower it.
            if (mission.CountsDuring(ingameParams)) progress = isAddition ? progress + param : param;
            Debug.Log($"OnEvent - {type} {param} {missionParams[slot]} -> {progress}");

            if (IsMissionFinished(slot) && !IsMissionRewarded(slot)) AnnounceCompleted(mission);
        }
    }

    public static void SaveMissionProgressAfterMatch(int i)
    {
        // The ride's value started from the saved one, so it replaces that value; adding the two
        // would count earlier rides twice.
        if (!IsMissionFinishedBeforeMatch(i)) missionParams[i] = missionParamsDuringMatch[i];
        if (IsMissionFinished(i) && !IsMissionRewarded(i)) OnMissionCompleted(i);
    }

    public static void OnMatchResultsHandled() => OnResetLastMatchData();

    public static void OnResetLastMatchData()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (!IsMissionFinished(slot))
            {
                // A one-ride mission left at 8 of 10 falls back to 0, while any other keeps its 8
                // for the next ride.
                if (slot >= ActualMissions.Count || ActualMissions[slot].isOneMatch) missionParams[slot] = 0;
                missionRewarded[slot] = false;
            }

            missionParamsDuringMatch[slot] = missionParams[slot];
        }

        ingameParams = new IngameParams();
        // Comes last because it saves the profile and may start new missions, which needs the
        // settled values from the loop.
        UpdateMissions();
    }

    static void RestoreSavedProgress() => Array.Copy(missionParams, missionParamsDuringMatch, ActualMissions.Count);

    static void AnnounceCompleted(Mission mission)
    {
        var hud = GUI2D.Instance?.Hud;
        if (hud.Exists()) hud.StartRoutine(hud.ShowMissionCompleted(mission));
    }
}

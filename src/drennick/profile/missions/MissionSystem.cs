using System.Runtime.CompilerServices;

/// <summary>The player levels, the list of missions, and the three slots that move through it.</summary>
public static partial class MissionSystem
{
    public const bool CHANGE_MISSION_ONLY_IF_ALL_COMLETED = true;
    public const int SlotCount = 3;

    /// <summary>Each slot's progress in the current or the last ride.</summary>
    public static readonly float[] missionParamsDuringMatch = new float[SlotCount];

    /// <summary>Each slot's saved progress.</summary>
    public static readonly float[] missionParams = new float[SlotCount];

    /// <summary>The position of each slot's mission in <see cref="missionList"/>.</summary>
    public static readonly int[] missionIndexes = new int[SlotCount];

    public static readonly bool[] missionRewarded = new bool[SlotCount];

    public static IngameParams ingameParams = new();

    public static readonly List<Level> missionLevels = BuildLevels();

    public static readonly List<Mission> missionList = MissionTable.Build();

    /// <summary>The mission of each slot; null until <see cref="UpdateMissions"/> has run once.</summary>
    public static List<Mission> ActualMissions { get; set; } = null!;

    public static bool IsMissionFinishedBeforeMatch(int idx) => Finishes(idx, missionParams);

    public static bool IsMissionFinishedDuringMatch(int idx) =>
        Finishes(idx, missionParamsDuringMatch) && !IsMissionFinishedBeforeMatch(idx);

    public static bool IsMissionFinished(int idx) => Finishes(idx, missionParams) || Finishes(idx, missionParamsDuringMatch);

    public static bool IsMissionRewarded(int idx) => missionRewarded[idx];

    public static bool AreAllActiveMissionsCompleted() => AllSlots(IsMissionFinished);

    /// <summary>Moves the slots on to the next three missions once all three are finished, and saves.</summary>
    public static void UpdateMissions()
    {
        // The positions come with the profile, which loads at its first use.
        RuntimeHelpers.RunClassConstructor(typeof(User).TypeHandle);
        ActualMissions ??= [.. missionIndexes.Select(position => missionList[position])];

        if (AllSlots(IsMissionFinishedBeforeMatch)) RenewSlots();
        User.SaveData();
    }

    /// <summary>Puts a slot whose saved position lies outside the list back into the group of the others.</summary>
    internal static void RecoverLostPositions()
    {
        var furthest = missionIndexes.Where(IsInList).DefaultIfEmpty(0).Max();
        var groupStart = furthest - furthest % SlotCount;

        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (IsInList(missionIndexes[slot])) continue;

            // The last group is one mission short; that slot stays in the group before it.
            var position = groupStart + slot;
            StartSlot(slot, IsInList(position) ? position : position - SlotCount);
        }
    }

    static void RenewSlots()
    {
        var next = missionIndexes.Max() + 1;
        for (var slot = 0; slot < SlotCount && IsInList(next); slot++, next++)
        {
            StartSlot(slot, next);
            ActualMissions[slot] = missionList[next];
        }
    }

    static void StartSlot(int slot, int position)
    {
        missionIndexes[slot] = position;
        missionParams[slot] = missionParamsDuringMatch[slot] = 0;
        missionRewarded[slot] = false;
    }

    static bool IsInList(int position) => position >= 0 && position < missionList.Count;

    // Some progress is needed even when the target is 0.
    static bool Finishes(int slot, float[] progress) =>
        slot < ActualMissions.Count && progress[slot] > 0 && progress[slot] >= ActualMissions[slot].paramReach;

    static bool AllSlots(Func<int, bool> test) => Enumerable.Range(0, ActualMissions.Count).All(test);
}

/*
 * Drives the mission engine through whole rides without a bike. OnMatchStarted opens a ride,
 * OnEvent collects amounts in missionParamsDuringMatch, SaveMissionProgressAfterMatch carries them
 * slot by slot into missionParams, and OnMatchResultsHandled lets the group move on. The helpers
 * Ride and EndRide keep that order. All of this is static state, so each test first picks its
 * missions with Profile.StartAtMission.
 */
using static MissionSystem;
using static MissionSystem.Mission.eType;

namespace Drennick.Tests;

public class MissionProgressTests
{
    /// <summary>
    /// Mission 25 counts from 3750 to 5750 m with both ends included, while the 65 s limit of
    /// mission 28 is already over at 65. Mission 920 needs the wheelie and the oncoming lane
    /// together.
    /// </summary>
    [Theory]
    [InlineData(25, 3749.9f, 0, false, false, false)]
    [InlineData(25, 3750, 0, false, false, true)]
    [InlineData(25, 5750, 0, false, false, true)]
    [InlineData(25, 5750.1f, 0, false, false, false)]
    [InlineData(28, 0, 64.9f, false, false, true)]
    [InlineData(28, 0, 65, false, false, false)]
    [InlineData(920, 0, 0, true, true, true)]
    [InlineData(920, 0, 0, false, true, false)]
    [InlineData(920, 0, 0, true, false, false)]
    [InlineData(17, 0, 0, false, false, true)]
    public void An_event_counts_only_under_the_missions_conditions(
        int position, float distance, float time, bool wheelie, bool oncoming, bool counts) => Sandbox.Run(() =>
    {
        Profile.StartAtMission(position);
        SetIngameParams(new IngameParams { distance = distance, time = time, isWheelie = wheelie, isOpposingLane = oncoming });

        OnEvent(missionList[position].type, 1, true);

        Assert.Equal(counts ? 1 : 0, missionParamsDuringMatch[position % SlotCount]);
        // The sum shows that the two other slots gained nothing.
        Assert.Equal(counts ? 1 : 0, missionParamsDuringMatch.Sum());
    });

    [Fact]
    public void Slots_pay_once_and_move_on_together() => Sandbox.Run(() =>
    {
        Profile.StartAtMission(0);

        Ride((driveDistance, 1100), (driveDistance, 500), (overTakeCars, 9));
        // The 1100 m pass the target of 1000 and are kept uncut, but the 500 m after that are
        // ignored because the mission is done.
        Assert.Equal([1100, 9, 0], missionParams);
        // The 10 xp reach level 1, which pays the 500 cash and 3 lives of level 0 on top of the 5
        // lives at the start.
        Assert.Equal((10, 500, 8), (User.xp, User.cash, User.Lives));

        OnMatchStarted();
        OnEvent(overTakeCars, 6, true);
        OnEvent(wheelieTime, 4, true);
        Assert.True(AreAllActiveMissionsCompleted());
        // Cancelling drops the amounts of this ride, so the missions that it had completed are
        // open again.
        OnMatchCanceled();
        Assert.False(AreAllActiveMissionsCompleted());

        Ride((driveDistance, 2000), (overTakeCars, 6));
        Assert.Equal(20, User.xp);
        // Two finished slots wait for the third; only then do all three take new missions.
        Assert.Equal([0, 1, 2], missionIndexes);

        Ride((wheelieTime, 4));
        Assert.Equal((30, 1500, 11), (User.xp, User.cash, User.Lives));
        Assert.Equal(missionList[3..6], ActualMissions);
        Assert.Equal([0, 0, 0], missionParams);
        Assert.DoesNotContain(true, missionRewarded);
    });

    [Fact]
    public void One_ride_progress_is_dropped_and_a_combo_is_set_not_added() => Sandbox.Run(() =>
    {
        Profile.StartAtMission(6);
        Ride((highSpeedTime, 9), (overTakeBus, 1));
        // Mission 8 asks for two buses in one ride, so the single bus is not carried over.
        Assert.Equal([9, 0, 0], missionParams);

        ActualMissions[0] = missionList[21];
        missionParams[0] = 0;
        OnMatchStarted();
        foreach (var multiplier in new[] { 2, 2, 0, 1 }) OnEvent(combo, multiplier, false);
        // The last value stays, not the sum of 5 or the highest, 2.
        Assert.Equal(1, missionParamsDuringMatch[0]);
    });

    [Fact]
    public void Events_allocate_nothing() => Sandbox.Run(() =>
    {
        Profile.StartAtMission(0);
        // A first call outside the measurement takes any one-time allocation. The 100 m in total
        // stay below the target, so the mission is open throughout.
        OnEvent(driveDistance, 0.1f, true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) OnEvent(driveDistance, 0.1f, true);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    [Theory]
    [InlineData(0)]
    [InlineData(388)] // Its target is 0.
    public void A_skip_needs_the_price_finishes_the_mission_and_is_sold_only_once(int position) => Sandbox.Run(() =>
    {
        Profile.StartAtMission(position);
        var slot = position % SlotCount;
        // Level 19 runs from 1045 to 1149 xp, so the reward of the skipped mission brings no new
        // level, and the cash shows only the price of 20,000.
        User.xp = 1045;
        User.cash = 19_999;
        Assert.False(SkipMission(slot));

        User.cash = 50_000;
        Assert.True(SkipMission(slot));
        OnMatchResultsHandled();
        Assert.False(SkipMission(slot));

        Assert.True(IsMissionFinishedBeforeMatch(slot) && IsMissionRewarded(slot));
        Assert.Equal((30_000, 1045 + missionList[position].xpReward), (User.cash, User.xp));
    });

    [Fact]
    public void The_whole_list_pays_every_level_once_and_then_rests() => Sandbox.Run(() =>
    {
        Profile.StartAtMission(0);

        // The 923 missions fill 308 groups, so the last two rounds show that nothing is paid
        // again.
        for (var group = 0; group < 310; group++)
        {
            for (var slot = 0; slot < SlotCount; slot++) missionParamsDuringMatch[slot] = ActualMissions[slot].paramReach + 1;
            EndRide();
        }

        // Only two missions are left for the last group, so the third slot stays on 920.
        Assert.Equal([921, 922, 920], missionIndexes);
        Assert.True(AreAllActiveMissionsCompleted());
        // The rewards add up to 40,250 xp, but xp stops at 29,345, where the last level begins.
        // The 99 levels below it have each paid once.
        Assert.Equal((29345, missionLevels[..99].Sum(level => level.cashReward), 5 + 99 * 3), (User.xp, User.cash, User.Lives));
    });

    static void Ride(params (Mission.eType Type, float Amount)[] events)
    {
        OnMatchStarted();
        foreach (var (type, amount) in events) OnEvent(type, amount, true);
        EndRide();
    }

    /// <summary>
    /// Each slot is saved before the results are handled, as the group can move on only when the
    /// saved progress is known.
    /// </summary>
    static void EndRide()
    {
        for (var slot = 0; slot < SlotCount; slot++) SaveMissionProgressAfterMatch(slot);
        OnMatchResultsHandled();
    }
}

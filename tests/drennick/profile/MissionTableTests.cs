/*
 * Pins the mission list and the level table, which the rest of the game reads by position and by
 * xp. The first tests compare counts, ranges and single rows with fixed values, and the next ones
 * check rules that hold across the list. A reach test then estimates, with MostInOneRide, whether
 * each mission can be done on the bike that the player has by then. LevelAfter links the two
 * tables by adding up the rewards of the missions before a position.
 */
using static MissionSystem;
using static MissionSystem.Mission.eType;

namespace Drennick.Tests;

// The tables never change once built, so these tests need no sandbox.
public class MissionTableTests
{
    /// <summary>
    /// The columns after the rewards count the rows with each condition. A row may have several
    /// conditions, so they need not add up to the total. The totals of the 20 types make 923, the
    /// whole list, so a mission of another type would break the count elsewhere.
    /// </summary>
    [Theory]
    [InlineData(driveDistance, 138, "1000-123300", "10-110", 25, 24, 30, 25, 13, 36, "30-90")]
    [InlineData(wheelieTime, 115, "4-75", "10-145", 22, 0, 18, 19, 8, 32, "30-95")]
    [InlineData(highSpeedTime, 121, "10-75", "10-140", 17, 22, 23, 16, 8, 28, "35-95")]
    [InlineData(oppositeLaneTime, 95, "3-75", "10-90", 22, 22, 0, 21, 8, 30, "30-95")]
    [InlineData(nearMissCars, 20, "1-98", "10-100", 3, 4, 2, 1, 1, 5, "40-95")]
    [InlineData(nearMissTaxi, 10, "1-35", "10-75", 3, 3, 3, 1, 1, 0, "")]
    [InlineData(nearMissPolice, 13, "0-26", "10-85", 2, 2, 2, 2, 2, 5, "40-85")]
    [InlineData(nearMissBus, 14, "1-45", "10-60", 3, 3, 1, 2, 0, 1, "50-50")]
    [InlineData(nearMissFireTruck, 16, "1-14", "15-175", 4, 5, 2, 3, 0, 6, "45-90")]
    [InlineData(nearMissAmbulance, 14, "1-27", "20-140", 1, 3, 5, 1, 0, 4, "35-90")]
    [InlineData(nearMissSportcar, 10, "1-35", "25-90", 2, 0, 3, 1, 1, 5, "30-90")]
    [InlineData(overTakeCars, 18, "5-1222", "10-95", 3, 5, 5, 2, 0, 7, "30-75")]
    [InlineData(overTakeTaxi, 21, "2-139", "15-125", 8, 5, 6, 2, 1, 3, "35-70")]
    [InlineData(overTakePolice, 16, "1-48", "15-70", 3, 2, 4, 3, 1, 3, "30-85")]
    [InlineData(overTakeBus, 15, "1-151", "10-150", 7, 2, 4, 5, 1, 6, "70-95")]
    [InlineData(overTakeFireTruck, 16, "1-42", "15-65", 4, 1, 4, 3, 0, 6, "45-95")]
    [InlineData(overTakeAmbulance, 9, "1-38", "25-110", 1, 6, 4, 1, 1, 1, "55-55")]
    [InlineData(overTakeSportcar, 22, "1-45", "10-125", 7, 8, 5, 2, 1, 4, "65-85")]
    [InlineData(combo, 110, "0-9", "10-160", 109, 19, 23, 24, 5, 33, "30-95")]
    [InlineData(score, 130, "5000-50000", "10-180", 24, 20, 30, 21, 9, 36, "35-95")]
    public void Each_type_has_its_share_of_rows_and_conditions(
        Mission.eType type, int count, string targets, string rewards,
        int oneRide, int wheelie, int oncoming, int chase, int windows, int limited, string limits)
    {
        var rows = missionList.FindAll(row => row.type == type);
        // A limit of -1 stands for no limit and would spoil the lowest value if it stayed in.
        var limitedRows = rows.FindAll(row => row.timeLimit != -1);

        Assert.Equal(
            (count, targets, rewards, limited, limits),
            (rows.Count, Range(rows, row => row.paramReach), Range(rows, row => row.xpReward),
                limitedRows.Count, Range(limitedRows, row => row.timeLimit)));
        // A maxDistance of 0 means that the row has no distance window.
        Assert.Equal(
            (oneRide, wheelie, oncoming, chase, windows),
            (rows.Count(row => row.isOneMatch), rows.Count(row => row.isOnlyWheelie), rows.Count(row => row.isOnlyOpposingLane),
                rows.Count(row => row.isOnlyInPoliceChase), rows.Count(row => row.maxDistance != 0)));
    }

    // A profile keeps its missions by position, so these rows must never move.
    [Theory]
    [InlineData(0, driveDistance, 1000, false, 10, 0, 0, false, false, false, -1)]
    [InlineData(8, overTakeBus, 2, true, 10, 0, 0, false, false, false, -1)]
    [InlineData(17, overTakePolice, 10, false, 15, 0, 0, false, false, true, -1)]
    [InlineData(21, combo, 3, false, 15, 0, 0, false, false, true, -1)]
    [InlineData(22, overTakeCars, 5, false, 15, 0, 0, true, false, false, -1)]
    [InlineData(23, highSpeedTime, 15, false, 20, 0, 0, false, true, false, -1)]
    [InlineData(25, nearMissCars, 8, false, 10, 3750, 5750, false, false, false, -1)]
    [InlineData(28, driveDistance, 8000, false, 25, 0, 0, false, false, false, 65)]
    [InlineData(32, score, 6250, false, 25, 0, 0, false, false, false, 65)]
    [InlineData(387, nearMissPolice, 0, true, 60, 500, 5000, true, true, false, -1)]
    [InlineData(388, combo, 0, true, 45, 0, 0, true, true, false, -1)]
    [InlineData(436, combo, 0, true, 50, 0, 0, true, true, false, -1)]
    [InlineData(840, driveDistance, 123300, false, 90, 0, 0, false, false, false, 85)]
    [InlineData(869, overTakeCars, 1222, false, 95, 0, 0, false, false, true, 60)]
    [InlineData(886, score, 9750, false, 180, 0, 0, false, true, false, 40)]
    [InlineData(917, nearMissSportcar, 16, false, 45, 3250, 7750, false, false, false, -1)]
    [InlineData(918, score, 11500, true, 50, 0, 0, false, false, true, -1)]
    [InlineData(919, overTakeCars, 517, false, 45, 0, 0, false, false, false, -1)]
    [InlineData(920, overTakeAmbulance, 8, false, 110, 0, 0, true, true, false, -1)]
    [InlineData(921, wheelieTime, 60, false, 80, 0, 0, false, false, false, 40)]
    [InlineData(922, combo, 2, true, 85, 0, 0, true, false, true, -1)]
    public void Rows_keep_their_positions(
        int position, Mission.eType type, float target, bool oneRide, int xp, int from, int to,
        bool wheelie, bool oncoming, bool chase, float seconds)
    {
        // A row inserted or removed earlier in the list shifts the later ones and shows up here,
        // up to 922, the last position.
        var row = missionList[position];

        Assert.Equal(
            (type, target, oneRide, xp, from, to, wheelie, oncoming, chase, seconds),
            (row.type, row.paramReach, row.isOneMatch, row.xpReward, row.minDistance, row.maxDistance,
                row.isOnlyWheelie, row.isOnlyOpposingLane, row.isOnlyInPoliceChase, row.timeLimit));
    }

    [Fact]
    public void Rows_are_well_formed()
    {
        Assert.Equal(923, missionList.Count);
        Assert.Equal(33, missionList.Count(row => row.isOnlyWheelie && row.isOnlyOpposingLane));
        Assert.Equal(26, missionList.Count(row => row.isOnlyWheelie && row.isOnlyInPoliceChase));
        // A wheelie goes with either of the other two conditions, but the oncoming lane and the
        // police chase exclude each other.
        Assert.DoesNotContain(missionList, row => row.isOnlyOpposingLane && row.isOnlyInPoliceChase);

        var windows = missionList.FindAll(row => row.maxDistance != 0);
        Assert.Equal("500-4750", Range(windows, row => row.minDistance));
        Assert.Equal("2750-9250", Range(windows, row => row.maxDistance));
        // A mission has a distance window or a time limit, not both.
        Assert.All(windows, row => Assert.True(row.minDistance < row.maxDistance && row.timeLimit == -1));
        Assert.All(missionList, row =>
        {
            // The switch binds tighter than the remainder, so it picks the divisor: distances go
            // in steps of 100, scores in steps of 250 and the rest in whole numbers.
            Assert.Equal(0, row.paramReach % row.type switch { driveDistance => 100, score => 250, _ => 1 });
            Assert.Equal((0, 0, 0), (row.xpReward % 5, row.minDistance % 250, row.maxDistance % 250));
            Assert.True(row.timeLimit == -1 || row.timeLimit % 5 == 0);
        });
        // The missions of a group are active together, so with distinct types one event cannot
        // feed two slots. The last group has only two rows.
        Assert.All(missionList.Chunk(SlotCount), group => Assert.Distinct(group.Select(row => row.type)));
    }

    [Fact]
    public void Rewards_grow_and_reach_the_last_level_without_skipping_one()
    {
        // Range is the index type here, not the helper at the end of the class.
        Range[] stretches = [0..99, 99..300, 300..600, 600..];
        var rewards = missionList.Select(row => row.xpReward).ToArray();
        Assert.Equal([18, 29, 44, 60], stretches.Select(stretch => Math.Round(rewards[stretch].Average())));
        Assert.Equal(40250, rewards.Sum());

        // The index is the number of missions done, starting with none, hence one entry more than
        // there are rewards.
        var levels = Enumerable.Range(0, rewards.Length + 1).Select(done => LevelAfter(done).Idx).ToArray();
        // The last level is reached within the group of missions 762 to 764, well before the end
        // of the list.
        Assert.Equal((98, 99), (levels[762], levels[765]));
        // One mission may raise the level by one at most.
        Assert.All(levels.Zip(levels[1..]), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
    }

    [Fact]
    public void Every_mission_is_within_reach_of_the_bike_that_its_level_gives_away() => Sandbox.Run(() =>
    {
        Profile.Start();
        for (var position = 0; position < missionList.Count; position++)
        {
            var mission = missionList[position];
            // Groups move on together, so just the missions of earlier groups are sure to be done.
            // For position 25 that is 24. Idx counts from 0 and UnlockLevel from 1, hence the
            // added one.
            var level = LevelAfter(position - position % SlotCount).Idx + 1;
            // Taking the last match relies on the bikes being listed in the order of their unlock
            // levels.
            var bike = DataBase.Instance.GetDatas<BikeData>().Last(record => record.Price == 0 && record.UnlockLevel <= level);
            var perRide = MostInOneRide(mission, metresPerSecond: bike.MaxSpeedUpgrades[0] / 2, tank: bike.FuelUpgrades[0]);

            var rides = mission.isOneMatch ? 1 : 25;
            // The check for more than 0 matters for targets of 0, and it also fails a mission
            // whose window starts after the tank is empty.
            Assert.True(perRide > 0 && perRide * rides >= mission.paramReach, $"Mission {position} gains {perRide} in a ride.");
        }
    });

    /// <summary>
    /// Pairs such as 1149 and 1150 sit on both sides of a border. Xp below 0 gives the first level,
    /// and the largest int gives the last.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 500, 0)]
    [InlineData(9, 0, 500, 0)]
    [InlineData(10, 1, 1000, 10)]
    [InlineData(1149, 19, 10000, 1045)]
    [InlineData(1150, 20, 10250, 1150)]
    [InlineData(9454, 59, 20000, 9145)]
    [InlineData(9455, 60, 20250, 9455)]
    [InlineData(29344, 98, 29750, 28645)]
    [InlineData(int.MaxValue, 99, 30000, 29345)]
    public void Experience_gives_the_highest_level_reached(int xp, int index, int cash, int beginsAt)
    {
        var level = GetLevelByXP(xp);

        Assert.Equal((index, cash, 3, beginsAt), (level.Idx, level.cashReward, level.rewardEnergy, level.needUserXP));
        // An index past the end, here 150, must return the very object of the last level.
        Assert.Same(level, GetLevel(index == GetMaxLevel() ? 150 : index));
    }

    // What a very good rider gains, in traffic that offers about one car a second, one in nine of each kind.
    static float MostInOneRide(Mission mission, float metresPerSecond, float tank)
    {
        var limit = mission.timeLimit > 0 ? mission.timeLimit : tank;
        var end = mission.maxDistance > 0 ? mission.maxDistance / metresPerSecond : limit;
        // A window becomes a time span. At 50 m a second, the 3750 to 5750 m of mission 25 last
        // from 75 to 115 s, so a tank of at least 115 s leaves 40 s, or 12 near misses at 0.3 a
        // second. An earlier empty tank can make the result negative.
        var seconds = Math.Min(end, tank) - mission.minDistance / metresPerSecond;
        var share = (mission.isOnlyWheelie ? 0.6f : 1) * (mission.isOnlyOpposingLane ? 0.6f : 1);
        // The arm with > goes by the numeric value of the enum: types after overTakeCars get 0.1
        // unless an arm above took them, and what is left gets 0.05. Reordering the enum would
        // change these rates.
        return seconds * share * mission.type switch
        {
            driveDistance => metresPerSecond,
            score => metresPerSecond * 5.5f,
            highSpeedTime or overTakeCars => 0.9f,
            wheelieTime or oppositeLaneTime => 0.6f,
            nearMissCars or combo => 0.3f,
            > overTakeCars => 0.1f,
            _ => 0.05f,
        };
    }

    static Level LevelAfter(int missionsDone) => GetLevelByXP(missionList.Take(missionsDone).Sum(row => row.xpReward));

    /// <summary>
    /// Min and Max throw on an empty list of floats, so a type without limited rows gives an empty
    /// text, as nearMissTaxi does.
    /// </summary>
    static string Range(List<Mission> rows, Func<Mission, float> value) =>
        rows is [] ? "" : $"{rows.Min(value)}-{rows.Max(value)}";
}

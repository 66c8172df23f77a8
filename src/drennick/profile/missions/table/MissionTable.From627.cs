/*
 * Gives Build the rows for positions 627 to 725, which it places after those of From528 and before
 * those of From726. Each row is only a description, made by a target-typed new that the MissionRow
 * array type resolves; it becomes a mission when Build calls ToMission on it. Nothing is computed
 * or checked here, and a wrong row count shows up only as shifted positions in the joined list.
 * With 99 rows the stretch ends just short of 726, where the next one takes over.
 */
using static MissionRule;
using static MissionSystem.Mission.eType;

static partial class MissionTable
{
    /// <summary>
    /// Rules, seconds and metres can each be left out: highSpeedTime 55 for 25 xp, at 627 + 15 =
    /// 642, gives none of them. Rules that apply together are joined with | into one argument, as
    /// in OneRide | Chase, and may go with a limit: nearMissAmbulance 5 at 684 has both Oncoming
    /// and seconds 90. In this stretch a row sets seconds or metres but not both, and a metres pair
    /// puts its smaller number first, as in (2500, 6750). Each combo row here carries OneRide,
    /// alone or with other rules.
    /// </summary>
    static MissionRow[] From627 =>
    [
        new(driveDistance, 11000, xp: 50, Oncoming),
        new(nearMissAmbulance, 5, xp: 60, seconds: 35),
        new(combo, 6, xp: 45, OneRide | Chase),

        new(highSpeedTime, 45, xp: 50, OneRide),
        new(wheelieTime, 45, xp: 50, Chase, seconds: 45),
        new(nearMissTaxi, 7, xp: 55, Wheelie),

        new(combo, 6, xp: 50, OneRide, seconds: 60),
        new(score, 29000, xp: 60, OneRide),
        new(oppositeLaneTime, 45, xp: 25, Chase),

        new(nearMissPolice, 6, xp: 55, seconds: 40),
        new(overTakePolice, 5, xp: 45, seconds: 30),
        new(driveDistance, 6500, xp: 55, OneRide),

        new(wheelieTime, 45, xp: 50, metres: (2500, 6750)),
        new(score, 25000, xp: 50, OneRide),
        new(overTakeTaxi, 5, xp: 55, OneRide),

        new(highSpeedTime, 55, xp: 25),
        new(driveDistance, 14500, xp: 50, seconds: 70),
        new(combo, 5, xp: 55, OneRide | Oncoming),

        new(wheelieTime, 25, xp: 55, OneRide),
        new(oppositeLaneTime, 60, xp: 55, Wheelie),
        new(score, 32000, xp: 40, seconds: 60),

        new(overTakeSportcar, 3, xp: 60, Wheelie | Oncoming),
        new(driveDistance, 17000, xp: 60, seconds: 60),
        new(highSpeedTime, 55, xp: 60, OneRide),

        new(wheelieTime, 55, xp: 30, Chase),
        new(oppositeLaneTime, 45, xp: 65, Wheelie, seconds: 95),
        new(combo, 5, xp: 50, OneRide | Oncoming),

        new(driveDistance, 6000, xp: 60, OneRide),
        new(highSpeedTime, 45, xp: 35, seconds: 55),
        new(score, 26000, xp: 70, Wheelie | Oncoming),

        new(combo, 6, xp: 40, OneRide),
        new(nearMissFireTruck, 5, xp: 45, seconds: 45),
        new(wheelieTime, 55, xp: 25),

        new(score, 34000, xp: 40, seconds: 60),
        new(nearMissCars, 15, xp: 65, Wheelie | Oncoming),
        new(driveDistance, 7000, xp: 65, OneRide),

        new(highSpeedTime, 55, xp: 35, seconds: 70),
        new(overTakeBus, 4, xp: 75, OneRide | Chase, seconds: 95),
        new(nearMissTaxi, 3, xp: 65, Wheelie | Oncoming),

        new(overTakeFireTruck, 11, xp: 55, seconds: 45),
        new(driveDistance, 12500, xp: 55, Wheelie),
        new(score, 30000, xp: 65, OneRide),

        new(combo, 5, xp: 55, OneRide | Wheelie),
        new(highSpeedTime, 50, xp: 25),
        new(wheelieTime, 35, xp: 50, seconds: 30),

        new(driveDistance, 12500, xp: 55, metres: (1750, 5250)),
        new(overTakeCars, 230, xp: 55, seconds: 75),
        new(oppositeLaneTime, 35, xp: 60, OneRide | Chase),

        new(wheelieTime, 60, xp: 50, Chase, seconds: 75),
        new(nearMissBus, 4, xp: 60, OneRide),
        new(combo, 5, xp: 45, OneRide, seconds: 55),

        new(score, 34000, xp: 40, Oncoming),
        new(oppositeLaneTime, 50, xp: 40, seconds: 50),
        new(nearMissSportcar, 4, xp: 65, OneRide),

        new(highSpeedTime, 60, xp: 45, Wheelie | Chase),
        new(combo, 7, xp: 50, OneRide, seconds: 85),
        new(driveDistance, 14500, xp: 55, Oncoming),

        new(nearMissAmbulance, 5, xp: 65, Oncoming, seconds: 90),
        new(wheelieTime, 55, xp: 30, Chase),
        new(overTakeTaxi, 13, xp: 55, Wheelie),

        new(combo, 4, xp: 50, OneRide | Oncoming),
        new(score, 30000, xp: 50, Chase, seconds: 45),
        new(highSpeedTime, 45, xp: 25),

        new(driveDistance, 6500, xp: 60, OneRide),
        new(overTakeSportcar, 4, xp: 70, OneRide, seconds: 85),
        new(wheelieTime, 45, xp: 35, seconds: 90),

        new(highSpeedTime, 55, xp: 30, seconds: 95),
        new(score, 40000, xp: 40, Oncoming),
        new(oppositeLaneTime, 55, xp: 45, metres: (3000, 8000)),

        new(wheelieTime, 55, xp: 50, seconds: 45),
        new(combo, 5, xp: 45, OneRide, seconds: 85),
        new(driveDistance, 7000, xp: 75, Wheelie | Oncoming),

        new(oppositeLaneTime, 60, xp: 45, seconds: 70),
        new(highSpeedTime, 45, xp: 50, OneRide),
        new(score, 31000, xp: 35, Oncoming),

        new(combo, 6, xp: 60, OneRide | Wheelie),
        new(nearMissCars, 16, xp: 50, OneRide),
        new(wheelieTime, 45, xp: 35, seconds: 70),

        new(highSpeedTime, 60, xp: 35, seconds: 70),
        new(overTakePolice, 11, xp: 55, metres: (2250, 6250)),
        new(driveDistance, 15000, xp: 60, Oncoming),

        new(score, 27000, xp: 65, Wheelie | Oncoming),
        new(wheelieTime, 30, xp: 60, OneRide),
        new(oppositeLaneTime, 60, xp: 30, Chase),

        new(highSpeedTime, 45, xp: 35, Chase, seconds: 60),
        new(driveDistance, 5500, xp: 50, OneRide),
        new(overTakeFireTruck, 10, xp: 55, Oncoming),

        new(score, 35000, xp: 45, seconds: 50),
        new(overTakeSportcar, 9, xp: 55, Oncoming),
        new(combo, 5, xp: 60, OneRide | Chase, metres: (2500, 6250)),

        new(nearMissFireTruck, 5, xp: 65, Oncoming, seconds: 85),
        new(oppositeLaneTime, 35, xp: 55, OneRide),
        new(driveDistance, 16500, xp: 60, seconds: 55),

        new(nearMissBus, 3, xp: 60, OneRide),
        new(highSpeedTime, 55, xp: 60, OneRide),
        new(score, 32000, xp: 60, Oncoming, seconds: 70),

        new(overTakeTaxi, 11, xp: 55, Wheelie),
        new(driveDistance, 7500, xp: 60, OneRide),
        new(combo, 4, xp: 50, OneRide | Oncoming),
    ];
}

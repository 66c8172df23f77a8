/*
 * Provides 99 mission rows in groups of three, with xp from 20 to 65. Each read of the property
 * builds a new array, whereas missionList is filled once, when MissionSystem is initialised.
 * UpdateMissions then puts the missions at the slots' positions into ActualMissions, from which
 * progress, texts and rewards are worked out. RenewSlots stops where the list ends, so with two
 * rows left the third slot keeps its finished mission. A group with fewer than three rows
 * therefore fits only at the end of the list; elsewhere the slots would fill up from the group
 * after it.
 */
using static MissionRule;
using static MissionSystem.Mission.eType;

static partial class MissionTable
{
    /// <summary>
    /// The nearMissPolice and combo rows with target 0 are not finished from the start: Finishes
    /// also asks for progress above 0, so the first counted event with a positive value completes
    /// them. SkipMission stores 1 for such a row, as a stored 0 would leave it unfinished. That
    /// nearMissPolice row also shows how conditions add up: metres (500, 5000) give "between" with
    /// 0.5 and 5 km, seconds stay at -1 and add nothing, and the wheelie, oncoming and one-ride
    /// texts follow. ToMission tests each flag by itself, so the order of the rules in a row makes
    /// no difference.
    /// </summary>
    static MissionRow[] From330 =>
    [
        new(driveDistance, 7500, xp: 45, seconds: 50),
        new(highSpeedTime, 40, xp: 40, Wheelie),
        new(wheelieTime, 30, xp: 40, Oncoming),

        new(oppositeLaneTime, 35, xp: 45, Wheelie),
        new(nearMissFireTruck, 5, xp: 45, seconds: 65),
        new(overTakeBus, 5, xp: 45, OneRide),

        new(combo, 3, xp: 35, OneRide | Wheelie),
        new(wheelieTime, 40, xp: 45, seconds: 50),
        new(driveDistance, 14500, xp: 30),

        new(score, 21000, xp: 50, OneRide),
        new(oppositeLaneTime, 25, xp: 55, OneRide | Chase),
        new(highSpeedTime, 35, xp: 20),

        new(driveDistance, 5500, xp: 45, Wheelie | Chase),
        new(nearMissPolice, 2, xp: 45, OneRide),
        new(wheelieTime, 45, xp: 35, seconds: 70),

        new(score, 30000, xp: 45, seconds: 45),
        new(overTakeSportcar, 1, xp: 45, Wheelie | Oncoming),
        new(combo, 4, xp: 30, OneRide),

        new(oppositeLaneTime, 25, xp: 45, OneRide),
        new(driveDistance, 8000, xp: 50, seconds: 45),
        new(highSpeedTime, 45, xp: 40, Wheelie),

        new(combo, 4, xp: 40, OneRide, seconds: 55),
        new(wheelieTime, 40, xp: 45, Oncoming),
        new(nearMissTaxi, 4, xp: 50, Chase, metres: (3000, 6250)),

        new(oppositeLaneTime, 35, xp: 45, Wheelie),
        new(score, 29000, xp: 35, seconds: 80),
        new(driveDistance, 7000, xp: 50, metres: (2000, 4500)),

        new(overTakeTaxi, 2, xp: 65, Wheelie | Oncoming),
        new(combo, 6, xp: 50, OneRide, seconds: 80),
        new(wheelieTime, 35, xp: 20),

        new(score, 20000, xp: 55, OneRide | Chase),
        new(nearMissBus, 4, xp: 40, seconds: 50),
        new(driveDistance, 5500, xp: 40, Wheelie),

        new(combo, 4, xp: 45, OneRide | Wheelie),
        new(highSpeedTime, 40, xp: 25, seconds: 85),
        new(overTakePolice, 4, xp: 45, Oncoming),

        new(oppositeLaneTime, 25, xp: 50, OneRide),
        new(wheelieTime, 40, xp: 45, Oncoming),
        new(driveDistance, 7500, xp: 45, seconds: 50),

        new(nearMissAmbulance, 3, xp: 40, Oncoming),
        new(score, 24000, xp: 40, Chase, seconds: 50),
        new(combo, 5, xp: 40, OneRide, seconds: 70),

        new(overTakeTaxi, 4, xp: 45, OneRide | Chase),
        new(highSpeedTime, 35, xp: 45, OneRide),
        new(driveDistance, 7500, xp: 50, Chase, seconds: 40),

        new(wheelieTime, 45, xp: 25),
        new(combo, 4, xp: 40, OneRide, seconds: 55),
        new(score, 25000, xp: 40, Oncoming),

        new(driveDistance, 6500, xp: 40, Oncoming),
        new(oppositeLaneTime, 25, xp: 45, OneRide),
        new(highSpeedTime, 35, xp: 25, Chase),

        new(nearMissFireTruck, 2, xp: 50, OneRide),
        new(overTakeSportcar, 9, xp: 50, Wheelie),
        new(score, 31000, xp: 30, seconds: 95),

        new(driveDistance, 5000, xp: 50, OneRide),
        new(highSpeedTime, 40, xp: 35, Wheelie),
        new(overTakeCars, 150, xp: 45, seconds: 60),

        new(nearMissPolice, 0, xp: 60, OneRide | Wheelie | Oncoming, metres: (500, 5000)),
        new(combo, 0, xp: 45, OneRide | Wheelie | Oncoming),
        new(wheelieTime, 40, xp: 25),

        new(driveDistance, 16500, xp: 35, Chase),
        new(nearMissCars, 16, xp: 40, Wheelie),
        new(highSpeedTime, 45, xp: 30, seconds: 85),

        new(oppositeLaneTime, 35, xp: 50, Wheelie | Chase),
        new(combo, 5, xp: 45, OneRide, seconds: 65),
        new(wheelieTime, 45, xp: 45, seconds: 55),

        new(highSpeedTime, 35, xp: 20),
        new(score, 26000, xp: 40, seconds: 45),
        new(driveDistance, 23000, xp: 45, Chase),

        new(combo, 5, xp: 35, OneRide),
        new(oppositeLaneTime, 35, xp: 45, seconds: 40),
        new(nearMissCars, 12, xp: 50, OneRide),

        new(score, 19000, xp: 50, OneRide),
        new(nearMissTaxi, 4, xp: 45, Wheelie),
        new(overTakeBus, 13, xp: 45, seconds: 70),

        new(overTakeTaxi, 25, xp: 40),
        new(driveDistance, 17000, xp: 35, Chase),
        new(highSpeedTime, 40, xp: 30, seconds: 80),

        new(wheelieTime, 25, xp: 55, OneRide),
        new(score, 31000, xp: 40, metres: (2500, 6250)),
        new(overTakeFireTruck, 2, xp: 60, Oncoming, seconds: 50),

        new(combo, 5, xp: 50, OneRide | Oncoming),
        new(oppositeLaneTime, 35, xp: 40, Wheelie),
        new(highSpeedTime, 40, xp: 25, seconds: 75),

        new(score, 32000, xp: 45, Oncoming),
        new(driveDistance, 3500, xp: 45, OneRide),
        new(wheelieTime, 35, xp: 40, seconds: 65),

        new(nearMissSportcar, 2, xp: 45, OneRide),
        new(combo, 4, xp: 45, OneRide | Oncoming),
        new(highSpeedTime, 40, xp: 25, seconds: 90),

        new(oppositeLaneTime, 30, xp: 50, OneRide),
        new(score, 28000, xp: 45, seconds: 40),
        new(wheelieTime, 35, xp: 40, Oncoming),

        new(driveDistance, 7000, xp: 50, Wheelie | Chase),
        new(combo, 5, xp: 50, OneRide, seconds: 45),
        new(highSpeedTime, 40, xp: 30, seconds: 50),

        new(score, 28000, xp: 45, Wheelie),
        new(oppositeLaneTime, 40, xp: 35, seconds: 65),
        new(overTakePolice, 5, xp: 50, OneRide),
    ];
}

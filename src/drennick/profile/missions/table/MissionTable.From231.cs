/*
 * Gives 99 missions with their targets, conditions and xp, grouped in threes for the three slots.
 * The xp, from 15 to 55 here, reaches AddXP through OnMissionCompleted, either after a ride or
 * when the player buys the mission with SkipMission. A bought mission pays the same xp as a played
 * one, and its price follows the player's level, not the row: at level index 4 it is 5000 whether
 * the row pays 15 or 55. Raising the xp of a row thus also raises what that price buys.
 */
using static MissionRule;
using static MissionSystem.Mission.eType;

static partial class MissionTable
{
    /// <summary>
    /// Rows may repeat: the combo of 4 with OneRide, Wheelie and Chase for 50 xp stands here twice.
    /// Slots find a mission by position, and StartSlot zeroes the progress and clears the rewarded
    /// flag, so the second one begins afresh. The three types of a group differ throughout this
    /// array. OnEvent would accept equal ones, since it goes through all slots, but both missions
    /// would then advance on the same event. nearMissAmbulance and overTakeAmbulance share a group
    /// and still count apart, because OnEvent compares the exact type.
    /// </summary>
    static MissionRow[] From231 =>
    [
        new(nearMissTaxi, 2, xp: 35, Oncoming),
        new(wheelieTime, 35, xp: 20),
        new(combo, 4, xp: 40, OneRide | Wheelie),

        new(highSpeedTime, 25, xp: 25, Wheelie),
        new(driveDistance, 3500, xp: 40, OneRide),
        new(overTakeTaxi, 6, xp: 40, seconds: 35),

        new(oppositeLaneTime, 35, xp: 20, Chase),
        new(score, 24000, xp: 20),
        new(nearMissBus, 2, xp: 40, Wheelie | Chase),

        new(driveDistance, 1300, xp: 40, Wheelie | Oncoming),
        new(wheelieTime, 35, xp: 20),
        new(highSpeedTime, 30, xp: 30, Wheelie),

        new(combo, 5, xp: 30, OneRide),
        new(score, 23000, xp: 30, seconds: 65),
        new(oppositeLaneTime, 15, xp: 35, OneRide),

        new(wheelieTime, 30, xp: 20, Chase),
        new(driveDistance, 4000, xp: 30, Oncoming),
        new(nearMissFireTruck, 1, xp: 40, OneRide, seconds: 75),

        new(combo, 4, xp: 35, OneRide | Oncoming),
        new(highSpeedTime, 35, xp: 15),
        new(score, 22000, xp: 15),

        new(oppositeLaneTime, 20, xp: 40, OneRide),
        new(wheelieTime, 20, xp: 30, Oncoming),
        new(driveDistance, 15500, xp: 30, Chase),

        new(combo, 4, xp: 30, OneRide, seconds: 70),
        new(highSpeedTime, 30, xp: 25, Oncoming),
        new(score, 21000, xp: 35, metres: (2250, 4750)),

        new(wheelieTime, 20, xp: 40, OneRide),
        new(overTakeFireTruck, 4, xp: 40, Oncoming),
        new(nearMissBus, 6, xp: 25),

        new(highSpeedTime, 35, xp: 35, Chase, seconds: 40),
        new(overTakePolice, 4, xp: 40, OneRide),
        new(score, 26000, xp: 20),

        new(wheelieTime, 40, xp: 20),
        new(combo, 5, xp: 35, OneRide | Chase),
        new(driveDistance, 13000, xp: 35, seconds: 85),

        new(score, 21000, xp: 40, Wheelie),
        new(overTakeTaxi, 4, xp: 40, Oncoming),
        new(oppositeLaneTime, 30, xp: 35, seconds: 50),

        new(overTakeCars, 25, xp: 45, Oncoming, seconds: 70),
        new(wheelieTime, 35, xp: 20),
        new(driveDistance, 5500, xp: 45, Wheelie | Chase),

        new(combo, 4, xp: 35, OneRide, seconds: 65),
        new(nearMissPolice, 6, xp: 30, Chase),
        new(score, 27000, xp: 35, seconds: 50),

        new(driveDistance, 12000, xp: 35, seconds: 85),
        new(nearMissAmbulance, 8, xp: 30),
        new(overTakePolice, 17, xp: 25),

        new(overTakeSportcar, 5, xp: 45, OneRide),
        new(highSpeedTime, 30, xp: 30, Wheelie),
        new(oppositeLaneTime, 35, xp: 25, seconds: 90),

        new(combo, 3, xp: 35, OneRide | Oncoming),
        new(wheelieTime, 40, xp: 25, Chase),
        new(score, 25000, xp: 30, seconds: 55),

        new(driveDistance, 18500, xp: 30),
        new(highSpeedTime, 35, xp: 35, OneRide),
        new(oppositeLaneTime, 35, xp: 40, seconds: 45),

        new(wheelieTime, 19, xp: 40, OneRide),
        new(combo, 4, xp: 25, OneRide),
        new(nearMissFireTruck, 2, xp: 35, Oncoming),

        new(driveDistance, 7500, xp: 45, metres: (1250, 4000)),
        new(score, 17000, xp: 40, OneRide),
        new(nearMissCars, 14, xp: 40, Wheelie),

        new(nearMissAmbulance, 3, xp: 35, Oncoming),
        new(highSpeedTime, 35, xp: 25, seconds: 80),
        new(overTakeAmbulance, 6, xp: 40, Wheelie),

        new(nearMissCars, 35, xp: 35, seconds: 90),
        new(score, 22000, xp: 40, Wheelie),
        new(driveDistance, 6500, xp: 40, Oncoming),

        new(overTakeTaxi, 13, xp: 40, seconds: 70),
        new(oppositeLaneTime, 35, xp: 45, Wheelie),
        new(highSpeedTime, 40, xp: 20, Chase),

        new(combo, 4, xp: 50, OneRide | Wheelie | Chase),
        new(wheelieTime, 35, xp: 45, Oncoming),
        new(score, 15000, xp: 40, OneRide),

        new(driveDistance, 13500, xp: 30, Chase),
        new(oppositeLaneTime, 40, xp: 40, metres: (1250, 4750)),
        new(highSpeedTime, 35, xp: 40, OneRide),

        new(combo, 4, xp: 40, OneRide, seconds: 55),
        new(wheelieTime, 30, xp: 40, Oncoming),
        new(score, 23000, xp: 20, Chase),

        new(highSpeedTime, 35, xp: 30, Oncoming),
        new(oppositeLaneTime, 25, xp: 45, OneRide),
        new(driveDistance, 6500, xp: 45, Chase, seconds: 50),

        new(overTakeCars, 16, xp: 55, Oncoming, seconds: 45),
        new(wheelieTime, 19, xp: 45, OneRide),
        new(score, 26000, xp: 35, metres: (1750, 5000)),

        new(combo, 4, xp: 50, OneRide | Wheelie | Chase),
        new(driveDistance, 4500, xp: 40, seconds: 30),
        new(highSpeedTime, 40, xp: 20),

        new(score, 25000, xp: 50, Wheelie | Chase),
        new(overTakeSportcar, 4, xp: 45, OneRide),
        new(wheelieTime, 35, xp: 35, seconds: 65),

        new(oppositeLaneTime, 30, xp: 40, Wheelie),
        new(driveDistance, 13500, xp: 40, seconds: 80),
        new(highSpeedTime, 40, xp: 20, Chase),

        new(overTakeFireTruck, 12, xp: 45, seconds: 60),
        new(score, 29000, xp: 30, Chase, seconds: 95),
        new(combo, 4, xp: 45, OneRide | Wheelie),
    ];
}

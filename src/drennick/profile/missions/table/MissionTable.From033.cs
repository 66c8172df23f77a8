/*
 * Supplies 99 mission rows in 33 groups of three, one row for each slot. Once the missions of all
 * slots are finished, RenewSlots takes the positions after the highest one in use: slots at 33, 34
 * and 35 move on to 36, 37 and 38 in row order. The blank lines therefore mark what a player gets
 * side by side, provided that the rows ahead come in whole groups. RecoverLostPositions relies on
 * the same step of three when it rounds a position such as 37 down to 36. Adding or removing rows
 * in anything but threes puts the later groups out of step.
 */
using static MissionRule;
using static MissionSystem.Mission.eType;

static partial class MissionTable
{
    /// <summary>
    /// Without OneRide, unfinished progress carries over from ride to ride, and some rows need
    /// that. The driveDistance of 2700 counts only between 500 and 2750 metres, a stretch of 2250,
    /// so a single ride cannot finish it; the one of 2600 between 1750 and 3750 has a stretch of
    /// 2000 and is in the same position. OneRide on either would set the progress back to 0 after
    /// each unfinished ride and put the target out of reach. Before changing a distance target or
    /// its metres, compare the target with the length of the stretch.
    /// </summary>
    static MissionRow[] From033 =>
    [
        new(wheelieTime, 15, xp: 15),
        new(nearMissCars, 10, xp: 15),
        new(overTakeCars, 75, xp: 20),

        new(score, 5000, xp: 20, Oncoming),
        new(driveDistance, 2700, xp: 25, metres: (500, 2750)),
        new(highSpeedTime, 20, xp: 10),

        new(overTakeTaxi, 3, xp: 15, OneRide),
        new(nearMissAmbulance, 1, xp: 30, Oncoming),
        new(combo, 3, xp: 20, OneRide | Chase),

        new(score, 13500, xp: 15, Chase),
        new(driveDistance, 3500, xp: 15),
        new(oppositeLaneTime, 16, xp: 15),

        new(wheelieTime, 13, xp: 25, seconds: 40),
        new(overTakeAmbulance, 1, xp: 25, Oncoming),
        new(combo, 2, xp: 20, OneRide, seconds: 50),

        new(nearMissPolice, 2, xp: 25, seconds: 55),
        new(highSpeedTime, 19, xp: 10),
        new(oppositeLaneTime, 10, xp: 25, OneRide),

        new(wheelieTime, 20, xp: 15),
        new(driveDistance, 4500, xp: 15),
        new(score, 20000, xp: 20),

        new(combo, 3, xp: 10, OneRide),
        new(nearMissFireTruck, 1, xp: 30, Wheelie | Chase),
        new(overTakeSportcar, 6, xp: 25, seconds: 65),

        new(highSpeedTime, 18, xp: 10, Chase),
        new(score, 12500, xp: 25, metres: (500, 2750)),
        new(wheelieTime, 18, xp: 15),

        new(overTakePolice, 1, xp: 25, OneRide, seconds: 50),
        new(oppositeLaneTime, 20, xp: 15),
        new(driveDistance, 1400, xp: 25, Oncoming),

        new(score, 12500, xp: 25, seconds: 40),
        new(wheelieTime, 6, xp: 20, Oncoming),
        new(highSpeedTime, 20, xp: 10),

        new(overTakeFireTruck, 1, xp: 15, Wheelie),
        new(oppositeLaneTime, 8, xp: 25, OneRide),
        new(driveDistance, 4000, xp: 20, Chase),

        new(combo, 3, xp: 25, OneRide, seconds: 65),
        new(overTakeBus, 1, xp: 20, Oncoming),
        new(highSpeedTime, 19, xp: 30, Wheelie),

        new(driveDistance, 4500, xp: 20, Chase),
        new(score, 17000, xp: 15),
        new(oppositeLaneTime, 14, xp: 25, seconds: 35),

        new(wheelieTime, 20, xp: 20, Chase),
        new(combo, 3, xp: 20, OneRide),
        new(nearMissBus, 3, xp: 20),

        new(nearMissTaxi, 1, xp: 10, OneRide),
        new(driveDistance, 1700, xp: 25, Oncoming),
        new(score, 7500, xp: 25, Oncoming),

        new(highSpeedTime, 18, xp: 15, seconds: 45),
        new(combo, 3, xp: 30, OneRide | Oncoming),
        new(oppositeLaneTime, 25, xp: 20),

        new(driveDistance, 6000, xp: 20),
        new(score, 19000, xp: 15),
        new(nearMissSportcar, 1, xp: 40, Oncoming, seconds: 70),

        new(oppositeLaneTime, 25, xp: 20),
        new(combo, 3, xp: 20, OneRide),
        new(wheelieTime, 25, xp: 20),

        new(highSpeedTime, 25, xp: 15, Chase),
        new(score, 9250, xp: 30, Oncoming),
        new(overTakeTaxi, 3, xp: 30, OneRide),

        new(driveDistance, 3500, xp: 30, seconds: 45),
        new(wheelieTime, 7, xp: 25, Oncoming),
        new(combo, 3, xp: 20, OneRide | Chase),

        new(score, 8500, xp: 25, OneRide),
        new(highSpeedTime, 19, xp: 30, Wheelie),
        new(oppositeLaneTime, 25, xp: 20),

        new(driveDistance, 5500, xp: 20, Chase),
        new(wheelieTime, 25, xp: 30, seconds: 65),
        new(overTakeCars, 30, xp: 30, Wheelie),

        new(overTakeSportcar, 2, xp: 25, Wheelie),
        new(combo, 3, xp: 25, OneRide | Chase),
        new(highSpeedTime, 25, xp: 15),

        new(wheelieTime, 25, xp: 20, Chase),
        new(driveDistance, 4500, xp: 25, seconds: 55),
        new(score, 21000, xp: 20),

        new(highSpeedTime, 20, xp: 25, Oncoming),
        new(oppositeLaneTime, 10, xp: 30, OneRide),
        new(overTakePolice, 7, xp: 20),

        new(combo, 3, xp: 25, OneRide | Chase),
        new(score, 7000, xp: 25, Wheelie),
        new(wheelieTime, 9, xp: 25, seconds: 30),

        new(oppositeLaneTime, 20, xp: 25, seconds: 55),
        new(highSpeedTime, 25, xp: 10),
        new(driveDistance, 2600, xp: 30, metres: (1750, 3750)),

        new(wheelieTime, 25, xp: 20, Chase),
        new(combo, 3, xp: 20, OneRide),
        new(nearMissFireTruck, 2, xp: 15, seconds: 60),

        new(highSpeedTime, 20, xp: 20, seconds: 45),
        new(driveDistance, 2300, xp: 35, OneRide | Chase),
        new(score, 17000, xp: 30, metres: (1500, 4000)),

        new(oppositeLaneTime, 20, xp: 30, seconds: 40),
        new(overTakeSportcar, 2, xp: 25, Wheelie),
        new(combo, 4, xp: 25, OneRide),

        new(highSpeedTime, 20, xp: 20, seconds: 55),
        new(driveDistance, 2500, xp: 30, Oncoming),
        new(nearMissCars, 20, xp: 25),

        new(overTakeBus, 9, xp: 30, seconds: 75),
        new(score, 11500, xp: 30, OneRide),
        new(wheelieTime, 10, xp: 30, Oncoming),
    ];
}

/*
 * Holds the missions at positions 528 to 626, 99 rows in 33 blank-separated groups of three. The
 * blank lines are only for the reader: Build flattens the rows into one list, so a group exists
 * there only as three neighbouring positions that start at a multiple of three, and 528 is 3 times
 * 176. The stretch has to sit between From429 and From627 in Build's list, because that order, not
 * the property's name, is what gives these rows their positions.
 */
using static MissionRule;
using static MissionSystem.Mission.eType;

static partial class MissionTable
{
    /// <summary>
    /// The body is an expression, so each read makes a new array; Build reads it once per call and
    /// keeps no link to it. The first three arguments of a row are its type, its target number and
    /// its xp, and the rules come fourth without a name. C# accepts an unnamed argument after the
    /// named xp only while xp stands in its own place, so moving xp behind the rules does not
    /// compile. Repeats are meant to stay: overTakeTaxi 6 for 60 xp is both 528 + 2 = 530 and 528 +
    /// 69 = 597.
    /// </summary>
    static MissionRow[] From528 =>
    [
        new(nearMissFireTruck, 5, xp: 50, Wheelie),
        new(highSpeedTime, 50, xp: 35, Wheelie),
        new(overTakeTaxi, 6, xp: 60, OneRide),

        new(driveDistance, 11500, xp: 50, Wheelie),
        new(wheelieTime, 45, xp: 45, Oncoming),
        new(combo, 5, xp: 35, OneRide),

        new(oppositeLaneTime, 50, xp: 45, Chase, seconds: 70),
        new(highSpeedTime, 50, xp: 40, Oncoming),
        new(score, 29000, xp: 20),

        new(driveDistance, 11000, xp: 50, Oncoming),
        new(wheelieTime, 45, xp: 25, Chase),
        new(combo, 6, xp: 50, OneRide, seconds: 60),

        new(highSpeedTime, 45, xp: 25, Chase),
        new(oppositeLaneTime, 40, xp: 20),
        new(score, 34000, xp: 40, Oncoming),

        new(driveDistance, 4000, xp: 65, Wheelie | Oncoming),
        new(combo, 6, xp: 40, OneRide),
        new(wheelieTime, 50, xp: 50, Chase, seconds: 70),

        new(highSpeedTime, 40, xp: 50, OneRide | Chase),
        new(overTakeBus, 2, xp: 60, Wheelie | Oncoming),
        new(score, 31000, xp: 40, metres: (1250, 5000)),

        new(wheelieTime, 45, xp: 25),
        new(combo, 5, xp: 45, OneRide, seconds: 50),
        new(driveDistance, 26000, xp: 40),

        new(highSpeedTime, 25, xp: 75, OneRide | Oncoming),
        new(score, 30000, xp: 45, Oncoming),
        new(overTakeTaxi, 2, xp: 65, OneRide | Wheelie),

        new(driveDistance, 13500, xp: 55, Oncoming),
        new(oppositeLaneTime, 30, xp: 50, OneRide),
        new(overTakeSportcar, 9, xp: 55, Wheelie | Chase),

        new(combo, 5, xp: 50, OneRide, seconds: 50),
        new(wheelieTime, 55, xp: 30, Chase),
        new(score, 37000, xp: 45, Oncoming),

        new(highSpeedTime, 50, xp: 25, Chase),
        new(driveDistance, 12500, xp: 55, seconds: 50),
        new(oppositeLaneTime, 16, xp: 75, OneRide, seconds: 55),

        new(nearMissCars, 20, xp: 50, seconds: 40),
        new(combo, 5, xp: 55, OneRide | Oncoming),
        new(score, 33000, xp: 40, Wheelie),

        new(highSpeedTime, 45, xp: 30, metres: (3250, 7250)),
        new(overTakeCars, 85, xp: 55, Oncoming),
        new(oppositeLaneTime, 40, xp: 50, Chase, seconds: 40),

        new(score, 28000, xp: 30, Chase),
        new(nearMissPolice, 8, xp: 55, seconds: 65),
        new(wheelieTime, 25, xp: 50, OneRide),

        new(nearMissSportcar, 6, xp: 50, Oncoming),
        new(driveDistance, 2500, xp: 70, OneRide, metres: (1250, 6000)),
        new(oppositeLaneTime, 45, xp: 50, Wheelie | Chase),

        new(overTakeFireTruck, 16, xp: 55, Chase, seconds: 80),
        new(nearMissFireTruck, 5, xp: 55, Wheelie | Chase),
        new(score, 35000, xp: 45, Wheelie),

        new(combo, 5, xp: 40, OneRide | Chase),
        new(driveDistance, 12000, xp: 60, Wheelie),
        new(overTakeSportcar, 10, xp: 55, metres: (2000, 5250)),

        new(score, 21000, xp: 55, OneRide | Chase),
        new(highSpeedTime, 50, xp: 40, Wheelie),
        new(wheelieTime, 50, xp: 45, Oncoming),

        new(combo, 5, xp: 50, OneRide | Oncoming),
        new(driveDistance, 14500, xp: 60, seconds: 60),
        new(oppositeLaneTime, 50, xp: 50, Wheelie | Chase),

        new(wheelieTime, 40, xp: 40, seconds: 60),
        new(highSpeedTime, 45, xp: 35, Oncoming),
        new(score, 22000, xp: 50, OneRide),

        new(overTakePolice, 3, xp: 70, Wheelie | Oncoming),
        new(driveDistance, 5000, xp: 60, OneRide | Chase),
        new(oppositeLaneTime, 55, xp: 40, seconds: 80),

        new(score, 32000, xp: 50, Wheelie | Chase),
        new(highSpeedTime, 50, xp: 30, seconds: 85),
        new(combo, 5, xp: 55, OneRide | Oncoming),

        new(overTakeTaxi, 6, xp: 60, OneRide),
        new(driveDistance, 15000, xp: 55, Chase, seconds: 70),
        new(wheelieTime, 55, xp: 50, Oncoming),

        new(oppositeLaneTime, 50, xp: 45, metres: (1250, 6250)),
        new(highSpeedTime, 50, xp: 35, seconds: 55),
        new(nearMissBus, 5, xp: 45, Wheelie),

        new(wheelieTime, 40, xp: 25, Chase),
        new(driveDistance, 5000, xp: 50, OneRide),
        new(score, 34000, xp: 50, Wheelie | Chase),

        new(overTakeBus, 30, xp: 45, Chase),
        new(oppositeLaneTime, 30, xp: 60, OneRide | Chase),
        new(highSpeedTime, 45, xp: 55, OneRide),

        new(driveDistance, 16500, xp: 65, Chase, metres: (3500, 8000)),
        new(combo, 5, xp: 40, OneRide),
        new(overTakeCars, 40, xp: 70, OneRide, seconds: 70),

        new(nearMissFireTruck, 3, xp: 50, OneRide),
        new(highSpeedTime, 45, xp: 35, Chase, seconds: 70),
        new(wheelieTime, 55, xp: 45, metres: (1250, 5500)),

        new(driveDistance, 12500, xp: 55, metres: (3250, 6750)),
        new(combo, 5, xp: 55, OneRide | Oncoming),
        new(score, 28000, xp: 45, seconds: 45),

        new(highSpeedTime, 50, xp: 20),
        new(oppositeLaneTime, 50, xp: 50, Chase, metres: (3250, 6500)),
        new(overTakeFireTruck, 5, xp: 50, OneRide),

        new(score, 38000, xp: 40, Wheelie),
        new(driveDistance, 18000, xp: 65, Chase, metres: (3000, 7750)),
        new(combo, 5, xp: 50, OneRide | Chase, seconds: 80),

        new(overTakeAmbulance, 5, xp: 65, Wheelie, seconds: 55),
        new(oppositeLaneTime, 35, xp: 55, OneRide),
        new(wheelieTime, 40, xp: 50, seconds: 35),
    ];
}

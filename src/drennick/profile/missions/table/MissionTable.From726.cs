/*
 * Describes the missions at positions 726 to 824, the last full stretch of 99 rows before From825
 * closes the table. Build concatenates it between From627 and From825 and turns its rows into
 * missions one by one, in the order written. Position is the link between a saved profile and a
 * row, so a row's place matters more than its content when this list is edited. Changing numbers
 * or rules inside a row leaves the positions alone, while moving the row does not.
 */
using static MissionRule;
using static MissionSystem.Mission.eType;

static partial class MissionTable
{
    /// <summary>
    /// Rows that look alike may differ in one argument, so compare whole rows and count positions
    /// before editing one. Score 32000 for 40 xp occurs twice: at 726 + 30 = 756 with metres (2500,
    /// 6000), and at 726 + 38 = 764 with (1750, 5750). Others are equal throughout, such as
    /// oppositeLaneTime 40 with OneRide | Chase at 727 and 737, and each still takes up a position.
    /// The three rows of a group have three different types, which swapping a type in place can
    /// upset: making the combo at 734 a score would pair it with the one at 732.
    /// </summary>
    static MissionRow[] From726 =>
    [
        new(nearMissSportcar, 5, xp: 60, Oncoming, seconds: 90),
        new(oppositeLaneTime, 40, xp: 65, OneRide | Chase),
        new(score, 36000, xp: 50, metres: (1250, 4750)),

        new(highSpeedTime, 50, xp: 60, OneRide),
        new(wheelieTime, 50, xp: 45, Oncoming),
        new(overTakeCars, 45, xp: 70, Wheelie | Oncoming),

        new(score, 35000, xp: 40, Chase, seconds: 65),
        new(combo, 6, xp: 60, OneRide | Oncoming),
        new(driveDistance, 14000, xp: 60, seconds: 50),

        new(nearMissAmbulance, 3, xp: 55, OneRide),
        new(wheelieTime, 50, xp: 45, seconds: 65),
        new(oppositeLaneTime, 40, xp: 65, OneRide | Chase),

        new(highSpeedTime, 50, xp: 65, Wheelie | Oncoming),
        new(nearMissPolice, 12, xp: 50, seconds: 85),
        new(score, 27000, xp: 55, OneRide),

        new(oppositeLaneTime, 18, xp: 65, Wheelie, seconds: 35),
        new(driveDistance, 7500, xp: 65, OneRide),
        new(wheelieTime, 35, xp: 60, OneRide | Chase),

        new(score, 33000, xp: 40, seconds: 55),
        new(highSpeedTime, 50, xp: 35, metres: (2250, 7000)),
        new(combo, 6, xp: 60, OneRide | Oncoming),

        new(wheelieTime, 60, xp: 55, metres: (3000, 6750)),
        new(driveDistance, 6500, xp: 60, OneRide),
        new(nearMissTaxi, 9, xp: 55, Oncoming),

        new(combo, 5, xp: 55, OneRide | Chase, seconds: 45),
        new(score, 40000, xp: 25),
        new(overTakeAmbulance, 4, xp: 75, Wheelie | Oncoming),

        new(nearMissFireTruck, 2, xp: 175, OneRide, seconds: 90),
        new(driveDistance, 12500, xp: 55, Wheelie),
        new(highSpeedTime, 50, xp: 35, Oncoming),

        new(score, 32000, xp: 40, metres: (2500, 6000)),
        new(overTakeSportcar, 7, xp: 65, OneRide),
        new(nearMissCars, 50, xp: 55, Wheelie),

        new(combo, 7, xp: 65, OneRide | Chase, seconds: 70),
        new(wheelieTime, 40, xp: 60, OneRide),
        new(oppositeLaneTime, 55, xp: 45, Wheelie),

        new(driveDistance, 37000, xp: 40),
        new(overTakeTaxi, 4, xp: 70, Wheelie | Oncoming),
        new(score, 32000, xp: 40, metres: (1750, 5750)),

        new(combo, 5, xp: 55, OneRide | Oncoming),
        new(wheelieTime, 65, xp: 45, seconds: 90),
        new(highSpeedTime, 60, xp: 45, metres: (2500, 6000)),

        new(score, 27000, xp: 65, OneRide),
        new(nearMissPolice, 9, xp: 85, Wheelie),
        new(driveDistance, 13500, xp: 60, metres: (2250, 6000)),

        new(overTakePolice, 35, xp: 55, Chase),
        new(oppositeLaneTime, 45, xp: 75, Wheelie, seconds: 60),
        new(highSpeedTime, 55, xp: 40, Wheelie),

        new(overTakeBus, 1, xp: 65, OneRide | Oncoming),
        new(driveDistance, 14500, xp: 70, Chase, seconds: 50),
        new(score, 41000, xp: 50, Oncoming),

        new(highSpeedTime, 50, xp: 35, Oncoming),
        new(wheelieTime, 40, xp: 70, OneRide),
        new(combo, 5, xp: 55, OneRide | Wheelie),

        new(score, 33000, xp: 40, seconds: 65),
        new(nearMissCars, 20, xp: 100, OneRide),
        new(driveDistance, 4000, xp: 85, Wheelie, seconds: 35),

        new(oppositeLaneTime, 65, xp: 40, seconds: 80),
        new(combo, 7, xp: 50, OneRide | Chase),
        new(highSpeedTime, 60, xp: 40, metres: (3750, 8250)),

        new(driveDistance, 9000, xp: 65, Oncoming, seconds: 80),
        new(overTakeFireTruck, 30, xp: 65, seconds: 95),
        new(wheelieTime, 40, xp: 70, OneRide),

        new(oppositeLaneTime, 50, xp: 50, Chase, metres: (3750, 8500)),
        new(combo, 5, xp: 65, OneRide | Wheelie | Chase),
        new(score, 36000, xp: 45, Oncoming),

        new(wheelieTime, 35, xp: 75, OneRide | Chase),
        new(highSpeedTime, 55, xp: 75, Wheelie | Oncoming),
        new(driveDistance, 16500, xp: 65, metres: (3750, 7750)),

        new(oppositeLaneTime, 65, xp: 60, Wheelie),
        new(score, 39000, xp: 30),
        new(combo, 8, xp: 65, OneRide, seconds: 95),

        new(overTakeCars, 50, xp: 85, Wheelie | Oncoming),
        new(driveDistance, 18500, xp: 65, seconds: 65),
        new(highSpeedTime, 50, xp: 60, OneRide),

        new(nearMissFireTruck, 9, xp: 70, Wheelie),
        new(score, 32000, xp: 50, Wheelie),
        new(combo, 7, xp: 65, OneRide, seconds: 70),

        new(wheelieTime, 55, xp: 40, seconds: 85),
        new(driveDistance, 19000, xp: 75, Wheelie),
        new(highSpeedTime, 55, xp: 30, Chase),

        new(score, 39000, xp: 45, Oncoming),
        new(overTakeSportcar, 14, xp: 65, Wheelie),
        new(oppositeLaneTime, 65, xp: 50, metres: (2750, 7500)),

        new(wheelieTime, 65, xp: 45, seconds: 90),
        new(driveDistance, 22000, xp: 75, Chase, metres: (2000, 7250)),
        new(combo, 6, xp: 70, OneRide | Wheelie),

        new(highSpeedTime, 60, xp: 40, Oncoming),
        new(oppositeLaneTime, 50, xp: 40, seconds: 80),
        new(overTakeTaxi, 8, xp: 90, OneRide | Chase),

        new(overTakeBus, 8, xp: 90, OneRide | Chase),
        new(wheelieTime, 50, xp: 50, Oncoming),
        new(driveDistance, 18500, xp: 65, Chase, seconds: 75),

        new(highSpeedTime, 65, xp: 65, seconds: 35),
        new(oppositeLaneTime, 60, xp: 45, seconds: 80),
        new(score, 33000, xp: 85, Wheelie | Oncoming),

        new(wheelieTime, 75, xp: 40, Chase),
        new(combo, 5, xp: 60, OneRide | Wheelie),
        new(driveDistance, 5500, xp: 60, OneRide),
    ];
}

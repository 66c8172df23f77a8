/*
 * Ends the mission table with the rows for positions 825 to 922. Build lists this stretch last, so
 * no other rows depend on its length, unlike the stretches before it, which must keep their 99
 * rows. It holds 98 rows: 32 groups of three and a closing pair at 921 and 922. As everywhere in
 * the table, Build takes the rows in written order and calls ToMission on each, so the list it
 * returns ends with the final combo row.
 */
using static MissionRule;
using static MissionSystem.Mission.eType;

static partial class MissionTable
{
    /// <summary>
    /// A row added after the last one would take position 923 as the third of its group and move no
    /// existing mission; added anywhere higher, it would shift the rows below it. The second
    /// argument has no scale of its own and can be read only with the type before it: score 39000
    /// and overTakeFireTruck 6 stand in the same group. Score 27000 for 75 xp with OneRide is
    /// listed at 825 + 76 = 901 and again at 825 + 81 = 906, and both rows are needed to keep the
    /// later positions in place.
    /// </summary>
    static MissionRow[] From825 =>
    [
        new(score, 39000, xp: 65, Chase, seconds: 40),
        new(overTakeFireTruck, 6, xp: 65, OneRide),
        new(highSpeedTime, 65, xp: 50, Wheelie),

        new(wheelieTime, 60, xp: 55, Oncoming),
        new(combo, 5, xp: 55, OneRide, seconds: 50),
        new(driveDistance, 17500, xp: 70, seconds: 65),

        new(highSpeedTime, 50, xp: 40, Wheelie),
        new(nearMissAmbulance, 9, xp: 60, Oncoming),
        new(score, 39000, xp: 35, Chase),

        new(overTakePolice, 25, xp: 70, Chase, seconds: 85),
        new(oppositeLaneTime, 50, xp: 50, Wheelie),
        new(driveDistance, 22000, xp: 75, Oncoming),

        new(highSpeedTime, 55, xp: 75, Wheelie | Oncoming),
        new(wheelieTime, 40, xp: 145, OneRide),
        new(nearMissCars, 70, xp: 70, Chase, seconds: 95),

        new(driveDistance, 123300, xp: 90, seconds: 85),
        new(combo, 9, xp: 60, OneRide),
        new(overTakeAmbulance, 38, xp: 55),

        new(score, 37000, xp: 85, Wheelie | Oncoming),
        new(nearMissTaxi, 35, xp: 75),
        new(oppositeLaneTime, 12, xp: 90, OneRide, seconds: 50),

        new(wheelieTime, 50, xp: 70, Chase, seconds: 35),
        new(driveDistance, 21000, xp: 75, metres: (4000, 9000)),
        new(nearMissPolice, 26, xp: 55),

        new(nearMissBus, 4, xp: 60, Wheelie | Oncoming),
        new(highSpeedTime, 75, xp: 35, Chase),
        new(combo, 5, xp: 65, OneRide | Chase, seconds: 50),

        new(driveDistance, 3000, xp: 105, OneRide | Chase, seconds: 65),
        new(overTakeTaxi, 5, xp: 85, Oncoming, metres: (1250, 6750)),
        new(score, 11000, xp: 90, OneRide | Wheelie),

        new(wheelieTime, 60, xp: 55, seconds: 55),
        new(overTakeCars, 65, xp: 70, OneRide),
        new(oppositeLaneTime, 70, xp: 30),

        new(nearMissAmbulance, 27, xp: 140, Chase),
        new(driveDistance, 18500, xp: 65, Oncoming),
        new(highSpeedTime, 55, xp: 85, Wheelie | Oncoming),

        new(score, 42000, xp: 55, Oncoming),
        new(wheelieTime, 55, xp: 55, metres: (1750, 6000)),
        new(overTakeBus, 151, xp: 150, Chase),

        new(driveDistance, 7500, xp: 80, Wheelie | Oncoming),
        new(highSpeedTime, 60, xp: 75, OneRide),
        new(oppositeLaneTime, 50, xp: 70, seconds: 30),

        new(nearMissSportcar, 35, xp: 90),
        new(score, 18500, xp: 115, OneRide | Oncoming),
        new(overTakeCars, 1222, xp: 95, Chase, seconds: 60),

        new(combo, 6, xp: 75, OneRide, metres: (4250, 9000)),
        new(oppositeLaneTime, 55, xp: 45, Chase, seconds: 95),
        new(overTakeSportcar, 7, xp: 125, Wheelie | Oncoming),

        new(wheelieTime, 40, xp: 75, OneRide),
        new(score, 45000, xp: 80, Wheelie, seconds: 90),
        new(nearMissBus, 45, xp: 60),

        new(combo, 6, xp: 75, OneRide | Chase, seconds: 60),
        new(highSpeedTime, 75, xp: 140, Wheelie | Oncoming),
        new(nearMissCars, 98, xp: 50),

        new(driveDistance, 26000, xp: 75, seconds: 75),
        new(score, 47000, xp: 50, seconds: 90),
        new(wheelieTime, 60, xp: 60, metres: (1750, 6250)),

        new(highSpeedTime, 65, xp: 50, Oncoming),
        new(overTakeSportcar, 45, xp: 70, Chase),
        new(combo, 3, xp: 50, OneRide, seconds: 30),

        new(driveDistance, 8000, xp: 85, Wheelie | Oncoming),
        new(score, 9750, xp: 180, Oncoming, seconds: 40),
        new(oppositeLaneTime, 75, xp: 40, Chase),

        new(highSpeedTime, 70, xp: 50, Chase, seconds: 95),
        new(combo, 7, xp: 160, OneRide | Wheelie),
        new(wheelieTime, 60, xp: 50, seconds: 80),

        new(oppositeLaneTime, 65, xp: 60, Wheelie),
        new(driveDistance, 9500, xp: 80, seconds: 30),
        new(score, 42000, xp: 80, seconds: 35),

        new(wheelieTime, 65, xp: 75, seconds: 45),
        new(highSpeedTime, 70, xp: 55, metres: (1750, 6250)),
        new(combo, 6, xp: 70, OneRide, metres: (1500, 6250)),

        new(overTakeFireTruck, 42, xp: 65, Chase),
        new(driveDistance, 24000, xp: 75, seconds: 90),
        new(score, 21000, xp: 110, OneRide, seconds: 75),

        new(highSpeedTime, 55, xp: 50, Wheelie),
        new(score, 27000, xp: 75, OneRide),
        new(overTakePolice, 48, xp: 60),

        new(driveDistance, 17000, xp: 80, Wheelie),
        new(combo, 7, xp: 80, OneRide, metres: (3000, 8000)),
        new(overTakeTaxi, 139, xp: 125),

        new(score, 27000, xp: 75, OneRide),
        new(oppositeLaneTime, 70, xp: 60, metres: (4500, 9000)),
        new(highSpeedTime, 60, xp: 55, metres: (4750, 9250)),

        new(nearMissFireTruck, 14, xp: 50),
        new(driveDistance, 3500, xp: 110, OneRide | Wheelie),
        new(wheelieTime, 40, xp: 75, seconds: 30),

        new(combo, 6, xp: 80, OneRide, seconds: 95),
        new(oppositeLaneTime, 65, xp: 65, Wheelie | Chase),
        new(score, 43000, xp: 50, seconds: 95),

        new(wheelieTime, 60, xp: 55, seconds: 95),
        new(driveDistance, 18000, xp: 95, Wheelie | Chase),
        new(nearMissSportcar, 16, xp: 45, metres: (3250, 7750)),

        new(score, 11500, xp: 50, OneRide | Chase),
        new(overTakeCars, 517, xp: 45),
        new(overTakeAmbulance, 8, xp: 110, Wheelie | Oncoming),

        new(wheelieTime, 60, xp: 80, seconds: 40),
        new(combo, 2, xp: 85, OneRide | Wheelie | Chase),
    ];
}

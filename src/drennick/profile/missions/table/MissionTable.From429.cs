/*
 * Supplies positions 429 to 527 of the mission table as 99 rows of plain data. MissionTable.Build
 * reads this stretch after From330 and before From528, joins the stretches in that order and calls
 * ToMission on each row. No row states its own position: it follows from how many rows stand ahead
 * of it, here and in the earlier stretches. The two static usings let the rows write types such as
 * combo and rules such as OneRide without a qualifier, so the table does not compile without them.
 */
using static MissionRule;
using static MissionSystem.Mission.eType;

static partial class MissionTable
{
    /// <summary>
    /// Positions count from zero, so a row stands at 429 plus three times its group plus its place
    /// in the group, both also from zero. The first nearMissPolice row is in group 1 at place 2,
    /// hence 429 + 3 + 2 = 434, and the last row is at 429 + 98 = 527. An added or dropped row
    /// would shift the rows below it and all later stretches too, whose names would then be wrong.
    /// Equal rows are separate missions: wheelieTime 40 for 20 xp stands at 490, 502 and 507, and
    /// merging them would move what follows.
    /// </summary>
    static MissionRow[] From429 =>
    [
        new(driveDistance, 7500, xp: 50, Wheelie),
        new(combo, 6, xp: 40, OneRide),
        new(highSpeedTime, 50, xp: 30, seconds: 85),

        new(oppositeLaneTime, 50, xp: 25, Chase),
        new(score, 19000, xp: 50, OneRide),
        new(nearMissPolice, 4, xp: 45, Oncoming),

        new(highSpeedTime, 45, xp: 30, seconds: 65),
        new(combo, 0, xp: 50, OneRide | Wheelie | Oncoming),
        new(driveDistance, 9000, xp: 50, Wheelie),

        new(oppositeLaneTime, 45, xp: 50, Wheelie | Chase),
        new(wheelieTime, 35, xp: 50, seconds: 35),
        new(score, 30000, xp: 40, Oncoming),

        new(overTakeSportcar, 3, xp: 55, OneRide, seconds: 75),
        new(highSpeedTime, 45, xp: 35, Oncoming),
        new(combo, 4, xp: 45, OneRide | Oncoming),

        new(score, 28000, xp: 35, seconds: 75),
        new(driveDistance, 5000, xp: 55, OneRide),
        new(nearMissCars, 25, xp: 45, Oncoming),

        new(wheelieTime, 50, xp: 45, Chase, seconds: 85),
        new(nearMissSportcar, 2, xp: 40, seconds: 30),
        new(highSpeedTime, 40, xp: 50, OneRide),

        new(combo, 5, xp: 50, OneRide, seconds: 80),
        new(driveDistance, 4000, xp: 50, OneRide),
        new(nearMissAmbulance, 4, xp: 50, Wheelie),

        new(overTakeFireTruck, 20, xp: 35, Chase),
        new(wheelieTime, 25, xp: 55, OneRide),
        new(score, 29000, xp: 40, seconds: 45),

        new(overTakeSportcar, 11, xp: 40, seconds: 65),
        new(combo, 4, xp: 45, OneRide | Chase, seconds: 90),
        new(oppositeLaneTime, 40, xp: 50, Wheelie),

        new(driveDistance, 11000, xp: 50, Oncoming),
        new(nearMissBus, 12, xp: 35),
        new(wheelieTime, 25, xp: 50, Chase, seconds: 35),

        new(overTakeCars, 55, xp: 50, OneRide),
        new(combo, 5, xp: 55, OneRide | Wheelie),
        new(highSpeedTime, 50, xp: 40, seconds: 40),

        new(nearMissAmbulance, 7, xp: 50, seconds: 75),
        new(score, 30000, xp: 45, Wheelie),
        new(overTakeAmbulance, 2, xp: 60, OneRide, metres: (3250, 6500)),

        new(wheelieTime, 25, xp: 50, OneRide),
        new(driveDistance, 11500, xp: 50, Oncoming),
        new(oppositeLaneTime, 40, xp: 35, seconds: 75),

        new(score, 26000, xp: 40, Oncoming),
        new(combo, 5, xp: 35, OneRide),
        new(highSpeedTime, 40, xp: 30, metres: (1750, 6250)),

        new(overTakeBus, 4, xp: 60, OneRide, seconds: 95),
        new(driveDistance, 9000, xp: 55, Wheelie),
        new(nearMissFireTruck, 10, xp: 35, Chase),

        new(highSpeedTime, 45, xp: 20),
        new(overTakeCars, 70, xp: 55, seconds: 30),
        new(score, 34000, xp: 40, seconds: 55),

        new(oppositeLaneTime, 50, xp: 60, Wheelie | Chase),
        new(driveDistance, 8500, xp: 50, Oncoming),
        new(wheelieTime, 40, xp: 40, metres: (3000, 7250)),

        new(combo, 5, xp: 45, OneRide, metres: (3250, 6250)),
        new(score, 35000, xp: 40, seconds: 70),
        new(overTakePolice, 2, xp: 55, Wheelie | Oncoming),

        new(oppositeLaneTime, 40, xp: 40, seconds: 60),
        new(highSpeedTime, 45, xp: 35, Oncoming),
        new(driveDistance, 12000, xp: 50, Oncoming),

        new(score, 26000, xp: 40, Oncoming),
        new(wheelieTime, 40, xp: 20),
        new(overTakeTaxi, 6, xp: 50, Oncoming),

        new(driveDistance, 4500, xp: 55, OneRide),
        new(highSpeedTime, 45, xp: 30, seconds: 60),
        new(overTakeAmbulance, 2, xp: 60, Wheelie | Oncoming),

        new(overTakeFireTruck, 5, xp: 45, Oncoming),
        new(wheelieTime, 25, xp: 50, OneRide),
        new(combo, 6, xp: 55, OneRide, seconds: 75),

        new(driveDistance, 11500, xp: 50, Oncoming),
        new(nearMissTaxi, 2, xp: 50, OneRide),
        new(score, 19500, xp: 50, OneRide),

        new(oppositeLaneTime, 35, xp: 50, seconds: 30),
        new(wheelieTime, 40, xp: 20),
        new(nearMissBus, 15, xp: 45, Chase),

        new(score, 31000, xp: 25, Chase),
        new(combo, 5, xp: 35, OneRide),
        new(driveDistance, 9000, xp: 50, Oncoming),

        new(wheelieTime, 40, xp: 20),
        new(highSpeedTime, 45, xp: 35, Oncoming),
        new(overTakeSportcar, 4, xp: 50, OneRide),

        new(driveDistance, 11000, xp: 50, Oncoming),
        new(overTakeBus, 4, xp: 80, OneRide | Chase, seconds: 85),
        new(oppositeLaneTime, 25, xp: 45, OneRide),

        new(highSpeedTime, 50, xp: 30, seconds: 80),
        new(wheelieTime, 50, xp: 50, Oncoming),
        new(overTakePolice, 5, xp: 50, Oncoming),

        new(oppositeLaneTime, 50, xp: 35, seconds: 80),
        new(combo, 6, xp: 45, OneRide | Chase),
        new(driveDistance, 11000, xp: 50, Wheelie),

        new(nearMissPolice, 7, xp: 55, Chase, metres: (2500, 7000)),
        new(score, 31000, xp: 40, Oncoming),
        new(highSpeedTime, 40, xp: 50, OneRide),

        new(driveDistance, 17500, xp: 50, seconds: 70),
        new(nearMissCars, 25, xp: 55, seconds: 45),
        new(combo, 5, xp: 50, OneRide, seconds: 80),

        new(nearMissAmbulance, 5, xp: 45, seconds: 50),
        new(wheelieTime, 20, xp: 50, OneRide),
        new(score, 34000, xp: 50, Chase, seconds: 50),
    ];
}

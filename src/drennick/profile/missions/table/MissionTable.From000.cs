/*
 * Holds the 33 mission rows that open the numbering of the table's arrays, as eleven groups of
 * three. Slots refer to missions by position, so a row inserted or removed shifts the missions
 * behind it under players who are already there.
 */
using static MissionRule;
using static MissionSystem.Mission.eType;

static partial class MissionTable
{
    /// <summary>
    /// A target takes its unit from the type: driveDistance 8000 with seconds 65 asks for 8 km
    /// within 65 seconds, while wheelieTime 4 asks for four seconds.
    /// </summary>
    static MissionRow[] From000 =>
    [
        new(driveDistance, 1000, xp: 10),
        new(overTakeCars, 15, xp: 10),
        new(wheelieTime, 4, xp: 10),

        new(score, 10000, xp: 10),
        new(wheelieTime, 7, xp: 10),
        new(driveDistance, 3000, xp: 10),

        new(highSpeedTime, 10, xp: 10),
        new(nearMissCars, 1, xp: 10),
        new(overTakeBus, 2, xp: 10, OneRide),

        new(oppositeLaneTime, 3, xp: 10),
        new(score, 5000, xp: 10, OneRide),
        new(nearMissBus, 1, xp: 10),

        new(highSpeedTime, 10, xp: 10, OneRide),
        new(nearMissCars, 3, xp: 10),
        new(overTakeSportcar, 7, xp: 10),

        new(wheelieTime, 20, xp: 10),
        new(nearMissBus, 2, xp: 10),
        new(overTakePolice, 10, xp: 15, Chase),

        new(score, 50000, xp: 15),
        new(oppositeLaneTime, 7, xp: 15),
        new(driveDistance, 5000, xp: 15),

        new(combo, 3, xp: 15, Chase),
        new(overTakeCars, 5, xp: 15, Wheelie),
        new(highSpeedTime, 15, xp: 20, Oncoming),

        new(oppositeLaneTime, 10, xp: 10),
        new(nearMissCars, 8, xp: 10, metres: (3750, 5750)),
        new(wheelieTime, 10, xp: 10, metres: (2250, 5500)),

        new(highSpeedTime, 10, xp: 20, Oncoming),
        new(driveDistance, 8000, xp: 25, seconds: 65),
        new(wheelieTime, 20, xp: 10, metres: (2750, 4750)),

        new(highSpeedTime, 10, xp: 10),
        new(driveDistance, 12400, xp: 10),
        new(score, 6250, xp: 25, seconds: 65),
    ];
}

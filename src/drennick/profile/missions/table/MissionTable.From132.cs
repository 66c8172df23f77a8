/*
 * Lists 99 missions in the short form that MissionRow.ToMission converts. A slot holds a position
 * in missionList, its progress and a rewarded flag, and reads the target and conditions from the
 * mission at that position. New numbers in a row therefore reach players who are in the middle of
 * it: with 20 saved, lowering a target from 25 to 20 makes the mission count as finished. Swapping
 * two rows hands the saved progress of one to the other, even if the first counts metres and the
 * second seconds.
 */
using static MissionRule;
using static MissionSystem.Mission.eType;

static partial class MissionTable
{
    /// <summary>
    /// The type and target of a row also select its text, as the bus rows show. The nearMissBus
    /// with target 1 reads the id ending in nearMissBus2, and the overTakeBus with target 2 the one
    /// ending in overTakeBus1, so moving a bus target from 1 to 2 switches the sentence too. The
    /// overTakeBus row with Wheelie and metres (1750, 3750) then adds "between" with 1.75 and 3.75
    /// km, followed by the wheelie text. The types used here have texts; a row of overTakeRedCars,
    /// for which TextName is null, would show an empty sentence.
    /// </summary>
    static MissionRow[] From132 =>
    [
        new(driveDistance, 2700, xp: 30, Oncoming),
        new(nearMissBus, 1, xp: 30, OneRide),
        new(highSpeedTime, 20, xp: 20, seconds: 75),

        new(score, 24000, xp: 20),
        new(overTakeFireTruck, 3, xp: 30, OneRide),
        new(combo, 4, xp: 25, OneRide),

        new(nearMissPolice, 4, xp: 10),
        new(oppositeLaneTime, 13, xp: 30, Wheelie),
        new(driveDistance, 2200, xp: 30, Oncoming),

        new(overTakeTaxi, 8, xp: 30, seconds: 60),
        new(combo, 4, xp: 25, OneRide | Chase),
        new(driveDistance, 2400, xp: 30, Wheelie),

        new(wheelieTime, 12, xp: 30, OneRide),
        new(oppositeLaneTime, 25, xp: 15),
        new(score, 10500, xp: 35, Wheelie | Chase),

        new(driveDistance, 2900, xp: 35, OneRide),
        new(nearMissAmbulance, 1, xp: 30, Wheelie),
        new(highSpeedTime, 25, xp: 15, Chase),

        new(wheelieTime, 30, xp: 20),
        new(nearMissCars, 12, xp: 30, seconds: 45),
        new(score, 22000, xp: 20, Chase),

        new(driveDistance, 7000, xp: 30, seconds: 70),
        new(highSpeedTime, 25, xp: 15),
        new(nearMissTaxi, 1, xp: 25, OneRide),

        new(oppositeLaneTime, 17, xp: 25, seconds: 40),
        new(wheelieTime, 11, xp: 30, OneRide),
        new(combo, 3, xp: 35, OneRide | Wheelie | Chase),

        new(highSpeedTime, 25, xp: 15, seconds: 75),
        new(driveDistance, 2800, xp: 30, OneRide),
        new(nearMissFireTruck, 1, xp: 30, Wheelie),

        new(wheelieTime, 14, xp: 30, OneRide),
        new(score, 20000, xp: 15),
        new(combo, 3, xp: 30, OneRide | Wheelie),

        new(highSpeedTime, 25, xp: 30, Wheelie),
        new(oppositeLaneTime, 25, xp: 15),
        new(driveDistance, 7000, xp: 30, seconds: 80),

        new(wheelieTime, 30, xp: 30, seconds: 65),
        new(score, 10000, xp: 30, OneRide),
        new(combo, 4, xp: 25, OneRide | Chase),

        new(oppositeLaneTime, 25, xp: 35, metres: (1500, 4000)),
        new(highSpeedTime, 30, xp: 30, Oncoming),
        new(driveDistance, 3000, xp: 35, OneRide),

        new(combo, 3, xp: 30, OneRide | Oncoming),
        new(overTakeBus, 1, xp: 35, Wheelie, metres: (1750, 3750)),
        new(score, 18500, xp: 15),

        new(oppositeLaneTime, 25, xp: 35, seconds: 40),
        new(driveDistance, 10000, xp: 25, Chase),
        new(highSpeedTime, 25, xp: 30, Wheelie),

        new(combo, 3, xp: 30, OneRide | Oncoming),
        new(score, 14000, xp: 35, Wheelie),
        new(wheelieTime, 25, xp: 20),

        new(driveDistance, 6000, xp: 30, seconds: 50),
        new(overTakeSportcar, 2, xp: 30, Oncoming),
        new(nearMissSportcar, 1, xp: 25, seconds: 35),

        new(score, 17000, xp: 35, Oncoming),
        new(wheelieTime, 30, xp: 20),
        new(overTakeFireTruck, 3, xp: 30, OneRide),

        new(highSpeedTime, 25, xp: 25, Oncoming),
        new(overTakeTaxi, 2, xp: 30, Oncoming),
        new(combo, 4, xp: 25, OneRide),

        new(oppositeLaneTime, 20, xp: 30, seconds: 40),
        new(driveDistance, 3500, xp: 35, OneRide),
        new(wheelieTime, 30, xp: 20),

        new(nearMissAmbulance, 1, xp: 20, Wheelie),
        new(score, 17500, xp: 40, Oncoming, seconds: 85),
        new(overTakePolice, 12, xp: 25),

        new(wheelieTime, 16, xp: 30, Oncoming),
        new(highSpeedTime, 30, xp: 15),
        new(nearMissPolice, 4, xp: 35, seconds: 70),

        new(driveDistance, 4500, xp: 35, Oncoming),
        new(score, 17500, xp: 35, Oncoming),
        new(combo, 5, xp: 25, OneRide),

        new(oppositeLaneTime, 18, xp: 30, Wheelie),
        new(highSpeedTime, 30, xp: 30, OneRide),
        new(nearMissCars, 25, xp: 25),

        new(combo, 3, xp: 30, OneRide | Oncoming),
        new(driveDistance, 5500, xp: 30, seconds: 50),
        new(score, 23000, xp: 30, Chase, seconds: 75),

        new(wheelieTime, 14, xp: 30, OneRide),
        new(highSpeedTime, 35, xp: 30, Oncoming),
        new(overTakeCars, 50, xp: 40, Wheelie | Chase),

        new(score, 26000, xp: 20, Chase),
        new(driveDistance, 4000, xp: 30, Oncoming),
        new(oppositeLaneTime, 16, xp: 35, OneRide),

        new(combo, 4, xp: 30, OneRide, seconds: 75),
        new(highSpeedTime, 30, xp: 15),
        new(overTakeFireTruck, 6, xp: 30, seconds: 50),

        new(overTakeAmbulance, 5, xp: 40, Wheelie | Chase),
        new(driveDistance, 5000, xp: 35, Chase, seconds: 45),
        new(wheelieTime, 25, xp: 20),

        new(score, 24000, xp: 35, seconds: 45),
        new(highSpeedTime, 30, xp: 25, metres: (2250, 4750)),
        new(overTakeSportcar, 3, xp: 35, OneRide),

        new(driveDistance, 3000, xp: 30, Wheelie),
        new(combo, 3, xp: 30, OneRide | Oncoming),
        new(overTakeBus, 2, xp: 40, Oncoming, seconds: 75),

        new(oppositeLaneTime, 35, xp: 20),
        new(nearMissSportcar, 4, xp: 35, Chase, seconds: 70),
        new(score, 16500, xp: 30, Oncoming),
    ];
}

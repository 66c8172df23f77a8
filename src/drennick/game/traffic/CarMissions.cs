/*
 * Turns the kind and colour of a traffic car into mission events. Each Of overload maps one trait
 * to its pair of mission types; the two reporting methods take the near-miss or the overtake half
 * of both pairs and hand them to Report with the type that counts cars of every sort. IsChoosy
 * tests numeric ranges, so it depends on the order of the members of eType.
 */
using static MissionSystem.Mission;

/// <summary>The mission types that count the cars of one kind or of one colour.</summary>
public readonly record struct CarMissions(eType NearMiss, eType Overtake)
{
    /// <summary>
    /// Null for normal, pickup and van, which have no mission types of their own.
    /// </summary>
    public static CarMissions? Of(eCarType type) => type switch
    {
        eCarType.ambulance => new(eType.nearMissAmbulance, eType.overTakeAmbulance),
        eCarType.policecar => new(eType.nearMissPolice, eType.overTakePolice),
        eCarType.sportcar => new(eType.nearMissSportcar, eType.overTakeSportcar),
        eCarType.firetruck => new(eType.nearMissFireTruck, eType.overTakeFireTruck),
        eCarType.bus => new(eType.nearMissBus, eType.overTakeBus),
        eCarType.taxi => new(eType.nearMissTaxi, eType.overTakeTaxi),
        _ => null,
    };

    public static CarMissions? Of(eCarColor color) => color switch
    {
        eCarColor.red => new(eType.nearMissRedCars, eType.overTakeRedCars),
        eCarColor.white => new(eType.nearMissWhiteCars, eType.overTakeWhiteCars),
        eCarColor.grey => new(eType.nearMissGreyCars, eType.overTakeGreyCars),
        eCarColor.blue => new(eType.nearMissBlueCars, eType.overTakeBlueCars),
        _ => null,
    };

    /// <summary>The mission type counts only some kind or colour of car.</summary>
    public static bool IsChoosy(eType type) =>
        type is >= eType.nearMissTaxi and <= eType.nearMissBlueCars or >= eType.overTakeTaxi and <= eType.overTakeBlueCars;

    public static void ReportNearMiss(eCarType type, eCarColor color) =>
        Report(eType.nearMissCars, Of(type)?.NearMiss, Of(color)?.NearMiss);

    public static void ReportOvertake(eCarType type, eCarColor color) =>
        Report(eType.overTakeCars, Of(type)?.Overtake, Of(color)?.Overtake);

    /// <summary>
    /// Nulls are skipped, so overtaking a red taxi raises overTakeCars, overTakeTaxi and
    /// overTakeRedCars, but an orange van only overTakeCars.
    /// </summary>
    static void Report(params ReadOnlySpan<eType?> types)
    {
        foreach (var type in types)
            if (type is { } counted) MissionSystem.OnEvent(counted, 1, true);
    }
}

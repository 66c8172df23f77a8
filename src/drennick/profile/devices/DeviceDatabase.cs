/// <summary>The built-in table of phone models and their benchmark scores.</summary>
public static class DeviceDatabase
{
    /// <summary>
    /// Each row spreads into one entry per factory name, so the first adds twelve entries with the
    /// same full name and scores. A full name therefore does not identify an entry, while a factory
    /// name does. Some factory names begin with another one, as SGH-I337M does with SGH-I337, which
    /// matters to any search by prefix.
    /// </summary>
    public static readonly List<DeviceData> devices =
    [
        .. Models("Samsung Galaxy SIII", score2D: 1386, score3D: 5020,
            "SHV-E210", "SGH-I747", "SGH-N064", "SGH-N035", "SCH-J021", "SCH-R530", "SCH-I535",
            "SCH-S960L", "SCH-S968C", "GT-I968C", "SCH-I939", "GT-I930"),
        .. Models("Samsung Galaxy S4", score2D: 1621, score3D: 6449,
            "GT-I950", "SHV-E300", "SHV-E330", "SGH-I337", "SGH-M919", "SCH-I545", "SPH-L720",
            "SCH-R970", "GT-I9502", "SGH-N045", "SGH-I337M", "SGH-M919V", "SCH-R970X", "SCH-R970C"),
        .. Models("Samsung Galaxy S5", score2D: 1621, score3D: 6449, "SM-G900", "SM-900", "SCL23", "SC-04F"),
        .. Models("Samsung Galaxy S6", score2D: 1649, score3D: 13668, "SM-G920"),
        .. Models("Samsung Galaxy S6 Edge", score2D: 1615, score3D: 20578, "SM-G925"),
        .. Models("Samsung Galaxy Grand Prime", score2D: 1059, score3D: 4225, "G530"),
        .. Models("Samsung Galaxy J1", score2D: 1080, score3D: 4551, "J100"),
        .. Models("Motorola Moto X", score2D: 1594, score3D: 5727,
            "XT1058", "XT1053", "XT1052", "XT1056", "XT1060", "XT1055"),
        .. Models("Motorola Moto G (2nd Gen)", score2D: 937, score3D: 3780,
            "XT1063", "XT1064", "XT1068", "XT1069", "XT1072", "XT1077", "XT1078", "XT1079"),
        .. Models("LG G-Pad 8.3", score2D: 1235, score3D: 4991, "LG-V500"),
        .. Models("HTC One M9", score2D: 1649, score3D: 19870, "HTC One M9"),
        .. Models("nubia Z9 Max", score2D: 1628, score3D: 20295, "NX510J"),
    ];

    /// <summary>
    /// Select runs only as the list above spreads it, creating a separate object for each name, so
    /// changing one entry leaves its siblings alone. Without factory names a row would add nothing.
    /// </summary>
    static IEnumerable<DeviceData> Models(string fullName, int score2D, int score3D, params string[] factoryNames) =>
        factoryNames.Select(factoryName => new DeviceData(fullName, factoryName, score2D, score3D));
}

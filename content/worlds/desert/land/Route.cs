namespace Drennick.Content.Worlds.Desert;

/// <summary>What the rider passes, piece by piece. The high rocks keep to the left, clear of the setting sun.</summary>
/// <remarks>
/// The ring runs twice through the same land: flats, a stop, the ranch, the dunes, the rocks, a stop, the yuccas and the
/// canyon. The second time the rocks stand elsewhere, the stops trade places, the signs change and a pipeline crosses the
/// gorge instead of the railway, so that a landmark comes back only every two laps.
/// </remarks>
static partial class Route
{
    public const int Laps = 2;

    public const float LapLength = 12 * RoadPiece.Length;

    /// <summary>The steps that build each piece, in order; a stretch's land comes first so that things can stand on it.</summary>
    public static readonly Action<Site>[][] Stretches =
    [
        CactusFlats, FillingStop, Ranch, FirstDunes, DeepDunes, Pinnacles, RockArch, MotelStop, YuccaGarden, CanyonMouth,
        CanyonTrestle, Monuments,
        WindFlats, MotelFirst, Corrals, DriftDunes, DuneSea, Needles, RockGate, FillingLast, YuccaSlope, CanyonNarrows,
        CanyonPipeline, Sentinels,
    ];

    public static float Length => Laps * LapLength;

    /// <summary>1 among the dunes and 0 among the rocks, for a distance along the route; the same on either lap.</summary>
    public static float Sandiness(float along)
    {
        var inLap = Maths.Repeat(along, LapLength);
        return Maths.SmoothStep(330, 470, inLap) * Maths.SmoothStep(830, 720, inLap);
    }

    static Action<Site>[] CactusFlats =>
    [
        Butte(-150, 95, 34, 40, 84), Butte(215, 90, 46, 40, 52), Dune(42, 60, 56, 3.4f), Dune(-38, 112, 48, 2.6f),
        Board(SignPictures.FuelBoard, -19, 120), Sign(SignPictures.RouteShield, 1.2f, 55), Open(hasFence: true, cacti: 30),
    ];

    static Action<Site>[] WindFlats =>
    [
        Butte(-190, 118, 40, 30, 76), Pinnacle(-112, 62, 42, 10), Butte(250, 70, 30, 44, 46), Dune(-40, 32, 50, 3),
        Dune(44, 116, 52, 3.6f), Board(SignPictures.MotelAhead, -19, 90), Open(hasFence: true, cacti: 26),
    ];

    static Action<Site>[] FillingStop =>
    [
        Butte(-118, 100, 17, 20, 78), Pinnacle(-86, 92, 56, 11), Dune(95, 100, 90, 8), Stand(FillingStation.Build(), 8, 90),
        Open(hasFence: false, cacti: 14),
    ];

    static Action<Site>[] FillingLast =>
    [
        Butte(-135, 50, 22, 18, 74), Pinnacle(-74, 128, 46, 9), Dune(105, 40, 80, 7), Stand(FillingStation.Build(), 8, 84),
        Stand(Homestead.Caravan().Turned(115), -24, 112), Open(hasFence: false, cacti: 12),
    ];

    static Action<Site>[] Ranch =>
    [
        Butte(-210, 75, 70, 55, 62), Butte(150, 80, 11, 13, 50), Dune(60, 110, 70, 6), Stand(Homestead.WindPump(), -17, 40),
        Stand(Homestead.Barn(), -25, 84), Stand(Homestead.Caravan().Turned(-65), 21, 84),
        Sign(SignPictures.SandWarning, 1.6f, 125), Open(hasFence: true, cacti: 10),
    ];

    static Action<Site>[] Corrals =>
    [
        Butte(-240, 50, 60, 48, 58), Butte(175, 115, 14, 12, 44), Dune(-70, 125, 70, 5), Stand(Homestead.Barn(), 26, 52),
        Stand(Homestead.WindPump(), 19, 128), Stand(Homestead.Caravan().Turned(-110), -23, 30),
        Sign(SignPictures.SandWarning, 1.6f, 138), Open(hasFence: true, cacti: 12),
    ];

    static Action<Site>[] FirstDunes => [DuneField(scale: 0.8f), Lone(13.5f, 30)];

    static Action<Site>[] DriftDunes => [DuneField(scale: 0.95f), Lone(-14, 95)];

    static Action<Site>[] DeepDunes => [DuneField(scale: 1.1f)];

    static Action<Site>[] DuneSea => [DuneField(scale: 1.2f)];

    static Action<Site>[] Pinnacles =>
    [
        Butte(-170, 85, 40, 50, 70), Dune(110, 50, 110, 13), Pinnacle(-33, 38, 15), Pinnacle(-40, 44, 25), Pinnacle(-52, 80, 34),
        Pinnacle(-42, 78, 20), Pinnacle(-26, 126, 18), Pinnacle(-34, 132, 27), Pinnacle(46, 112, 24), Pinnacle(38, 110, 13),
        Rock(Rocks.Balanced(), 20, 62, 3), Rocky(heaps: 8, reach: 50, largest: 3.5f, cacti: 6),
    ];

    static Action<Site>[] Needles =>
    [
        Butte(-205, 60, 50, 36, 66), Dune(125, 95, 100, 12), Pinnacle(-30, 22, 21), Pinnacle(-38, 30, 31), Pinnacle(-60, 62, 40),
        Pinnacle(-27, 98, 16), Pinnacle(-45, 104, 29), Pinnacle(-36, 142, 22), Pinnacle(42, 66, 18), Pinnacle(54, 76, 26),
        Rocky(heaps: 9, reach: 50, largest: 3, cacti: 8),
    ];

    static Action<Site>[] RockArch =>
    [
        Rock(Rocks.Arch(), 0, 90, 6), Cliff(-42, 92, 19, 15, 33), Cliff(37, 94, 12, 11, 22), Pinnacle(60, 84, 21),
        Rocky(heaps: 10, reach: 45, largest: 4, cacti: 12, railFrom: 50, railTo: 125),
    ];

    /// <summary>
    /// Where the arch stood the first time, a fin of rock that the road cuts through, and a slab balanced on a stump.
    /// </summary>
    static Action<Site>[] RockGate =>
    [
        Cliff(-38, 78, 13, 30, 31), Cliff(35, 84, 10, 24, 19), Rock(Rocks.Balanced(), -26, 22, 3), Pinnacle(-62, 130, 26),
        Board(SignPictures.FuelBoard, -19, 140), Rocky(heaps: 12, reach: 45, largest: 4, cacti: 10, railFrom: 40, railTo: 118),
    ];

    static Action<Site>[] MotelStop =>
    [
        Butte(-175, 90, 26, 34, 80), Stand(Motel.Build(), -8, 95), Stand(Diner.Build(), 8, 70),
        Stand(Homestead.Caravan().Turned(60), -27, 32), Stand(Homestead.WaterTower(), 27, 128), Open(hasFence: false, cacti: 12),
    ];

    /// <summary>The motel and the diner where the filling station stood the first time, the diner first.</summary>
    static Action<Site>[] MotelFirst =>
    [
        Butte(-150, 125, 24, 30, 70), Dune(95, 70, 80, 7), Stand(Homestead.WaterTower(), -31, 18), Stand(Diner.Build(), 8, 52),
        Stand(Motel.Build(), -8, 112), Stand(Homestead.Caravan().Turned(-40), 26, 124), Open(hasFence: false, cacti: 10),
    ];

    static Action<Site>[] YuccaGarden =>
    [
        Butte(-135, 80, 36, 45, 48), Cliff(75, 110, 22, 26, 18), Dune(-40, 50, 50, 3), Board(SignPictures.CanyonBoard, 20, 60),
        Sign(SignPictures.RockWarning, 1.6f, 130), Yuccas,
    ];

    static Action<Site>[] YuccaSlope =>
    [
        Butte(-165, 40, 30, 38, 56), Cliff(85, 70, 20, 22, 16), Dune(42, 120, 46, 3), Board(SignPictures.SodaBoard, -20, 78),
        Sign(SignPictures.RockWarning, 1.6f, 112), Yuccas,
    ];

    static Action<Site>[] CanyonMouth =>
        [Cliff(-52, 45, 24, 36, 32), Cliff(-42, 118, 20, 42, 44), Cliff(46, 62, 19, 28, 19), Cliff(38, 122, 18, 36, 28), Gorge];

    static Action<Site>[] CanyonNarrows =>
        [Cliff(-48, 28, 22, 34, 38), Cliff(-48, 112, 21, 40, 46), Cliff(44, 48, 18, 30, 22), Cliff(40, 128, 20, 32, 27), Gorge];

    static Action<Site>[] CanyonTrestle =>
    [
        Cliff(-44, 30, 21, 36, 50), Cliff(-46, 118, 22, 34, 36), Cliff(41, 30, 20, 36, 34), Cliff(44, 116, 21, 32, 24),
        site => site.Piece.Place(Trestle.Build(), 0, 0, 74), Gorge,
    ];

    /// <summary>The gorge widens where the pipeline crosses it, between anchor blocks at the feet of its walls.</summary>
    static Action<Site>[] CanyonPipeline =>
    [
        Cliff(-80, 60, 22, 40, 46), Cliff(-45, 140, 20, 24, 34), Cliff(45, 12, 18, 28, 24), Cliff(80, 92, 20, 36, 30),
        site => site.Piece.Place(Aqueduct.Build(), 0, 0, 78), Gorge,
    ];

    static Action<Site>[] Monuments =>
    [
        Butte(-105, 105, 12, 15, 64), Pinnacle(118, 110, 48, slenderness: 8), Dune(-40, 60, 54, 3.2f),
        Stand(Roadside.RoadSign(SignPictures.Distances, 4.4f), 11, 70), Board(SignPictures.SodaBoard, 21, 125),
        Open(hasFence: true, cacti: 24),
    ];

    static Action<Site>[] Sentinels =>
    [
        Butte(-135, 55, 16, 12, 70), Pinnacle(-92, 128, 52, slenderness: 9), Pinnacle(155, 85, 40, slenderness: 8),
        Dune(40, 100, 54, 3.4f), Board(SignPictures.CanyonBoard, -21, 40), Sign(SignPictures.RouteShield, 1.2f, 115),
        Open(hasFence: true, cacti: 28),
    ];
}

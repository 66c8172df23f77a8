namespace Drennick.Content.Worlds.Desert;

/// <summary>What the rider passes, piece by piece. The high rocks keep to the left, clear of the setting sun.</summary>
static partial class Route
{
    /// <summary>The steps that build each piece, in order; a stretch's land comes first so that things can stand on it.</summary>
    public static readonly Action<Site>[][] Stretches =
    [
        CactusFlats, FillingStop, Ranch, FirstDunes, DeepDunes, Pinnacles, RockArch, MotelStop, YuccaGarden, CanyonMouth,
        CanyonTrestle, Monuments,
    ];

    public static float Length => Stretches.Length * RoadPiece.Length;

    /// <summary>1 among the dunes and 0 among the rocks, for a distance along the route.</summary>
    public static float Sandiness(float along) => Maths.SmoothStep(330, 470, along) * Maths.SmoothStep(830, 720, along);

    static Action<Site>[] CactusFlats =>
    [
        Butte(-150, 95, 34, 40, 84), Butte(215, 90, 46, 40, 52), Dune(42, 60, 56, 3.4f), Dune(-38, 112, 48, 2.6f),
        Board(SignPictures.FuelBoard, -19, 120), Sign(SignPictures.RouteShield, 1.2f, 55), Open(hasFence: true, cacti: 30),
    ];

    static Action<Site>[] FillingStop =>
    [
        Butte(-118, 100, 17, 20, 78), Pinnacle(-86, 92, 56, 11), Dune(95, 100, 90, 8), Stand(FillingStation.Build(), 8, 90),
        Open(hasFence: false, cacti: 14),
    ];

    static Action<Site>[] Ranch =>
    [
        Butte(-210, 75, 70, 55, 62), Butte(150, 80, 11, 13, 50), Dune(60, 110, 70, 6), Stand(Homestead.WindPump(), -17, 40),
        Stand(Homestead.Barn(), -25, 84), Stand(Homestead.Caravan().Turned(-65), 21, 84),
        Sign(SignPictures.SandWarning, 1.6f, 125), Open(hasFence: true, cacti: 10),
    ];

    static Action<Site>[] FirstDunes => [DuneField(scale: 0.8f), Lone(13.5f, 30)];

    static Action<Site>[] DeepDunes => [DuneField(scale: 1.1f)];

    static Action<Site>[] Pinnacles =>
    [
        Butte(-170, 85, 40, 50, 70), Dune(110, 50, 110, 13), Pinnacle(-33, 38, 15), Pinnacle(-40, 44, 25), Pinnacle(-52, 80, 34),
        Pinnacle(-42, 78, 20), Pinnacle(-26, 126, 18), Pinnacle(-34, 132, 27), Pinnacle(46, 112, 24), Pinnacle(38, 110, 13),
        Rock(Rocks.Balanced(), 20, 62, 3), Rocky(heaps: 8, reach: 50, largest: 3.5f, cacti: 6),
    ];

    static Action<Site>[] RockArch =>
    [
        Rock(Rocks.Arch(), 0, 90, 6), Cliff(-42, 92, 19, 15, 33), Cliff(37, 94, 12, 11, 22), Pinnacle(60, 84, 21),
        Rocky(heaps: 10, reach: 45, largest: 4, cacti: 12, railFrom: 50, railTo: 125),
    ];

    static Action<Site>[] MotelStop =>
    [
        Butte(-175, 90, 26, 34, 80), Stand(Motel.Build(), -8, 95), Stand(Diner.Build(), 8, 70),
        Stand(Homestead.Caravan().Turned(60), -27, 32), Stand(Homestead.WaterTower(), 27, 128), Open(hasFence: false, cacti: 12),
    ];

    static Action<Site>[] YuccaGarden =>
    [
        Butte(-135, 80, 36, 45, 48), Cliff(75, 110, 22, 26, 18), Dune(-40, 50, 50, 3), Board(SignPictures.CanyonBoard, 20, 60),
        Sign(SignPictures.RockWarning, 1.6f, 130), Yuccas,
    ];

    static Action<Site>[] CanyonMouth =>
        [Cliff(-52, 45, 24, 36, 32), Cliff(-42, 118, 20, 42, 44), Cliff(46, 62, 19, 28, 19), Cliff(38, 122, 18, 36, 28), Gorge];

    static Action<Site>[] CanyonTrestle =>
    [
        Cliff(-44, 30, 21, 36, 50), Cliff(-46, 118, 22, 34, 36), Cliff(41, 30, 20, 36, 34), Cliff(44, 116, 21, 32, 24),
        site => site.Piece.Place(Trestle.Build(), 0, 0, 74), Gorge,
    ];

    static Action<Site>[] Monuments =>
    [
        Butte(-105, 105, 12, 15, 64), Pinnacle(118, 110, 48, slenderness: 8), Dune(-40, 60, 54, 3.2f),
        Stand(Roadside.RoadSign(SignPictures.Distances, 4.4f), 11, 70), Board(SignPictures.SodaBoard, 21, 125),
        Open(hasFence: true, cacti: 24),
    ];}

using static Drennick.Content.Worlds.OceanCity.Street;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The ocean city's coast road: along the beach, past the marina, through downtown and over the bay.</summary>
public sealed partial class OceanCityRoads() : LocationRecipe(Pack, "oceancity", CityLights.Day)
{
    public const string Pack = "track_oceancity";

    const float Middle = RoadPiece.Length / 2;

    /// <summary>Twice along the coast, with the towers and trees placed anew and another bridge over the bay.</summary>
    protected override Action<RoadPiece, Dice>[] Pieces =>
    [
        Boardwalk, HotelStrip, PleasurePier, Resort, Marina, Downtown,
        Midtown, LighthousePoint, BayBridge, CruisePort, Gateway, MotelRow,
        Boardwalk, HotelStrip, PleasurePier, Promenade, Marina, Downtown,
        Midtown, LighthousePoint, SuspensionSpan, SuspensionHarbour, Gateway, MotelRow,
    ];

    protected override int ChunksPerPiece => 1;

    protected override SunShadows Shadows => new(CityLights.Day, Color.Hex(0x0A1838, 0.46f), (Leaves.Material, Leaves.Picture));

    /// <summary>The road with the sea on its left and planted land on its right, whose palms may leave a sign in view.</summary>
    static void Seafront(RoadPiece piece, Dice dice, Shore shore, bool hasBanners = false, float palmsFrom = 0)
    {
        piece.AddRoad(hasBanners);
        piece.Lay(shore.Build());
        piece.AddLand(Right);
        piece.AddShrubs(dice, Right);
        piece.AddPalms(dice, -9.7f);
        piece.AddPalms(dice, 11.9f, palmsFrom);
        for (var z = 22; z < RoadPiece.Length; z += 56) piece.Place(Furniture.Bench, -10, Pavement, z);
    }

    /// <summary>A seafront with parasols on its sand and sails beyond.</summary>
    static Shore Beach(RoadPiece piece, Dice dice, Shore shore, bool hasBanners = false, float palmsFrom = 0)
    {
        Seafront(piece, dice, shore, hasBanners, palmsFrom);
        for (var z = 8f; z < RoadPiece.Length; z += dice.Between(9, 22))
            if (shore.OnSand(1, z).X < -26) piece.Place(BeachThings.Parasol(dice), shore.OnSand(dice.Between(0.25f, 0.7f), z));
        Sails(piece, dice, 2, Left);
        return shore;
    }

    static void Sails(RoadPiece piece, Dice dice, int count, int side)
    {
        for (var i = 0; i < count; i++)
        {
            var boat = Boats.Sloop(dice, isSailing: true).Distant().Turned(dice.Spread(30));
            piece.Place(dice.Odds(0.5f) ? boat : boat.Mirrored(), side * dice.Between(80, 260), Shore.SeaLevel,
                dice.Between(0, RoadPiece.Length));
        }
    }
}

/*
 * Supplies the pieces and sunlight of the coast road. All four entries are the same method, so
 * pieces differ only by their dice, which set the towers' height, colour and distance.
 */
namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The coast road of the ocean city: the sea on the left, the town on the right.</summary>
public sealed class OceanCityRoads() : LocationRecipe("track_oceancity", "oceancity")
{
    protected override Action<RoadPiece, Dice>[] Pieces => [Shore, Shore, Shore, Shore];

    protected override SunShadows Shadows => new(new(48, 35, 0), Color.Hex(0x0A1430, 0.45f));

    static void Shore(RoadPiece piece, Dice dice)
    {
        piece.Lay([Carriageway.Build(), GuardRail.Build().BothSides()]);
        piece.Lay(new(WorldMaterials.Plain, Strip.Of([new(-40, -2), new(-7.5f, 0)]).Painted(Paint.Matte(0xEBD9B0))));
        piece.Lay(new(WorldMaterials.Plain, Strip.Level(7.5f, 400, 0).Painted(Paint.Matte(0x7C9A58))));
        // The water reaches in to -30, but the sloping sand rises through its level at about
        // -36.8, so its straight edge stays hidden beneath the beach.
        piece.Lay(new(WorldMaterials.Water, Strip.Level(-700, -30, -1.8f).Painted(Paint.Matte(0x18A8B8))));
        for (var z = 15; z < RoadPiece.Length; z += 30)
        {
            var tower = Shape.Box(20, dice.Between(30, 110), 22).Painted(Paint.Matte(dice.Pick(0xF4C7C3u, 0xBFE3DAu, 0xF5EBD7u)));
            piece.Place(new(WorldMaterials.Plain, tower), dice.Between(30, 50), 0, z);
        }
    }
}

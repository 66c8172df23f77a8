namespace Drennick.Content.Worlds.Desert;

/// <summary>The highway through the desert.</summary>
public sealed class DesertRoads() : LocationRecipe("track_desert", "desert")
{
    protected override Action<RoadPiece, Dice>[] Pieces => [Dunes, Dunes, Dunes, Dunes];

    static void Dunes(RoadPiece piece, Dice dice)
    {
        var sand = Shape.Terrain(new(7.5f, 0), new(400, RoadPiece.Length), 16, 12,
            (x, z) => 0.12f * (x - 7.5f) * Grain.Tiled(x / 450, z / RoadPiece.Length, 9, 3, 2));
        piece.Lay([Carriageway.Build(), GuardRail.Build().BothSides()]);
        piece.Lay(new(WorldMaterials.Plain, sand.Painted(Paint.Matte(0xE0AC68)).BothSides()));
    }
}

namespace Drennick.Content.Worlds.Forest;

/// <summary>The road through the forest.</summary>
public sealed class ForestRoads() : LocationRecipe("track_forest", "forest")
{
    protected override Action<RoadPiece, Dice>[] Pieces => [Meadow, Meadow, Meadow, Meadow];

    static void Meadow(RoadPiece piece, Dice dice)
    {
        piece.Lay([Carriageway.Build(), GuardRail.Build().BothSides()]);
        piece.Lay(new Prop(WorldMaterials.Plain, Strip.Level(7.5f, 400, 0).Painted(Paint.Matte(0x5C8A38))).BothSides());
    }
}

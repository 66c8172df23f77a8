/*
 * Sets out the legs of the ring, pairing the trees of each piece of road with a method that
 * furnishes it with rails, signs and landmarks. ForestRoads turns each pair of Route into a
 * builder and runs the furnishing last, once rocks, trees and ground are laid. Things on land go
 * through Stretch.Stand, which finds the height of the ground, while boats and the like are placed
 * at Landscape.WaterLevel. Landscape keeps its lake, cuttings and clearings at fixed metres along
 * the lap, so legs can't change places unless those move with them.
 */
namespace Drennick.Content.Worlds.Forest;

public abstract partial class ForestRoads
{
    /// <summary>
    /// Signs at 9.3 m stand between the gravel, which ends at 8, and the foot of the cuttings at
    /// 10.8. Within a piece z runs from 0 to End.
    /// </summary>
    const float SignX = 9.3f, End = RoadPiece.Length;

    readonly Buildings buildings = new(season);
    readonly Crossings crossings = new(season);
    readonly Lakeside lakeside = new(season);
    readonly Roadside roadside = new(season);

    /// <summary>The trees and the landmarks of each piece; the <see cref="Landscape"/> makes room for them.</summary>
    /// <remarks>
    /// The ring runs twice through the landscape. The second time the trees stand elsewhere and the lake has another
    /// bridge, so that a landmark comes back only every two laps.
    /// </remarks>
    (Cutout[] Trees, Action<Stretch> Furnish)[] Route =>
    [
        (Mixed, DeepWoods), (Conifers, Sawmill), (Pines, Cutting), (Mixed, LakeShore), (Conifers, Gallery), (Conifers, Bridge),
        (Birches, LakeCabins), (Pines, Lookout), (Broadleaves, Footbridge), (Broadleaves, Farm), (Mixed, Hamlet),
        (Conifers, Boulders),
        (Mixed, DeepWoods), (Conifers, Sawmill), (Pines, Cutting), (Mixed, LakeShore), (Conifers, Gallery), (Conifers, Truss),
        (Birches, LakeCabins), (Pines, Lookout), (Broadleaves, Glade), (Broadleaves, Farm), (Mixed, Hamlet),
        (Conifers, Boulders),
    ];

    Cutout[] Conifers => Flora.Spruces;

    /// <summary>
    /// Repeating an entry gives it more weight, as Woods picks from this list for each tree: pine
    /// has three places here against one for each spruce.
    /// </summary>
    Cutout[] Pines => [Flora.Pine, Flora.Pine, Flora.Pine, .. Conifers];

    Cutout[] Birches => [Flora.Birch, Flora.Birch, Flora.Birch, Flora.Birch, Flora.Spruces[1]];

    Cutout[] Broadleaves => [.. Flora.Broadleaves, .. Flora.Broadleaves, Flora.Birch, Flora.Spruces[0]];

    Cutout[] Mixed => [.. Conifers, .. Conifers, .. Flora.Broadleaves, Flora.Birch, Flora.Pine];

    void DeepWoods(Stretch stretch)
    {
        stretch.Piece.Lay(roadside.Markers().BothSides());
        stretch.Stand(Signs.Deer, SignX, 85);
        Strew(stretch, 6);
    }

    void Sawmill(Stretch stretch)
    {
        stretch.Piece.Lay(roadside.Markers().BothSides());
        new TimberYard(season).Furnish(stretch);
        // Close to the end of the piece, this warns of the rock faces in Cutting, the next leg of
        // Route, so the two legs belong together.
        stretch.Stand(Signs.FallingRock, SignX, 140);
    }

    /// <summary>
    /// Needs rails alone, because Rocks.LayCuttings has raised the rock faces from the heights in
    /// Landscape before any furnishing runs.
    /// </summary>
    static void Cutting(Stretch stretch) =>
        stretch.Piece.Lay([Roadside.SteelRail(0, End, 0), Roadside.SteelRail(0, End, 0, End).Mirrored()]);

    void LakeShore(Stretch stretch)
    {
        stretch.Piece.Lay([GuardRail.Build(), roadside.LogRail().Mirrored()]);
        stretch.Stand(Signs.Lake, -SignX - 1.5f, 35);
        // Stand would sink the boat: under open water the ground lies at twice WaterLevel, 4.4 m
        // down, so the height is given outright.
        stretch.Piece.Place(lakeside.Boat(0xE85430).Turned(60), -62, Landscape.WaterLevel, 145);
    }

    void Gallery(Stretch stretch)
    {
        // The shed covers z 37.5 to 100; the rails on both sides break off at its start and take
        // up again at its end.
        const float from = 37.5f, to = 100;
        stretch.Piece.Lay([Shed.Build(from, to, stretch.Dice), GuardRail.Build(0, from), GuardRail.Build(to),
            roadside.LogRail(0, from).Mirrored(), roadside.LogRail(to, End).Mirrored()]);
        stretch.Piece.Place(lakeside.Boat(0xF4C020).Turned(-70), -95, Landscape.WaterLevel, 120);
    }

    void Bridge(Stretch stretch) => OverTheLake(stretch, crossings.ArchBridge);

    void Truss(Stretch stretch) => OverTheLake(stretch, crossings.TrussBridge);

    void OverTheLake(Stretch stretch, Func<float, float, Prop> bridge)
    {
        const float from = 12.5f, to = 137.5f, fallX = 40, cliffZ = 134;
        stretch.Piece.Lay([bridge(from, to), GuardRail.Build(0, from).BothSides(), Roadside.SteelRail(to, End, End).BothSides()]);
        stretch.Piece.Place(Rocks.Bluff(stretch.Dice), 0, 0, cliffZ + 2);
        // The fall stands at z 130, 6 m before the origin of the cliff, so it hangs in front of
        // the rocks. At x 40 Landscape.Bluff has its full 29 m.
        stretch.Piece.Place(lakeside.Waterfall(Landscape.BluffHeight + 1, 12), fallX, Landscape.WaterLevel, cliffZ - 4);
        stretch.Piece.Place(lakeside.Boat(0x3078D0).Turned(75), -48, Landscape.WaterLevel, 85);
        stretch.Piece.Place(lakeside.Jetty(), -30, Landscape.WaterLevel, 138);
    }

    void LakeCabins(Stretch stretch)
    {
        stretch.Piece.Lay(roadside.Markers().BothSides());
        stretch.Stand(buildings.Cabin(0x3C6C58).Turned(-20), -22, 12);
        stretch.Stand(buildings.Cabin(0x9C4030).Turned(-50), -44, 8);
        stretch.Stand(Signs.Lookout, SignX + 1.5f, 125);
    }

    void Lookout(Stretch stretch)
    {
        stretch.Piece.Lay(roadside.LogRail().BothSides());
        stretch.Stand(buildings.Lookout().Turned(-15), -19, 95);
        stretch.Stand(buildings.Cabin(0x585C64).Turned(-40), -28, 70);
        Strew(stretch, 8);
    }

    void Footbridge(Stretch stretch)
    {
        stretch.Piece.Lay(Roadside.SteelRail(0, End, 0, End).BothSides());
        stretch.Piece.Place(crossings.Footbridge(), 0, 0, 74);
    }

    void Glade(Stretch stretch)
    {
        stretch.Piece.Lay(Roadside.SteelRail(0, End, 0, End).BothSides());
        stretch.Stand(Signs.Deer, -SignX, 60);
        Strew(stretch, 4);
    }

    void Farm(Stretch stretch)
    {
        stretch.Piece.Lay([roadside.Markers().BothSides(), Roadside.Fence(25, End).BothSides()]);
        stretch.Stand(buildings.Barn().Turned(15), 30, 125);
        // Bales alternate between the sides, since i % 2 * 2 - 1 is -1 for even i and 1 for odd,
        // and run from z 40 to 107.5.
        for (var i = 0; i < 16; i++)
            stretch.Stand(roadside.HayBale().Turned(stretch.Dice.Spread(50)), stretch.Dice.Between(16, 50) * (i % 2 * 2 - 1),
                40 + 4.5f * i);
    }

    void Hamlet(Stretch stretch)
    {
        stretch.Piece.Lay([roadside.Markers().BothSides(), Roadside.Fence(0, 100), Roadside.Fence(0, 37.5f).Mirrored()]);
        stretch.Stand(buildings.Chapel().Turned(-20), -27, 80);
        stretch.Stand(buildings.Cabin(0x9C4030).Turned(25), 24, 62);
        stretch.Stand(buildings.Cabin(0x585C64).Turned(-10), 40, 90);
        stretch.Stand(Signs.Bends, SignX, 135);
    }

    void Boulders(Stretch stretch)
    {
        stretch.Piece.Lay(roadside.LogRail().BothSides());
        Strew(stretch, 20);
    }

    void Strew(Stretch stretch, int boulders)
    {
        var dice = stretch.Dice;
        for (var i = 0; i < boulders; i++)
        {
            var size = dice.Between(0.8f, 2.4f);
            // Bigger boulders stand further out to keep clear of the road: a size of 0.8 gives
            // 10.56 m, a size of 2.4 gives 12.48 m.
            stretch.Stand(Rocks.Boulder(size, dice), (9.6f + 1.2f * size) * (i % 2 * 2 - 1), dice.Between(0, End));
        }
    }
}

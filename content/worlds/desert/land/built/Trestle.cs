/*
 * Builds a railway bridge that runs along x, with the road passing under its middle. A truss spans
 * the road from -11 to 11, timber bents carry on from there on both sides, and a locomotive with
 * its wagons stands on the deck. The shared constants hold these together: the truss and the bents
 * both end at Deck, and the train is raised to Rails.
 */
using static Drennick.Content.Worlds.Desert.Fittings;

namespace Drennick.Content.Worlds.Desert;

/// <summary>A railway across the gorge: a truss over the road, timber bents on either side, and a goods train on top.</summary>
static class Trestle
{
    const float Deck = 14, TrussDepth = 3.6f, HalfSpan = 11, HalfLength = 56, HalfWidth = 1.9f, Bay = 4.5f;
    const float WagonLength = 10.5f, Coupling = 0.8f, LocomotiveX = 20.5f, Rails = Deck + 0.55f;

    static readonly uint[] Liveries = [0xB8442C, 0x2C7C8C, 0xE0A030, 0x884830, 0x587848];

    /// <summary>
    /// The wagons follow the locomotive at steps of 11.3 towards negative x: the first stands at
    /// 20.5 - 11.3 = 9.2 and the fifth at -36. Another livery adds a wagon, which still has to fit
    /// on the deck.
    /// </summary>
    public static Prop Build() =>
    [
        Members.Plain(Truss().Painted(Paint.Matte(0x3C4850))), Members.Plain(Bents().BothSides().Painted(Timber.Shaded(0.85f))),
        Members.Plain(Shape.Box(new(-HalfLength, Deck, -HalfWidth - 0.4f), new(HalfLength, Rails, HalfWidth + 0.4f))
            .Painted(Timber.Shaded(0.6f))),
        Prop.Many(Liveries.Length, i => Wagon(Liveries[i]).Moved(LocomotiveX - (i + 1) * (WagonLength + Coupling), Rails, 0)),
        Locomotive().Moved(LocomotiveX, Rails, 0),
    ];

    static Shape Truss()
    {
        const int panels = 6;
        const float panel = 2 * HalfSpan / panels, foot = Deck - TrussDepth;
        // Each panel is a pair of struts that rise from the lower beam and meet at the deck, and
        // neighbours share a foot. One side is made, then repeated across the width.
        var side = Shape.Many(panels, i =>
        {
            var x = i * panel - HalfSpan;
            return Members.Strut(new(x, foot, 0), new(x + panel / 2, Deck, 0), 0.19f, 4)
                + Members.Strut(new(x + panel, foot, 0), new(x + panel / 2, Deck, 0), 0.19f, 4);
        }) + Shape.Box(2 * HalfSpan + 1, 0.45f, 0.4f).Moved(0, foot, 0);
        return side.Moved(0, 0, -HalfWidth).Repeated(2, new(0, 0, 2 * HalfWidth));
    }

    static Shape Bents() => Shape.Many(6, i =>
    {
        const int storeys = 3;
        const float storey = Deck / storeys, splay = 2.2f;
        var x = HalfSpan + i * Bay;
        // The outer legs stand 4.1 from the middle at the ground and lean in to 1.9 at the deck;
        // the centre leg is upright.
        var legs = Shape.Many(3, leg =>
            Members.Strut(new(x, 0, (leg - 1) * (HalfWidth + splay)), new(x, Deck, (leg - 1) * HalfWidth), 0.26f, 4));
        // The slats brace the front towards the next bent. The strut's upper end has its z
        // flipped, so it crosses from the front leg to the back one.
        return legs + Shape.Many(storeys, level => Shape.Join(
            Members.Slat(Front(x, level), Front(x + Bay, level + 1), 0.24f),
            Members.Slat(Front(x + Bay, level), Front(x, level + 1), 0.24f),
            Members.Slat(Front(x, level + 1), Front(x + Bay, level + 1), 0.34f),
            Members.Strut(Front(x, level), Front(x, level + 1) * new Vector3(1, 1, -1), 0.14f)));

        // Follows the front leg: z is -4.1 at level 0, about -3.37 at level 1 and -1.9 at the
        // deck. Without the cast the division would drop to 0 below the top level.
        static Vector3 Front(float x, int level) => new(x, level * storey, -HalfWidth - splay * (1 - (float)level / storeys));
    });

    static Prop Wagon(uint livery) =>
    [
        Members.Plain(Shape.Box(WagonLength, 3.3f, 2.9f, 0.2f, 1).Moved(0, 2.7f, 0).Painted(Paint.Matte(livery).Shaded(0.7f))),
        Panel(SignPictures.Boxcar, WagonLength - 0.4f, 2.9f, tint: livery).Moved(0, 2.7f, -1.53f), Undercarriage(),
    ];

    static Prop Locomotive()
    {
        var side = Outline.Polygon(new(-5.2f, 1), new(5.2f, 1), new(5.2f, 2.7f), new(3.6f, 3), new(3.2f, 4.5f), new(0.8f, 4.5f),
            new(0.8f, 3.8f), new(-5.2f, 3.8f));
        // Later paints cover earlier ones, so the yellow has to come first. The dark window is
        // where both regions overlap, within the cab.
        var body = Shape.Extrude(side, 2.9f, 0.15f, 1).Painted(Paint.Matte(0xF0B028)).Painted(Scarlet, Region.Y(1.6f, 2.2f))
            .Painted(Tar, Region.Y(3.3f, 4.1f) & Region.X(1.3f, 2.9f));
        return [Members.Plain(body), Undercarriage()];
    }

    /// <summary>
    /// The frame is as long as a wagon and its coupling together, which is the step between wagons,
    /// so neighbouring frames meet and the train looks joined.
    /// </summary>
    static Prop Undercarriage() => Members.Plain(Shape.Join(Shape.Box(WagonLength + Coupling, 0.3f, 2.4f).Moved(0, 0.95f, 0),
        Shape.Card(Outline.Circle(0.5f, 8)).Moved(2.8f, 0.5f, -1.3f).Repeated(2, new(1.3f, 0, 0)).BothSides()).Painted(Tar));
}

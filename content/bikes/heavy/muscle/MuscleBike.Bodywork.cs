/*
 * Shapes the muscle bike's tank, air scoops, seat, tail and head lamp in the coordinates of the
 * whole bike. Tank and Tail are lofted from ribs and share Striped, so their stripes line up along
 * the middle. Paint goes on in layers, a later one covering an earlier one within its region, so
 * the order of the calls matters. Lettering is added after BothSides, which lets one call to
 * Badged mark both flanks.
 */
namespace Drennick.Content.Bikes;

public sealed partial class MuscleBike
{
    static Shape Tank()
    {
        var tank = Rib.Body(
        [
            new(-0.2f, 0.7f, 0.76f, 0.8f, 0.2f), new(-0.08f, 0.72f, 0.83f, 0.92f, 0.29f), new(0.08f, 0.74f, 0.895f, 1, 0.36f),
            new(0.26f, 0.76f, 0.915f, 1.01f, 0.35f), new(0.37f, 0.8f, 0.91f, 0.975f, 0.24f), new(0.4f, 0.83f, 0.9f, 0.94f, 0.14f),
        ]);
        // At the widest rib the deck reaches 0.42 * 0.36 / 2 = 0.0756 from the middle, just enough
        // for stripes that end at 0.074. The cap is added after the striping, so it keeps its own
        // paint.
        return Striped(tank, above: 0.79f) + Bodywork.FillerCap(0.042f, Brushed).OnTopOf(tank, 0, 0.2f);
    }

    /// <summary>Black, with two broad silver stripes that are lined in red.</summary>
    static Shape Striped(Shape panel, float above) => panel.Painted(Black)
        .Painted(Red, Region.X(-0.074f, 0.074f) & Region.Y(from: above))
        .Painted(Brushed, Region.X(-0.067f, 0.067f) & Region.Y(from: above))
        .Painted(Black, Region.X(-0.009f, 0.009f) & Region.Y(from: above));

    /// <summary>The air scoops, which rise out of the engine's V and gape beside the fork.</summary>
    static Shape Horns()
    {
        var upper = Horn([new(0.14f, 0.66f, -0.07f), new(0.18f, 0.77f, -0.03f), new(0.21f, 0.85f, 0.13f),
            new(0.235f, 0.87f, 0.41f)], 0.105f, 0.125f);
        var lower = Horn([new(0.15f, 0.62f, 0.07f), new(0.2f, 0.7f, 0.11f), new(0.228f, 0.745f, 0.22f),
            new(0.245f, 0.755f, 0.36f)], 0.085f, 0.095f);
        // Points are (z, y) as seen from the side. The edges rise by about 4.2 degrees, the angle
        // given to the lettering below, so a change to one needs the other.
        var inlay = Outline.Polygon(new(0.1f, 0.822f), new(0.37f, 0.842f), new(0.39f, 0.892f), new(0.14f, 0.874f));
        // Four slots seen from above, each 0.034 further back than the last; the lower limit on y
        // keeps them off the underside.
        var gills = Region.Y(from: 0.89f) & Region.Top([.. Enumerable.Range(0, 4)
            .Select(i => Outline.Rectangle(0.056f, 0.014f).Turned(-12).Moved(0.234f - i * 0.003f, 0.37f - i * 0.034f))]);
        var name = Bodywork.Lettering("BRAWLHORN", new(0.252f, 0.858f), 0.031f, 4.2f);
        // The & binds tighter than the |, so the limit on x holds for the inlay but not for the
        // gills.
        return (upper.Painted(Black, Region.X(from: 0.225f) & Region.Side(inlay) | gills) + lower).BothSides()
            .Badged(name, Paint.Lacquer(0xF0F0EC), beyond: 0.225f);

        // The path ends at the mouth's centre, and Flared cuts the horn there, square to the
        // facing.
        static Shape Horn(Vector3[] path, float width, float height) => Ducts.Flared(Spline.Through(path, 3),
            Outline.Superellipse(width, height, 3.6f, 16), 0.5f, new(0.15f, -0.4f, 1), Brushed, Red);
    }

    static Shape Seat()
    {
        var seat = Shape.Hull(
        [
            new(-0.86f, 0.78f, 0.86f, 0.19f, 3.5f), new(-0.64f, 0.73f, 0.87f, 0.27f, 3.5f, 0.1f),
            new(-0.56f, 0.7f, 0.86f, 0.31f, 3.5f, 0.12f), new(-0.47f, 0.67f, 0.775f, 0.34f, 3.5f, 0.05f),
            new(-0.3f, 0.67f, 0.765f, 0.31f, 3.5f, 0.1f), new(-0.15f, 0.7f, 0.83f, 0.19f),
        ], dome: 0.02f, steps: 3, sides: 20).Painted(Paint.Leather(0x2E2C2E));
        // The limit on y keeps the red pleats on top of the seat, whose underside lies at about
        // 0.67.
        return seat.Painted(Paint.Leather(0x8A1C18), Bodywork.Pleats(-0.46f, -0.22f, 0.05f) & Region.Y(from: 0.73f));
    }

    static Shape Tail()
    {
        // Only the last rib leans: its top lies 0.03 behind z = -1.07 and its bottom 0.03 ahead,
        // so the tail's end slopes.
        var tail = Rib.Body(
        [
            new(-1.07f, 0.775f, 0.85f, 0.905f, 0.21f, 0.6f, Lean: -0.06f), new(-0.92f, 0.72f, 0.805f, 0.87f, 0.29f, 0.6f),
            new(-0.7f, 0.69f, 0.75f, 0.81f, 0.31f, 0.6f, 0.85f), new(-0.48f, 0.62f, 0.69f, 0.73f, 0.31f, 0.6f, 0.85f),
        ]);
        var cover = Outline.Rounded([new(-0.17f, 0.72f), new(-0.56f, 0.69f), new(-0.4f, 0.51f), new(-0.27f, 0.52f)], 0.03f);
        // The side cover bulges most at y = 0.63, where x is 0.19, and falls to about 0.167 at y =
        // 0.51. That stays beyond the 0.15 given to Badged, so the number can lie anywhere on it.
        return
        [
            Striped(tail, above: 0.83f)
                .Painted(Brushed, Region.Side(Outline.Polygon(new(-0.58f, 0.715f), new(-1.05f, 0.852f), new(-1.03f, 0.815f)))),
            Bodywork.Panel(cover, (_, y) => 0.19f - 1.6f * (y - 0.63f) * (y - 0.63f), 0.06f, 0.012f).Painted(Brushed).BothSides()
                .Badged(Bodywork.Lettering("1200", new(-0.355f, 0.635f), 0.055f), Black, beyond: 0.15f),
            Shape.Box(new(-0.13f, 0.4f, -0.43f), new(0.13f, 0.7f, -0.2f), 0.03f, 1).Painted(Finishes.Satin),
            Shape.Box(0.17f, 0.04f, 0.03f, 0.012f).Moved(0, 0.845f, -1.075f).Painted(Finishes.TailLight),
            Lamps.Indicators(new(0.15f, 0.775f, -1.01f), -1), Lamps.Plate(new(0, 0.735f, -1.06f), "DK 120"),
        ];
    }

    /// <summary>
    /// The struts close in to x = 0.09 at the lamp's own height, just within its radius of 0.092,
    /// so they end against its sides.
    /// </summary>
    static Shape HeadLamp() =>
    [
        Lamps.Round(0.092f, Black, Brushed, depth: 1.5f).Moved(0, 0.89f, 0.68f),
        Shape.Beam(new(0.112f, 0.88f, 0.53f), new(0.09f, 0.89f, 0.64f), 0.01f, 0.05f, 0.004f).BothSides().Painted(Brushed),
        Lamps.Indicators(new(0.19f, 0.8f, 0.6f)),
    ];
}

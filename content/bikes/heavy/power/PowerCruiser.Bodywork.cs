/*
 * Shapes the outer panels that Body assembles, of which Furnish reuses the tank and intakes for
 * the rider's view. Hulls pass through ribs listed by Z, while side panels come from outlines
 * whose pairs are Z and Y, with a function that gives X. Paint is layered: a later Painted call
 * covers an earlier one within its region, so the order of calls decides what shows.
 */
namespace Drennick.Content.Bikes;

public sealed partial class PowerCruiser
{
    static Shape Tank()
    {
        var tank = Rib.Body(
        [
            new(-0.3f, 0.64f, 0.68f, 0.71f, 0.2f), new(-0.17f, 0.68f, 0.765f, 0.84f, 0.27f),
            new(0.02f, 0.735f, 0.84f, 0.955f, 0.39f), new(0.2f, 0.77f, 0.875f, 0.99f, 0.47f),
            new(0.35f, 0.79f, 0.875f, 0.965f, 0.42f), new(0.42f, 0.81f, 0.87f, 0.92f, 0.26f),
        ], 5);
        // Liveried lays bronze 0.132 wide, then graphite 0.112 wide over it, which leaves a 0.01
        // line on each side. The cap sits at Z 0.2, on the tallest rib.
        return Liveried(tank, above: 0.7f) + Bodywork.FillerCap(0.04f, Bronze).OnTopOf(tank, 0, 0.2f);
    }

    /// <summary>Pearl, with a graphite spine between bronze lines.</summary>
    static Shape Liveried(Shape panel, float above) => panel.Painted(Pearl)
        .Painted(Bronze, Region.X(-0.066f, 0.066f) & Region.Y(from: above))
        .Painted(Graphite, Region.X(-0.056f, 0.056f) & Region.Y(from: above));

    /// <summary>The shoulders: an angular air intake on each side of the tank, over a blade that hides the radiator.</summary>
    static Shape Intakes()
    {
        var section = Outline.Rounded([new(-0.055f, 0.075f), new(0.035f, 0.06f), new(0.062f, -0.005f), new(0.02f, -0.085f),
            new(-0.055f, -0.07f)], 0.012f, 2);
        var duct = Ducts.Flared(Spline.Through([new(0.16f, 0.81f, 0.02f), new(0.205f, 0.81f, 0.27f),
            new Vector3(0.215f, 0.78f, 0.5f)], 4),
            section, 0.25f, new(0.25f, -0.55f, 1), Graphite, Bronze);
        var blade = Outline.Rounded([new(0.47f, 0.72f), new(0.3f, 0.74f), new(0.36f, 0.56f), new(0.33f, 0.36f), new(0.42f, 0.38f),
            new(0.52f, 0.6f)], 0.015f, 2);
        // The function gives X: 0.225 at Z 0.45 and Y 0.6, less above and below that crease and
        // towards the rear. At Z 0.3 and Y 0.74 it is 0.225 - 0.0252 - 0.03, about 0.17.
        var shroud = Bodywork.Panel(blade, (z, y) => 0.225f - 0.18f * Math.Abs(y - 0.6f) - 0.2f * (0.45f - z), 0.05f)
            .Painted(Pearl).Painted(Finishes.Amber, Region.Side(Outline.Stroke([new(0.48f, 0.59f), new(0.415f, 0.44f)], 0.01f)));
        return (duct + shroud).BothSides()
            .Badged(Bodywork.Lettering("MAULVANE", new(0.3f, 0.815f), 0.03f, -4), Pearl, beyond: 0.22f);
    }

    static Shape Nose()
    {
        var cowl = Rib.Body(
        [
            new(0.52f, 0.78f, 0.9f, 1.01f, 0.2f), new(0.62f, 0.735f, 0.87f, 0.975f, 0.25f, Tuck: 0.5f),
            new(0.735f, 0.715f, 0.83f, 0.885f, 0.2f, 0.6f, 0.45f, Lean: 0.05f),
        ]);
        var face = Outline.Rounded(Outline.Symmetric(new(0.055f, 0.868f), new(0.086f, 0.828f), new(0.04f, 0.73f)), 0.012f, 2);
        // The plane leans with the last rib: 0.294 is that rib's Lean over its height, 0.05 /
        // (0.885 - 0.715). Change them together, or the black and the lamps no longer follow the
        // front face.
        var front = Region.Beyond(new(0, 0.8f, 0.73f), new(0, -0.294f, 1));
        return Liveried(cowl, above: 0.87f).Painted(Finishes.PianoBlack, front)
            .Painted(Finishes.HeadLight, front & (Region.Front(face, face.Grown(-0.011f))
                | Region.Front(Outline.Rectangle(0.075f, 0.028f, 0.01f).Moved(0, 0.815f))));
    }

    static Shape BellyPan()
    {
        var side = Outline.Rounded([new(-0.2f, 0.13f), new(0.52f, 0.12f), new(0.44f, 0.22f), new(0.41f, 0.35f), new(0.31f, 0.33f),
            new(0.18f, 0.2f), new(-0.16f, 0.175f)], 0.012f, 2);
        var vent = Outline.Polygon(new(0.26f, 0.2f), new(0.41f, 0.205f), new(0.385f, 0.3f), new(0.335f, 0.29f));
        var width = Spline.Ramp(new(-0.2f, 0.14f), new(0.25f, 0.19f), new(0.54f, 0.12f));
        var blade = Bodywork.Panel(side, (z, y) => width(z) + 0.14f * (y - 0.12f), 0.05f).Painted(Pearl)
            .Painted(Bronze, Region.Y(to: 0.158f)).Painted(Graphite, Region.Y(to: 0.148f) | Region.Side(vent));
        // The filler is 0.012 smaller all round, so its edge stays within the blades' outline when
        // seen from the side.
        return blade.BothSides() + Shape.ExtrudeX(side.Grown(-0.012f), 0.2f).Painted(Finishes.Satin);
    }

    static Shape Seat() => Shape.Hull(
    [
        new(-0.68f, 0.78f, 0.9f, 0.22f, 3), new(-0.63f, 0.73f, 0.88f, 0.29f, 3), new(-0.56f, 0.68f, 0.785f, 0.34f, 3.5f),
        new(-0.46f, 0.64f, 0.715f, 0.35f, 3.5f), new(-0.34f, 0.64f, 0.735f, 0.29f, 3.5f, 0.1f),
        new(-0.24f, 0.67f, 0.805f, 0.2f, 3.5f),
    ], dome: 0.015f, steps: 3, sides: 20).Painted(Paint.Leather(0x5E3620))
        .Painted(Paint.Leather(0x2A160C), Bodywork.Pleats(-0.62f, -0.28f, 0.055f) & Region.X(-0.11f, 0.11f));

    static Shape Tail()
    {
        var tail = Rib.Body(
        [
            new(-0.98f, 0.855f, 0.88f, 0.9f, 0.15f, Lean: -0.04f), new(-0.82f, 0.78f, 0.85f, 0.905f, 0.27f),
            new(-0.67f, 0.71f, 0.795f, 0.885f, 0.34f), new(-0.56f, 0.645f, 0.71f, 0.74f, 0.35f, 0.8f),
            new(-0.36f, 0.59f, 0.645f, 0.67f, 0.3f, 0.8f),
        ]);
        var lamp = Shape.Beam(new(0.05f, 0.868f, -0.985f), new(0.085f, 0.775f, -0.83f), 0.02f, 0.022f, 0.007f);
        // Graphite takes what lies below a plane that rises towards the rear: its edge is at Y
        // 0.755 for Z -0.67 and about 0.879 at the tip, Z -0.98.
        return Liveried(tail, above: 0.86f).Painted(Graphite, Region.Beyond(new(0, 0.755f, -0.67f), new(0, -1, -0.4f)))
            + lamp.BothSides().Painted(Finishes.TailLight);
    }
}

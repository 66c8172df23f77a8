/*
 * Shapes the chopper's painted and upholstered parts in the coordinates of the whole bike, with y
 * up from the ground and z forwards, so Body can list them as they are. Teardrop is the exception:
 * it lies about the origin, and both Tank and the cockpit's Furnish scale, tilt and place it.
 * Flames are painted on the half with positive x and then mirrored, so both flanks match. Several
 * positions come from Front, Rear and Fork, but others are plain numbers that do not follow them.
 */
namespace Drennick.Content.Bikes;

public sealed partial class Chopper
{
    /// <summary>A teardrop lying level about the origin; its flames wrap round it from the top down both sides.</summary>
    static Shape Teardrop(float flameLength)
    {
        var tank = Shape.Hull(
        [
            new(-0.42f, -0.045f, -0.005f, 0.07f), new(-0.24f, -0.06f, 0.06f, 0.19f, 2.4f, 0.1f),
            new(0, -0.07f, 0.125f, 0.31f, 2.4f, 0.12f), new(0.16f, -0.07f, 0.13f, 0.32f, 2.4f, 0.12f),
            new(0.26f, -0.055f, 0.095f, 0.23f, 2.3f, 0.1f),
        ], dome: 0.05f, sides: 40).Painted(Candy);
        // The flames start at z = 0.31, the tank's nose, and a length of 0.56 takes the longest
        // tongue back to z = -0.25. Across, the angle from the top is turned into a distance with
        // a radius of 0.15. The extra 0.003 puts the centre line just inside the flames' edge, so
        // no pinstripe runs along the seam of the two halves.
        var flames = new Flames(flameLength, Breadth: 0.29f, p =>
            new(0.31f - p.Z, 0.15f * MathF.Atan2(p.X, p.Y + 0.06f) + 0.003f));
        return flames.Over(tank.Only(Region.X(from: 0))).BothSides()
            + Bodywork.FillerCap(0.032f, Paint.Chrome).OnTopOf(tank, 0, 0.15f);
    }

    static Shape Tank() => Teardrop(flameLength: 0.56f).Scaled(1.06f, 1.22f, 1.06f).Turned(-21, 0, 0).Moved(0, 0.895f, 0.13f);

    static Shape Mudguards()
    {
        // Distance along is measured round the tyre from above the axle. Adding 0.12 starts the
        // flames that far ahead of the top, so the longest tongue ends 0.44 behind it, about 75
        // degrees round.
        var flames = new Flames(Length: 0.56f, Breadth: 0.13f,
            p => new(Rear.Radius * MathF.Atan2(Rear.Z - p.Z, p.Y - Rear.Radius) + 0.12f, p.X + 0.003f))
        {
            Tongues = [new(0.3f, 1), new(0.2f, 0.75f), new(0.28f, 0.9f)],
        };
        var rear = Bodywork.Mudguard(Rear, 20, 168, 0.025f, 0.11f, 0.31f).Painted(Candy);
        return
        [
            flames.Over(rear.Only(Region.X(from: 0))).BothSides(),
            Bodywork.Mudguard(Front, 78, 160, 0.012f, 0.035f).Painted(Candy),
            Lamps.Plate(new(0, 0.52f, -1.125f), "DK 180"),
        ];
    }

    /// <summary>The pointed spoiler on the frame's down tubes.</summary>
    static Shape Chin() => Rib.Body(
    [
        new(0.36f, 0.11f, 0.17f, 0.55f, 0.23f, 0.6f, Lean: 0.1f), new(0.47f, 0.11f, 0.16f, 0.33f, 0.2f),
        new(0.56f, 0.11f, 0.14f, 0.19f, 0.14f), new(0.68f, 0.11f, 0.12f, 0.13f, 0.04f),
    ]).Painted(Candy).Painted(Finishes.Gold, Region.Y(0.125f, 0.133f));

    static Shape HeadLamp() =>
        Lamps.Round(0.078f, Paint.Chrome, depth: 2.5f).Moved(0, 1.03f, 0.8f)
        + Shape.Cone(Fork.At(0.76f), new(0, 0.99f, 0.72f), 0.022f, 0.014f).Painted(Paint.Chrome);

    static Shape Saddle() => Shape.Hull(
    [
        new(-0.66f, 0.68f, 0.77f, 0.16f), new(-0.57f, 0.63f, 0.745f, 0.27f, 3), new(-0.46f, 0.585f, 0.665f, 0.32f, 3),
        new(-0.33f, 0.6f, 0.67f, 0.25f, 3), new(-0.22f, 0.66f, 0.725f, 0.11f),
    ], dome: 0.02f, steps: 3, sides: 20).Painted(Paint.Leather(0x2A2628))
        .Painted(Paint.Leather(0xB8862C), Bodywork.Pleats(-0.6f, -0.28f, 0.045f) & Region.X(-0.09f, 0.09f));

    static Shape SissyBar()
    {
        var pad = Outline.Rounded(Outline.Symmetric(new(0.07f, 0.13f), new(0.125f, -0.11f)), 0.04f);
        // The peak lies at x = 0, so the mirrored halves of the bar meet there and close into a
        // hoop.
        var peak = new Vector3(0, 1.16f, -1.1f);
        var bar = Hardware.Pipe([Rear.Axle.AtX(0.18f), new(0.165f, 0.64f, -0.91f), new(0.07f, 1.02f, -1.05f), peak], 0.01f,
            0.04f, 8);
        return
        [
            (bar.BothSides() + Shape.Cone(peak, peak + new Vector3(0, 0.08f, -0.03f), 0.016f)).Painted(Paint.Chrome),
            Shape.Extrude(pad, 0.055f, 0.022f, 3).Turned(-20, 0, 0).Moved(0, 0.9f, -0.99f).Painted(Paint.Leather(0x2A2628)),
            Shape.Cone(new(0, 0.65f, -0.95f), new(0, 0.65f, -1.06f), 0.015f, 0.036f, 16).Painted(Paint.Chrome),
            Hardware.Cap(new(0, 0.65f, -1.06f), -Vector3.UnitZ, 0.031f, 0.02f).Painted(Finishes.TailLight),
        ];
    }
}

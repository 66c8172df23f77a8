/*
 * Models the rear of the scooter in metres, with x to the right, y up and z forward, so the tail
 * lies at negative z. Body joins the resulting shapes, and since these methods don't call one
 * another, their order is free. They share the class's paints, and Drive also follows the Rear
 * wheel's axle. The bodywork and rack are symmetrical, while Drive puts its casing on the left and
 * the exhaust on the right.
 */
namespace Drennick.Content.Bikes;

public sealed partial class Scooter
{
    static Shape Haunches()
    {
        var spine = Shape.Hull(
        [
            new(-0.93f, 0.4f, 0.5f, 0.14f), new(-0.8f, 0.38f, 0.66f, 0.24f, 3), new(-0.58f, 0.38f, 0.715f, 0.31f, 3.6f),
            new(-0.3f, 0.22f, 0.705f, 0.33f, 4, 0.05f), new(-0.14f, 0.22f, 0.7f, 0.27f, 4, 0.05f, 0.08f),
        ], dome: 0.04f).Painted(Mint);
        // Modelled about x = 0, then pushed right before BothSides mirrors it. The shift is 0.135
        // as far back as z = -0.6 and then eases off, to about 0.076 at z = -0.9, which draws the
        // hips in.
        var cowl = Shape.Hull(
        [
            new(-0.9f, 0.39f, 0.47f, 0.08f, 2.2f), new(-0.78f, 0.345f, 0.575f, 0.19f, 2.4f, 0.12f),
            new(-0.56f, 0.315f, 0.645f, 0.27f, 2.5f, 0.16f), new(-0.38f, 0.29f, 0.615f, 0.25f, 2.5f, 0.16f),
            new(-0.27f, 0.29f, 0.52f, 0.16f, 2.3f, 0.12f),
        ], dome: 0.04f, sides: 28).Deformed(p => p.AtX(p.X + 0.135f - 0.07f * Maths.SmoothStep(-0.6f, -1, p.Z))).Painted(Mint);
        var flash = Outline.Smooth([new(-0.24f, 0.43f), new(-0.33f, 0.49f), new(-0.58f, 0.49f), new(-0.92f, 0.435f),
            new(-0.92f, 0.435f), new(-0.58f, 0.405f), new(-0.33f, 0.39f)]);
        // Chrome goes on the grown flash first, and cream then covers all but a 6 mm rim. The
        // calls bind tighter than the plus, so the spine stays plain mint.
        return spine + cowl.Painted(Paint.Chrome, Region.Side(flash.Grown(0.006f))).Painted(Cream, Region.Side(flash)).BothSides()
            .Painted(Mint.Shaded(0.55f), Bodywork.Lettering("Pipit", new(-0.48f, 0.447f), 0.048f));
    }

    static Shape Saddle()
    {
        var saddle = Shape.Hull(
        [
            new(-0.76f, 0.7f, 0.79f, 0.2f, 3), new(-0.62f, 0.69f, 0.815f, 0.29f, 3.5f, 0.08f),
            new(-0.47f, 0.69f, 0.805f, 0.32f, 3.5f, 0.08f), new(-0.35f, 0.685f, 0.78f, 0.32f, 3.5f, 0.08f),
            new(-0.2f, 0.685f, 0.785f, 0.27f, 3.2f, 0.1f), new(-0.1f, 0.69f, 0.775f, 0.18f, 2.6f, 0.1f),
        ], dome: 0.04f).Painted(Tan);
        // The pleats start at 0.76, where the 7 mm piping ends, so move both limits together.
        return saddle.Painted(Tan.Shaded(0.6f), Bodywork.Pleats(-0.7f, -0.14f, 0.056f) & Region.Y(from: 0.76f))
            .Painted(Paint.Leather(0xEDE2C8), Region.Y(0.753f, 0.76f));
    }

    /// <summary>
    /// Drawn for the right half: rail and crossbars stop at x = 0, where their mirror images meet
    /// them.
    /// </summary>
    static Shape Rack() => Shape.Join(
        Hardware.Pipe([new(0.15f, 0.66f, -0.56f), new(0.17f, 0.74f, -0.66f), new(0.12f, 0.76f, -0.98f), new(0, 0.76f, -0.99f)],
            0.009f, sides: 8),
        Hardware.Pipe([new(0.08f, 0.54f, -0.87f), new(0.125f, 0.76f, -0.93f)], 0.007f, sides: 8),
        Shape.Rod(new(0, 0.76f, -0.83f), new(0.135f, 0.76f, -0.83f), 0.006f, sides: 6).Repeated(3, new(0, 0, -0.05f)))
        .BothSides().Painted(Paint.Chrome);

    static Shape Drive() =>
    [
        Shape.ExtrudeX(Outline.Smooth([new(-0.2f, 0.24f), new(-0.3f, 0.33f), new(-0.66f, 0.33f), new(-0.74f, 0.245f),
            new(-0.66f, 0.17f), new(-0.3f, 0.15f)]), 0.08f, 0.02f)
            .Moved(-0.12f, 0, 0).Painted(Finishes.Cast),
        Hardware.Cap(Rear.Axle.AtX(-0.155f), -Vector3.UnitX, 0.055f, 0.016f).Painted(Finishes.Satin),
        Shape.Box(0.24f, 0.16f, 0.2f, 0.04f).Moved(0, 0.24f, -0.28f).Painted(Finishes.Satin),
        Exhausts.Header([new(0.05f, 0.2f, -0.22f), new(0.14f, 0.16f, -0.3f), new(0.15f, 0.19f, -0.47f)], Paint.Steel, 0.015f),
        Exhausts.Silencer(new(0.15f, 0.185f, -0.44f), new(0.165f, 0.28f, -0.88f), 0.048f, Paint.Chrome, Finishes.Satin),
    ];

    static Shape Lights() =>
    [
        Shape.Join(Shape.Box(0.11f, 0.1f, 0.05f, 0.022f).Painted(Paint.Chrome),
            Shape.Box(0.09f, 0.08f, 0.05f, 0.022f).Moved(0, 0, -0.012f).Painted(Finishes.TailLight))
            .Turned(42, 0, 0).Moved(0, 0.575f, -0.885f),
        Shape.Ellipsoid(0.022f, 0.018f, 0.04f).Moved(0.115f, 0.46f, -0.885f).BothSides().Painted(Finishes.Amber),
        Lamps.Plate(new(0, 0.37f, -0.965f), "DK 125"),
    ];
}

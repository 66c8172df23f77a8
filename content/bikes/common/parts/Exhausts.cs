/*
 * Builds header pipes and two kinds of silencer as painted shapes between given points. Both
 * silencers are modelled at the origin along one axis, then turned towards the outlet and moved to
 * the inlet, so the inlet and outlet must differ. Both end in the same dark-centred Mouth.
 */
namespace Drennick.Content.Bikes;

/// <summary>Exhaust pipes and silencers.</summary>
public static class Exhausts
{
    /// <summary>A pipe from a cylinder through the corners, tinted by heat where it starts.</summary>
    public static Shape Header(Vector3[] corners, Paint paint, float radius = 0.02f)
    {
        var (straw, blue) = (paint with { Color = Color.Hex(0xD9A860) }, paint with { Color = Color.Hex(0x7C86C8) });
        return Shape.Tube(Spline.Rounded(corners, 0.1f, 6), radius, 12).Painted((at, _) =>
        {
            // This is the straight distance from the first corner, not the way along the pipe. The
            // tint is blue up to 0.06, straw at 0.2 and the plain paint from 0.45; at 0.325 it is
            // half straw, half paint.
            var distance = Vector3.Distance(at, corners[0]);
            return Paint.Lerp(Paint.Lerp(blue, straw, Maths.SmoothStep(0.06f, 0.2f, distance)), paint,
                Maths.SmoothStep(0.2f, 0.45f, distance));
        });
    }

    /// <summary>
    /// A can with end caps and a strap; its section is round at squareness 2 and so many times as tall as wide.
    /// </summary>
    public static Shape Silencer(Vector3 inlet, Vector3 outlet, float radius, Paint can, Paint caps, float tall = 1,
        float squareness = 2)
    {
        var length = Vector3.Distance(inlet, outlet);
        var section = Outline.Superellipse(radius * 2, radius * 2 * tall, squareness, 20);
        // The caps take fixed lengths, 0.075 in front and 0.06 behind, so a can of 0.15 or less
        // would fold its rings back over each other. The scales of 1.02 and 1.03 make the caps lap
        // over the can's ends.
        Shape silencer =
        [
            Shape.Loft([Ring(0, 0.42f), Ring(0.06f, 0.9f), Ring(0.075f, 1.02f)], 2).Painted(caps),
            Shape.Loft([Ring(0.075f, 1), Ring(length / 2, 1), Ring(length - 0.06f, 1)], 2).Painted(can),
            Shape.Loft([Ring(length - 0.06f, 1.03f), Ring(length - 0.03f, 0.98f), Ring(length, 0.62f)], 2).Painted(caps),
            Shape.Loft([Ring(length * 0.5f, 1.04f), Ring(length * 0.5f + 0.022f, 1.04f)], 1).Painted(caps),
            Mouth(radius * 0.46f).Turned(90, 0, 0).Moved(0, 0, length + 0.016f),
        ];
        return silencer.Turned(Rotations.Look(outlet - inlet)).Moved(inlet);

        Vector3[] Ring(float z, float scale) => section.Scaled(scale, scale).AtZ(z);
    }

    /// <summary>A long cone closed by a short reversed one.</summary>
    public static Shape Megaphone(Vector3 inlet, Vector3 outlet, float radius, Paint paint, float pipe = 0.021f)
    {
        var length = Vector3.Distance(inlet, outlet);
        // Pairs of radius and height from the inlet. The end pieces have fixed lengths, so the
        // length must exceed 0.096 for the cone to run forwards.
        Vector2[] profile = [new(pipe, 0), new(pipe + 0.004f, 0), new(pipe + 0.004f, 0.025f), new(pipe + 0.001f, 0.026f),
            new(radius, length - 0.07f), new(radius + 0.002f, length - 0.064f), new(radius, length - 0.058f),
            new(radius * 0.62f, length)];
        return (Shape.Lathe(profile, 20).Painted(paint) + Mouth(radius * 0.62f).Moved(0, length + 0.004f, 0))
            .Pointed(outlet - inlet).Moved(inlet);
    }

    /// <summary>
    /// The rim lies at the origin and the wall reaches 0.025 below it, to sink into the can. The
    /// dark spot is wider than the opening, 0.85 against 0.82 of the radius, so no gap shows around
    /// it.
    /// </summary>
    static Shape Mouth(float radius) =>
        Shape.Lathe([new(radius, -0.025f), new(radius, 0), new(radius * 0.82f, 0), new(radius * 0.8f, -0.003f)], 16)
            .Painted(Paint.Alloy)
        + Hardware.Spot(radius * 0.85f, 16).Moved(0, -0.002f, 0).Painted(Finishes.Hollow);
}

/*
 * Builds the tyre for a wheel that lies flat with its axle along y, which Build later turns
 * upright. Tyre takes half a cross-section from OnTread, mirrors it and spins it into rubber, then
 * adds the optional wall band and either grooves or knobs. Grooves and knobs find their places
 * through OnTread as well, so they follow the rubber when the wheel's measures change.
 */
namespace Drennick.Content.Bikes;

public sealed partial record Wheel
{
    /// <summary>
    /// OnTread lowers the rubber by this much and Knob builds it up again, so the tops of the
    /// middle knobs still reach Radius.
    /// </summary>
    float KnobHeight => Tread switch { Tread.Knobbly => 0.013f, Tread.Blocks => 0.008f, _ => 0 };

    /// <summary>How far the tread falls away from its middle to its shoulders.</summary>
    float Crown => Math.Min((Radius - RimRadius) * 0.5f, Width * 0.3f);

    Shape Tyre()
    {
        var shoulder = OnTread(1);
        var wall = new Vector2(float.Lerp(RimRadius, shoulder.X, 0.45f), Width * 0.49f);
        // OnTread(0) has to come last: Mirrored leaves out points at height 0, so the middle is
        // not doubled where the halves meet.
        Vector2[] half =
            [new(RimRadius, Width * 0.38f), wall, shoulder, OnTread(0.8f), OnTread(0.55f), OnTread(0.28f), OnTread(0)];
        var rubber = Shape.Lathe(Mirrored(half), Sides).Smoothed(70).Painted(Paint.Rubber with { Gloss = 0.32f });
        var band = Wall is { } paint
            ? Shape.Lathe([wall + new Vector2(0, 0.001f), new(RimRadius, Width * 0.39f)], Sides).Painted(paint) : [];
        return [rubber, band, band.Scaled(1, -1, 1), Tread == Tread.Road ? Grooves() : Knobs()];
    }

    /// <summary>The (radius, height) of the tread, from its middle at 0 to a shoulder at 1 or -1.</summary>
    Vector2 OnTread(float across) =>
        new(Radius - KnobHeight - Crown * (1 - MathF.Sqrt(1 - 0.9f * across * across)) / 0.684f, across * Width / 2);

    Shape Grooves()
    {
        const int count = 18;
        var groove = Shape.Surface(4, 1, (u, v) =>
        {
            // The grooves float 0.0008 above the rubber so that the two surfaces do not coincide.
            var at = OnTread(0.1f + 0.85f * u);
            var round = Spline.Polar(at.X + 0.0008f, 17 * MathF.Sqrt(u + 0.05f) + v * (1.7f - u));
            return new(round.X, at.Y, round.Y);
        }).Facing(Vector3.UnitX).Painted(Finishes.Hollow);
        return (groove + groove.Scaled(1, -1, 1).Turned(0, 180f / count, 0)).Around(Vector3.UnitY, count);
    }

    Shape Knobs()
    {
        var count = Tread == Tread.Knobbly ? 30 : 28;
        var length = MathF.Tau * Radius / count * (Tread == Tread.Knobbly ? 0.36f : 0.46f);
        // The pair at 0.46 is turned by half a pitch, 6 degrees with 30 knobs, to sit between its
        // neighbours.
        Shape row = [Knob(0), Knob(0.86f), Knob(-0.86f), (Knob(0.46f) + Knob(-0.46f)).Turned(0, 180f / count, 0)];
        return row.Around(Vector3.UnitY, count).Painted(Paint.Rubber.Shaded(1.15f));

        Shape Knob(float across)
        {
            var foot = Outline.Rectangle(Width * (Tread == Tread.Knobbly ? 0.22f : 0.27f), length);
            var top = foot.Scaled(0.82f, 0.82f).AtY(KnobHeight);
            var at = OnTread(across);
            return (Shape.Loft([foot.AtY(-0.004f), top], 1, dome: null) + Shape.Polygon(top).Facing(Vector3.UnitY))
                .Turned(0, 0, across * 52 - 90).Moved(at.X, at.Y, 0);
        }
    }
}

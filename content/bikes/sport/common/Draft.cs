namespace Drennick.Content.Bikes.Sport;

/// <summary>
/// Places, paintwork and simple parts from the <see cref="Mark"/>s of a drawing; every measure is in millimetres.
/// </summary>
public static class Draft
{
    public static Vector3 At(int forward, int up, int @out = 0) => new Mark(forward, up, @out).Position;

    public static Vector3[] Points(params Mark[] marks) => [.. marks.Select(mark => mark.Position)];

    /// <summary>A field of paint on both flanks.</summary>
    public static Region Field(params Mark[] corners) => Region.Side(Outline.Polygon(FromSide(corners)));

    /// <summary>A stripe on both flanks.</summary>
    public static Region Stripe(int width, params Mark[] line) =>
        Region.Side(Outline.Stroke(FromSide(line), width * Mark.Millimetre));

    /// <summary>A stripe along the top, on both sides of the middle.</summary>
    public static Region Lane(int from, int to) =>
        Region.X(from * Mark.Millimetre, to * Mark.Millimetre) | Region.X(-to * Mark.Millimetre, -from * Mark.Millimetre);

    public static Region Lettering(string text, Mark at, int height, float degrees = 0) =>
        Bodywork.Lettering(text, at.Position.FromSide(), height * Mark.Millimetre, degrees);

    /// <summary>A side view given a width about the bike's middle.</summary>
    public static Shape Slab(int width, params Mark[] corners) => Shape.ExtrudeX(Outline.Rounded(FromSide(corners), 0.015f, 2),
        width * Mark.Millimetre, Math.Min(0.012f, width * Mark.Millimetre / 4), 1);

    public static Shape Pipe(int radius, params Mark[] corners) => Hardware.Pipe(Points(corners), radius * Mark.Millimetre);

    public static Shape Hose(int radius, params Mark[] points) => Hardware.Cable(Points(points), radius * Mark.Millimetre);

    /// <summary>Bolts that face right.</summary>
    public static Shape Bolts(int radius, Paint paint, params Mark[] places) =>
        [.. Points(places).Select(at => Hardware.Bolt(at, Vector3.UnitX, radius * Mark.Millimetre, paint))];

    /// <summary>Two rails of tubes and the zigzag of braces between them, on both sides.</summary>
    public static Shape Trellis(int radius, Mark[] upper, Mark[] lower)
    {
        var zigzag = Points([.. upper.Zip(lower).SelectMany(pair => new[] { pair.First, pair.Second })]);
        var braces = zigzag.Zip(zigzag.Skip(1), (from, to) => Shape.Tube([from, to], radius * 0.8f * Mark.Millimetre, 8, null));
        return Shape.Join([Pipe(radius, upper), Pipe(radius, lower), .. braces]).BothSides();
    }

    static Vector2[] FromSide(Mark[] marks) => [.. marks.Select(mark => mark.Position.FromSide())];
}

/*
 * Builds a road wheel in three levels of detail, picked by the grade that Lod.Now is at. Detailed
 * and Simple model one wheel lying flat, its outer face near y = 0 and its body below. Pair then
 * turns that axis to x, moves the wheel out and mirrors it, while the coarsest grade makes do with
 * one dark box for the whole axle.
 */
namespace Drennick.Content.Traffic;

/// <summary>A road wheel; measures in metres.</summary>
/// <param name="Rim">The rim's share of the radius.</param>
/// <param name="SpokeWidth">The share of the way round that the spokes cover.</param>
sealed record Wheel(float Radius, float Width, float Rim = 0.68f, int Spokes = 5, float SpokeWidth = 0.36f)
{
    const int Sides = 18;

    public Paint Finish { get; init; } = Trim.Silver;

    /// <summary>Both wheels of an axle about its middle, their outer faces at that x.</summary>
    public Shape Pair(float outerX) => Lod.Now switch
    {
        Grade.Close => Detailed().Pointed(Vector3.UnitX).Moved(outerX, 0, 0).BothSides(),
        Grade.Middle => Simple().Pointed(Vector3.UnitX).Moved(outerX + 0.04f, 0, 0).BothSides(),
        _ => Shape.Box(2 * outerX + 0.04f, 1.7f * Radius, 1.6f * Radius).Where((_, facing) => Math.Abs(facing.Y) < 0.5f)
            .Moved(0, -0.15f * Radius, 0).Painted(Trim.Void),
    };

    Shape Detailed()
    {
        var rim = Rim * Radius;
        // Points are (radius, height). The tyre ends where the rim's ring begins, and that ring
        // ends where the dark dish begins; move one of these shared points alone and a gap opens.
        Vector2[] tyre =
            [new(0, -Width), new(Radius, -Width), new(Radius, -0.04f), new(float.Lerp(rim, Radius, 0.6f), 0), new(rim, -0.012f)];
        // Half a spoke's angle in degrees: five spokes at a share of 0.36 give 12.96, so each
        // spans 25.92 of its 72.
        var half = 180 * SpokeWidth / Spokes;
        var spoke = Shape.Polygon(At(0.1f, -75, 0), At(0.93f, -half, -0.014f), At(0.93f, half, -0.014f), At(0.1f, 75, 0));
        return
        [
            Shape.Lathe(tyre, Sides).Painted(Paint.Rubber),
            Shape.Lathe([new(rim, -0.012f), new(0.9f * rim, -0.006f)], Sides).Facing(Vector3.UnitY).Painted(Finish),
            Shape.Lathe([new(0.9f * rim, -0.006f), new(0, -0.09f)], Sides).Facing(Vector3.UnitY).Painted(Trim.Void),
            spoke.Facing(Vector3.UnitY).Around(Vector3.UnitY, Spokes).Painted(Finish),
            Shape.Lathe([new(0.3f * rim, -0.004f), new(0, 0.014f)], 10).Facing(Vector3.UnitY).Painted(Finish.Shaded(0.85f)),
        ];

        Vector3 At(float share, float degrees, float y) =>
            Spline.Polar(share * rim, degrees) is var p ? new(p.X, y, p.Y) : default;
    }

    /// <summary>
    /// The rim is a plain disc 8 mm in front of the tyre's flat side, as in one plane the two would
    /// flicker.
    /// </summary>
    Shape Simple() =>
    [
        Shape.Lathe([new(Radius, -Width), new(Radius, 0), new(0, 0)], 22).Painted(Paint.Rubber),
        Shape.Polygon(Outline.Circle(Rim * Radius, 20).AtY(0.008f)).Facing(Vector3.UnitY).Painted(Finish.Shaded(0.7f)),
    ];
}

namespace Drennick.Content.Bikes;

/// <summary>Lights and the number plate.</summary>
public static class Lamps
{
    /// <summary>A round headlamp that shines along +z from the origin, its bowl behind it.</summary>
    public static Shape Round(float radius, Paint bowl, Paint? bezel = null, float depth = 1.3f) => Shape.Join(
        Shape.Lathe(Spline.Through([new(0, -depth), new(0.55f, -depth * 0.8f), new(0.92f, -depth * 0.35f),
            new Vector2(1, -0.05f)], 3), 24)
            .Painted(bowl),
        Shape.Torus(0.97f, 0.08f, 24, 6).Painted(bezel ?? Paint.Chrome),
        Shape.Lathe([new(0.92f, 0), new(0.84f, 0.06f)], 24).Painted(Finishes.HeadLight),
        Shape.Lathe([new(0.84f, 0.06f), new(0.66f, 0.13f), new(0.38f, 0.19f)], 24).Painted(Paint.Lamp(0xB4C4DC, 0.28f)),
        Shape.Lathe([new(0.38f, 0.19f), new(0.22f, 0.25f), new(0, 0.27f)], 24).Painted(Finishes.HeadLight))
        .Scaled(radius).Turned(90, 0, 0);

    /// <summary>A pair of indicators on stalks, given the right one; they shine forward or, at -1, back.</summary>
    public static Shape Indicators(Vector3 at, float facing = 1, Paint? housing = null) => Shape.Join(
        (Shape.Rod(new(-0.06f, 0, -0.01f), new(0, 0, -0.01f), 0.005f, sides: 6)
            + Shape.Ellipsoid(0.021f, 0.016f, 0.026f, 10).Moved(0, 0, -0.008f))
            .Painted(housing ?? Finishes.Satin),
        Shape.Ellipsoid(0.02f, 0.015f, 0.018f, 10).Moved(0, 0, 0.008f).Painted(Finishes.Amber)).Scaled(1, 1, facing).Moved(at)
            .BothSides();

    /// <summary>A number plate that faces back and a little up.</summary>
    public static Shape Plate(Vector3 at, string number)
    {
        var face = Shape.Card(Outline.Rectangle(0.15f, 0.095f, 0.01f, 2)).Painted(Paint.Plastic(0xECECE4))
            .Painted(Finishes.Hollow, Region.Front(Ink.Letters(number, 0.038f, Ink.Narrow)));
        return (face.Moved(0, 0, -0.005f) + Shape.Box(0.16f, 0.105f, 0.008f, 0.003f, 1).Painted(Finishes.Satin)).Turned(22, 0, 0)
            .Moved(at);
    }
}

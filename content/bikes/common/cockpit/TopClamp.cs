namespace Drennick.Content.Bikes;

/// <summary>The top of the fork as the rider sees it, about the middle of its upper face.</summary>
/// <param name="Spread">From the middle to each leg.</param>
public sealed record TopClamp(float Spread, Paint Plate, Paint Legs, Paint Caps)
{
    /// <summary>How many degrees the fork leans back, which also turns the clamp's face to the rider.</summary>
    const float Rake = 22;

    /// <summary>Up along the legs.</summary>
    public static Vector3 Axis => Rotations.Euler(-Rake, 0, 0).Rotate(Vector3.UnitY);

    /// <summary>The top of the right leg.</summary>
    public Vector3 Leg => Rotations.Euler(-Rake, 0, 0).Rotate(new(Spread, 0, 0.015f));

    public Shape Build()
    {
        var plan = Outline.Smooth(Outline.Symmetric(new(0, 0.03f), new(Spread * 0.55f, 0.032f), new(Spread, 0.05f),
            new(Spread + 0.036f, 0.016f), new(Spread + 0.008f, -0.022f), new(Spread * 0.5f, -0.036f), new(0, -0.058f)), 3);
        var recess = Outline.Rounded([new(0.034f, 0.016f), new(Spread - 0.036f, 0.02f), new(Spread - 0.03f, -0.01f),
            new(0.034f, -0.024f)], 0.008f, 2);
        Shape side =
        [
            Shape.Rod(new(Spread, -0.4f, 0.015f), new(Spread, 0.006f, 0.015f), 0.026f, 0.002f, 16).Subdivided(0.15f)
                .Painted(Legs),
            Shape.Rod(new(Spread, 0, 0.015f), new(Spread, 0.015f, 0.015f), 0.019f, 0.002f, 6).Smoothed(20).Painted(Caps),
            Hardware.Bolt(new(Spread, 0.017f, 0.015f), Vector3.UnitY, 0.007f, Paint.Chrome),
            Hardware.Bolt(new(Spread + 0.014f, -0.013f, -0.018f), new(0.4f, 0, -1), 0.005f),
            Shape.Polygon(recess.AtY(0.0006f)).Facing(Vector3.UnitY).Painted(Plate.Shaded(0.45f)),
        ];
        Shape clamp =
        [
            Shape.ExtrudeY(plan, 0.026f, 0.005f).Moved(0, -0.026f, 0).Painted(Plate), side.BothSides(),
            Hardware.Cap(new(0, 0, -0.026f), Vector3.UnitY, 0.022f, 0.003f).Painted(Finishes.Satin),
            Shape.Rod(new(0, 0, -0.026f), new(0, 0.013f, -0.026f), 0.017f, 0.003f, 6).Smoothed(20).Painted(Paint.Chrome),
            Hardware.Spot(0.008f, 10).Moved(0, 0.0135f, -0.026f).Painted(Finishes.Hollow),
            Shape.Rod(new(0, -0.25f, -0.026f), new(0, -0.026f, -0.026f), 0.03f).Painted(Finishes.Satin),
        ];
        return clamp.Turned(-Rake, 0, 0);
    }

    /// <summary>An ignition lock that faces up from the origin, with its key and a tag in the given paint.</summary>
    public static Shape Ignition(Paint tag) =>
    [
        Hardware.Cap(new(0, -0.03f, 0), Vector3.UnitY, 0.019f, 0.034f, 16).Painted(Finishes.Satin),
        Hardware.Cap(new(0, 0.002f, 0), Vector3.UnitY, 0.012f, 0.004f, 14).Painted(Paint.Chrome),
        Shape.Extrude(Outline.Rectangle(0.022f, 0.022f, 0.008f, 2), 0.006f, 0.002f, 1).Turned(0, 25, 0).Moved(0, 0.019f, 0)
            .Painted(Paint.Plastic()),
        Shape.Beam(new(0.004f, 0.02f, -0.005f), new(0.026f, 0.006f, -0.04f), 0.013f, 0.003f, 0.001f).Painted(tag),
    ];
}

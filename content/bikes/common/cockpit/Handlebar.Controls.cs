/*
 * Models the rubber, lever, switches and brake-fluid reservoir for the ends of the bar. The parts
 * share the right grip's own space, x outwards, y up and z forward, and Controls joins them,
 * places them with OnGrip and mirrors the set without a reservoir to the left. Their places along
 * x depend on one another, so moving one can push it into its neighbour.
 */
namespace Drennick.Content.Bikes;

public sealed partial record Handlebar
{
    Shape GripRubber() =>
    [
        Hardware.Bellows(new(-0.062f, 0, 0), new(0.066f, 0, 0), 0.0175f, Detail.Steps(8), 0.07f).Painted(Grips),
        Shape.Rod(new(-0.067f, 0, 0), new(-0.061f, 0, 0), 0.024f, 0.002f, 14).Painted(Grips),
        Shape.Rod(new(0.066f, 0, 0), new(0.088f, 0, 0), 0.0165f, 0.004f, 14).Painted(Trim),
    ];

    Shape Lever()
    {
        // Rider.Finger poses its lever fingers to reach this curve, so the two must change
        // together.
        Vector3[] blade =
            [new(-0.112f, 0.002f, 0.036f), new(-0.075f, 0.002f, 0.058f), new(-0.03f, 0, 0.058f), new(0.03f, -0.002f, 0.064f),
                new(0.078f, -0.004f, 0.074f)];
        // The square root thins the blade quickly at first: its scale is 1.4 at the clamp, 1.05 a
        // quarter of the way along and 0.7 at the tip.
        return
        [
            (Shape.Sweep(Spline.Through(blade, 3), Outline.Superellipse(0.013f, 0.01f, 3, 8), t => 1.4f - 0.7f * MathF.Sqrt(t))
                + Shape.Ball(0.008f, 8).Moved(blade[^1])).Painted(Levers),
            (Shape.Rod(new(-0.127f, 0, 0), new(-0.108f, 0, 0), 0.0185f, 0.003f)
                + Shape.Box(0.034f, 0.02f, 0.046f, 0.006f, 1).Moved(-0.12f, 0, 0.026f))
                .Painted(Finishes.Satin),
            Hardware.Bolt(new(-0.117f, 0.004f, -0.017f), -Vector3.UnitZ, 0.0042f),
            Hardware.Cap(new(-0.088f, 0.007f, 0.052f), Vector3.UnitY, 0.009f, 0.007f, 10).Painted(Trim),
        ];
    }

    /// <summary>
    /// Fills x from -0.104 to -0.068, between the lever's clamp, which ends at -0.108, and the
    /// rubber's flange at -0.067.
    /// </summary>
    static Shape Switches(Paint main) => Shape.Join(
        Shape.Box(0.036f, 0.05f, 0.048f, 0.012f).Painted(Paint.Plastic(0x2C2E33)),
        Shape.Box(0.019f, 0.016f, 0.012f, 0.003f, 1).Turned(42, 0, 0).Moved(0, 0.018f, -0.018f).Painted(main),
        Shape.Box(0.022f, 0.008f, 0.012f, 0.003f, 1).Moved(0, 0, -0.024f).Painted(Paint.Plastic(0x8A8F98)),
        Shape.Box(0.013f, 0.008f, 0.012f, 0.003f, 1).Moved(-0.004f, -0.013f, -0.022f).Painted(Paint.Plastic(0x54585F)))
            .Moved(-0.086f, 0, 0);

    /// <summary>
    /// The move comes last because BothSides mirrors the lid's bolt across x = 0, from 0.019 to
    /// -0.019.
    /// </summary>
    Shape Reservoir() => FluidPot
        ? Shape.Join(
            Shape.Rod(new(0, -0.045f, -0.012f), default, 0.004f, sides: 6).Painted(Finishes.Satin),
            Shape.Rod(default, new(0, 0.028f, 0), 0.017f, 0.005f, 14).Painted(new Paint(Color.Hex(0xD9A23C), 0.85f, 0, 0.1f)),
            Hardware.Cap(new(0, 0.026f, 0), Vector3.UnitY, 0.0195f, 0.01f, 14).Painted(Trim)).Moved(-0.135f, 0.036f, 0.05f)
        : Shape.Join(
            Shape.Box(0.056f, 0.032f, 0.038f, 0.006f, 1).Painted(Finishes.Satin),
            Shape.Box(0.059f, 0.007f, 0.041f, 0.003f, 1).Moved(0, 0.018f, 0).Painted(Trim),
            Hardware.Bolt(new(0.019f, 0.02f, 0), Vector3.UnitY, 0.0036f, Paint.Chrome).BothSides(),
            Hardware.Cap(new(0, 0, -0.018f), -Vector3.UnitZ, 0.0075f, 0.003f, 10).Painted(Paint.Lamp(0xB8862C, 0.1f)))
                .Moved(-0.148f, 0.02f, 0.034f);
}

namespace Drennick.Content.Bikes;

/// <summary>
/// A handlebar about the middle of its clamp, with grips, levers and switches, given the middle of the right grip.
/// </summary>
public sealed partial record Handlebar(Vector3 Grip)
{
    const float TubeRadius = 0.0115f;

    /// <summary>How many degrees the grips point back.</summary>
    public float Sweep { get; init; } = 12;

    /// <summary>How many degrees the grips point down.</summary>
    public float Droop { get; init; } = 3;

    public Paint Tube { get; init; } = Paint.Alloy;
    public Paint Levers { get; init; } = Paint.Alloy;
    public Paint Grips { get; init; } = Paint.Rubber;

    /// <summary>The bar ends, lever adjusters and the reservoir's lid.</summary>
    public Paint Trim { get; init; } = Finishes.Gunmetal;

    /// <summary>Whether the brake fluid is in a racing pot on a stalk, and not a box on the lever.</summary>
    public bool FluidPot { get; init; }

    Quaternion Turn => Rotations.Euler(0, Sweep, -Droop);

    /// <summary>A point given from the middle of the right grip: x outwards along it, y up, z forward.</summary>
    public Vector3 FromGrip(float x, float y = 0, float z = 0) => Grip + Turn.Rotate(new(x, y, z));

    /// <summary>Puts a shape that was made about the middle of the right grip on it.</summary>
    public Shape OnGrip(Shape shape) => shape.Turned(Turn).Moved(Grip);

    /// <summary>One bent tube from grip to grip.</summary>
    public Shape Bar() =>
        Shape.Tube(Spline.Rounded([default, new(0.075f, 0, 0), FromGrip(-0.15f), FromGrip(-0.05f)], 0.035f), t =>
            TubeRadius * (1.25f - 0.25f * t), 12, null)
            .BothSides().Painted(Tube);

    /// <summary>Two stubs, each clamped to a fork leg, given the top of the right one.</summary>
    public Shape ClipOns(Vector3 leg)
    {
        Vector3 top = leg - TopClamp.Axis * 0.028f, bottom = leg - TopClamp.Axis * 0.06f;
        var stub = Hardware.Pipe([top + new Vector3(0, -0.004f, 0.02f), FromGrip(-0.135f), FromGrip(-0.05f)], TubeRadius, 0.02f,
            12);
        return (stub.Painted(Tube) + Shape.Rod(bottom, top, 0.034f, 0.004f, 16).Painted(Finishes.Satin)).BothSides();
    }

    /// <summary>The clamps that hold a <see cref="Bar"/> so far above the top clamp.</summary>
    public static Shape Risers(float height, Paint paint) => Shape.Join(
        (Shape.Box(0.028f, 0.036f, 0.062f, 0.009f) + Shape.Cone(new(0, -height, 0), default, 0.02f, 0.016f)).Painted(paint),
        Hardware.Bolt(new(0, 0.017f, 0.019f), Vector3.UnitY, 0.0055f, Paint.Chrome),
        Hardware.Bolt(new(0, 0.017f, -0.019f), Vector3.UnitY, 0.0055f, Paint.Chrome)).Moved(0.042f, 0, 0).BothSides();

    /// <summary>Everything at both ends of the bar.</summary>
    public Shape Controls()
    {
        var end = GripRubber() + Lever();
        return [OnGrip(end + Switches(Paint.Plastic(0xD8261C)) + Reservoir()),
            OnGrip(end + Switches(Paint.Plastic(0xE8B820))).Scaled(-1, 1, 1)];
    }

    /// <summary>The cables and hoses from the levers, which meet near a point in front of the fork.</summary>
    public Shape Cables(Vector3 meeting) => Shape.Join(
        Hardware.Cable([FromGrip(-0.135f, 0, 0.03f), FromGrip(-0.19f, 0.002f, 0.05f), meeting + new Vector3(0.07f, 0.04f, 0),
            meeting.AtX(0.02f)]),
        Hardware.Cable([FromGrip(-0.08f, -0.02f, 0), FromGrip(-0.13f, -0.03f, -0.004f), new(0.085f, -0.035f, 0.02f), meeting],
            0.003f)).BothSides();

    public Shape Arms(Rider rider) =>
        OnGrip(rider.Arm(Quaternion.Conjugate(Turn).Rotate(new(0.26f, -0.24f, -1)))).BothSides();

    /// <summary>Shields in front of both hands, on their metal bows.</summary>
    public Shape HandGuards(Paint paint, Paint flash)
    {
        var shield = Shape.Patch(
        [
            [new(-0.1f, 0.012f, 0.085f), new(-0.03f, 0.05f, 0.085f), new(0.06f, 0.05f, 0.07f), new(0.1f, 0.018f, 0.025f)],
            [new(-0.11f, 0, 0.095f), new(-0.03f, 0.015f, 0.118f), new(0.07f, 0.012f, 0.098f), new(0.108f, 0, 0.025f)],
            [new(-0.1f, -0.015f, 0.088f), new(-0.03f, -0.035f, 0.1f), new(0.06f, -0.032f, 0.085f), new(0.1f, -0.016f, 0.025f)],
        ], 3, 3).Thickened(0.004f).Painted(paint).Painted(flash, Region.Beyond(new(0.045f, 0, 0), new(1, -0.7f, 0)));
        var bow = Hardware.Pipe([new(0.075f, 0, 0), new(0.1f, 0, 0.004f), new(0.08f, -0.004f, 0.085f),
            new(-0.1f, -0.004f, 0.088f), new(-0.15f, -0.004f, 0)], 0.0055f, 0.03f, 6);
        return OnGrip(shield + bow.Painted(Paint.Alloy)).BothSides();
    }
}

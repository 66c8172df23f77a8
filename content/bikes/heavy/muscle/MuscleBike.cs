/*
 * Assembles the bike as seen from outside and sets its voice, gears, pitch range and eye height.
 * Static fields describe the wheels, fork and crankcase once, and the builder methods read
 * positions such as Rear.Axle and Crankcase.Crank from them. Body then joins the results. X runs
 * across the bike, Y up and Z forward.
 */
namespace Drennick.Content.Bikes;

/// <summary>
/// A drag-strip brute in black and brushed silver: a huge V4 that breathes through four horns and four megaphones.
/// </summary>
public sealed partial class MuscleBike() : BikeRecipe(eBike.Mahaya_WeeX)
{
    /// <summary>
    /// The paints are computed on each read, so static field initialisers can use them whatever
    /// order the fields are set in.
    /// </summary>
    static Paint Black => Paint.Lacquer(0x1E2026, flake: 0.15f);
    static Paint Brushed => new(Color.Hex(0xE0DCD4), Gloss: 0.8f, Metal: 0.52f);
    static Paint Red => Paint.Lacquer(0xD01C18);

    static readonly Wheel Front = new(Z: 0.85f, Radius: 0.325f, Width: 0.13f, RimRadius: 0.232f)
    {
        Rim = Finishes.Gunmetal,
        Stripe = Brushed,
        Spokes = 5,
        SpokeWidth = 0.04f,
        Discs = 2,
        DiscRadius = 0.155f,
        Calliper = Red,
    };

    /// <summary>
    /// The stripe, the five spokes and the red calliper carry over from Front. Front must be
    /// initialised first, so keep this below it, as with Fork.
    /// </summary>
    static readonly Wheel Rear = Front with
    {
        Z = -0.77f,
        Radius = 0.335f,
        Width = 0.21f,
        RimRadius = 0.205f,
        Rim = Brushed,
        SpokeWidth = 0.085f,
        Discs = 1,
        DiscRadius = 0.11f,
        CalliperAngle = 100,
    };

    static readonly Fork Fork = new(Front.Axle, Top: new(0, 0.99f, 0.47f))
    {
        Radius = 0.025f,
        Spread = 0.112f,
        Tubes = Black,
        Clamps = Brushed,
    };

    /// <summary>
    /// Banks is empty; the cylinders come from Cylinders.Block in Engine, which is moved to Crank.
    /// The box and caps there have fixed coordinates and do not follow.
    /// </summary>
    static readonly Motor Crankcase = new(Crank: new(0, 0.31f, 0.07f), Banks: [], Abreast: 3)
    {
        Size = 1.2f,
        Case = Finishes.Satin,
        Covers = Brushed,
    };

    protected override EngineVoice Voice => EngineVoice.Four;
    protected override int Gears => 5;
    protected override Vector2 PitchRange => new(0.55f, 1.2f);
    protected override float EyeHeight => 1.32f;
    protected override Vector3 Angles => new(-8.5f, 3, 11);

    /// <summary>
    /// Steering is scaled about its own origin before it moves to the fork top; the other order
    /// would scale the offset too.
    /// </summary>
    protected override Shape Body() =>
    [
        Detail.At(0.76f, () => Shape.Join(Front.Build(), Rear.Build(), Fork.Build(), Engine(), Frame(), Pipes(), RearEnd())),
        Bodywork.Mudguard(Front, 50, 145, 0.018f, 0.06f).Painted(Brushed).Painted(Black, Region.X(-0.03f, 0.03f)),
        Tank(), Horns(), Seat(), Tail(), HeadLamp(),
        Detail.At(0.45f, () => Steering() + RevMount.Place(RevClock.AtRest().Scaled(0.75f, 0.75f, 1.3f).Moved(0, -0.045f, 0)))
            .Scaled(0.92f)
            .Moved(Fork.Top + new Vector3(0, RiserHeight, -0.02f)),
    ];

    /// <summary>
    /// The silver cap ends at X 0.12 + 0.075 = 0.195 and the red one at 0.19 + 0.008 = 0.198, so
    /// red stands 0.003 proud, and the badge uses the same 0.198. Lettering comes after BothSides,
    /// so it is not mirrored with the caps.
    /// </summary>
    static Shape Engine() =>
    [
        Crankcase.Build(), Cylinders.Block(0.36f, 0.41f, Finishes.Satin, Brushed).Vee(33).Moved(Crankcase.Crank),
        Shape.Box(new(-0.12f, 0.42f, -0.22f), new(0.12f, 0.76f, 0.4f), 0.03f, 1).Painted(Finishes.Satin),
        (Hardware.Cap(new(0.12f, 0.59f, 0.07f), Vector3.UnitX, 0.05f, 0.075f).Painted(Brushed)
            + Hardware.Cap(new(0.19f, 0.59f, 0.07f), Vector3.UnitX, 0.038f, 0.008f).Painted(Red)).BothSides()
            .Badged(Bodywork.Lettering("V4", new(0.07f, 0.59f), 0.034f), Brushed, beyond: 0.198f),
        Motor.Radiator(0.34f, 0.36f).Turned(8, 0, 0).Moved(0, 0.52f, 0.44f),
    ];

    static Shape Frame() => Shape.Join(
        Hardware.Pipe([new(0.02f, 0.86f, 0.5f), new(0.13f, 0.66f, 0.42f), new(0.13f, 0.2f, 0.34f), new(0.14f, 0.155f, -0.28f),
            new(0.16f, 0.45f, -0.34f), new(0.14f, 0.68f, -0.3f)], 0.02f, 0.09f),
        Hardware.Pipe([new(0.16f, 0.4f, -0.34f), new(0.145f, 0.71f, -0.66f), new(0.13f, 0.76f, -0.92f)], 0.016f))
        .BothSides().Painted(Black);

    /// <summary>
    /// Each pipe runs a little way into its silencer, which hides the joint: the header ends at Z
    /// -0.42, while its duct starts at -0.4. BothSides turns the two runs into four.
    /// </summary>
    static Shape Pipes() => Shape.Join(
        Exhausts.Header([new(0.13f, 0.52f, 0.28f), new(0.19f, 0.44f, 0.39f), new(0.2f, 0.19f, 0.3f), new(0.22f, 0.18f, -0.25f),
            new(0.235f, 0.215f, -0.42f)], Brushed, 0.027f),
        Hardware.Pipe([new(0.14f, 0.52f, -0.14f), new(0.22f, 0.44f, -0.27f), new(0.23f, 0.29f, -0.3f),
            new(0.235f, 0.335f, -0.44f)], 0.025f).Painted(Brushed),
        Ducts.Slashed(new(0.235f, 0.21f, -0.4f), new(0.27f, 0.35f, -0.9f), 0.058f, 0.5f, Brushed, Black),
        Ducts.Slashed(new(0.235f, 0.325f, -0.41f), new(0.265f, 0.455f, -0.82f), 0.054f, 0.5f, Brushed, Black)).BothSides();

    static Shape RearEnd() =>
    [
        Chassis.Swingarm(new(0, 0.35f, -0.31f), Rear, 0.085f, Finishes.Gunmetal),
        Hardware.Cap(Rear.Axle.AtX(-0.09f), -Vector3.UnitX, 0.095f, 0.09f).Painted(Finishes.Gunmetal),
        Chassis.Shock(new(0.175f, 0.38f, -0.76f), new(0.165f, 0.72f, -0.62f), Red, 0.031f).BothSides(),
        Chassis.Footrests(new(0.22f, 0.3f, -0.17f)), Chassis.SideStand(new(-0.14f, 0.17f, -0.12f)),
    ];
}

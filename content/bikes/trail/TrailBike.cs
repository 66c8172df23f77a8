/*
 * Describes the whole bike as shapes in one space, with y up, z forwards and x across. The wheels,
 * fork and motor are shared fixed points: the frame parts, exhaust and chain are fitted to them,
 * and Body joins everything into one shape. Parts that come in pairs are modelled at positive x
 * and mirrored by BothSides, so anything central or one-sided must be added outside that call.
 */
namespace Drennick.Content.Bikes;

/// <summary>A tall, slim single in yellow, black and white, with knobbly tyres and a high beak.</summary>
public sealed partial class TrailBike() : BikeRecipe(eBike.Wasabike_XLK520)
{
    /// <summary>
    /// As properties these can be read by the field initialisers, such as the stripe of Front,
    /// wherever they are declared.
    /// </summary>
    static Paint Yellow => Paint.Lacquer(0xF5C411) with { Gloss = 0.8f };
    static Paint White => Paint.Lacquer(0xEEF0F0) with { Gloss = 0.8f };
    static Paint Black => Paint.Plastic(0x1C1D21);
    static Paint Red => Paint.Lacquer(0xDD3320);

    /// <summary>
    /// Static fields are initialised in the order written, so this must stay above Rear and Fork,
    /// which read it.
    /// </summary>
    static readonly Wheel Front = new(Z: 0.75f, Radius: 0.355f, Width: 0.09f, RimRadius: 0.27f)
    {
        Tread = Tread.Knobbly,
        Rim = Finishes.Satin,
        Stripe = Yellow,
        DiscRadius = 0.125f,
    };

    /// <summary>
    /// Whatever isn't listed, such as the tread, rim and stripe, is copied from Front and follows
    /// changes there.
    /// </summary>
    static readonly Wheel Rear = Front with
    {
        Z = -0.71f,
        Radius = 0.34f,
        Width = 0.125f,
        RimRadius = 0.232f,
        DiscRadius = 0.105f,
        CalliperAngle = 80
    };
    static readonly Fork Fork = new(Front.Axle, Top: new(0, 1.08f, 0.39f))
    {
        UpsideDown = true,
        Tubes = Finishes.Gold,
        Clamps = Paint.Alloy,
        Spread = 0.092f
    };

    /// <summary>
    /// The exhaust starts at its port and the chain at its output. Moving the crank therefore
    /// leaves the other, fixed points of the exhaust to be adjusted by hand.
    /// </summary>
    static readonly Motor Single = new(Crank: new(0, 0.44f, 0.07f), Banks: [10])
    {
        Size = 0.92f,
        Finned = false,
        Barrels = Finishes.Gunmetal,
        Covers = Paint.Metallic(0x8A6E48),
    };

    protected override EngineVoice Voice => EngineVoice.Thumper;
    protected override int Gears => 5;
    protected override Vector3 Angles => new(-10, 3, 13);

    /// <summary>
    /// Shapes must be built inside the lambdas, because Detail.At changes the level only while its
    /// function runs. Factors multiply: at an outer level of 0.5, the 0.8 group is built at 0.4.
    /// </summary>
    protected override Shape Body() =>
    [
        Detail.At(0.8f, () =>
            Shape.Join(Front.Build(), Rear.Build(), Fork.Build(), Frame(), Single.Build(), Exhaust(), RearEnd())),
        ForkGuards(), Beak(), Mask(), Tank(), Shrouds(), Seat(), Tail(),
        Detail.At(0.5f, () => Shape.Join(Steering(), Meter.Place(MeterCase() + Shape.Card(Lcd).Painted(Paint.Glass))))
            .Moved(Fork.Top + new Vector3(0, RiserHeight, -0.01f)),
    ];

    /// <summary>
    /// Painted after the move, so the black band lies at bike heights 0.52 to 0.56, and mirrored
    /// last to carry the paint along.
    /// </summary>
    static Shape ForkGuards() => Shape.Sweep([Fork.At(0.08f), Fork.At(0.2f), Fork.At(0.4f)],
        Outline.Superellipse(0.062f, 0.06f, 2.6f, 12), t => 1 - 0.12f * t)
        .Moved(Fork.Spread, 0.008f, 0.014f).Painted(White).Painted(Black, Region.Y(0.52f, 0.56f)).BothSides();

    static Shape Frame()
    {
        // The fourth point lies beside the swingarm's pivot in RearEnd, so move them together.
        var spar = Spline.Through([new(0.02f, 0.97f, 0.39f), new(0.095f, 0.8f, 0.1f), new(0.115f, 0.64f, -0.15f),
            new(0.115f, 0.46f, -0.2f), new Vector3(0.1f, 0.33f, -0.15f)], 4);
        var plate = Outline.Rounded([new(0.27f, 0.5f), new(0.22f, 0.31f), new(-0.14f, 0.295f), new(-0.14f, 0.34f),
            new(0.12f, 0.36f)], 0.04f);
        Shape side =
        [
            Shape.Sweep(spar, Outline.Rectangle(0.03f, 0.07f, 0.01f, 2)),
            Hardware.Pipe([new(0, 0.9f, 0.41f), new(0.02f, 0.6f, 0.28f), new(0.08f, 0.4f, 0.22f)], 0.018f),
            Hardware.Pipe([new(0.115f, 0.52f, -0.2f), new(0.09f, 0.86f, -0.66f)], 0.012f),
        ];
        return side.BothSides().Painted(Paint.Alloy) + Shape.ExtrudeX(plate, 0.23f, 0.015f).Painted(Black)
            + Motor.Radiator(0.27f, 0.2f).Turned(8, 0, 0).Moved(0, 0.73f, 0.28f);
    }

    /// <summary>
    /// The header runs on to z -0.46 while the silencer starts at -0.42, an overlap that hides the
    /// joint.
    /// </summary>
    static Shape Exhaust() =>
        Exhausts.Header([Single.Port(), new(0.04f, 0.62f, 0.28f), new(0.15f, 0.55f, 0.24f), new(0.155f, 0.59f, -0.1f),
            new(0.135f, 0.68f, -0.3f), new(0.14f, 0.72f, -0.46f)], Paint.Steel, 0.019f)
        + Exhausts.Silencer(new(0.14f, 0.71f, -0.42f), new(0.15f, 0.84f, -0.92f), 0.044f, Paint.Alloy, Black, tall: 1.3f,
            squareness: 2.5f);

    static Shape RearEnd() =>
    [
        Chassis.Swingarm(new(0, 0.46f, -0.19f), Rear, 0.07f, Paint.Alloy),
        Chassis.Chain(Single.Output, Rear, Finishes.Gold, 0.115f),
        Chassis.Shock(new(0, 0.42f, -0.31f), new(0, 0.76f, -0.22f), Red, 0.038f),
        Chassis.Footrests(new(0.135f, 0.37f, -0.15f)), Chassis.SideStand(new(-0.12f, 0.36f, -0.2f)),
    ];
}

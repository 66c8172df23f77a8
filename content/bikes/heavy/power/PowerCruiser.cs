/*
 * Assembles the bike as seen from outside and sets its voice, pitch range and eye height. Static
 * fields place the wheels, fork and crankcase, and the builder methods take axles and crank from
 * them before Body joins everything. The rear is lopsided: the exhausts lie on the positive X side
 * and the swinging arm on the negative one, so neither goes through BothSides.
 */
namespace Drennick.Content.Bikes;

/// <summary>A crouching twin in pearl and bronze: all shoulders in front, and a vast tyre on a one-sided arm behind.</summary>
public sealed partial class PowerCruiser() : BikeRecipe(eBike.Ditacu_DemonK1)
{
    static Paint Pearl => Paint.Lacquer(0xDAD6CC, flake: 0.12f);
    static Paint Bronze => new(Color.Hex(0xC48A52), Gloss: 0.86f, Metal: 0.72f);
    static Paint Graphite => Paint.Lacquer(0x3C4048, flake: 0.35f);

    static readonly Wheel Front = new(Z: 0.87f, Radius: 0.315f, Width: 0.13f, RimRadius: 0.235f)
    {
        Rim = Bronze,
        Spokes = 7,
        SpokeSplit = 18,
        SpokeSweep = 20,
        SpokeWidth = 0.018f,
        Discs = 2,
        DiscRadius = 0.16f,
        Calliper = Finishes.Satin,
    };

    /// <summary>
    /// Rim and spokes carry over from Front, which must be initialised first. Half the width is
    /// 0.145, which the arm in RearEnd has to clear.
    /// </summary>
    static readonly Wheel Rear = Front with { Z = -0.78f, Radius = 0.345f, Width = 0.29f, RimRadius = 0.24f, Discs = 0 };

    static readonly Fork Fork = new(Front.Axle, Top: new(0, 0.95f, 0.48f))
    {
        UpsideDown = true,
        Radius = 0.025f,
        Spread = 0.112f,
        Tubes = Bronze,
    };

    static readonly Motor Crankcase = new(Crank: new(0, 0.33f, 0.04f), Banks: [], Abreast: 2)
    {
        Size = 1.15f,
        Case = Finishes.Satin,
        Covers = Bronze,
    };

    protected override EngineVoice Voice => EngineVoice.VTwin;
    protected override Vector2 PitchRange => new(0.75f, 1.75f);
    protected override float EyeHeight => 1.3f;
    protected override Vector3 Angles => new(-8.5f, 3, 12);

    /// <summary>
    /// Detail.At takes delegates, so the shapes inside them are built only when it calls them.
    /// Steering and dash are scaled about their own origin, then moved to height 0.95 + 0.05 = 1
    /// and Z 0.48 - 0.03 = 0.45.
    /// </summary>
    protected override Shape Body() =>
    [
        Detail.At(0.85f, () => Shape.Join(Front.Build(), Rear.Build(), Fork.Build(), Engine(), Trellis(), Pipes(), RearEnd())),
        Bodywork.Mudguard(Front, 52, 135, 0.016f, 0.06f).Painted(Graphite).Painted(Bronze, Region.X(-0.012f, 0.012f)),
        Tank(), Intakes(), Nose(), BellyPan(), Seat(), Tail(),
        Detail.At(0.45f, () => Steering() + Dash.Place(DashAtRest())).Scaled(0.92f)
            .Moved(Fork.Top + new Vector3(0, RiserHeight, -0.03f)),
    ];

    /// <summary>
    /// The cylinder block is turned while it still stands at the origin and moved afterwards, so it
    /// pivots about the crank.
    /// </summary>
    static Shape Engine() =>
    [
        Crankcase.Build(),
        Cylinders.Block(0.25f, 0.39f, Finishes.Satin, Paint.Alloy).Vee(38).Turned(16, 0, 0).Moved(Crankcase.Crank),
        Shape.ExtrudeX(Outline.Polygon(new(-0.3f, 0.42f), new(-0.3f, 0.66f), new(0.15f, 0.8f), new(0.46f, 0.82f),
            new(0.4f, 0.3f)), 0.17f, 0.02f)
            .Painted(Finishes.Satin),
        Hardware.Cap(new(0.08f, 0.65f, 0.12f), Vector3.UnitX, 0.055f, 0.05f).BothSides().Painted(Paint.Alloy),
        Motor.Radiator(0.3f, 0.36f).Turned(14, 0, 0).Moved(0, 0.55f, 0.46f),
    ];

    static Shape Trellis()
    {
        Vector3[] upper =
            [new(0.06f, 0.88f, 0.47f), new(0.17f, 0.78f, 0.2f), new(0.17f, 0.72f, -0.03f), new(0.14f, 0.64f, -0.28f)];
        Vector3[] lower = [new(0.08f, 0.74f, 0.5f), new(0.175f, 0.6f, 0.28f), new(0.18f, 0.56f, 0.05f), new(0.16f, 0.5f, -0.2f)];
        var plate = Outline.Rounded([new(-0.17f, 0.54f), new(-0.27f, 0.67f), new(-0.42f, 0.64f), new(-0.35f, 0.45f),
            new(-0.36f, 0.26f), new(-0.23f, 0.24f)], 0.03f, 2);
        // The braces zigzag between the rails: for i = 2 they run from upper[2] to lower[3] to
        // upper[3]. The count must therefore be one less than the number of points, and both rails
        // need that many points.
        Shape tubes =
        [
            Hardware.Pipe(upper, 0.017f), Hardware.Pipe(lower, 0.017f),
            Shape.Many(3, i => Brace(upper[i], lower[i + 1]) + Brace(lower[i + 1], upper[i + 1])),
        ];
        return Shape.Join(tubes.Painted(Bronze), Shape.ExtrudeX(plate, 0.05f, 0.012f).Moved(0.145f, 0, 0).Painted(Graphite),
            Hardware.Bolt(new(0.172f, 0.38f, -0.29f), Vector3.UnitX, 0.022f, Bronze)).BothSides();

        // A brace is thinner than the 0.017 rails and ends on their centre lines, so its ends are
        // buried in them.
        static Shape Brace(Vector3 from, Vector3 to) => Shape.Tube([from, to], 0.0135f, dome: null);
    }

    /// <summary>
    /// Each header reaches 0.04 into its silencer to hide the joint: Z -0.26 against -0.22, and
    /// -0.28 against -0.24.
    /// </summary>
    static Shape Pipes() =>
    [
        Exhausts.Header([new(0.08f, 0.44f, 0.3f), new(0.19f, 0.36f, 0.33f), new(0.215f, 0.215f, 0.1f), new(0.22f, 0.2f, -0.26f)],
            Finishes.Titanium, 0.03f),
        Exhausts.Header([new(0.08f, 0.56f, -0.12f), new(0.2f, 0.48f, -0.17f), new(0.225f, 0.3f, -0.12f),
            new(0.225f, 0.29f, -0.28f)],
            Finishes.Titanium, 0.028f),
        Ducts.Slashed(new(0.22f, 0.2f, -0.22f), new(0.255f, 0.235f, -0.56f), 0.052f, 0.6f, Paint.Alloy, Bronze),
        Ducts.Slashed(new(0.225f, 0.29f, -0.24f), new(0.25f, 0.335f, -0.5f), 0.05f, 0.6f, Paint.Alloy, Bronze),
    ];

    static Shape RearEnd()
    {
        // Centre line of the arm beside the wheel. The sweep narrows from 0.06 to 0.042 at the
        // axle, so the inner face is at 0.205 - 0.021 = 0.184, which leaves 0.039 beside the tyre.
        const float armX = -0.205f;
        var path = Spline.Through([new(-0.11f, 0.38f, -0.28f), new(armX, 0.41f, -0.5f), Rear.Axle.AtX(armX)], 4);
        // Runs from the end of the arm to the middle behind the tyre, whose rearmost point is
        // -0.78 - 0.345 = -1.125, and so reaches the number plate.
        var hoop = Hardware.Pipe([Rear.Axle.AtX(armX), new(-0.18f, 0.47f, -1.1f), new(0, 0.5f, -1.15f)], 0.014f);
        return
        [
            Shape.Sweep(path, Outline.Rectangle(0.06f, 0.13f, 0.018f, 2), t => 1 - 0.3f * t).Painted(Graphite),
            Shape.Box(0.28f, 0.11f, 0.15f, 0.03f).Moved(0, 0.39f, -0.34f).Painted(Graphite),
            Hardware.Cap(Rear.Axle.AtX(-0.12f), -Vector3.UnitX, 0.062f, 0.125f).Painted(Graphite),
            Hardware.Cap(Rear.Axle.AtX(0.1f), Vector3.UnitX, 0.04f, 0.04f, 8).Painted(Paint.Chrome),
            Chassis.Chain(Crankcase.Output, Rear, Bronze, 0.11f),
            Chassis.Shock(new(0, 0.42f, -0.4f), new(0, 0.64f, -0.3f), Pearl, 0.042f),
            hoop.Painted(Graphite), Bodywork.Mudguard(Rear, 132, 172, 0.025f, 0.05f, 0.24f).Painted(Graphite),
            Lamps.Plate(new(0, 0.5f, -1.165f), "DK 130"),
            Chassis.Footrests(new(0.21f, 0.33f, 0.16f)), Chassis.SideStand(new(-0.14f, 0.2f, -0.15f)),
        ];
    }
}

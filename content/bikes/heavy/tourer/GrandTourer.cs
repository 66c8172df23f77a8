/*
 * Assembles the complete tourer and defines what its parts share: the paints, the wheels, the fork
 * and the riding values handed to BikeRecipe. Body is the entry point; it lists the bodywork, the
 * engine, the running gear and the controls as one shape. FlatSix and Underside build the
 * mechanical parts, mostly as one side that is then mirrored. Wheel and fork positions come from
 * the static fields, so the parts that read them move along when a field changes.
 */
namespace Drennick.Content.Bikes;

/// <summary>A flat six in burgundy and champagne, with a wide fairing, two armchairs, panniers and a top box.</summary>
public sealed partial class GrandTourer() : BikeRecipe(eBike.Monda_KingGX)
{
    static Paint Burgundy => Paint.Lacquer(0x680E22, flake: 0.3f);
    static Paint Champagne => Paint.Lacquer(0xD6C29A, flake: 0.35f);
    static Paint Hide => Paint.Leather(0xB08A58);
    static Paint Bolster => Paint.Leather(0x3A2820);
    static Paint Trim => Paint.Plastic(0x242328);

    /// <summary>
    /// Must stay above Rear and Fork, whose initialisers read it: static fields are set in the
    /// order in which they are written.
    /// </summary>
    static readonly Wheel Front = new(Z: 0.87f, Radius: 0.32f, Width: 0.135f, RimRadius: 0.232f)
    {
        Rim = Paint.Chrome,
        Spokes = 10,
        SpokeWidth = 0.02f,
        Discs = 2,
        DiscRadius = 0.15f,
    };

    /// <summary>
    /// Copies Front and replaces the named values, so the radius of 0.32, the chrome rim and the
    /// spoke width carry over.
    /// </summary>
    static readonly Wheel Rear = Front with { Z = -0.82f, Width = 0.2f, RimRadius = 0.21f, Spokes = 5, Discs = 0 };
    static readonly Fork Fork = new(Front.Axle, Top: new(0, 0.96f, 0.5f)) { Radius = 0.024f, Spread = 0.11f };

    protected override EngineVoice Voice => EngineVoice.Six;
    protected override Vector2 PitchRange => new(0.6f, 1.3f);
    protected override float EyeHeight => 1.4f;
    protected override Vector3 Angles => new(-7, 2.5f, 10);

    /// <summary>
    /// Detail.At receives functions rather than finished shapes, so those parts are built when it
    /// calls them. Steering and dash are joined first and then moved together, which keeps the
    /// instruments in place relative to the bars.
    /// </summary>
    protected override Shape Body() =>
    [
        Detail.At(0.75f, () => Shape.Join(Front.Build(), Fork.Build(), FlatSix(), Underside())), Detail.At(0.6f, Rear.Build),
        Bodywork.Mudguard(Front, 32, 175, 0.022f, 0.11f, 0.19f).Painted(Burgundy)
            .Painted(Paint.Chrome, Region.X(-0.008f, 0.008f)),
        Fairing(), Screen(), Lowers(), Tank(), Seats(), Panniers(), TopBox(),
        Detail.At(0.45f, () => Steering() + Dash.Place(DashAtRest())).Moved(0, 1.04f, 0.3f),
        Detail.At(0.7f, Mirrors).Scaled(0.92f, 1, 1).Moved(0, 0.94f, 0.32f),
    ];

    /// <summary>
    /// Builds one bank of three cylinders and mirrors it to make six.
    /// </summary>
    static Shape FlatSix()
    {
        var cover = Shape.Box(0.07f, 0.15f, 0.4f, 0.03f, 3).Moved(0.335f, 0.35f, 0.17f).Painted(Paint.Chrome);
        var header = Hardware.Pipe([new(0.28f, 0.3f, 0.3f), new(0.28f, 0.2f, 0.28f), new(0.24f, 0.18f, 0.1f)], 0.018f);
        // The copies of the header step back by 0.12, so the three start at z = 0.3, 0.18 and
        // 0.06. The strips on the cover rise by 0.03, from y = 0.32 to 0.38.
        Shape bank =
        [
            cover, Shape.Box(0.012f, 0.012f, 0.3f, 0.004f, 1).Moved(0.369f, 0.32f, 0.17f).Repeated(3, new(0, 0.03f, 0))
                .Painted(Finishes.Satin),
            Shape.Box(new(0, 0.26f, -0.04f), new(0.31f, 0.44f, 0.38f), 0.02f).Painted(Finishes.Gunmetal),
            header.Repeated(3, new(0, 0, -0.12f)).Painted(Paint.Chrome),
            Hardware.Pipe([new(0.2f, 0.5f, 0.42f), new(0.4f, 0.44f, 0.43f), new(0.4f, 0.24f, 0.41f), new(0.18f, 0.2f, 0.4f)],
                0.013f)
                .Painted(Paint.Chrome),
        ];
        // The central block spans both sides already, from x = -0.17 to 0.17, so it joins after
        // the mirroring.
        return bank.BothSides() + Shape.Box(new(-0.17f, 0.16f, -0.46f), new(0.17f, 0.7f, 0.44f), 0.04f).Painted(Finishes.Satin);
    }

    static Shape Underside()
    {
        // The silencer starts at z = -0.46 and the pipe ends at -0.5, so they overlap and no gap
        // shows. On the footboard, faces within about 18 degrees of straight up become rubber, as
        // 0.95 is the cosine of that angle.
        Shape side =
        [
            Hardware.Pipe([new(0.24f, 0.18f, 0.14f), new(0.23f, 0.18f, -0.3f), new(0.27f, 0.22f, -0.5f)], 0.028f)
                .Painted(Paint.Chrome),
            Ducts.Slashed(new(0.265f, 0.215f, -0.46f), new(0.29f, 0.27f, -1.2f), 0.062f, 0.6f, Paint.Chrome, Paint.Chrome),
            Shape.Beam(new(0.1f, 0.76f, 0.25f), new(0.19f, 0.42f, -0.26f), 0.05f, 0.12f, 0.015f).Painted(Paint.Alloy),
            Shape.Box(0.05f, 0.26f, 0.14f, 0.02f).Moved(0.18f, 0.35f, -0.26f).Painted(Paint.Alloy),
            Hardware.Cap(new(0.2f, 0.34f, -0.26f), Vector3.UnitX, 0.035f, 0.014f).Painted(Paint.Chrome),
            Shape.Box(0.11f, 0.02f, 0.22f, 0.009f).Moved(0.27f, 0.4f, -0.38f).Painted(Paint.Chrome)
                .PaintedFaces((_, facing) => facing.Y > 0.95f ? Paint.Rubber : null),
        ];
        // These parts stay out of the mirrored side; the stand in particular belongs at negative x
        // alone. The swingarm is given Rear and so follows that wheel.
        return [side.BothSides(), Chassis.Swingarm(new(0, 0.34f, -0.3f), Rear, 0.09f, Finishes.Satin),
            Chassis.Footrests(new(0.22f, 0.27f, -0.16f)), Chassis.SideStand(new(-0.16f, 0.18f, -0.15f))];
    }
}

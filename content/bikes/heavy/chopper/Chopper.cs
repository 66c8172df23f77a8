/*
 * Sets the chopper's main measures and assembles the whole bike from them. Front, Rear, Fork and
 * Crankcase are each described once, and the frame, chain, mudguards and sissy bar take their
 * positions from them. Body joins the mechanical parts and the steering inside Detail.At, each
 * with its own share, and adds the bodywork beside them. Parts that come in pairs are drawn on the
 * right and mirrored by BothSides, while those on the middle line or on one side are left single.
 */
namespace Drennick.Content.Bikes;

/// <summary>A rigid show chopper in candy purple and flames: endless chrome forks, high bars and a towering V-twin.</summary>
public sealed partial class Chopper() : BikeRecipe(eBike.Monda_CT6000)
{
    static Paint Candy => Paint.Lacquer(0x54149A, flake: 0.4f);

    /// <summary>
    /// Spokes stays at 0, so this wheel is laced with wire, and it keeps the default single disc. Z
    /// must stay positive and the rear's negative, because Wheel.TakeOff tells turning parts apart
    /// by the sign of z.
    /// </summary>
    static readonly Wheel Front = new(Z: 1.2f, Radius: 0.355f, Width: 0.095f, RimRadius: 0.285f)
    {
        Rim = Paint.Chrome,
        Calliper = Paint.Chrome,
        CalliperAngle = 190,
    };

    static readonly Wheel Rear = new(Z: -0.78f, Radius: 0.335f, Width: 0.25f, RimRadius: 0.215f)
    {
        Rim = Paint.Chrome,
        Wall = Paint.Plastic(0xF0ECE0),
        Spokes = 9,
        SpokeSweep = 32,
        SpokeWidth = 0.034f,
        Discs = 0,
    };

    /// <summary>
    /// Reads Front.Axle as it is created, so it must stay below Front. The axle and the top are
    /// 0.73 apart along z and 0.755 in height, a rake of about 44 degrees.
    /// </summary>
    static readonly Fork Fork = new(Front.Axle, Top: new(0, 1.11f, 0.47f))
    {
        Radius = 0.021f,
        Spread = 0.115f,
        Tubes = Paint.Chrome,
        Clamps = Paint.Chrome,
    };

    /// <summary>
    /// Banks is empty because Engine stands its own cylinders on the crank.
    /// </summary>
    static readonly Motor Crankcase = new(Crank: new(0, 0.3f, 0.1f), Banks: [])
    {
        Size = 1.15f,
        Case = Finishes.Satin,
        Barrels = Finishes.Gold,
        Covers = Paint.Chrome,
    };

    protected override EngineVoice Voice => EngineVoice.VTwin;
    protected override int Gears => 5;
    protected override Vector2 PitchRange => new(0.55f, 1.15f);
    protected override float EyeHeight => 1.27f;
    protected override Vector3 Angles => new(-7, 2.5f, 9.5f);

    /// <summary>
    /// The steering is built about its own origin, so it is scaled first and only then moved to
    /// just above Fork.Top; the other way round, the scaling would shift its place too.
    /// </summary>
    protected override Shape Body() =>
    [
        Detail.At(0.88f, () => Shape.Join(Front.Build(), Rear.Build(), Fork.Build(), Engine(), Frame(), Pipes(), Drive())),
        Tank(), Mudguards(), Saddle(), SissyBar(), Chin(), HeadLamp(), ForkShrouds(),
        Detail.At(0.5f, () => Steering(ShowBars) + Clocks()).Scaled(0.9f).Moved(Fork.Top + new Vector3(0, 0.03f, -0.03f)),
    ];

    /// <summary>
    /// The radius swells from 0.027 to 0.036 at t = 0.3, then shrinks to 0.015, which is thinner
    /// than the fork's 0.021, so the upper end vanishes into the tube.
    /// </summary>
    static Shape ForkShrouds() => Shape.Tube([Fork.At(0.36f), Fork.At(0.43f), Fork.At(0.49f), Fork.At(0.74f)],
        t => 0.036f - 0.03f * Math.Abs(t - 0.3f), 16).Moved(Fork.Spread, 0, 0).BothSides().Painted(Paint.Chrome);

    /// <summary>
    /// The barrels lean about the origin, so Vee has to come before the move to the crank. The
    /// caps' outer faces lie at 0.123 + 0.008 = 0.131, only just beyond the 0.13 that Badged asks
    /// for; set further in, they would lose their lettering.
    /// </summary>
    static Shape Engine() =>
    [
        Crankcase.Build(), Cylinders.Barrel(0.45f, Finishes.Satin).Scaled(1.1f).Vee(23).Moved(Crankcase.Crank),
        AirCleaner(), Shape.Box(0.07f, 0.26f, 0.14f, 0.02f, 1).Moved(0, 0.56f, 0.1f).Painted(Finishes.Satin),
        Shape.Box(0.06f, 0.13f, 0.09f, 0.025f).Moved(-0.11f, 0.65f, 0.1f).Painted(Paint.Chrome),
        Shape.Beam(new(0, 0.66f, 0.1f), new(0, 0.86f, 0.11f), 0.02f, 0.06f).Painted(Paint.Chrome),
        Shape.Rod(new(-0.125f, 0.52f, -0.27f), new(0.125f, 0.52f, -0.27f), 0.088f, 0.025f, 24).Painted(Paint.Chrome),
        Hardware.Cap(new(0.123f, 0.52f, -0.27f), Vector3.UnitX, 0.055f, 0.008f).Painted(Candy).BothSides()
            .Badged(Bodywork.Lettering("1800", new(-0.27f, 0.52f), 0.036f), Finishes.Gold, beyond: 0.13f),
    ];

    /// <summary>
    /// Built upright along y, then pointed to the right, where its tip reaches x = 0.13 + 0.095 =
    /// 0.225.
    /// </summary>
    static Shape AirCleaner() => Shape.Join(
        Shape.Rod(new(0, -0.1f, 0), default, 0.03f).Painted(Paint.Alloy),
        Hardware.Bellows(default, new(0, 0.035f, 0), 0.066f, 3, 0.1f).Painted(Finishes.Gold),
        Shape.Lathe([new(0, 0.033f), new(0.078f, 0.033f), new(0.076f, 0.045f), new(0.055f, 0.06f), new(0.02f, 0.07f),
            new(0, 0.095f)])
            .Painted(Paint.Chrome)).Pointed(Vector3.UnitX).Moved(0.13f, 0.64f, 0.1f);

    static Shape Frame()
    {
        // The side tubes share these points with the spine and each other, so their ends meet. At
        // x = 0.175 the axle ends clear the rear tyre, whose half width is 0.125.
        Vector3 neck = new(0, 1.02f, 0.49f), saddle = new(0, 0.62f, -0.3f), axle = Rear.Axle.AtX(0.175f);
        Shape side =
        [
            Hardware.Pipe([new(0.012f, 0.94f, 0.57f), new(0.07f, 0.6f, 0.44f), new(0.1f, 0.14f, 0.38f), new(0.13f, 0.14f, -0.36f),
                axle], 0.019f, 0.12f),
            Hardware.Pipe([saddle, new(0.16f, 0.55f, -0.45f), axle], 0.017f),
            Shape.Rod(axle.AtX(0.155f), axle.AtX(0.195f), 0.04f, 0.008f, 16),
        ];
        Shape spine =
        [
            Hardware.Pipe([neck, new(0, 0.86f, 0.1f), saddle, new(0, 0.14f, -0.37f)], 0.024f),
            Shape.ExtrudeX(Outline.Polygon(new(0.47f, 1.04f), new(0.6f, 0.92f), new(0.51f, 0.78f), new(0.33f, 0.93f)), 0.04f,
                0.01f),
        ];
        return (side.BothSides() + spine).Painted(Candy)
            + Shape.Cone(axle, axle.AtX(0.25f), 0.026f).BothSides().Painted(Paint.Chrome);
    }

    /// <summary>
    /// The headers run 0.02 past the inlets of the tail pipes to hide the joints. A tail pipe
    /// starts at 0.04 * 0.7 = 0.028, just wider than the header's 0.027.
    /// </summary>
    static Shape Pipes() =>
    [
        Exhausts.Header([new(0.07f, 0.6f, 0.29f), new(0.16f, 0.52f, 0.41f), new(0.2f, 0.21f, 0.3f), new(0.235f, 0.205f, -0.3f)],
            Paint.Chrome, 0.027f),
        Exhausts.Header([new(0.07f, 0.6f, -0.08f), new(0.19f, 0.52f, -0.13f), new(0.225f, 0.3f, -0.1f),
            new(0.235f, 0.295f, -0.3f)],
            Paint.Chrome, 0.027f),
        Ducts.Slashed(new(0.235f, 0.205f, -0.28f), new(0.27f, 0.25f, -0.86f), 0.04f, 0.7f, Paint.Chrome, Finishes.Gold),
        Ducts.Slashed(new(0.235f, 0.295f, -0.28f), new(0.275f, 0.335f, -0.7f), 0.04f, 0.7f, Paint.Chrome, Finishes.Gold),
    ];

    /// <summary>
    /// The primary cover's two arcs change over at 85 degrees, where a straight edge touches both
    /// circles: the cosine is (0.115 - 0.085) / 0.34. New radii or centres need a new angle.
    /// </summary>
    static Shape Drive() =>
    [
        Chassis.Chain(Crankcase.Output, Rear, Finishes.Gold, 0.12f),
        Shape.ExtrudeX(Outline.Polygon([.. Spline.Arc(new(0.12f, 0.3f), 0.085f, -85, 85, 8),
            .. Spline.Arc(new(-0.22f, 0.3f), 0.115f, 85, 275, 8)]), 0.06f, 0.022f, 3).Moved(-0.175f, 0, 0).Painted(Paint.Chrome),
        Hardware.Cap(new(-0.203f, 0.3f, -0.21f), -Vector3.UnitX, 0.075f, 0.012f).Painted(Candy),
        Hardware.Cap(new(-0.203f, 0.3f, 0.11f), -Vector3.UnitX, 0.045f, 0.012f).Painted(Finishes.Gold),
        Shape.Box(new(-0.08f, 0.17f, -0.39f), new(0.08f, 0.5f, -0.2f), 0.025f).Painted(Finishes.Satin),
        Shape.Rod(new(-0.15f, 0.3f, 0.44f), new(0.15f, 0.3f, 0.44f), 0.012f).Painted(Paint.Chrome),
        Chassis.Footrests(new(0.15f, 0.3f, 0.44f)), Chassis.SideStand(new(-0.12f, 0.15f, 0.05f)),
    ];
}

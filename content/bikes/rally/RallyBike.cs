/*
 * Puts the rally bike together and holds the data its parts are measured from: paints, wheels,
 * fork and engine. Body is the entry point and joins the running gear built here with the panels
 * and the steering. Frame, Exhaust and RearEnd build the metalwork, and the last two ask the
 * engine and the rear wheel for their connection points. Moving Twin or Rear therefore carries the
 * near ends of the header and chain along, while points written as plain numbers stay put.
 */
namespace Drennick.Content.Bikes;

/// <summary>A big desert twin in white, blue and orange: a navigation tower, long tanks, gold rims and alloy panniers.</summary>
public sealed partial class RallyBike() : BikeRecipe(eBike.CannonFR)
{
    static Paint White => Paint.Lacquer(0xF0F1F2);
    static Paint Blue => Paint.Lacquer(0x1746B0, flake: 0.15f);
    static Paint Orange => Paint.Lacquer(0xFF6414);
    static Paint Black => Paint.Plastic(0x1E2024);

    /// <summary>
    /// Has to come before Rear and Fork, which read it as they are initialised in written order.
    /// </summary>
    static readonly Wheel Front = new(Z: 0.8f, Radius: 0.36f, Width: 0.105f, RimRadius: 0.268f)
    {
        Tread = Tread.Blocks,
        Rim = Finishes.Gold,
        Discs = 2,
        DiscRadius = 0.15f,
        Calliper = Blue,
    };

    /// <summary>
    /// A changed copy of Front: the block tread, gold rim and blue calliper are kept, while size,
    /// position and brakes are replaced.
    /// </summary>
    static readonly Wheel Rear = Front with
    {
        Z = -0.77f,
        Radius = 0.345f,
        Width = 0.16f,
        RimRadius = 0.232f,
        Discs = 1,
        DiscRadius = 0.12f,
        CalliperAngle = 80
    };

    static readonly Fork Fork = new(Front.Axle, Top: new(0, 1.09f, 0.43f))
    {
        UpsideDown = true,
        Radius = 0.023f,
        Spread = 0.105f,
        Tubes = Finishes.Gold,
    };

    /// <summary>
    /// One bank with two cylinders side by side, leaning by 22. Exhaust and RearEnd read its port
    /// and output, so check both after changing the crank position or the size.
    /// </summary>
    static readonly Motor Twin = new(Crank: new(0, 0.42f, 0.08f), Banks: [22], Abreast: 2)
    {
        Size = 1.08f,
        Finned = false,
        Case = Finishes.Satin,
        Barrels = Finishes.Gunmetal,
        Covers = Finishes.Titanium,
    };

    protected override EngineVoice Voice => EngineVoice.VTwin;
    protected override Vector2 PitchRange => new(0.8f, 1.65f);
    protected override Vector3 Angles => new(-8, 3, 12);

    /// <summary>
    /// The steering has its origin at the bar clamp, so it is lifted from the fork top by the riser
    /// height: 1.09 + 0.06 puts it at y = 1.15, and z becomes 0.4.
    /// </summary>
    protected override Shape Body() =>
    [
        Detail.At(0.74f, () =>
            Shape.Join(Front.Build(), Rear.Build(), Fork.Build(), Twin.Build(), Frame(), Exhaust(), RearEnd())),
        Bodywork.Mudguard(Front, 48, 140, 0.03f, 0.05f).Painted(Blue), Tank(), Flanks(), Tower(), Seat(), Tail(), Luggage(),
        Detail.At(0.45f, Steering).Moved(Fork.Top + new Vector3(0, RiserHeight, -0.03f)),
    ];

    static Shape Frame()
    {
        var skid = Outline.Rounded([new(0.36f, 0.52f), new(0.29f, 0.28f), new(-0.2f, 0.25f), new(-0.22f, 0.32f), new(0.1f, 0.35f),
            new(0.24f, 0.52f)], 0.04f);
        // Three slanted slots, each 0.04 further forward and 0.012 higher than the last, painted
        // over the alloy of the skid plate.
        var slots = Region.Side([.. Enumerable.Range(0, 3)
            .Select(i => Outline.Rectangle(0.016f, 0.055f).Turned(-30).Moved(0.16f + i * 0.04f, 0.345f + i * 0.012f))]);
        // One side of the frame. The main tube starts close to the centre at the steering head and
        // spreads to x = 0.145, so its mirrored half passes round the engine.
        Shape tubes =
        [
            Hardware.Pipe([new(0.02f, 1, 0.42f), new(0.13f, 0.76f, -0.05f), new(0.145f, 0.6f, -0.24f),
                new(0.135f, 0.33f, -0.22f)], 0.021f, 0.1f),
            Hardware.Pipe([new(0.145f, 0.52f, -0.24f), new(0.125f, 0.85f, -0.78f)], 0.014f),
            Hardware.Pipe([new(0.135f, 0.71f, -0.12f), new(0.135f, 0.68f, -0.5f)], 0.012f),
        ];
        var crashBar = Hardware.Pipe([new(0.12f, 0.42f, 0.26f), new(0.26f, 0.52f, 0.33f), new(0.295f, 0.72f, 0.4f),
            new(0.27f, 0.62f, 0.12f), new(0.13f, 0.6f, 0.02f)], 0.0125f);
        // The skid plate is extruded to its full width and is not mirrored. The radiator is turned
        // before it is moved, since turning it afterwards would swing it away from its place.
        return
        [
            tubes.BothSides().Painted(Orange), crashBar.BothSides().Painted(Paint.Alloy),
            Shape.ExtrudeX(skid, 0.29f, 0.02f).Painted(Paint.Alloy).Painted(Finishes.Hollow, slots),
            Motor.Radiator(0.34f, 0.26f).Turned(10, 0, 0).Moved(0, 0.75f, 0.38f),
        ];
    }

    /// <summary>
    /// The header runs from the engine's port to z = -0.48, past the silencer's start at -0.44, so
    /// the joint is covered. The pipe is not mirrored and stays on the side where x is positive.
    /// </summary>
    static Shape Exhaust() =>
        Exhausts.Header([Twin.Port(1), new(0.12f, 0.56f, 0.33f), new(0.185f, 0.4f, 0.15f), new(0.19f, 0.33f, -0.22f),
            new(0.19f, 0.45f, -0.48f)], Finishes.Titanium, 0.023f)
        + Exhausts.Silencer(new(0.19f, 0.43f, -0.44f), new(0.21f, 0.61f, -0.98f), 0.052f, Finishes.Titanium, Black, tall: 1.3f,
            squareness: 2.8f);

    /// <summary>
    /// Swingarm and chain both take Rear, which keeps them in line with the wheel. The stand is on
    /// the side opposite the silencer.
    /// </summary>
    static Shape RearEnd() =>
    [
        Chassis.Swingarm(new(0, 0.44f, -0.23f), Rear, 0.085f, Paint.Alloy),
        Chassis.Chain(Twin.Output, Rear, Finishes.Gold, 0.11f),
        Chassis.Shock(new(0, 0.42f, -0.36f), new(0, 0.76f, -0.26f), White, 0.04f),
        Chassis.Footrests(new(0.18f, 0.39f, -0.19f)), Chassis.SideStand(new(-0.14f, 0.32f, -0.18f)),
    ];
}

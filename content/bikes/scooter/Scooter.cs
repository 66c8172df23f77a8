/*
 * Describes the scooter to BikeRecipe: its voice, gears and angles, and in Body the whole model,
 * joined from static methods that return one part apiece. Parts are placed in bike coordinates in
 * metres, x to the right, y up and z forward. The shield, horn and glove box take their depth from
 * ShieldLine, so reshaping that line moves all three. ShieldCurve bends the shield and the box
 * alike.
 */
namespace Drennick.Content.Bikes;

/// <summary>The first bike: a round-hipped town scooter in mint and cream with a tan saddle.</summary>
public sealed partial class Scooter() : BikeRecipe(eBike.Hardy_EZ02)
{
    /// <summary>How sharply the leg shield curves back towards its edges.</summary>
    const float ShieldCurve = 1.35f;

    static Paint Mint => Paint.Lacquer(0x46B4A4);
    static Paint Cream => Paint.Lacquer(0xE8DFC8);
    static Paint Tan => Paint.Leather(0x9A5A2E);

    /// <summary>
    /// The suspension's lower ends follow this wheel's axle, but the mudguard and the upper mounts
    /// have fixed coordinates and must be moved by hand if Z changes.
    /// </summary>
    static readonly Wheel Front = new(Z: 0.66f, Radius: 0.245f, Width: 0.11f, RimRadius: 0.16f)
    {
        Spokes = 5,
        SpokeSplit = 26,
        SpokeWidth = 0.018f,
        DiscRadius = 0.1f,
        Wall = Paint.Plastic(0xEDE6D4),
    };

    /// <summary>
    /// Must stay below Front: static fields are initialised in textual order, and this one copies
    /// Front's radius, rim and spokes.
    /// </summary>
    static readonly Wheel Rear = Front with { Z = -0.64f, Width = 0.125f, Discs = 0 };
    static readonly Vector3 BarClamp = new(0, 1.03f, 0.35f);

    /// <summary>How far forward the middle of the leg shield is at each height.</summary>
    static readonly Func<float, float> ShieldLine =
        Spline.Ramp(new(0.24f, 0.27f), new(0.32f, 0.365f), new(0.48f, 0.44f), new(0.7f, 0.45f), new(0.95f, 0.39f));

    protected override EngineVoice Voice => EngineVoice.Single;
    protected override int Gears => 4;
    protected override Vector2 PitchRange => new(0.8f, 1.5f);
    protected override Vector3 Angles => new(-8, 3, 11);

    /// <summary>
    /// The steering parts go in as a lambda, so they are built inside Detail.At and not before it.
    /// They are laid out about the clamp, and one move by BarClamp then places them all.
    /// </summary>
    protected override Shape Body() =>
    [
        Front.Build(), Rear.Build(), FrontSuspension(), FrontMudguard(), LegShield(), Floor(), Haunches(), Saddle(), Rack(),
        Drive(),
        Detail.At(0.7f, () => Shape.Join(Headset(), Bars.Controls(), Mirrors(), SpeedMount.Place(Clock.AtRest()),
            RevMount.Place(RevClock.AtRest()))).Moved(BarClamp), Lights(),
        Chassis.SideStand(new(-0.12f, 0.22f, -0.15f)),
    ];

    static Shape LegShield()
    {
        var halfWidth = Spline.Ramp(new(0.24f, 0.235f), new(0.55f, 0.265f), new(0.8f, 0.245f), new(0.9f, 0.2f),
            new(0.95f, 0.08f));
        // Maps u from 0..1 to -1..1, so the surface spans both edges and needs no mirroring.
        var shield = Shape.Surface(14, 22, (u, v) => At(2 * u - 1, v)).Facing(Vector3.UnitZ).Painted(Mint)
            .Thickened(0.016f, Cream.Shaded(0.88f));
        // Samples the right edge at the same 22 steps as the surface, so the chrome tube follows
        // its rows, then runs along the top to the middle. BothSides supplies the left half.
        Vector3[] edge = [.. Enumerable.Range(0, 23).Select(i => At(1, i / 22f)), At(0.5f, 1), At(0, 1)];
        var horn = Shape.Loft([Cowl(0.5f, 0.17f, 0.2f), Cowl(0.62f, 0.14f, 0.135f), Cowl(0.8f, 0.11f, 0.09f),
            Cowl(0.95f, 0.1f, 0.06f)]).Painted(Mint);
        // Placed by a ray cast backwards from z = 1 onto the horn, so the slots follow its shape.
        // They sit at heights 0.66, 0.684, 0.708 and 0.732, sunk 4 mm so that 6 mm of their 20 mm
        // depth stands out.
        var slot = Shape.Box(0.055f, 0.008f, 0.02f, 0.004f, 1);
        return
        [
            shield, horn,
            Shape.Tube([.. edge.Select(p => p - Vector3.UnitZ * 0.007f)], 0.011f, 8).BothSides().Painted(Paint.Chrome),
            Shape.Many(4, i => slot.Moved(horn.Touch(new(0.001f, 0.66f + i * 0.024f, 1), -Vector3.UnitZ)
                .Position - Vector3.UnitZ * 0.004f)).Painted(Paint.Chrome),
            Shape.Ellipsoid(0.02f, 0.026f, 0.008f).Turned(-22, 0, 0)
                .Moved(horn.Touch(new(0.001f, 0.85f, 1), -Vector3.UnitZ).Position).Painted(Cream),
            GloveBox(),
            Shape.Ellipsoid(0.04f, 0.02f, 0.014f).Turned(0, 28, 14).Moved(0.175f, 0.74f, 0.405f).BothSides()
                .Painted(Finishes.Amber),
        ];

        Vector3 At(float across, float up)
        {
            // Packs the rows closer towards the top, where the width shrinks fastest. Halfway up
            // the grid, 0.5 * 1.3 = 0.65 gives y of about 0.70 instead of 0.595, while 0 and 1
            // still land on the ends.
            var y = float.Lerp(0.24f, 0.95f, up * (1.6f - 0.6f * up));
            var x = across * halfWidth(y);
            // At the widest half-width, 0.265, the edge lies about 95 mm behind the middle.
            return new(x, y, ShieldLine(y) - ShieldCurve * x * x);
        }

        // The ring's back lies 45 mm behind the shield line whatever the reach, which roots the
        // horn in the shield. Its front lies reach - 0.015 ahead.
        static Vector3[] Cowl(float y, float width, float reach) =>
            Outline.Superellipse(width, reach + 0.03f, 2.5f, 20).Moved(0, ShieldLine(y) + reach / 2 - 0.03f).AtY(y);
    }

    static Shape GloveBox()
    {
        var lid = Outline.Rectangle(0.26f, 0.2f, 0.04f).Moved(0, 0.68f);
        var box = Shape.Loft([Plan(0.5f, 0.2f, 0.06f), Plan(0.58f, 0.36f, 0.11f), Plan(0.8f, 0.36f, 0.12f),
            Plan(0.86f, 0.3f, 0.08f)], 3, dome: 0.012f);
        // The box bends by the same x-squared rule as the shield, so it hugs the curve. The lid is
        // a 4 mm painted line, and the z limit keeps it off the box's forward face.
        return
        [
            box.Deformed(p => p - Vector3.UnitZ * ShieldCurve * p.X * p.X).Painted(Mint)
                .Painted(Mint.Shaded(0.4f), Region.Front(lid, lid.Grown(-0.004f)) & Region.Z(to: 0.34f)),
            Hardware.Cap(new(0, 0.75f, 0.305f), -Vector3.UnitZ, 0.013f, 0.01f, 12).Painted(Paint.Chrome),
            TopClamp.Ignition(Paint.Leather(0xD8261C)).Turned(-35, 0, 0).Moved(0.095f, 0.875f, 0.34f),
            Instruments.Legend("Pipit", 0.02f, Cream).Turned(62, 0, 0).Moved(-0.088f, 0.876f, 0.33f),
        ];

        // Depth grows towards the rider: the front stays 12 mm behind the shield line, since the
        // centre shifts by half the depth.
        static Vector3[] Plan(float y, float width, float depth) =>
            Outline.Superellipse(width, depth, 3).Moved(0, ShieldLine(y) - 0.012f - depth / 2).AtY(y);
    }

    static Shape FrontMudguard()
    {
        var guard = Shape.Hull(
        [
            new(0.4f, 0.3f, 0.43f, 0.13f, 2.4f, 0.1f), new(0.5f, 0.33f, 0.54f, 0.21f, 2.5f, 0.2f),
            new(0.66f, 0.37f, 0.575f, 0.225f, 2.5f, 0.22f), new(0.8f, 0.39f, 0.535f, 0.18f, 2.4f, 0.22f),
            new(0.88f, 0.4f, 0.475f, 0.11f, 2.2f, 0.2f),
        ], dome: 0.025f).Painted(Mint);
        var crest = Shape.Ellipsoid(0.008f, 0.02f, 0.07f, 12).Painted(Paint.Chrome);
        return guard + crest.OnTopOf(guard, 0, 0.76f);
    }

    /// <summary>
    /// Deliberately not mirrored: the bent link runs down the left and the shock stands on the
    /// right, with the axle rod reaching past both.
    /// </summary>
    static Shape FrontSuspension() =>
    [
        Hardware.Pipe([new(0, 0.56f, 0.56f), new(-0.085f, 0.45f, 0.62f), new(-0.085f, 0.24f, 0.74f), Front.Axle.AtX(-0.085f)],
            0.018f, 0.04f).Painted(Paint.Alloy),
        Chassis.Shock(Front.Axle + new Vector3(0.1f, 0, -0.01f), new(0.085f, 0.47f, 0.6f), Paint.Lacquer(0xD8261C), 0.021f),
        Shape.Rod(Front.Axle.AtX(-0.1f), Front.Axle.AtX(0.11f), 0.016f, 0.004f).Painted(Paint.Alloy),
    ];

    static Shape Floor() =>
    [
        Shape.ExtrudeY(Outline.Rounded(Outline.Symmetric(new(0.235f, 0.22f), new(0.235f, -0.18f), new(0.17f, -0.36f)), 0.03f),
            0.045f, 0.016f)
            .Subdivided(0.12f).Moved(0, 0.205f, 0).Painted(Mint),
        Shape.Box(0.016f, 0.012f, 0.34f, 0.005f, 1).Moved(0.095f, 0.252f, 0.02f).Repeated(4, new(0.036f, 0, 0)).BothSides()
            .Painted(Paint.Rubber),
        Shape.Sweep(Spline.Through([new(0, 0.24f, -0.25f), new(0, 0.245f, 0.15f), new(0, 0.34f, 0.3f),
            new Vector3(0, 0.56f, 0.375f)]),
            Outline.Superellipse(0.13f, 0.1f, 3, 16)).Painted(Cream),
        Hardware.Pipe([new(0.235f, 0.24f, 0.195f), new(0.238f, 0.232f, -0.18f), new(0.175f, 0.232f, -0.35f)], 0.011f, sides: 8)
            .BothSides().Painted(Paint.Chrome),
    ];
}

/*
 * Shapes the whole motorcycle for the view from outside. Body joins the parts that the methods
 * below it build, all in one set of coordinates: x across, y up and z towards the front wheel. The
 * wheels, fork and engine are static fields, from which other parts take their fixing points.
 * Paint goes on in layers, a later coat covering an earlier one within its region, so the order of
 * the Painted calls matters.
 */
namespace Drennick.Content.Bikes;

/// <summary>A finned twin in racing green and gold, with a bullet fairing, wire wheels and a humped seat.</summary>
public sealed partial class CafeRacer() : BikeRecipe(eBike.Thunderstorm_PR)
{
    /// <summary>
    /// The paints are properties, not fields, because field initializers such as that of Bars use
    /// them, and C# sets no order between the static fields of a partial class's separate
    /// declarations.
    /// </summary>
    static Paint Green => Paint.Lacquer(0x175A30, flake: 0.2f);
    static Paint Ivory => Paint.Lacquer(0xEDE4CB);
    static Paint Pinstripe => Paint.Lacquer(0xDDAA44, flake: 0.3f);
    static Paint Oxblood => Paint.Leather(0x6A2A20);

    static readonly Wheel Front = new(Z: 0.73f, Radius: 0.325f, Width: 0.11f, RimRadius: 0.232f)
    {
        Rim = Paint.Chrome,
        DiscRadius = 0.155f,
        Calliper = Finishes.Gold,
    };

    /// <summary>
    /// Keeps the front wheel's radius, rim and calliper finish; a change to those in Front changes
    /// both wheels.
    /// </summary>
    static readonly Wheel Rear = Front with
    {
        Z = -0.71f,
        Width = 0.155f,
        RimRadius = 0.22f,
        DiscRadius = 0.11f,
        CalliperAngle = 250
    };

    /// <summary>
    /// Top is also where Body puts the handlebars, so moving it takes the bars, dials and mirrors
    /// along.
    /// </summary>
    static readonly Fork Fork = new(Front.Axle, Top: new(0, 0.955f, 0.43f)) { Gaiters = true, Clamps = Paint.Alloy };

    static readonly Motor Twin = new(Crank: new(0, 0.345f, 0.09f), Banks: [9], Abreast: 2)
    {
        Size = 1.1f,
        Case = Finishes.Cast,
        Covers = Paint.Chrome,
    };

    protected override EngineVoice Voice => EngineVoice.Twin;
    protected override int Gears => 5;

    /// <summary>
    /// Detail.At is given functions, so the parts are built while it runs. The bars are built about
    /// their own origin and must be scaled before they are moved, or their place at the top of the
    /// fork would be scaled too.
    /// </summary>
    protected override Shape Body() =>
    [
        Detail.At(0.8f, () => Shape.Join(Front.Build(), Rear.Build(), Fork.Build(), Frame(), Twin.Build(), Pipes(), RearEnd())),
        Bodywork.Mudguard(Front, 58, 150, 0.016f, 0.035f).Painted(Paint.Chrome), Tank(), SeatAndHump(), Fairing(),
        Detail.At(0.5f, () => Shape.Join(Bars.ClipOns(Clamp.Leg), Bars.Controls(), Mirrors(),
            SpeedMount.Place(Clock.AtRest()), RevMount.Place(RevClock.AtRest()))).Scaled(0.88f)
                .Moved(Fork.Top + new Vector3(0, -0.015f, 0)),
    ];

    /// <summary>
    /// Gives the tubes of one side, which BothSides mirrors. The seat rail ends at x = 0, so that
    /// its two halves meet behind the seat.
    /// </summary>
    static Shape Frame() => Shape.Join(
        Hardware.Pipe([new(0.01f, 0.84f, 0.44f), new(0.1f, 0.36f, 0.3f), new(0.11f, 0.185f, 0.22f), new(0.125f, 0.185f, -0.22f),
            new(0.135f, 0.42f, -0.3f), new(0.11f, 0.74f, -0.16f)], 0.015f, 0.09f),
        Hardware.Pipe([new(0.01f, 0.82f, 0.44f), new(0.11f, 0.742f, 0), new(0.115f, 0.742f, -0.9f), new(0, 0.742f, -0.91f)],
            0.014f, 0.1f),
        Hardware.Pipe([new(0.135f, 0.4f, -0.3f), new(0.115f, 0.735f, -0.62f)], 0.013f)).BothSides().Painted(Finishes.PianoBlack);

    /// <summary>
    /// The header starts at the engine's port and follows it, but the other points are fixed. It
    /// runs to z = -0.38 and the megaphone starts at -0.36, an overlap that hides the joint.
    /// </summary>
    static Shape Pipes() => Shape.Join(
        Exhausts.Header([Twin.Port(1), new(0.11f, 0.61f, 0.36f), new(0.15f, 0.3f, 0.36f), new(0.175f, 0.2f, 0.16f),
            new(0.19f, 0.21f, -0.24f), new(0.195f, 0.245f, -0.38f)], Paint.Chrome, 0.021f),
        Exhausts.Megaphone(new(0.195f, 0.24f, -0.36f), new(0.22f, 0.39f, -0.95f), 0.055f, Paint.Chrome)).BothSides();

    static Shape Tank()
    {
        // The sections run from the rear to the front, beginning at z = -0.2, where the seat ends.
        var tank = Shape.Hull(
        [
            new(-0.2f, 0.752f, 0.865f, 0.19f, 3, 0.12f), new(-0.1f, 0.75f, 0.925f, 0.235f, 3.2f, 0.02f),
            new(0.06f, 0.745f, 0.955f, 0.32f, 3.2f, 0.12f), new(0.22f, 0.745f, 0.96f, 0.335f, 3.2f, 0.14f),
            new(0.31f, 0.765f, 0.945f, 0.25f, 2.8f, 0.12f),
        ], dome: 0.04f);
        // Drawn from the side, as z and y.
        var knee = Outline.Smooth([new(-0.17f, 0.79f), new(-0.14f, 0.86f), new(0.1f, 0.895f), new(0.26f, 0.865f),
            new(0.24f, 0.795f), new(0.04f, 0.782f)], 4);
        // Striped has to come first, as it paints the whole panel green. The knee patch grown by
        // 0.006 is painted gold and then the patch itself black, which leaves a gold border 0.006
        // wide.
        return Striped(tank, above: 0.85f).Painted(Pinstripe, Region.Side(knee.Grown(0.006f)))
            .Painted(Finishes.PianoBlack, Region.Side(knee))
            .Painted(Pinstripe, Bodywork.Lettering("Tinmouth", new(0.1f, 0.84f), 0.038f))
            + Bodywork.FillerCap(0.04f, Paint.Chrome).OnTopOf(tank, 0, 0.2f);
    }

    /// <summary>Green, with the ivory band and its gold lines that run from the nose to the tail.</summary>
    static Shape Striped(Shape panel, float above) => panel.Painted(Green)
        .Painted(Pinstripe, (Region.X(0.042f, 0.048f) | Region.X(-0.048f, -0.042f)) & Region.Y(from: above))
        .Painted(Ivory, Region.X(-0.034f, 0.034f) & Region.Y(from: above));

    static Shape SeatAndHump()
    {
        var seat = Shape.Hull([new(-0.63f, 0.75f, 0.87f, 0.22f, 3), new(-0.56f, 0.75f, 0.82f, 0.265f, 4),
            new(-0.38f, 0.75f, 0.812f, 0.26f, 4),
            new(-0.2f, 0.75f, 0.83f, 0.2f, 3.5f)], dome: 0.015f, steps: 3, sides: 20).Painted(Oxblood);
        // Reaches forward to z = -0.615 while the seat starts at -0.63, so the two overlap and no
        // gap shows.
        var hump = Shape.Hull([new(-0.93f, 0.755f, 0.83f, 0.16f, 2.8f, 0.2f), new(-0.8f, 0.75f, 0.905f, 0.235f, 3, 0.22f),
            new(-0.66f, 0.75f, 0.925f, 0.255f, 3, 0.22f), new(-0.615f, 0.75f, 0.915f, 0.25f, 3, 0.22f, -0.03f)], dome: 0.025f,
            steps: 3);
        // Has the same centre as the number lettered on it below; move both together.
        var roundel = Outline.Superellipse(0.135f, 0.1f).Moved(-0.74f, 0.825f);
        // The calls bind before the plus sign, so the pleats mark only the seat, and the roundel
        // and number only the hump.
        return seat.Painted(Oxblood.Shaded(0.5f), Bodywork.Pleats(-0.56f, -0.24f, 0.04f) & Region.Y(from: 0.785f))
            + Striped(hump, above: 0.8f).Painted(Ivory, Region.Side(roundel))
            .Painted(Finishes.PianoBlack, Bodywork.Lettering("4", new(-0.74f, 0.825f), 0.062f));
    }

    static Shape Fairing()
    {
        var bullet = Shape.Loft(
        [
            new Station(0.3f, 0.68f, 1.15f, 0.43f, 2.3f, 0.2f).Ring(32),
            new Station(0.5f, 0.7f, 1.11f, 0.39f, 2.2f, 0.17f).Ring(32),
            new Station(0.65f, 0.74f, 1.015f, 0.29f, 2.1f, 0.06f).Ring(32),
            new Station(0.735f, 0.775f, 0.955f, 0.18f, 2).Ring(32),
        ], 5, dome: null);
        // Gives the z of the fairing's rear edge at a height: 0.33 at y = 0.75 and 0.49 at 0.91.
        // The region below takes that value minus the point's z, which is negative ahead of the
        // edge.
        var cutBack = Spline.Ramp(new(0.68f, 0.56f), new(0.75f, 0.33f), new(0.84f, 0.34f), new(0.91f, 0.49f), new(1, 0.5f),
            new(1.15f, 0.42f));
        // The part above y = 1 becomes the tinted screen and the rest the painted shell. The gold
        // line from 0.992 up therefore trims the shell just under the screen.
        var (screen, shell) = Region.Y(from: 1).Split(bullet.Only(Region.Where(p => cutBack(p.Y) - p.Z)));
        // The lamp's height of 0.865 is the middle of the foremost section, which spans 0.775 to
        // 0.955, and its z lies just ahead of that section.
        return
        [
            Striped(shell, above: 0.9f).Painted(Pinstripe, Region.Y(from: 0.992f) | Region.Y(0.8f, 0.806f))
                .Thickened(0.005f, Finishes.Satin),
            screen.Painted(Finishes.Tinted()), Lamps.Round(0.088f, Finishes.Satin).Moved(0, 0.865f, 0.737f),
        ];
    }

    /// <summary>
    /// The swingarm, chain and mudguard are built from Rear, so they follow the wheel. The tail
    /// light is narrower than its chrome cap and set 0.01 further back, so that it stands out of a
    /// chrome ring.
    /// </summary>
    static Shape RearEnd()
    {
        var cover = Outline.Rounded([new(-0.2f, 0.72f), new(-0.55f, 0.72f), new(-0.31f, 0.47f)], 0.06f);
        return
        [
            Chassis.Swingarm(new(0, 0.37f, -0.27f), Rear, 0.045f, Finishes.PianoBlack),
            Chassis.Chain(Twin.Output, Rear, Paint.Steel),
            Chassis.Shock(new(0.145f, 0.36f, -0.66f), new(0.135f, 0.73f, -0.56f), Paint.Chrome).BothSides(),
            Shape.ExtrudeX(cover, 0.22f, 0.016f).Painted(Green)
                .Painted(Pinstripe, Bodywork.Lettering("865", new(-0.345f, 0.64f), 0.045f)),
            Bodywork.Mudguard(Rear, 45, 135, 0.04f).Painted(Finishes.Satin),
            Chassis.Footrests(new(0.17f, 0.37f, -0.33f)), Chassis.SideStand(new(-0.125f, 0.19f, -0.12f)),
            Hardware.Cap(new(0, 0.79f, -0.94f), -Vector3.UnitZ, 0.032f, 0.025f).Painted(Paint.Chrome),
            Hardware.Cap(new(0, 0.79f, -0.95f), -Vector3.UnitZ, 0.026f, 0.026f).Painted(Finishes.TailLight),
            Lamps.Indicators(new(0.165f, 0.735f, -0.87f), -1, Paint.Chrome), Lamps.Plate(new(0, 0.68f, -0.94f), "DK 865"),
        ];
    }
}

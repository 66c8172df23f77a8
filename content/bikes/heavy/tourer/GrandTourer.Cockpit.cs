/*
 * Builds the rider's view of the tourer: chrome bars in front of a fixed fairing with two dials, a
 * map and speakers. Furnish puts only the steering and arms on the bars; mirrors, console, fairing
 * and dash stay with the frame. AddFairing derives its lower rows and the foot of the windscreen
 * from one sill line. The returned dashboard holds the two live needles, while the map is a still
 * picture.
 */
using SkiaSharp;

namespace Drennick.Content.Bikes;

public sealed partial class GrandTourer
{
    const float DialSpread = 0.148f;

    static readonly Handlebar Bars = new(Grip: new(0.36f, -0.005f, -0.08f))
    {
        Sweep = 20,
        Droop = 5,
        Tube = Paint.Chrome,
        Levers = Paint.Chrome,
        Trim = Paint.Chrome,
    };

    static readonly Rider Rider = new(Glove: Paint.Leather(0x7A5232), Trim: Paint.Leather(0x3C281A),
        Sleeve: Paint.Matte(0x5A5E66))
    {
        FingersOnLever = 0,
    };

    /// <summary>
    /// OnBars is false, so the dash does not turn with the steering.
    /// </summary>
    static readonly Mount Dash = new(new(0, 0.055f, 0.13f), Tilt: 24, OnBars: false);

    static readonly Dial Clock = new(0.064f, Top: 180, Step: 30, "km/h")
    {
        MarksToAStep = 3,
        Face = Color.Hex(0x0E1420),
        Accent = Color.Hex(0x7CC4F0),
    };

    /// <summary>
    /// Keeps the size and colours of Clock and must stay below it. Marks fall every 500 rpm here,
    /// and every 30 / 3 = 10 km/h on Clock.
    /// </summary>
    static readonly Dial RevClock = Clock with { Top = 7, Step = 1, RedFrom = 6, MarksToAStep = 2, Caption = "rpm × 1000" };

    protected override Dashboard Furnish(Cockpit cockpit)
    {
        cockpit.Eye = new(0, 0.315f, -0.8f);
        cockpit.OnBars(Steering(), Bars.Arms(Rider));
        cockpit.OnFrame(Mirrors(), Console());
        AddFairing(cockpit);

        var map = Outline.Rectangle(0.13f, 0.095f, 0.008f);
        cockpit.On(Dash, Fascia(), Speaker().BothSides(), Instruments.Frame(map, Paint.Chrome).Moved(0, 0.012f, 0),
            Instruments.TellTales(new(0.022f, 0)).Moved(0, -0.053f, 0));
        cockpit.Display(Dash.Shifted(0, 0.012f), map, RouteMap());
        // The third value of Shifted brings a dial towards the eye, whereas Z in Moved points away
        // from it; DashAtRest therefore uses -0.004 for the same offset.
        return new CockPit_Honda_Gold_Wing
        {
            SpeedPin = cockpit.Speedometer(Dash.Shifted(-DialSpread, 0, 0.004f), Clock),
            RPMPin = cockpit.RevCounter(Dash.Shifted(DialSpread, 0, 0.004f), RevClock),
        };
    }

    static void AddFairing(Cockpit cockpit)
    {
        Vector3[] sill = [new(0, 0.115f, 0.22f), new(0.2f, 0.105f, 0.2f), new(0.37f, 0.06f, 0.15f), new(0.46f, -0.04f, 0.06f),
            new(0.46f, -0.2f, -0.08f)];
        // Knee and foot come from the sill point by point, so the three rows keep equal counts and
        // the sill is the one to edit. Its first point, (0, 0.115, 0.22), becomes (0, -0.084,
        // 0.12) at the knee and (0, -0.3, 0.02) at the foot.
        Vector3[] knee = [.. sill.Select(point => new Vector3(point.X * 0.8f, point.Y * 0.4f - 0.13f, point.Z - 0.1f))];
        Vector3[] foot = [.. sill.Select(point => new Vector3(point.X * 0.4f, -0.3f, point.Z - 0.2f))];
        cockpit.OnFrame(Bodywork.Shell([sill, knee, foot], 2).Facing(new(0, 1, -1)).Painted(Trim),
            Bodywork.Beading(sill, 0.026f).Painted(Burgundy), Bodywork.Beading(knee, 0.007f).Painted(Champagne));
        // The glass stands on the first three sill points, so it keeps to the edge of the fairing
        // when they move. The top row has one point for each of them.
        cockpit.Windscreen(sill[..3], [new(0, 0.2f, 0.2f), new(0.18f, 0.192f, 0.185f), new(0.31f, 0.15f, 0.15f)],
            Finishes.Tinted(0x7A98B0, 0.1f), Paint.Lacquer(0xB4C4D4));
    }

    static Shape Fascia()
    {
        var face = Outline.Rounded(Outline.Symmetric(new(0.215f, 0.08f), new(0.25f, 0), new(0.21f, -0.08f)), 0.05f, 4);
        return Instruments.Pod(face, Finishes.PianoBlack, 0.07f) + Instruments.Frame(face.Grown(-0.004f), Champagne, 0.009f);
    }

    /// <summary>
    /// Seven slats, for i from -3 to 3, are 0.004 high and 0.011 apart. They are wider than the
    /// disc, which Only cuts down to them. Turning precedes moving, so the speaker turns in place.
    /// </summary>
    static Shape Speaker() => Shape.Join(
        Instruments.Pod(Outline.Circle(0.043f), Finishes.Hollow), Instruments.Frame(Outline.Circle(0.04f), Paint.Chrome),
        Shape.Card(Outline.Circle(0.04f)).Only(Region.Front([.. Enumerable.Range(-3, 7)
            .Select(i => Outline.Rectangle(0.1f, 0.004f).Moved(0, i * 0.011f))])).Painted(Paint.Steel))
        .Turned(0, 18, 0).Moved(0.31f, -0.02f, -0.025f);

    /// <summary>The top of the tank, with the keys of the radio and the heated seats.</summary>
    static Shape Console()
    {
        var keypad = new Mount(new(0, -0.04f, -0.135f), Tilt: 62);
        var key = Shape.Box(0.026f, 0.02f, 0.008f, 0.003f, 1).Painted(Paint.Plastic(0x50535A))
            + Shape.Card(0.012f, 0.003f).Moved(0, 0.003f, -0.0045f).Painted(Paint.Lamp(0x8CD0FF, 0.6f));
        var panel = Outline.Rectangle(0.21f, 0.075f, 0.02f);
        // The repeats give four keys, at X 0.048 and 0.079 and Y 0.014 and -0.014, and BothSides
        // makes them eight. The inner knob is 0.014 deep against 0.012, so it stands proud of the
        // chrome.
        return Tank().Scaled(1.1f, 1, 0.8f).Moved(0, -1.025f, -0.37f) + keypad.Place(
        [
            Instruments.Pod(panel, Finishes.PianoBlack), Instruments.Frame(panel, Champagne),
            key.Moved(0.048f, 0.014f, 0).Repeated(2, new(0.031f, 0, 0)).Repeated(2, new(0, -0.028f, 0)).BothSides(),
            Hardware.Cap(default, -Vector3.UnitZ, 0.024f, 0.012f).Painted(Paint.Chrome),
            Hardware.Cap(default, -Vector3.UnitZ, 0.016f, 0.014f).Painted(Trim),
        ]);
    }

    static Shape Steering()
    {
        var badge = Outline.Rounded(Outline.Symmetric(new(0.088f, 0.024f), new(0.068f, -0.024f)), 0.014f);
        // The path starts at X 0, so the mirrored halves meet in the middle. The sweep below
        // shrinks its section from 1.1 to 0.65 on the way to the grip.
        var arm = Spline.Rounded([new(0, -0.045f, 0.01f), new(0.11f, -0.04f, 0.01f), Bars.FromGrip(-0.16f),
            Bars.FromGrip(-0.1f)], 0.04f);
        return
        [
            Shape.Sweep(arm, Outline.Superellipse(0.05f, 0.032f, 3, 12), t => 1.1f - 0.45f * t).BothSides().Painted(Paint.Alloy),
            Shape.Cone(new(0, -0.2f, 0.05f), new(0, -0.05f, 0.01f), 0.07f, 0.045f, 16).Painted(Finishes.Satin),
            new Mount(new(0, -0.028f, -0.022f), Tilt: 42).Place([Instruments.Pod(badge, Burgundy, 0.05f, 0.004f),
                Instruments.Frame(badge.Grown(-0.002f), Paint.Chrome), Instruments.Legend("Longmere", 0.019f, Champagne)]),
            Bars.Controls(),
        ];
    }

    static Shape Mirrors()
    {
        var glass = Outline.Rounded([new(-0.07f, -0.04f), new(0.06f, -0.034f), new(0.075f, 0.03f), new(-0.06f, 0.042f)], 0.024f);
        Vector3 at = new(0.51f, 0.125f, 0.14f), root = new(0.33f, 0.01f, 0.36f);
        // The housing runs from just behind the glass, at 1.1 times its size, to a root at 0.8.
        // All three slices come from one outline, so their points pair up in the loft.
        var wing = Shape.Loft([Slice(at + new Vector3(0, 0, 0.008f), 1.1f),
            Slice(at + new Vector3(-0.025f, -0.015f, 0.08f), 1.15f),
            Slice(root, 0.8f)], 3, dome: null).Painted(Burgundy)
            .Painted(Finishes.Amber, Region.Z(0.17f, 0.27f) & Region.Y(0.085f, 0.1f) & Region.X(from: 0.46f));
        return new Mirror(glass, at, Burgundy) { Stalk = Burgundy }.Build(new Vector3(0.42f, 0.08f, 0.24f)) + wing.BothSides();

        // The outline is rotated about its own origin before the centre is added, so the tilt does
        // not displace the slice.
        Vector3[] Slice(Vector3 centre, float size) =>
            [.. glass.Scaled(size, size).AtZ(0).Select(point => centre + Rotations.Euler(6, 16, 0).Rotate(point))];
    }

    static Shape DashAtRest() => Shape.Join(Fascia(), Clock.AtRest().Moved(DialSpread, 0, -0.004f).BothSides(),
        Shape.Card(0.13f, 0.095f).Painted(Paint.Lamp(0x1C4868, 0.3f))).Scaled(0.85f).Moved(0, -0.02f, 0.01f);

    /// <summary>
    /// The picture matches the map window at 2000 pixels a metre: 0.13 becomes 260 and 0.095
    /// becomes 190. Later calls paint over earlier ones, so water and park come first and the
    /// banner last.
    /// </summary>
    static Picture RouteMap() => new Picture(260, 190, (_, _) => Color.Hex(0x18283A)).Drawn(canvas =>
    {
        using SKPaint lake = Ink.Fill(Color.Hex(0x1C5484)), park = Ink.Fill(Color.Hex(0x1E4A3A)), arrow = Ink.Fill(Color.White),
            street = Ink.Line(Color.Hex(0x4A5C72), 4), route = Ink.Line(Color.Hex(0xF0B840), 10),
                banner = Ink.Fill(Color.Hex(0x0A121C));
        // Centre and radii, not corners: the oval spans X -60 to 80, so its left part is cut off
        // and the cross streets start at its right-hand limit.
        canvas.DrawOval(10, 130, 70, 90, lake);
        canvas.DrawRoundRect(170, 100, 110, 60, 14, 14, park);
        for (var i = 0; i < 4; i++)
        {
            canvas.DrawLine(80, 55 + i * 42, 260, 40 + i * 42, street);
            canvas.DrawLine(92 + i * 48, 0, 84 + i * 54, 190, street);
        }
        // The route ends at Y 30, beneath the banner that reaches down to 36, so it seems to run
        // on out of sight.
        canvas.DrawPoints(SKPointMode.Polygon, [new(130, 190), new(130, 105), new(150, 70), new(205, 30)], route);
        canvas.DrawVertices(SKVertexMode.Triangles, [new(130, 128), new(147, 168), new(113, 168)], null, arrow);
        canvas.DrawRect(0, 0, 260, 36, banner);
        canvas.Write("128 km", 130, 18, 20, Color.White, Ink.Narrow);
    });
}

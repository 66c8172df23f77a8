/*
 * Builds what the rider of the rally bike sees, and the bars that the outside view shares. Furnish
 * is the entry point: it hands shapes to the cockpit, either on the bars or on the frame, lays out
 * the dash, and returns the needle and the texts that change while riding. Coordinates here start
 * at the bar clamp, not at the ground, so parts taken from the bike are shifted first. Readout and
 * RoadBook draw the fixed pictures behind the two windows. The dash windows, dial and digits are
 * placed relative to Dash and follow it when it moves.
 */
using SkiaSharp;

namespace Drennick.Content.Bikes;

public sealed partial class RallyBike
{
    /// <summary>
    /// Ties three places together: the length of the risers, the drop of the top clamp beneath the
    /// bars, and the height at which Body sets the steering above the fork. Change it here alone,
    /// or the bars part from the clamp.
    /// </summary>
    const float RiserHeight = 0.06f;

    static readonly Handlebar Bars = new(Grip: new(0.355f, 0.02f, -0.025f))
    {
        Sweep = 10,
        Droop = 0,
        Tube = Finishes.Titanium,
        Trim = Paint.Metallic(0xF06A1C)
    };

    static readonly Rider Rider = new(
        Glove: Paint.Leather(0x2C3038), Trim: Paint.Plastic(0xF26A1C), Sleeve: Paint.Matte(0xA8A08C))
    {
        Armour = Finishes.Gunmetal,
    };
    /// <summary>
    /// Fixed to the frame, so the dash does not turn with the bars.
    /// </summary>
    static readonly Mount Dash = new(new(0, 0.052f, 0.12f), Tilt: 24, OnBars: false);

    static readonly Dial RevClock = new(0.058f, Top: 10, Step: 2, "× 1000")
    {
        RedFrom = 8.5f,
        Accent = Color.Hex(0x2C78F0),
        Needle = Color.Hex(0xFF6414),
        Bezel = Finishes.Gunmetal,
        Typeface = Ink.Racing,
    };

    protected override Dashboard Furnish(Cockpit cockpit)
    {
        cockpit.OnBars(Steering(), Bars.Arms(Rider), Bars.Cables(new(0, -0.1f, 0.08f)),
            new TopClamp(0.108f, Finishes.Satin, Finishes.Gold, Paint.Metallic(0x2C60D0)).Build().Moved(0, -RiserHeight, 0.005f));
        // Brings the tank from bike to cockpit coordinates. Its section at y = 1.09 and z = 0.2
        // lands at -0.025 and -0.23, just below and behind the bars.
        cockpit.OnFrame(Tank().Moved(0, -1.115f, -0.43f));
        AddFairing(cockpit);

        // The two windows and the dial get their own shifted mounts, and the frame, picture and
        // digits of a window use the same one so that they stay together.
        var (readout, notes) = (Dash.Shifted(0, 0.004f), Dash.Shifted(0.133f, 0));
        // The sizes match the pictures shown in them: 0.122 by 0.09 against 272 by 200 pixels, and
        // 0.1 by 0.088 against 256 by 224. Change both or the drawing is stretched.
        var (lcd, window) = (Outline.Rectangle(0.122f, 0.09f, 0.008f), Outline.Rectangle(0.1f, 0.088f, 0.005f));
        var plate = Outline.Rounded(Outline.Symmetric(new(0.08f, 0.074f), new(0.19f, 0.062f), new(0.21f, -0.04f),
            new(0.15f, -0.07f)), 0.025f);
        cockpit.On(Dash, Instruments.Pod(plate, Finishes.Satin).Subdivided(0.04f),
            Instruments.TellTales(new(0.018f, 0), 0.004f).Moved(0, 0.063f, 0.001f));
        cockpit.On(readout, Instruments.Frame(lcd, Finishes.PianoBlack));
        cockpit.On(notes, Instruments.Frame(window, Bars.Trim), Hardware.Bellows(new(0.056f, 0.024f, -0.006f),
            new(0.072f, 0.024f, -0.006f), 0.011f, 2).Repeated(2, new(0, -0.048f, 0)));
        cockpit.Display(readout, lcd, Readout());
        cockpit.Display(notes, window, RoadBook());
        // The needle and digits made here are handed over through the dashboard's fields. The gear
        // starts with the text "1".
        return new CockPit_Yamaha_YZF_R6
        {
            RPMPin = cockpit.RevCounter(Dash.Shifted(-0.136f, 0, 0.004f), RevClock),
            Speed_Txt = cockpit.Digits(readout.Shifted(-0.021f, 0.01f), 0.037f, Color.White),
            Gear_Txt = cockpit.Digits(readout.Shifted(0.043f, 0.01f), 0.028f, Color.Hex(0x101828), text: "1"),
        };
    }

    static void AddFairing(Cockpit cockpit)
    {
        Vector3[] sill = [new(0, 0.05f, 0.26f), new(0.15f, 0.04f, 0.22f), new(0.245f, -0.01f, 0.15f), new(0.29f, -0.1f, 0.05f),
            new(0.27f, -0.15f, -0.12f)];
        // Derives the lower edge from the sill, point for point: (0.29, -0.1, 0.05) becomes
        // (0.145, -0.22, 0.035). The shell thus narrows downwards and gains a row of equal length
        // whenever the sill changes.
        Vector3[] foot = [.. sill.Select(point => new Vector3(point.X * 0.5f, -0.22f, point.Z * 0.7f))];
        // The inside is turned up and back, towards the rider. On the beading, blue covers orange
        // below -0.05, so orange is left from there up to -0.03.
        cockpit.OnFrame(Bodywork.Shell([sill, foot], 2).Facing(new(0, 1, -1)).Painted(Black),
            Bodywork.Beading(sill, 0.024f).Painted(White).Painted(Orange, Region.Y(to: -0.03f))
                .Painted(Blue, Region.Y(to: -0.05f)));
        cockpit.OnFrame(Shoulder().BothSides());
        // The screen stands on the first three sill points, matching the three points of its upper
        // edge.
        cockpit.Windscreen(sill[..3], [new(0, 0.152f, 0.2f), new(0.12f, 0.145f, 0.18f), new(0.205f, 0.105f, 0.15f)],
            Finishes.Tinted(0x6A88B0, 0.13f), Paint.Lacquer(0x9CB4D4));
    }

    /// <summary>The top of the right-hand tank, between the fork and the fairing.</summary>
    static Shape Shoulder()
    {
        var shoulder = Shape.Hull([new(-0.2f, -0.3f, -0.115f, 0.16f, 3), new(0, -0.3f, -0.095f, 0.15f, 3),
            new(0.1f, -0.3f, -0.075f, 0.09f, 3)], 0.02f, 3, 20)
            .Painted(White).Painted(Orange, Region.X(0.022f, 0.034f)).Painted(Blue, Region.X(from: 0.04f));
        var louvre = Shape.Box(0.045f, 0.006f, 0.011f, 0.003f, 1).Painted(Black);
        // The louvres are set on the shoulder while it is still round x = 0, at z = -0.01, 0.016
        // and 0.042. Moving first would put the hull away from the spot they look for.
        return (shoulder + Shape.Many(3, i => louvre.OnTopOf(shoulder, -0.014f, i * 0.026f - 0.01f))).Moved(0.225f, 0, 0);
    }

    /// <summary>
    /// Used by both views: Furnish puts it on the bars as it is, and Body moves it to the top of
    /// the fork. Its origin must therefore stay at the bar clamp.
    /// </summary>
    static Shape Steering()
    {
        var glass = Outline.Rounded([new(-0.06f, -0.015f), new(-0.02f, -0.038f), new(0.058f, -0.028f), new(0.064f, 0.036f),
            new(-0.04f, 0.034f)], 0.016f);
        return
        [
            Bars.Bar(), Handlebar.Risers(RiserHeight, Paint.Alloy), Bars.Controls(), Bars.HandGuards(White, Orange),
            Hardware.Cap(new(0, 0.008f, -0.004f), new(0, 1, -0.3f), 0.02f, 0.016f).Painted(Bars.Trim),
            new Mirror(glass, At: new(0.43f, 0.155f, 0.05f), Black)
                .Build(Bars.FromGrip(-0.118f, 0.01f, 0.02f), new(0.27f, 0.115f, 0.04f)),
        ];
    }

    static Picture Readout() =>
        new Picture(272, 200, (_, v) => Color.Lerp(Color.Hex(0x081020), Color.Hex(0x123068), v * v)).Drawn(canvas =>
    {
        using SKPaint pen = Ink.Line(Color.Hex(0x2C78F0), 3), badge = Ink.Fill(Color.Hex(0xE07020));
        // The badge is centred near (231, 78). The gear digit in Furnish, shifted by 0.043 and
        // 0.01 from the middle of the window, falls at about (232, 78), so the two must move
        // together.
        canvas.DrawRoundRect(200, 28, 62, 100, 10, 10, badge);
        canvas.DrawLine(14, 146, 258, 146, pen);
        canvas.Write("km/h", 98, 170, 21, Color.Hex(0xB8CCE8), Ink.Narrow);
        canvas.Write("GEAR", 230, 170, 17, Color.Hex(0xB8CCE8), Ink.Narrow);
    });

    /// <summary>The paper roll of a rally: for each turning its distance and a sketch of it.</summary>
    static Picture RoadBook() =>
        new Picture(256, 224, (_, v) => Color.Hex(0xC8C4B4).Shaded(0.72f + 0.28f * MathF.Sin(v * MathF.PI))).Drawn(canvas =>
    {
        var ink = Color.Hex(0x1A1C22);
        using SKPaint rule = Ink.Line(ink, 2), route = Ink.Line(ink, 7), marker = Ink.Fill(Color.Hex(0xE86A1C));
        // Marks the second of the three rows. It is drawn first so that the rules and the distance
        // stay visible on top.
        canvas.DrawRect(0, 75, 120, 75, marker);
        canvas.DrawLine(120, 0, 120, 224, rule);
        // Index counts rows from 0, so they start at 0, 75 and 150. A positive turn bends the
        // route to the right and a negative one to the left: -40 ends it at x = 148.
        foreach (var (row, (distance, turn)) in new[] { ("41.6", 38), ("43.2", -40), ("47.9", 14) }.Index())
        {
            var top = row * 75;
            canvas.DrawLine(0, top, 256, top, rule);
            canvas.Write(distance, 60, top + 37, 34, ink, Ink.Narrow);
            canvas.DrawPoints(SKPointMode.Polygon, [new(188, top + 66), new(188, top + 38), new(188 + turn, top + 18)], route);
            canvas.DrawLine(150, top + 46, 226, top + 30, rule);
            canvas.DrawCircle(188 + turn, top + 18, 5, route);
        }
    });
}

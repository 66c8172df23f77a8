/*
 * Builds what the rider sees from the saddle: bars, arms, tank top, and a rev counter between two
 * small windows. Furnish hangs each shape on the bars, the frame or a mount shifted from RevMount,
 * then returns the dashboard that holds the live needle and speed digits. Steering, RevMount and
 * RevClock also serve Body, so a change to any of them shows in both views.
 */
namespace Drennick.Content.Bikes;

public sealed partial class MuscleBike
{
    const float RiserHeight = 0.05f;

    static readonly Handlebar Bars = new(Grip: new(0.35f, 0.022f, -0.05f))
    {
        Sweep = 14,
        Tube = Finishes.PianoBlack,
        Levers = Brushed,
        Trim = Brushed,
    };

    static readonly Rider Rider = new(Glove: Paint.Leather(0x302E30), Trim: Paint.Leather(0xB0221C),
        Sleeve: Paint.Leather(0x2A282B));
    static readonly Mount RevMount = new(new(0, 0.068f, 0.09f));

    static readonly Dial RevClock = new(0.076f, Top: 10, Step: 1, "rpm × 1000")
    {
        RedFrom = 8.5f,
        MarksToAStep = 2,
        Face = Color.Hex(0xA8A8A4),
        Marks = Color.Hex(0x101114),
        Accent = Color.Hex(0x6A6C70),
        Needle = Color.Hex(0xE01C10),
        Typeface = Ink.Racing,
        Bezel = Brushed,
        Cup = Black,
    };

    protected override Dashboard Furnish(Cockpit cockpit)
    {
        cockpit.Eye = new(0, 0.29f, -0.82f);
        cockpit.OnBars(Steering(), Bars.Arms(Rider), Bars.Cables(new(0, -0.12f, 0.1f)),
            new TopClamp(0.115f, Brushed, Paint.Chrome, Red).Build().Moved(0, -RiserHeight, 0.005f));
        // Body uses Tank and Horns unmoved, in whole-bike coordinates. This shift brings them near
        // the origin of the bars, which Body puts at height 0.99 + 0.05 = 1.04 and Z 0.47 - 0.02 =
        // 0.45.
        cockpit.OnFrame((Tank().Scaled(1.15f, 1, 1) + Horns().Moved(0, 0.05f, 0.04f)).Moved(0, -1.05f, -0.43f));

        Mount readout = RevMount.Shifted(-0.142f, 0.002f), lamps = RevMount.Shifted(0.142f, 0.002f);
        var window = Outline.Rectangle(0.092f, 0.062f, 0.009f);
        cockpit.On(RevMount.Shifted(0, 0.002f, -0.003f), Instruments.Pod(Outline.Rectangle(0.41f, 0.086f, 0.025f), Black));
        cockpit.On(readout, Instruments.Frame(window, Brushed));
        cockpit.On(lamps, Instruments.Frame(window, Brushed), Instruments.TellTales(new(0.02f, 0), 0.0055f).Moved(0, -0.014f, 0),
            Instruments.Legend("BRAWLHORN", 0.013f, Paint.Lamp(0xE8E6E0, 0.2f)).Moved(0, 0.012f, 0));
        cockpit.Display(readout, window, Readout());
        return new CockPit_Yamaha_VMAX
        {
            RPMPin = cockpit.RevCounter(RevMount.Shifted(0, 0, 0.006f), RevClock),
            Speed_Txt = cockpit.Digits(readout.Shifted(0, 0.007f), 0.034f, Color.Hex(0xFF6A3C)),
        };
    }

    static Shape Steering() =>
    [
        Bars.Bar(), Handlebar.Risers(RiserHeight, Brushed), Bars.Controls(),
        new Mirror(Outline.Superellipse(0.12f, 0.07f, 3.2f), At: new(0.43f, 0.16f, 0.02f), Black) { Stalk = Brushed }
            .Build(Bars.FromGrip(-0.118f, 0.01f, 0.02f), new(0.275f, 0.125f, 0.015f)),
    ];

    /// <summary>
    /// The picture matches the window at 2000 pixels a metre: 0.092 becomes 184 and 0.062 becomes
    /// 124. Resize both together to keep the caption in proportion.
    /// </summary>
    static Picture Readout() => new Picture(184, 124, (_, v) => Color.Lerp(Color.Hex(0x140604), Color.Hex(0x38100A), v))
        .Drawn(canvas => canvas.Write("km/h", 92, 103, 19, Color.Hex(0xE86A44), Ink.Narrow));
}

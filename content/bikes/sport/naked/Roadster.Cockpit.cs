/*
 * Fits out the rider's view of the naked bike and hands back the moving parts of its dashboard.
 * Furnish puts some shapes on the bars and others on the frame, then adds the readout screen and
 * returns the rev needle with the speed and gear texts. Steering is shared with the outside view,
 * where Body passes it to Upright. Bars, Rider, Dash and RevClock are fixed settings, filled once.
 */
using SkiaSharp;
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

public sealed partial class Roadster
{
    /// <summary>
    /// Bars.Trim is also the paint of the top clamp's last part and is passed to the readout
    /// screen, so a new colour here reaches those too.
    /// </summary>
    static readonly Handlebar Bars = new(Grip: At(-25, 12, 335))
    {
        Sweep = 11,
        Tube = Finishes.Gunmetal,
        Trim = Paint.Metallic(0x2878F0),
    };

    static readonly Rider Rider = new(
        Glove: Paint.Leather(0x2A2E36), Trim: Paint.Plastic(0x38C8F8), Sleeve: Paint.Matte(0x1C3C8C))
    {
        Armour = Silver,
    };

    static readonly Mount Dash = new(At(105, 62), Tilt: 26);

    /// <summary>
    /// RedFrom is in the same thousands as Top and Step: the figures climb by 2 to 14, and red
    /// starts at 11.5, between 10 and 12.
    /// </summary>
    static readonly Dial RevClock = new(0.056f, Top: 14, Step: 2, "× 1000")
    {
        RedFrom = 11.5f,
        MarksToAStep = 2,
        Face = Color.Hex(0x081430),
        Accent = Color.Hex(0x28B8FF),
        Needle = Color.White,
        Bezel = Paint.Alloy,
        Typeface = Ink.Racing,
    };

    protected override Dashboard Furnish(Cockpit cockpit)
    {
        var mask = new Skin([(260, -40), (215, 70), (165, 128)], [(250, -45, 60), (200, 62, 105), (155, 118, 95)],
            [(200, -90, 130), (160, -10, 175), (125, 55, 178)], [(150, -170, 110), (110, -110, 150), (80, -50, 150)])
            .Formed(steps: 6);
        cockpit.OnBars(Steering(), Bars.Arms(Rider), Bars.Cables(At(80, -100)), mask.Panel(12, Blue),
            Lamps.Indicators(At(130, -85, 225)),
            new TopClamp(0.108f, Paint.Alloy, Finishes.Gold, Bars.Trim).Build().Moved(At(5, -45)));
        // The cockpit has its own origin, so body parts are shifted to it: the tank's front goes
        // from 360 to -5 and its top from 1035 to -5. The shrouds drop by 985 instead of 1040,
        // which leaves them 55 higher against the tank, and grow 12 per cent wider.
        cockpit.OnFrame(Tank().Moved(At(-365, -1040)),
            (Shrouds() + Slab(350, (420, 790), (300, 850), (0, 810), (0, 700), (400, 680)).Painted(Trim))
            .Scaled(1.12f, 1, 1).Moved(At(-365, -985)));

        // The digits are placed from readout and not from Dash, so shifting the readout carries
        // the screen, its drawing and both texts along.
        var (readout, clock) = (Dash.Shifted(0.058f, -0.003f), Dash.Shifted(-0.078f, 0, 0.008f));
        cockpit.AddScreen(readout, Screens.Figure((62, 40), (74, 0), (62, -40)), Color.Hex(0x0A3890), Bars.Trim, DrawReadout);
        return new CockPit_Yamaha_YZF_R6
        {
            RPMPin = cockpit.RevCounter(clock, RevClock),
            Speed_Txt = cockpit.Digits(readout.Shifted(-0.02f, 0.008f), 0.04f, Color.White),
            Gear_Txt = cockpit.Digits(readout.Shifted(0.044f, 0.008f), 0.032f, Color.Hex(0x50E4FF), text: "1"),
        };
    }

    static Shape Steering() =>
    [
        Bars.Bar(), Handlebar.Risers(0.045f, Finishes.Satin), Bars.Controls(),
        new Mirror(BladeGlass.Turned(8), At(50, 140, 410), Trim).Build(Bars.FromGrip(-0.118f, 0.01f, 0.02f), At(40, 90, 255)),
    ];

    /// <summary>
    /// Draws only what stays still; the numbers are separate texts. The captions line up with them
    /// by hand: "km/h" at -20 matches the speed's -0.02, and "GEAR" at 42 sits near the gear's
    /// 0.044.
    /// </summary>
    static void DrawReadout(SKCanvas canvas)
    {
        canvas.Rule(Color.Hex(0x38DCFF), 1.2f, new(-60, 19), new(16, 19), new(28, -34));
        canvas.Write("km/h", -20, 29, 9, Screens.Caption, Ink.Narrow);
        canvas.Write("GEAR", 42, 23, 8, Screens.Caption, Ink.Narrow);
    }
}

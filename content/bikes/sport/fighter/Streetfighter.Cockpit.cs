/*
 * Lays out the rider's view with two round clocks and a gear window between them. Furnish attaches
 * steering parts, arms and lamps to the bars, sets tank, scoops and frame behind, then returns the
 * moving pins and digits. Steering also serves Body, which pairs it with Clocks, a still copy of
 * the same dials.
 */
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

public sealed partial class Streetfighter
{
    static readonly Handlebar Bars = new(Grip: At(-15, 6, 345))
    {
        Sweep = 8,
        Tube = Finishes.Gunmetal,
        Levers = Finishes.Gunmetal,
        Trim = Paint.Metallic(0xF06A14),
    };

    static readonly Rider Rider = new(
        Glove: Paint.Leather(0x2C2A2A), Trim: Paint.Plastic(0xF06A14), Sleeve: Paint.Leather(0x34363A))
    {
        Armour = Carbon,
    };

    /// <summary>
    /// Dash comes first because the other two mounts are derived from it. Clock centres are 86 from
    /// the middle; less the 59 dial size, at least 27 stays free for the gear window, which needs
    /// 19 plus a margin of 3.
    /// </summary>
    static readonly Mount Dash = new(At(100, 66), Tilt: 28), SpeedMount = Dash.Shifted(-0.086f, 0),
        RevMount = Dash.Shifted(0.086f, 0);

    static readonly Dial Clock = new(0.059f, Top: 160, Step: 20, "km/h")
    {
        MarksToAStep = 2,
        Accent = Color.Hex(0xFF6408),
        Needle = Color.Hex(0xFF7A18),
        Bezel = Finishes.Gunmetal,
        Cup = Black,
    };

    /// <summary>
    /// Copying Clock, which must be declared above, keeps size, bezel, cup and marks per step
    /// matched. With the × 1000 caption, Top 9 means 9000 and red starts at 7500.
    /// </summary>
    static readonly Dial RevClock = Clock with
    {
        Top = 9,
        Step = 1,
        RedFrom = 7.5f,
        Caption = "× 1000",
        Face = Color.Hex(0xE07414),
        Marks = Color.Hex(0x14110E),
        Needle = Color.White,
    };

    protected override Dashboard Furnish(Cockpit cockpit)
    {
        var flyScreen = new Skin([(250, -20), (205, 80), (160, 138)], [(235, -20, 90), (190, 70, 110), (150, 122, 105)],
            [(180, -70, 175), (145, 0, 180), (115, 60, 170)])
            .Formed(steps: 6);
        cockpit.OnBars(Steering(), Bars.Arms(Rider), Bars.Cables(At(80, -100)), flyScreen.Panel(10, Orange),
            Lamps.Indicators(At(120, -100, 215)),
            Lamps.Round(0.075f, Black).Moved(At(230, -85, 85)).BothSides(),
            new TopClamp(0.108f, Finishes.Gunmetal, Finishes.Satin, Bars.Trim).Build().Moved(At(5, -45)));
        cockpit.OnFrame(Shape.Join(Tank(), Scoops(), Frame()).Moved(At(-385, -1028)));

        // Pod, frame and digits share this mount, so they move as one; the last offset lifts them
        // 12 clear of the larger pod.
        var gear = Dash.Shifted(0, -0.022f, 0.012f);
        var window = Screens.Figure((13, 19), (19, -19));
        cockpit.On(Dash, Instruments.Pod(Screens.Figure((70, 52), (70, -52)), Trim),
            Instruments.TellTales(new(0, 0.011f), 0.0035f).Moved(0, 0.026f, 0));
        cockpit.On(gear, Instruments.Pod(window.Grown(0.003f), Finishes.Hollow, 0.02f, 0.002f),
            Instruments.Frame(window, Bars.Trim, 0.003f));
        return new CockPit_Buell_XB12S
        {
            SpeedPin = cockpit.Speedometer(SpeedMount, Clock),
            RPMPin = cockpit.RevCounter(RevMount, RevClock),
            Gear_Txt = cockpit.Digits(gear, 0.027f, Color.Hex(0xFFB040), text: "1"),
        };
    }

    static Shape Steering() =>
    [
        Bars.Bar(), Handlebar.Risers(0.045f, Paint.Alloy), Bars.Controls(),
        new Mirror(Outline.Superellipse(0.105f, 0.066f, 2.8f), At(45, 128, 385), Black)
            .Build(Bars.FromGrip(-0.118f, 0.01f, 0.02f), At(35, 70, 250)),
    ];

    /// <summary>
    /// Scaling comes before the move, so the drop stays a full 15 instead of shrinking to 10.8. The
    /// clock centres close up from 86 to about 62 off the middle.
    /// </summary>
    static Shape Clocks() =>
        (SpeedMount.Place(Clock.AtRest()) + RevMount.Place(RevClock.AtRest())).Scaled(0.72f).Moved(At(0, -15));
}

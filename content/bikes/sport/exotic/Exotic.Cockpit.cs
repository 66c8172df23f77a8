/*
 * Builds the rider's view of the red bike: bars, arms, tank top, mirrors, fairing and a colour
 * screen. Furnish hands steering parts to OnBars and the rest to OnFrame, then adds the screen and
 * returns the live band and digits. Dash anchors screen, band and readouts, so shifting it moves
 * them together.
 */
using SkiaSharp;
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

public sealed partial class Exotic
{
    static readonly TopClamp Clamp = new(Spread: 0.112f, Plate: Paint.Alloy, Legs: Finishes.Gold, Caps: Finishes.Satin);
    static readonly Handlebar Bars = new(Grip: At(-20, -22, 298))
    {
        Sweep = 19,
        Droop = 9,
        Tube = Finishes.Satin,
        Levers = Bronze,
        Trim = Bronze,
        FluidPot = true,
    };

    static readonly Rider Rider = new(
        Glove: Paint.Leather(0x26262A), Trim: Paint.Plastic(0xE8E4DC), Sleeve: Paint.Leather(0xA81016))
    {
        Armour = Bronze,
    };

    static readonly Mount Dash = new(At(135, 58), Tilt: 25, OnBars: false);

    /// <summary>Rises steeply from the lower left corner and levels out along the top.</summary>
    static readonly RevBand Revs = new(t => new(-92 + 192 * t * (0.45f + 0.55f * t), 34 - 70 * MathF.Pow(1 - t, 4)), t =>
        9 + 7 * t, Top: 14,
        Color.White, Color.Hex(0xFFC020));

    protected override Dashboard Furnish(Cockpit cockpit)
    {
        cockpit.OnBars(Clamp.Build(), Bars.ClipOns(Clamp.Leg), Bars.Controls(), Bars.Cables(At(100, -100)), Bars.Arms(Rider));
        // The shift brings the outside tank into cockpit space: its crest at (170, 985) lands at
        // (-240, -7), just under the origin.
        cockpit.OnFrame(Tank().Moved(At(-410, -992)), Damper((-58, -36), Finishes.Gold),
            new Mirror(BladeGlass.Scaled(1.1f, 0.9f).Turned(5), At(150, 122, 415), Carbon) { Stalk = Carbon }
                .Build(At(205, -5, 250)));
        AddFairing(cockpit);

        cockpit.AddScreen(Dash, Screens.Figure((114, 55), (106, -40), (85, -55)), Color.Hex(0x48080C), Finishes.Gunmetal,
            DrawScreen);
        // The band's path gives (-92, -36) at t = 0, about (-22, 30) halfway and (100, 34) at the
        // end, thickening from 9 to 16. Keep it within the screen outline, which reaches 114
        // sideways.
        return new CockPit_Ducati_1199_Panigale_2012
        {
            gaugeRender = Revs.AddTo(cockpit, Dash),
            speed_txt = cockpit.Digits(Dash.Shifted(0.03f, -0.017f), 0.044f, Color.White, alignment: 1),
            gear_txt = cockpit.Digits(Dash.Shifted(0.078f, -0.014f), 0.036f, Color.Hex(0xFFC020), text: "1"),
        };
    }

    static void AddFairing(Cockpit cockpit)
    {
        var fairing = new Skin(
            [(120, -220), (100, -230, 70), (0, -250, 110), (-330, -300, 80)],
            [(230, 5), (185, -10, 150), (70, -85, 185), (-300, -210, 120)],
            [(260, 35), (205, 20, 175), (90, -60, 215), (-300, -195, 145)],
            [(300, 42), (250, 40, 240), (125, -40, 300), (-300, -200, 205)],
            [(380, -10), (290, -20, 300), (140, -105, 372), (-310, -290, 240)]).Solid(Trim, Carbon, Red)
            .Painted(Pearl, Stripe(9, (250, 60), (150, -70)) & Lane(225, 400));
        var screen = new Skin([(285, 40), (235, 120), (165, 160)], [(215, 12, 205), (160, 65, 190), (130, 112, 135)]);
        var slat = Shape.Box(0.046f, 0.006f, 0.012f, 0.003f, 1).Turned(0, 25, 0).Painted(Finishes.Hollow);
        // The slats are seated on the finished fairing, so it has to exist first. From i = 0 to 3
        // they step inward from 0.243 to 0.222 and back from 0 to -0.09.
        cockpit.OnFrame(fairing, Shape.Many(4, i => slat.OnTopOf(fairing, 0.243f - 0.007f * i, -0.03f * i)).BothSides(),
            Trellis(11, [(0, -115, 30), (-50, -125, 160), (-200, -160, 165)],
                [(20, -200, 40), (-110, -210, 150), (-250, -240, 160)]).Painted(Bronze));
        // Much fainter than the 0.6 tint used outside, since the rider looks through this glass.
        screen.Glaze(cockpit, Finishes.Tinted(0x50545C, 0.16f));
    }

    /// <summary>
    /// Canvas units are thousandths with y running down, whereas mount offsets are whole units with
    /// y up: the gear digit at (0.078, -0.014) has its label at (76, 42), below it.
    /// </summary>
    static void DrawScreen(SKCanvas canvas)
    {
        Revs.Number(canvas, 9, 9);
        canvas.Rule(Color.Hex(0xF02028), 1.4f, new(-72, 52), new(-66, 42), new(50, 42), new(60, -8), new(104, -8));
        canvas.Write("km/h", 42, 33, 7, Screens.Caption, Ink.Narrow);
        canvas.Write("GEAR", 76, 42, 7, Screens.Caption, Ink.Narrow);
        canvas.Write("SORVELLA", -10, 48.5f, 6.5f, Color.White, Ink.Racing);
    }
}

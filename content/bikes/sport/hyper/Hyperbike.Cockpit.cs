/*
 * Assembles the rider's view of the lime and graphite bike, with steering parts and arms on the
 * bars and tank, mirrors, fairing and wings on the frame. AddFairing makes panels of its own,
 * separate from Nose and Wings, so changes to those must be matched here by hand. DrawScreen
 * paints the fixed marks, while Furnish returns the moving band and digits.
 */
using SkiaSharp;
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

public sealed partial class Hyperbike
{
    static readonly Color Glow = Color.Hex(0xB4FF28);
    static readonly TopClamp Clamp = new(Spread: 0.118f, Plate: Graphite, Legs: Finishes.Gold, Caps: Lime);
    static readonly Handlebar Bars = new(Grip: At(-20, -22, 305))
    {
        Sweep = 18,
        Droop = 8,
        Tube = Carbon,
        Levers = Finishes.Gold,
        Trim = Finishes.Gold,
        FluidPot = true,
    };

    static readonly Rider Rider = new(
        Glove: Paint.Leather(0x2A2C30), Trim: Paint.Plastic(0xA6E610), Sleeve: Paint.Leather(0x3C4048))
    {
        Armour = Finishes.Gold,
    };

    /// <summary>
    /// With OnBars false the dash stays with the fairing instead of the steering; screen, band and
    /// digits are all placed from it.
    /// </summary>
    static readonly Mount Dash = new(At(135, 56), Tilt: 25, OnBars: false);

    /// <summary>An arch over the speed, from one lower corner to the other.</summary>
    static readonly RevBand Revs = new(t => Spline.Polar(1, 186 - 192 * t) * new Vector2(88, 74) - new Vector2(0, 36), _ =>
        13, Top: 16,
        Color.Hex(0x20E0A0), Color.Hex(0xD8FF20));

    protected override Dashboard Furnish(Cockpit cockpit)
    {
        cockpit.OnBars(Clamp.Build(), Bars.ClipOns(Clamp.Leg), Bars.Controls(), Bars.Cables(At(100, -100)), Bars.Arms(Rider));
        cockpit.OnFrame(Tank().Moved(At(-435, -955)), Damper((-58, -36), Finishes.Gold),
            new Mirror(BladeGlass.Scaled(1.25f, 0.85f).Turned(3), At(160, 125, 440), Graphite) { Stalk = Carbon }
                .Build(At(200, 15, 290)));
        AddFairing(cockpit);

        cockpit.AddScreen(Dash, Screens.Figure((62, 57), (150, 26), (168, -22), (140, -57)), Color.Hex(0x14300C), Finishes.Gold,
            DrawScreen);
        // The band sweeps from 186 degrees to -6: t = 0 falls near (-88, -44), t = 0.5 at (0, 38)
        // and t = 1 near (88, -44), which leaves the middle free for the speed. The gear digit
        // stands 129 to the right, outside the arch.
        return new CockPit_Ducati_1199_Panigale_2012
        {
            gaugeRender = Revs.AddTo(cockpit, Dash),
            speed_txt = cockpit.Digits(Dash.Shifted(0, -0.014f), 0.046f, Color.White),
            gear_txt = cockpit.Digits(Dash.Shifted(0.129f, -0.007f), 0.036f, Glow, text: "1"),
        };
    }

    static void AddFairing(Cockpit cockpit)
    {
        var fairing = new Skin(
            [(120, -220), (100, -230, 70), (0, -250, 110), (-330, -300, 80)],
            [(230, 5), (185, -5, 175), (70, -85, 205), (-300, -210, 120)],
            [(260, 35), (215, 28, 205), (100, -45, 262), (-300, -195, 150)],
            [(300, 42), (260, 42, 255), (135, -25, 335), (-300, -200, 210)],
            [(380, -10), (300, -20, 320), (140, -105, 400), (-310, -290, 250)])
            .Formed(chiselled: true);
        var wing = new Skin([(390, -35, 250), (170, -35, 330)], [(290, -60, 520), (170, -20, 530)]).Formed(steps: 3);
        // At 526 out, the plate stands between the wing tip's 520 and 530. Being a slab, it has to
        // be mirrored; the wing is a skin and does not.
        var endPlate = Slab(8, (310, -58), (150, 12), (165, -32), (280, -72)).Moved(At(0, 0, 526)).BothSides().Painted(Lime);
        var screen = new Skin([(285, 40), (240, 120), (175, 162)], [(235, 22, 222), (180, 75, 215), (145, 118, 165)]);
        // The skin is kept unpainted in its variable because the neon cord is drawn from the same
        // rows as the panels.
        cockpit.OnFrame(fairing.Solid(Trim, Carbon, Graphite, Lime), wing.Panel(8, Graphite), endPlate,
            fairing.Cord(2, 4, Neon));
        screen.Glaze(cockpit, Finishes.Tinted(0xA89440, 0.14f));
    }

    static void DrawScreen(SKCanvas canvas)
    {
        // The figures come from Revs itself, so they follow any change to its path. The other
        // marks are placed by hand in thousandths with y downward: GEAR at (129, 35) belongs under
        // the digit at (0.129, -0.007).
        Revs.Number(canvas, 9, 8);
        foreach (var side in (int[])[-1, 1]) canvas.Rule(Glow, 1.2f, new(side * 76, -42), new(side * 104, -18),
            new(side * 112, 50));
        canvas.Write("km/h", 0, 47, 8, Screens.Caption, Ink.Narrow);
        canvas.Write("GEAR", 129, 35, 7, Screens.Caption, Ink.Narrow);
        canvas.Write("X", -131, 7, 32, Glow, Ink.Racing);
        canvas.Write("ZEPHRAK", -131, 35, 7, Screens.Caption, Ink.Narrow);
    }
}

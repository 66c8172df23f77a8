/*
 * Builds what the rider sees on the racer and returns the needle and texts that the dashboard
 * moves. Furnish divides the shapes between the bars and the frame, lets AddFairing add the
 * bodywork ahead, then sets up the screen and instruments from Dash. Apart from the borrowed tank,
 * the shapes here are drawn straight in cockpit coordinates, whose origin is not the bike's, hence
 * the many negative heights.
 */
using SkiaSharp;
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

public sealed partial class Superbike
{
    /// <summary>
    /// Bars takes its Trim from Clamp.Caps, so Clamp has to be declared first. Furnish also sets
    /// the clip-ons by Clamp.Leg, which ties the bars to this spread.
    /// </summary>
    static readonly TopClamp Clamp = new(Spread: 0.11f, Plate: Finishes.Cast, Legs: Finishes.Gold,
        Caps: Paint.Metallic(0xD8202A));

    static readonly Handlebar Bars = new(Grip: At(-20, -18, 300))
    {
        Sweep = 17,
        Droop = 8,
        Tube = Finishes.Satin,
        Trim = Clamp.Caps,
        FluidPot = true,
    };

    static readonly Rider Rider = new(
        Glove: Paint.Leather(0xDCDEE2), Trim: Paint.Plastic(0xE0222E), Sleeve: Paint.Leather(0x0A7480))
    {
        Armour = Carbon,
    };

    static readonly Mount Dash = new(At(140, 52), Tilt: 26, OnBars: false);

    /// <summary>
    /// Top, Step and RedFrom share one scale in thousands: figures rise by 2 to 16, and red begins
    /// at 13.5.
    /// </summary>
    static readonly Dial RevClock = new(0.064f, Top: 16, Step: 2, "× 1000")
    {
        RedFrom = 13.5f,
        Face = Color.Hex(0xC4CACE),
        Marks = Color.Hex(0x12161E),
        Accent = Color.Hex(0x00A0B0),
        Needle = Color.Hex(0xF0222E),
        Bezel = Finishes.Gunmetal,
        Typeface = Ink.Racing,
    };

    protected override Dashboard Furnish(Cockpit cockpit)
    {
        cockpit.OnBars(Clamp.Build(), Bars.ClipOns(Clamp.Leg), Bars.Controls(), Bars.Cables(At(100, -100)), Bars.Arms(Rider));
        // The shift brings the tank's front from 395 to -5 and its top from 1000 to -12. Unlike
        // the roadster's, these mirrors go on the frame and not with the bars.
        cockpit.OnFrame(Tank().Moved(At(-400, -1012)), new Mirror(BladeGlass, At(150, 125, 400), Navy).Build(At(200, 8, 235)));
        AddFairing(cockpit);

        // The screen, tell-tales and digits hang from this one mount. The tell-tales are raised
        // 0.05, just clear of the screen's upper edge at 42 thousandths.
        var readout = Dash.Shifted(0.064f, -0.002f);
        cockpit.AddScreen(readout, Screens.Figure((68, 42), (68, -42)), Color.Hex(0x06444C), Finishes.PianoBlack, DrawReadout);
        cockpit.On(readout, Instruments.TellTales(new(0.018f, 0), 0.003f).Moved(0, 0.05f, 0));
        return new CockPit_Yamaha_YZF_R6
        {
            RPMPin = cockpit.RevCounter(Dash.Shifted(-0.074f, 0.004f, 0.008f), RevClock),
            Speed_Txt = cockpit.Digits(readout.Shifted(-0.017f, 0.009f), 0.042f, Color.White),
            Gear_Txt = cockpit.Digits(readout.Shifted(0.048f, 0.009f), 0.034f, Color.Hex(0x40F0E0), text: "1"),
        };
    }

    static void AddFairing(Cockpit cockpit)
    {
        // Five rows give four bands for the four paints. The lane from 245 to 400 holds the red
        // stripe to the outer part of the fairing.
        var fairing = new Skin(
            [(120, -220), (100, -230, 70), (0, -250, 110), (-330, -300, 80)],
            [(230, 15), (190, 0, 150), (70, -75, 225), (-300, -220, 130)],
            [(260, 45), (212, 32, 168), (95, -42, 255), (-300, -205, 160)],
            [(300, 52), (245, 45, 215), (125, -30, 312), (-300, -210, 205)],
            [(380, 0), (290, -10, 275), (140, -95, 372), (-310, -290, 240)]).Solid(Trim, Carbon, White, Teal)
            .Painted(Red, Stripe(16, (170, 30), (120, -120)) & Lane(245, 400));
        // The glass goes in by its own route: Glaze is given the cockpit itself, where the solid
        // parts pass through OnFrame.
        var screen = new Skin([(285, 50), (235, 125), (160, 165)], [(215, 25, 200), (165, 70, 195), (125, 100, 160)]);
        var duct = Shape.Tube(Points((200, -50, 130), (120, -85, 175), (0, -135, 175), (-120, -170, 150)), 0.035f)
            .Painted(Carbon);
        cockpit.OnFrame(fairing, duct.BothSides());
        screen.Glaze(cockpit, Finishes.Tinted(0x4A8898, 0.14f));
    }

    /// <summary>
    /// The slanting rule parts speed from gear. The captions are set by hand beneath the digits,
    /// "km/h" at -17 for the speed's -0.017 and "GEAR" at 46 for the gear's 0.048, so move them
    /// together.
    /// </summary>
    static void DrawReadout(SKCanvas canvas)
    {
        canvas.Rule(Color.Hex(0x00B8C8), 1.2f, new(-62, 20), new(62, 20));
        canvas.Rule(Color.Hex(0x00B8C8), 1.2f, new(33, -36), new(25, 36));
        canvas.Write("km/h", -17, 30, 9, Screens.Caption, Ink.Narrow);
        canvas.Write("GEAR", 46, 30, 8, Screens.Caption, Ink.Narrow);
    }
}

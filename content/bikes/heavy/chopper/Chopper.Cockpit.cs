/*
 * Furnishes the rider's view and supplies the handlebar parts that the whole bike shares with it.
 * Furnish sets the eye, hands the bars, arms and clamp to OnBars and a shortened tank to OnFrame,
 * then mounts two dials and returns their pins. Steering takes the bars as an argument because
 * Body calls it with ShowBars and Furnish with Bars. Static fields are set in the order they are
 * written, so each must stay below those it copies.
 */
namespace Drennick.Content.Bikes;

public sealed partial class Chopper
{
    /// <summary>
    /// Steering raises the bars on risers of this height and Furnish lowers the top clamp by the
    /// same amount, so the two stay in contact.
    /// </summary>
    const float RiserHeight = 0.04f;

    /// <summary>Full chrome would mirror the road behind the rider, and vanish against the road ahead.</summary>
    static Paint Polished => Paint.Chrome with { Metal = 0.62f };

    /// <summary>Lower than the showroom's, to keep the hands out of the next lanes.</summary>
    static readonly Handlebar Bars = new(Grip: new(0.375f, 0.1f, -0.1f))
    {
        Sweep = 16,
        Droop = 9,
        Tube = Polished,
        Levers = Paint.Chrome,
        Trim = Finishes.Gold,
    };

    static readonly Handlebar ShowBars = Bars with { Grip = new(0.36f, 0.27f, -0.2f) };

    static readonly Rider Rider = new(Glove: Paint.Leather(0x2E2A2C), Trim: Paint.Leather(0x8A6A40),
        Sleeve: Paint.Matte(0x34486A))
    {
        Armour = Paint.Chrome,
        FingersOnLever = 0,
    };

    /// <summary>
    /// The shift of 0.152 is twice 0.076, which puts the rev counter as far right as the
    /// speedometer is left. Dials of radius 0.066 then have a gap of 0.02 between them.
    /// </summary>
    static readonly Mount SpeedMount = new(new(-0.076f, 0.075f, 0.035f), Tilt: 22), RevMount = SpeedMount.Shifted(0.152f, 0);

    static readonly Dial Clock = new(0.066f, Top: 200, Step: 40, "km/h")
    {
        Face = Color.Hex(0x1A0C2C),
        Marks = Color.Hex(0xFFE8B0),
        Accent = Color.Hex(0xA050F0),
        Needle = Color.Hex(0xFF7418),
        Cup = Paint.Chrome,
    };

    /// <summary>
    /// Only what differs from Clock is set here; the scale counts thousands, so the red starts at
    /// 5000 rpm.
    /// </summary>
    static readonly Dial RevClock = Clock with { Top = 6, Step = 1, RedFrom = 5, Caption = "rpm × 1000", MarksToAStep = 2 };

    protected override Dashboard Furnish(Cockpit cockpit)
    {
        cockpit.Eye = new(0, 0.315f, -0.88f);
        cockpit.OnBars(Steering(Bars), Bars.Arms(Rider), Cable().BothSides(), Stalk().BothSides(),
            new TopClamp(0.135f, Polished, Paint.Chrome, Finishes.Gold).Build().Turned(-14, 0, 0)
                .Moved(0, -RiserHeight, 0.01f));
        cockpit.OnFrame(Teardrop(flameLength: 0.36f).Scaled(1.3f, 1, 0.8f).Turned(-27, 0, 0).Moved(0, -0.235f, -0.16f));
        return new CockPit_CafeRacer
        {
            SpeedPin = cockpit.Speedometer(SpeedMount, Clock),
            RPMPin = cockpit.RevCounter(RevMount, RevClock),
        };
    }

    /// <summary>
    /// AtX replaces the mount's negative x, so this stalk stands on the right and its mirror image
    /// carries the speedometer.
    /// </summary>
    static Shape Stalk() =>
        Shape.Cone(new(0.1f, -0.008f, 0.005f), SpeedMount.Shifted(0, -0.05f, -0.045f).Position.AtX(0.085f), 0.017f, 0.012f)
        .Painted(Paint.Chrome);

    static Shape Cable() => Hardware.Cable([Bars.FromGrip(-0.135f, 0, 0.03f), new(0.205f, 0.09f, 0.02f), new(0.2f, -0.02f, 0.07f),
        new(0.08f, -0.12f, 0.1f)]).Painted(Paint.Steel);

    static Shape Clocks() => (Clock with { Radius = 0.045f }).AtRest().Turned(35, 0, 0).Moved(0.056f, 0.05f, 0.04f).BothSides();

    static Shape Steering(Handlebar bars)
    {
        // This is the right half only; it starts at x = 0 so that its mirror image joins it
        // without a gap.
        Vector3[] hanger = [default, new(0.165f, 0, 0), bars.FromGrip(-0.185f), bars.FromGrip(-0.05f)];
        return
        [
            Shape.Tube(Spline.Rounded(hanger, 0.045f, 6), 0.015f, 14, dome: null).BothSides().Painted(bars.Tube),
            Handlebar.Risers(RiserHeight, Paint.Chrome), bars.Controls(),
            new Mirror(Outline.Smooth([new(-0.06f, -0.012f), new(0.02f, -0.036f), new(0.058f, 0), new(0.02f, 0.034f)]),
                At: bars.FromGrip(0.1f, 0.1f, 0.08f), Paint.Chrome) { Stalk = Paint.Chrome }
                .Build(bars.FromGrip(-0.118f, 0.01f, 0.02f), bars.FromGrip(-0.07f, 0.05f, 0.07f)),
        ];
    }
}

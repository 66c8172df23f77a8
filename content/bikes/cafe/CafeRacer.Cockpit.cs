/*
 * Furnishes the café racer as its rider sees it. The static fields describe the clamp, bars, rider
 * and dials, and Furnish builds them, adds the cowl, windscreen and tank, and returns the
 * component that holds the pins of the two dials. Body uses the bars, mounts and dials again for
 * the outside view, so a change to them shows in both.
 */
namespace Drennick.Content.Bikes;

public sealed partial class CafeRacer
{
    static readonly TopClamp Clamp = new(Spread: 0.112f, Plate: Paint.Metallic(0xD8D2C6, 0.5f), Legs: Paint.Chrome,
        Caps: Finishes.Gold);

    static readonly Handlebar Bars = new(Grip: new(0.305f, -0.006f, -0.005f))
    {
        Sweep = 16,
        Droop = 7,
        Tube = Paint.Chrome,
        Levers = Paint.Chrome,
        Grips = Oxblood,
        Trim = Paint.Alloy,
        FluidPot = true,
    };

    static readonly Rider Rider = new(Glove: Paint.Leather(0x35312F), Trim: Paint.Leather(0xC9B48C),
        Sleeve: Paint.Leather(0x52321F));
    /// <summary>
    /// The shift of 0.152 takes x from -0.076 to 0.076, so the dials sit evenly about the middle.
    /// RevMount has to come after SpeedMount, as static fields are set in the order they are
    /// written.
    /// </summary>
    static readonly Mount SpeedMount = new(new(-0.076f, 0.064f, 0.095f), Tilt: 30), RevMount = SpeedMount.Shifted(0.152f, 0);

    static readonly Dial Clock = new(0.064f, Top: 180, Step: 30, "km/h")
    {
        MarksToAStep = 3,
        Marks = Color.Hex(0xF0E6CC),
        Accent = Color.Hex(0xB88A34),
        Face = Color.Hex(0x101412),
        Cup = Paint.Chrome,
    };

    /// <summary>
    /// Counts in thousands, so red starts at 7500 rpm. With two marks to a step of 1, that falls on
    /// a mark. The size and colours come from Clock, which must be declared first.
    /// </summary>
    static readonly Dial RevClock = Clock with { Top = 9, Step = 1, RedFrom = 7.5f, MarksToAStep = 2, Caption = "rpm × 1000" };

    protected override Dashboard Furnish(Cockpit cockpit)
    {
        var bracket = Outline.Rounded(Outline.Symmetric(new(0.06f, 0.02f), new(0.075f, -0.03f), new(0.04f, -0.085f)), 0.015f);
        cockpit.OnBars(Clamp.Build(), Bars.ClipOns(Clamp.Leg), Bars.Controls(), Bars.Cables(new(0, -0.1f, 0.13f)),
            Bars.Arms(Rider), Mirrors());
        // Half the distance between the dials brings the pod to x = 0, midway between them.
        cockpit.On(SpeedMount.Shifted(0.076f, 0, -0.008f), Instruments.Pod(bracket, Finishes.Satin, 0.01f, 0.003f),
            Instruments.TellTales(new(0.014f, 0), 0.0045f).Moved(0, -0.052f, 0));

        var cowl = Bodywork.Shell(
        [
            [new(0, 0.045f, 0.25f), new(0.12f, 0.035f, 0.215f), new(0.21f, 0, 0.14f), new(0.255f, -0.045f, 0.07f)],
            [new(0, -0.05f, 0.33f), new(0.13f, -0.06f, 0.28f), new(0.22f, -0.09f, 0.17f), new(0.27f, -0.12f, 0.05f)],
            [new(0, -0.25f, 0.3f), new(0.13f, -0.25f, 0.25f), new(0.2f, -0.25f, 0.15f), new(0.24f, -0.25f, 0)],
        ], 3);
        // Repeats the first row of the cowl, so that the windscreen and the beading sit on its
        // upper edge. Change both together.
        Vector3[] sill = [new(0, 0.045f, 0.25f), new(0.12f, 0.035f, 0.215f), new(0.21f, 0, 0.14f), new(0.255f, -0.045f, 0.07f)];
        Vector3[] brow =
            [new(0, 0.15f, 0.14f), new(0.105f, 0.128f, 0.125f), new(0.195f, 0.055f, 0.095f), new(0.254f, -0.04f, 0.068f)];
        cockpit.Windscreen(sill, brow, Finishes.Tinted(0x7A6C48, 0.16f), Paint.Chrome);
        cockpit.OnFrame(cowl.Flipped().Painted(Finishes.Satin), Edge(), Bodywork.Beading(sill, 0.011f).Painted(Green),
            Tank().Scaled(1.12f, 1, 1).Moved(0, -0.962f, -0.41f));

        return new CockPit_CafeRacer
        {
            SpeedPin = cockpit.Speedometer(SpeedMount, Clock),
            RPMPin = cockpit.RevCounter(RevMount, RevClock)
        };
    }

    /// <summary>The painted sides of the fairing, and the stays that hold them.</summary>
    static Shape Edge()
    {
        // Passes through the last point of each row of the cowl in Furnish; if those points move,
        // these must follow.
        Vector3[] edge = Spline.Through([new(0.255f, -0.045f, 0.07f), new(0.27f, -0.12f, 0.05f), new Vector3(0.24f, -0.25f, 0)]);
        return Shape.Join(
            Shape.Tube(edge, 0.016f, dome: 0.016f).Painted(Green),
            Hardware.Pipe([new(0, -0.13f, 0.06f), new(0.19f, -0.12f, 0.08f), new(0.255f, -0.1f, 0.08f)], 0.006f)
                .Painted(Paint.Chrome),
            Hardware.Bolt(new(0.262f, -0.09f, 0.045f), -Vector3.UnitZ, 0.007f, Paint.Chrome)).BothSides();
    }

    /// <summary>
    /// Placed relative to the grip, so the mirrors follow when the grip in Bars is moved.
    /// </summary>
    static Shape Mirrors() =>
        new Mirror(Outline.Circle(0.04f), At: Bars.FromGrip(0.075f, 0.14f, 0.035f), Green) { Stalk = Paint.Alloy }
        .Build(Bars.FromGrip(0.08f), Bars.FromGrip(0.095f, 0.05f, 0.02f));
}

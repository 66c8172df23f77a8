/*
 * Builds the scooter's cockpit: the painted headset over the bars, the two dials in its binnacle,
 * the mirrors and the leg shield. Furnish is the entry point; it puts the parts that steer on the
 * bars and the leg shield on the frame, then returns the two needles. Panel is the reference for
 * the instruments, and both dial mounts are shifted from it, so moving or tilting Panel takes the
 * whole cluster along.
 */
namespace Drennick.Content.Bikes;

public sealed partial class Scooter
{
    static readonly Handlebar Bars = new(Grip: new(0.31f, 0.012f, -0.035f))
    {
        Sweep = 10,
        Levers = Paint.Chrome,
        Trim = Paint.Alloy
    };
    static readonly Rider Rider = new(Glove: Paint.Leather(0x8A4E28), Trim: Paint.Leather(0xC99A62),
        Sleeve: Paint.Matte(0x34507A));
    static readonly Mount Panel = new(new(0, 0.036f, -0.034f), Tilt: 38);
    /// <summary>
    /// Needs Panel to be set first, so it stays below it. The centres lie about 0.118 apart while
    /// the radii add up to 0.096, which leaves some 0.022 between the dials.
    /// </summary>
    static readonly Mount SpeedMount = Panel.Shifted(-0.052f, 0.003f, 0.002f), RevMount = Panel.Shifted(0.066f, 0.011f, 0.002f);

    static readonly Dial Clock = new(0.056f, Top: 120, Step: 20, "km/h")
    {
        Face = Color.Hex(0xB0A68C),
        Marks = Color.Hex(0x08090C),
        Accent = Color.Hex(0x1E8C80),
        Needle = Color.Hex(0xB01408),
        Typeface = Ink.Racing,
    };

    /// <summary>
    /// Keeps the face, colours and lettering of Clock, so the pair match; it must follow Clock for
    /// the copy to work.
    /// </summary>
    static readonly Dial RevClock = Clock with { Radius = 0.04f, Top = 10, Step = 2, RedFrom = 8, Caption = "rpm" };

    /// <summary>
    /// Half an outline, from the top of the centre line round to the bottom, completed by Symmetric
    /// and then smoothed. Headset uses it in three sizes.
    /// </summary>
    static readonly Outline Binnacle = Outline.Smooth(Outline.Symmetric(
        new(0, 0.078f), new(0.075f, 0.066f), new(0.135f, 0.03f), new(0.142f, -0.025f), new(0.09f, -0.06f), new(0, -0.068f)), 4);

    protected override Dashboard Furnish(Cockpit cockpit)
    {
        cockpit.OnBars(Headset(), Bars.Controls(), Bars.Arms(Rider), Mirrors());
        // Subtracting BarClamp turns bike coordinates into cockpit ones, measured from the bars.
        cockpit.OnFrame(LegShield().Moved(new Vector3(0, 0.045f, 0.03f) - BarClamp));

        cockpit.On(Panel.Shifted(0.004f, -0.05f, 0.001f), Instruments.TellTales(new(0.016f, 0), 0.0045f).Moved(0.05f, 0.006f, 0));
        return new CockPit_CafeRacer
        {
            SpeedPin = cockpit.Speedometer(SpeedMount, Clock),
            RPMPin = cockpit.RevCounter(RevMount, RevClock),
        };
    }

    /// <summary>The painted cowl over the bars, with the headlamp in front and the binnacle behind.</summary>
    static Shape Headset()
    {
        // The loft covers the full width from x = -0.215 to 0.215 and is not mirrored, so a change
        // to one section must be repeated in its twin at the opposite x.
        var wing = Shape.Loft(
        [
            Section(-0.215f, 0.046f, 0.046f, 0.014f, -0.017f), Section(-0.15f, 0.075f, 0.06f, 0.008f, 0),
            Section(-0.07f, 0.13f, 0.095f, 0, 0.03f),
            Section(0, 0.15f, 0.11f, -0.003f, 0.04f),
            Section(0.07f, 0.13f, 0.095f, 0, 0.03f), Section(0.15f, 0.075f, 0.06f, 0.008f, 0),
            Section(0.215f, 0.046f, 0.046f, 0.014f, -0.017f),
        ]);
        // The pod is grown by 0.012 and the chrome frame shrunk by 0.003 round the same binnacle,
        // so body, ring and dark backing stay concentric. Panel places them as one group, which
        // gives them the tilt of the dials.
        return
        [
            wing.Painted(Mint),
            Panel.Place(Instruments.Pod(Binnacle.Grown(0.012f), Mint, 0.075f, 0.014f)
                + Instruments.Frame(Binnacle.Grown(-0.003f), Paint.Chrome)
                + Shape.Card(Binnacle).Subdivided(0.03f).Painted(Paint.Plastic(0x22262A))),
            Lamps.Round(0.075f, Mint, depth: 1.6f).Moved(0, 0.005f, 0.15f),
            Shape.Rod(new(0, -0.2f, 0.075f), new(0, -0.03f, 0.035f), 0.042f, sides: 20).Subdivided(0.05f).Painted(Mint),
            Shape.Rod(new(0.205f, 0.013f, -0.015f), new(0.213f, 0.014f, -0.017f), 0.0265f, 0.002f, 16).BothSides()
                .Painted(Paint.Chrome),
        ];

        // A slice across the bar at one x. The outline's first axis becomes z, hence Moved(z, y):
        // length 0.13 moved by 0.03 runs from z = -0.035 to 0.095.
        static Vector3[] Section(float x, float length, float height, float y, float z) =>
            Outline.Superellipse(length, height, 2.4f, 20).Moved(z, y).AtX(x);
    }

    /// <summary>
    /// The stalk points begin at the bar near the end of the headset and lead up and outwards
    /// towards the round glass.
    /// </summary>
    static Shape Mirrors() =>
        new Mirror(Outline.Circle(0.05f, 28), At: new(0.37f, 0.15f, 0.03f), Mint) { Stalk = Paint.Chrome }
        .Build(new(0.19f, 0.03f, 0), new(0.215f, 0.1f, 0.03f));
}

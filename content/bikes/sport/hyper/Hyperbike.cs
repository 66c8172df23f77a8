/*
 * Builds the body of one motorcycle out of geometry and sets its voice, gear count and other
 * figures through overrides of BikeRecipe. Body() is where it all meets: it calls the small static
 * builders and joins their shapes into one. The builders share Front, Engine and Gear, which are
 * filled once, while the paints are properties made afresh at each read. Whole-number positions
 * run forward, then up, then out from the centre line, in thousandths of the unit that the
 * f-suffixed lengths use.
 */
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

/// <summary>
/// The dearest of all, long and low in carbon and lime: wings at both ends, faired wheels and four stacked pipes.
/// </summary>
public sealed partial class Hyperbike() : BikeRecipe(eBike.SizukuX1000)
{
    static Paint Lime => Paint.Lacquer(0x8CD608, flake: 0.1f);
    static Paint Graphite => Paint.Lacquer(0x4A4E56, flake: 0.35f);
    static Paint Neon => Paint.Lamp(0x8CF010, 0.35f);
    static Region Spine => Lane(0, 14);

    static readonly Wheel Front = RunningGear.FrontWheel(z: 0.79f) with
    {
        Spokes = 10,
        SpokeSweep = 26,
        SpokeWidth = 0.014f,
        Rim = Graphite,
        Stripe = Neon,
        Calliper = Lime,
        DiscRadius = 0.17f,
    };

    static readonly Motor Engine = new(Crank: At(130, 370), Banks: [38], Abreast: 3)
    {
        Finned = false,
        Case = Finishes.Satin,
        Covers = Finishes.Gold,
    };

    /// <summary>
    /// Static fields are filled in the order they are written, so Front and Engine must stay above
    /// Gear, or this constructor would read them before they are set.
    /// </summary>
    static readonly RunningGear Gear = new(Front,
        RunningGear.RearWheel(Front, z: -0.8f, width: 0.25f) with { RimRadius = 0.238f },
        RunningGear.SportFork(Front, top: (505, 860), Finishes.Gold), Engine, Accent: Lime)
    {
        SingleSided = true,
        Arm = Graphite,
    };

    protected override EngineVoice Voice => EngineVoice.Six;
    protected override int Gears => 7;
    protected override Vector2 PitchRange => new(0.85f, 1.7f);
    protected override Vector3 Angles => new(-8, 3, 16);

    protected override Shape Body() =>
    [
        Gear.Build(), Gear.Mudguard(Carbon, Graphite, Carbon), Gear.Hugger(Carbon), RunningGear.Radiator((440, 500), 0.32f, 0.3f),
        WheelFairings(),
        Frame(), Nose(), Flanks(), Keel(), Wings(), Tank(), Seat(), Tail(), Exhaust(), ClipOns(Bars, Gear.Fork),
    ];

    static Shape Frame() => new Skin(
        [(200, 760, 150), (-60, 690, 135), (-230, 590, 125), (-225, 310, 125)],
        [(200, 740, 180), (-50, 665, 168), (-205, 575, 160), (-205, 305, 150)],
        [(200, 600, 180), (0, 570, 168), (-110, 510, 160), (-130, 310, 150)])
        .Formed(crown: 0.02f, steps: 9, chiselled: true)
        .Panel(30, Graphite)
        + Bolts(16, Finishes.Gold, (-160, 430, 160), (-165, 335, 153), (-60, 610, 170)).BothSides();

    static Shape WheelFairings()
    {
        // The lime arcs stand at 0.109 against the carbon's 0.108, so that the two faces do not
        // coincide. The outer radius of 0.232 stays within the rear RimRadius of 0.238.
        var ring = Shape.Lathe([new(0.232f, 0.095f), new(0.2f, 0.108f), new(0.165f, 0.108f), new(0.16f, 0.1f)], 32)
            .Painted(Carbon)
            + Shape.Lathe([new(0.2f, 0.109f), new(0.182f, 0.109f)], 6, 62).Around(Vector3.UnitY, 3).Painted(Lime);
        // Paint goes on before the cover is turned to the axle, because the radius is measured in
        // X and Z about the lathe's own axis. The region's value crosses zero at 0.168: it is
        // 0.068 at radius 0.1 and -0.022 at 0.19.
        var cover = Shape.Lathe([new(0.195f, 0.05f), new(0.19f, 0.085f), new(0.17f, 0.094f), new(0.07f, 0.1f)], 14, 150)
            .Painted(Carbon).Painted(Lime, Region.Where(p => 0.168f - new Vector2(p.X, p.Z).Length()));
        return ring.Pointed(Vector3.UnitX).Moved(Gear.Rear.Axle)
            + cover.TwoSided().Pointed(Vector3.UnitX).Moved(Front.Axle).BothSides();
    }

    /// <summary>Two short megaphones to a side, burnt blue towards their mouths.</summary>
    static Shape Exhaust()
    {
        // The outlet lies about 0.358 from the pipe's origin, so the fade from 0.18 to 0.35 starts
        // halfway along and is complete just short of the mouth. It has to be painted before the
        // pipe is moved into place.
        var (outlet, burnt) = (At(-330, 130, 50), Paint.Metallic(0x5868D0, 0.8f));
        var pipe = Shape.Tube([.. Enumerable.Range(0, 7).Select(i => outlet * i / 6)], t => 0.024f + 0.016f * t, 14, dome: null)
            .Painted((at, _) => Paint.Lerp(Finishes.Titanium, burnt, Maths.SmoothStep(0.18f, 0.35f, at.Length())));
        var mouth = Shape.Torus(0.038f, 0.004f, 14, 5).Painted(Finishes.Gold)
            + Hardware.Spot(0.038f, 14).Painted(Finishes.Hollow);
        return (pipe + mouth.Pointed(outlet).Moved(outlet)).Moved(At(-260, 185, 165)).Repeated(2, At(45, 64, -2)).BothSides();
    }
}

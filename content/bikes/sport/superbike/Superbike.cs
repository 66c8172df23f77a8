/*
 * Holds the racer's paints, running gear and handling figures, and puts its body together. Body()
 * joins the shapes from Gear, which carries both wheels, the fork and the engine, to those of the
 * static panel builders, then adds the clip-ons from the same Bars that the cockpit uses. The
 * paints are made anew at each read, while the fields are filled once and depend on one another.
 */
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

/// <summary>A racer with lights, in white, teal and red: a full fairing, an alloy beam frame and one long silencer.</summary>
public sealed partial class Superbike() : BikeRecipe(eBike.WBM_ES1R)
{
    static Paint White => Paint.Lacquer(0xE4E6EA);
    static Paint Teal => Paint.Lacquer(0x00909E, flake: 0.15f);
    static Paint Navy => Paint.Lacquer(0x121C38);
    static Paint Red => Paint.Lacquer(0xF0222E);

    static readonly Wheel Front = RunningGear.FrontWheel(z: 0.71f) with
    {
        Spokes = 5,
        SpokeSplit = 16,
        SpokeWidth = 0.013f,
        Stripe = Red,
        Calliper = Finishes.Gold,
    };

    static readonly Motor Engine = new(Crank: At(130, 390), Banks: [28], Abreast: 3)
    {
        Finned = false,
        Case = Finishes.Satin,
        Covers = Finishes.Titanium,
    };

    /// <summary>
    /// Front and Engine are read here as the class is initialised, so both must be declared above.
    /// The fork's top also decides where ClipOns sets the bars, through Gear.Fork.
    /// </summary>
    static readonly RunningGear Gear = new(Front, RunningGear.RearWheel(Front, z: -0.71f, width: 0.195f),
        RunningGear.SportFork(Front, top: (440, 905), Finishes.Gold), Engine, Accent: Red)
    {
        Arm = Finishes.Cast,
    };

    protected override EngineVoice Voice => EngineVoice.Four;
    protected override Vector2 PitchRange => new(0.75f, 1.6f);
    protected override Vector3 Angles => new(-9, 3, 15);

    protected override Shape Body() =>
    [
        Gear.Build(), Gear.Mudguard(White, White, Navy), Gear.Hugger(Carbon), RunningGear.Radiator((370, 540), 0.32f, 0.32f),
        Frame(), Nose(), Flanks(), BellyPan(), Tank(), Seat(), Tail(), Exhaust(), ClipOns(Bars, Gear.Fork),
    ];

    /// <summary>
    /// Only the bolts are mirrored and only the trellis is satin, as calls bind before the plus
    /// signs. The trellis rails close up towards the rear, from 130 apart in height to 10.
    /// </summary>
    static Shape Frame() => new Skin(
        [(430, 860, 40), (230, 790, 150), (-40, 700, 135), (-200, 600, 125), (-215, 320, 125)],
        [(430, 840, 60), (230, 765, 185), (-30, 675, 168), (-180, 585, 158), (-195, 315, 150)],
        [(440, 740, 60), (250, 650, 185), (20, 590, 168), (-95, 520, 158), (-125, 320, 150)])
        .Formed(crown: 0.02f, chiselled: true).Panel(30, Finishes.Cast)
        + Bolts(17, Red, (-155, 450, 158)).BothSides()
        + Trellis(11, [(-120, 700, 115), (-480, 800, 95)], [(-190, 570, 125), (-520, 790, 90)]).Painted(Finishes.Satin);

    /// <summary>
    /// The pipe runs on to -440 while the silencer starts at -410, so the two overlap by 30 and no
    /// gap shows at the joint. Keep that overlap if either end moves.
    /// </summary>
    static Shape Exhaust() =>
        Pipe(28, (-150, 220, 60), (-330, 235, 150), (-440, 310, 195)).Painted(Finishes.Titanium)
        + Exhausts.Silencer(At(-410, 290, 195), At(-830, 545, 225), 0.054f, Finishes.Titanium, Carbon, tall: 1.3f,
            squareness: 2.6f);
}

/*
 * Defines the red bike's paints, running gear, voice and frame, and joins them with the bodywork
 * into one shape. Body is where the pieces meet: it builds them in the bike's own coordinates and
 * fits the bars to Gear.Fork. Static initialisers run in written order, so Front and Engine must
 * stay above Gear, which reads both.
 */
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

/// <summary>
/// A red thoroughbred: a shark's nose, winglets, a trellis round a V, one swinging arm and pipes under its tail.
/// </summary>
public sealed partial class Exotic() : BikeRecipe(eBike.Ditacu_S911)
{
    /// <summary>
    /// The colours are computed properties, so static fields such as Clamp and Bars can read them
    /// whatever order the initialisers run in.
    /// </summary>
    static Paint Red => Paint.Lacquer(0xC40A0A, flake: 0.2f);
    static Paint Pearl => Paint.Lacquer(0xF4F0E8);
    static Paint Bronze => Paint.Metallic(0xD2A050, 0.7f);

    static Region Stripes => Lane(0, 34) | Lane(42, 49);

    static readonly Wheel Front = RunningGear.FrontWheel(z: 0.725f) with
    {
        Spokes = 7,
        SpokeSplit = 24,
        SpokeWidth = 0.01f,
        Rim = Bronze,
        Calliper = Red,
    };

    static readonly Motor Engine = new(Crank: At(110, 380), Banks: [48, -30], Abreast: 2)
    {
        Finned = false,
        Case = Finishes.Gunmetal,
        Covers = Bronze,
    };

    /// <summary>
    /// The wheels stand 0.725 either side of the origin, 1.45 apart. The fork top is a fixed point,
    /// so moving Front alone changes the rake.
    /// </summary>
    static readonly RunningGear Gear = new(Front, RunningGear.RearWheel(Front, z: -0.725f, width: 0.21f),
        RunningGear.SportFork(Front, top: (460, 885), Finishes.Gold), Engine, Accent: Red)
    {
        SingleSided = true,
        Arm = Finishes.Gunmetal,
    };

    protected override EngineVoice Voice => EngineVoice.VTwin;
    protected override Vector2 PitchRange => new(0.95f, 1.7f);
    protected override Vector3 Angles => new(-9, 3, 16);

    protected override Shape Body() =>
    [
        Gear.Build(), Gear.Mudguard(Red, Red, Carbon), Gear.Hugger(Carbon), RunningGear.Radiator((390, 540), 0.3f, 0.3f),
        Frame(), Nose(), Flanks(), Winglets(), Tank(), Seat(), Tail(), Exhaust(), ClipOns(Bars, Gear.Fork),
    ];

    static Shape Frame()
    {
        var main = Trellis(14, [(400, 820, 60), (160, 765, 165), (-20, 715, 150), (-170, 670, 125)],
            [(330, 690, 120), (70, 610, 170), (-90, 570, 150), (-175, 450, 135)]);
        var subframe = Trellis(10, [(-170, 680, 120), (-380, 790, 100)], [(-175, 560, 130), (-440, 800, 100)]);
        var plate = Slab(22, (-120, 560), (-215, 560), (-235, 400), (-200, 290), (-150, 290), (-130, 420)).Moved(0.142f, 0, 0);
        var pivot = plate.Painted(Finishes.Satin) + Bolts(17, Bronze, (-180, 440, 155));
        // Bronze goes on before the pivot joins, so the plate keeps its satin finish.
        return (main + subframe).Painted(Bronze) + pivot.BothSides();
    }

    /// <summary>
    /// The header ends 75 to one side and the second pipe crosses over to end at -75, meeting the
    /// mirrored silencers. These start at -500 while the pipes reach -520, so the joints overlap by
    /// 20.
    /// </summary>
    static Shape Exhaust() => Detail.At(0.75f, () => Shape.Join(
        Exhausts.Header(Points((-30, 560, 70), (-140, 500, 160), (-290, 560, 130), (-380, 700, 95), (-520, 775, 75)),
            Finishes.Titanium, 0.026f),
        Pipe(26, (-180, 230, 40), (-290, 280, 60), (-310, 560, 70), (-400, 700, -60), (-520, 775, -75))
            .Painted(Finishes.Titanium),
        Exhausts.Silencer(At(-500, 762, 75), At(-915, 925, 72), 0.052f, Finishes.Titanium, Carbon).BothSides()));
}

/*
 * Specifies the orange bike's paints, wheels, motor, voice and frame, and the Body that joins them
 * with the panels. Wheels, motor and fork meet in Gear, which later pieces consult: Upright for
 * the fork, AxlePlate for the rear wheel. Gear's initialiser reads Front and Engine, so both must
 * be declared above it.
 */
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

/// <summary>A short, hunched brawler in orange and black: a finned V in a trellis, two bug eyes and hardly any tail.</summary>
public sealed partial class Streetfighter() : BikeRecipe(eBike.Bullet_BSX120)
{
    static Paint Orange => Paint.Lacquer(0xF86400);
    static Paint Black => Finishes.PianoBlack;
    static Region Stripes => Lane(12, 52);

    static readonly Wheel Front = RunningGear.FrontWheel(z: 0.66f) with
    {
        Spokes = 6,
        SpokeSweep = 14,
        SpokeWidth = 0.022f,
        Rim = Orange,
        DiscRadius = 0.15f,
    };

    static readonly Motor Engine = new(Crank: At(110, 365), Banks: [30, -24])
    {
        Size = 1.08f,
        Case = Finishes.Satin,
    };

    /// <summary>
    /// At 0.66 either side of the origin, the wheels are 1.32 apart.
    /// </summary>
    static readonly RunningGear Gear = new(Front, RunningGear.RearWheel(Front, z: -0.66f, width: 0.19f),
        RunningGear.SportFork(Front, top: (410, 925), Finishes.Gunmetal), Engine, Accent: Orange);

    protected override EngineVoice Voice => EngineVoice.Twin;
    protected override int Gears => 5;
    protected override Vector2 PitchRange => new(0.72f, 1.5f);
    protected override Vector3 Angles => new(-8, 3, 14);

    /// <summary>
    /// Steering and Clocks are made in bar coordinates, so Upright has to set them on the fork; the
    /// other pieces are already in the bike's own.
    /// </summary>
    protected override Shape Body() =>
    [
        Gear.Build(), Gear.Mudguard(Black, Orange, Trim), Gear.Hugger(Black), Frame(), Eyes(), Chin(), Tank(), Scoops(), Seat(),
        Tail(), Exhaust(), AxlePlate(), Upright(() => Steering() + Clocks(), Gear.Fork),
    ];

    /// <summary>
    /// Member calls bind tighter than +, so Orange covers just the two trellises, while pivot
    /// plates, bolts and radiator keep their own finishes. Furnish reuses the result in the
    /// cockpit.
    /// </summary>
    static Shape Frame() => Shape.Join(
        Trellis(15, [(385, 860, 35), (180, 790, 140), (-20, 740, 140), (-200, 700, 115)],
            [(400, 750, 40), (90, 695, 150), (-130, 640, 145), (-190, 460, 135)]),
        Trellis(11, [(-200, 715, 110), (-380, 775, 100)], [(-170, 560, 135), (-440, 800, 80)])).Painted(Orange)
        + (Slab(24, (-130, 520), (-215, 520), (-230, 390), (-200, 270), (-140, 270)).Moved(0.14f, 0, 0).Painted(Finishes.Satin)
            + Bolts(17, Paint.Alloy, (-180, 425, 154))).BothSides()
        + Motor.Radiator(0.2f, 0.12f).Turned(12, 0, 0).Moved(At(325, 420));

    /// <summary>
    /// The first header starts at Engine.Port() and follows the motor; the second starts at a fixed
    /// (-20, 620, 40) and must be moved by hand if Crank changes. Silencers begin 20 and 15 ahead
    /// of their pipe ends, so the joints overlap. Nothing is mirrored, as both cans ride on one
    /// side.
    /// </summary>
    static Shape Exhaust() => Detail.At(0.8f, () => Shape.Join(
        Exhausts.Header([Engine.Port(), At(350, 510, 70), At(290, 280, 175), At(-90, 275, 185), At(-170, 470, 205),
            At(-300, 560, 190)], Paint.Steel, 0.023f),
        Exhausts.Header([At(-20, 620, 40), At(-60, 570, 150), At(-170, 575, 190), At(-260, 630, 175)], Paint.Steel, 0.023f),
        Exhausts.Silencer(At(-280, 548, 190), At(-630, 705, 190), 0.043f, Paint.Alloy, Finishes.Satin),
        Exhausts.Silencer(At(-245, 622, 175), At(-590, 785, 172), 0.043f, Paint.Alloy, Finishes.Satin)));

    /// <summary>The number plate, carried round the back of the tyre from the swinging arm.</summary>
    static Shape AxlePlate() => Shape.Join(
        Pipe(10, (-700, 320, -150), (-960, 470, -130), (-975, 490, 0)).Painted(Finishes.Satin),
        Detail.At(0.5f, () => Bodywork.Mudguard(Gear.Rear, 128, 165, skirt: 0.03f, width: 0.16f)).Painted(Trim),
        Lamps.Plate(At(-1000, 470), "SK 03"), Detail.At(0.6f, () => Lamps.Indicators(At(-965, 535, 100), -1)));
}

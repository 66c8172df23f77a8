/*
 * Sets out the naked bike's wheels, engine, running gear and handling figures, and assembles its
 * body. Body() joins the running gear to the frame, panels and exhaust, and passes Steering as a
 * method for Upright to use with the fork. Gear is built from Front and Engine, and the exhaust
 * asks the same Engine for its ports, so moving the crank moves the pipes' upper ends as well.
 */
using static Drennick.Content.Bikes.Sport.Draft;
using static Drennick.Content.Bikes.Sport.Fittings;

namespace Drennick.Content.Bikes.Sport;

/// <summary>A middleweight in electric blue, all edges: a low mask, shrouds like blades and three bare pipes.</summary>
public sealed partial class Roadster() : BikeRecipe(eBike.Mahaya_Fenzo6)
{
    /// <summary>
    /// These paints are properties, not fields, so static fields such as Front and Rider can use
    /// them whatever order the class's fields are filled in.
    /// </summary>
    static Paint Blue => Paint.Lacquer(0x0648EC, flake: 0.12f);
    static Paint Ice => Paint.Lacquer(0x38DCFF);
    static Paint Silver => Paint.Lacquer(0xC4CAD2, flake: 0.4f);

    static readonly Wheel Front = RunningGear.FrontWheel(z: 0.7f) with
    {
        Spokes = 5,
        SpokeSplit = 30,
        SpokeWidth = 0.013f,
        Rim = Blue,
        Stripe = Ice,
        DiscRadius = 0.15f,
    };

    static readonly Motor Engine = new(Crank: At(110, 385), Banks: [24], Abreast: 3)
    {
        Finned = false,
        Case = Finishes.Satin,
        Barrels = Finishes.Gunmetal,
        Covers = Finishes.Cast,
    };

    /// <summary>
    /// Front and Engine must be declared above this line, since static fields are filled from top
    /// to bottom.
    /// </summary>
    static readonly RunningGear Gear = new(Front, RunningGear.RearWheel(Front, z: -0.71f, width: 0.18f),
        RunningGear.SportFork(Front, top: (405, 945), Finishes.Gold), Engine, Accent: Ice);

    protected override EngineVoice Voice => EngineVoice.Triple;
    protected override Vector2 PitchRange => new(0.8f, 1.65f);
    protected override Vector3 Angles => new(-8.5f, 3, 14);

    protected override Shape Body() =>
    [
        Gear.Build(), Gear.Mudguard(Blue, Blue, Trim), Gear.Hugger(Trim), RunningGear.Radiator((385, 625), 0.34f, 0.22f),
        Frame(), Mask(), Shrouds(), Spoiler(), Tank(), Seat(), Tail(), Exhaust(), Upright(Steering, Gear.Fork),
    ];

    /// <summary>
    /// Calls bind before the plus signs, so BothSides mirrors only the bracketed slab and bolts,
    /// and Silver goes on the trellis alone. The slab is drawn flat and then moved 0.172 out to the
    /// side.
    /// </summary>
    static Shape Frame() => new Skin(
        [(400, 890, 40), (190, 800, 140), (-70, 715, 125), (-215, 600, 120), (-220, 320, 125)],
        [(400, 870, 58), (190, 775, 172), (-60, 692, 158), (-195, 585, 155), (-200, 315, 150)],
        [(410, 780, 58), (190, 690, 178), (-30, 630, 160), (-125, 530, 155), (-140, 320, 150)])
        .Formed(crown: 0.02f, chiselled: true).Panel(30, Finishes.Gunmetal)
        + (Slab(14, (200, 730), (70, 690), (170, 540), (205, 545)).Moved(0.172f, 0, 0).Painted(Finishes.Satin)
            + Bolts(11, Paint.Alloy, (185, 565, 181), (-170, 340, 153)) + Bolts(17, Ice, (-172, 445, 157))).BothSides()
        + Trellis(11, [(-120, 720, 115), (-330, 770, 110), (-560, 840, 85)],
            [(-200, 560, 125), (-390, 690, 112), (-600, 835, 80)]).Painted(Silver);

    /// <summary>
    /// One header for each of the three cylinders abreast; a different Abreast needs a different
    /// count here. For i of 0, 1 and 2 the second point lies at -70, 15 and 100 across, then the
    /// spacing narrows until all three meet at 60. The thicker pipe picks up from there and ends
    /// inside the silencer's front.
    /// </summary>
    static Shape Exhaust() =>
        Shape.Many(3, i => Detail.At(0.7f, () => Exhausts.Header(
            [Engine.Port(i), At(365, 530, i * 85 - 70), At(330, 250, i * 55 - 20), At(120, 205, i * 45), At(-100, 205, 60)],
            Paint.Alloy, 0.021f)))
        + Pipe(28, (-150, 215, 70), (-260, 215, 150), (-320, 250, 180)).Painted(Paint.Steel)
        + Exhausts.Silencer(At(-280, 225, 175), At(-620, 410, 215), 0.054f, Paint.Alloy, Carbon, tall: 1.25f, squareness: 1.6f);
}

/*
 * Builds the mechanical parts of a sporting bike as one shape, mostly from Mark coordinates in
 * millimetres, given as forward, up and out. FrontWheel comes first when preparing the parts,
 * since RearWheel and SportFork both read its result. Build then joins the wheels, fork and engine
 * with the private parts, which hang from the axles, the crank or the Pivot derived from it.
 * Mudguard, Hugger, Radiator and PlateHanger are not part of Build, so a bike adds them itself.
 */
using static Drennick.Content.Bikes.Sport.Draft;

namespace Drennick.Content.Bikes.Sport;

/// <summary>The running gear of a sporting bike: wheels, fork and engine, and all that is packed between them.</summary>
/// <param name="Accent">The colour of the spring and of small anodised parts.</param>
public sealed record RunningGear(Wheel Front, Wheel Rear, Fork Fork, Motor Engine, Paint Accent)
{
    const float Fineness = 0.72f;

    /// <summary>Whether one arm on the left holds the rear wheel, whose brake is then on that side too.</summary>
    public bool SingleSided { get; init; }

    public Paint Arm { get; init; } = Finishes.Satin;

    /// <summary>
    /// Lies 290 mm behind the crank and 60 mm above it. Swingarm, shock, side stand and rearsets
    /// are placed from here, so moving the engine carries them along.
    /// </summary>
    Vector3 Pivot => Engine.Crank + At(-290, 60);

    public static Wheel FrontWheel(float z) => new(z, Radius: 0.3f, Width: 0.125f, RimRadius: 0.226f)
    {
        Discs = 2,
        DiscRadius = 0.16f,
        Rim = Finishes.PianoBlack,
    };

    /// <summary>
    /// Copies the front wheel, so its rim radius and rim paint carry over unless set here.
    /// </summary>
    public static Wheel RearWheel(Wheel front, float z, float width) =>
        front with { Z = z, Radius = 0.32f, Width = width, Discs = 1, DiscRadius = 0.11f, CalliperAngle = 285 };

    public static Fork SportFork(Wheel front, Mark top, Paint tubes) =>
        new(front.Axle, top.Position) { UpsideDown = true, Radius = 0.0225f, Spread = 0.105f, Tubes = tubes };

    /// <summary>
    /// A scale of -1 in x mirrors the rear wheel about the bike's middle, which takes the brake to
    /// the left for a single arm. The swingarm is built outside Detail.At, so Fineness doesn't
    /// apply to it.
    /// </summary>
    public Shape Build() => Swingarm() + Detail.At(Fineness, () => Shape.Join(
        Front.Build(), Rear.Build().Scaled(SingleSided ? -1 : 1, 1, 1), Fork.Build(), Engine.Build(), Innards(), Rearsets(),
        Chassis.Chain(Engine.Output, Rear, Finishes.Gold), Chassis.SideStand(Pivot + At(60, -220, -120)),
        Chassis.Shock(Pivot + At(-130, -20), Pivot + At(-70, 270), Accent, 0.038f),
        Hose(4, (0, 60, 85), (-90, 250, 80), (-190, 400, 60)).Moved(Front.Axle + At(-140, 0)).BothSides()));

    /// <summary>The front mudguard, with the blades that carry it and shield the fork.</summary>
    public Shape Mudguard(params Paint[] bands)
    {
        // The first line has no Out, so Skin rounds the top band over the middle. The blades have
        // no such line and stand as a separate pair.
        var guard = new Skin(
            [(215, 240), (100, 312), (-40, 326), (-190, 268)],
            [(185, 245, 45), (90, 297, 62), (-40, 306, 66), (-185, 250, 55)],
            [(150, 245, 62), (60, 255, 82), (-50, 235, 84), (-160, 215, 70)]);
        var blades = new Skin([(70, 262, 76), (-50, 250, 84)], [(15, 170, 118), (-55, 180, 128)], [(5, 70, 118), (-15, 70, 132)]);
        // Needs at least one paint, as bands[^1] throws on an empty array. The blades take the
        // last one.
        return Shape.Join(guard.Panel(4, bands), blades.Formed(steps: 3).Panel(4, bands[^1])).Moved(Front.Axle);
    }

    public Shape Hugger(Paint paint) =>
        Detail.At(0.6f, () => Bodywork.Mudguard(Rear, 22, 84, gap: 0.018f, skirt: 0.06f)).Painted(paint);

    /// <summary>A radiator behind the front wheel, with its hoses.</summary>
    public static Shape Radiator(Mark at, float width, float height) => Shape.Join(
        Motor.Radiator(width, height).Turned(14, 0, 0),
        Hose(12, (0, 70, 150), (-70, 60, 160), (-150, 20, 150), (-190, 10, 110)).BothSides(),
        Hose(12, (-30, -90, 150), (-80, -150, 165), (-130, -230, 160), (-190, -250, 140))).Moved(at.Position);

    /// <summary>The arm under the tail that holds the number plate and the indicators.</summary>
    public static Shape PlateHanger(Mark root, string number) => Shape.Join(
        Slab(56, (70, 10), (0, 20), (-150, -85), (-165, -130), (-120, -85)).Painted(Finishes.Satin),
        Detail.At(0.6f, () => Lamps.Indicators(At(-110, -65, 85), -1)), Lamps.Plate(At(-178, -140), number)).Moved(root.Position);

    Shape Swingarm()
    {
        // Both are measured from pivot to axle, taking the axle's height as the wheel's radius.
        // Reach is negative for a wheel behind the pivot, so the lines below run from front to
        // back, as Skin expects. With the axle 550 mm behind, reach is -550 and the inner marks
        // fall at -183 and -366.
        var (reach, drop) = (Millimetres(Rear.Z - Pivot.Z), Millimetres(Rear.Radius - Pivot.Y));
        // Side follows the tyre: a 190 mm one gives 95 + 62 = 157. The innermost marks beside the
        // wheel, at side - 40, then clear its flank by 22 mm. Bow arches the top line above the
        // straight run to the axle.
        var (side, bow) = (Millimetres(Rear.Width / 2) + 62, SingleSided ? 130 : 95);
        var arms = new Skin(
            [(25, 40, 105), (reach / 3, drop / 3 + bow, side - 40), (reach * 2 / 3, drop * 2 / 3 + bow - 25, side - 30),
                (reach - 55, drop + 22, side - 28)],
            [(30, 25, 128), (reach / 3, drop / 3 + bow - 22, side - 5), (reach * 2 / 3, drop * 2 / 3 + bow - 42, side),
                (reach - 60, drop + 14, side - 4)],
            [(30, -25, 128), (reach / 3, drop / 3 - 15, side - 2), (reach * 2 / 3, drop * 2 / 3 - 5, side + 2),
                (reach - 60, drop - 16, side - 4)],
            [(20, -45, 110), (reach / 3, drop / 3 - 50, side - 30), (reach * 2 / 3, drop * 2 / 3 - 35, side - 22),
                (reach - 50, drop - 28, side - 24)])
            .Formed(crown: 0.02f, steps: 9).Panel(22, Arm);
        Shape adjuster = [Shape.Box(0.014f, 0.03f, 0.07f, 0.004f, 1).Painted(Accent), Bolts(15, Paint.Alloy, (0, 0, 8))];
        // BothSides applies to the adjuster alone, because Skin has already mirrored the arms.
        var held = arms.Moved(Pivot) + adjuster.Moved(Rear.Axle + At(0, 0, side)).BothSides();
        // For a single arm the right half is cut away, the hub nut takes its place and the axle
        // rod stops at the middle.
        return
        [
            SingleSided ? held.Where((at, _) => at.X < 0) + HubNut() : held,
            Slab(230, (20, 35), (-150, 55), (-170, -70), (20, -40)).Moved(Pivot).Painted(Arm),
            Shape.Rod(Rear.Axle + At(0, 0, -side), Rear.Axle + At(0, 0, SingleSided ? 0 : side), 0.02f).Painted(Paint.Steel),
        ];
    }

    Shape HubNut() => Shape.Join(
        Shape.Cone(default, At(0, 0, 22), 0.05f, 0.036f, 16).Painted(Paint.Alloy),
        Hardware.Bolt(At(0, 0, 22), Vector3.UnitX, 0.028f, Accent)).Moved(Rear.Axle.AtX(Rear.Width * 0.38f));

    /// <summary>What leaves no daylight round the engine.</summary>
    Shape Innards()
    {
        // These parts are laid out about the crank and moved there together at the end. Slabs
        // straddle the middle, the loom is mirrored, and the reservoir stays on the right.
        var core = Slab(70, (200, 350), (170, 270), (70, 80), (-300, 60), (-330, 270), (-200, 380)).Painted(Finishes.Hollow);
        var airbox = Slab(200, (230, 470), (210, 360), (-240, 310), (-300, 250), (-400, 330), (-200, 380)).Painted(Fittings.Trim);
        var collector = Slab(200, (20, -120), (-20, -215), (-330, -215), (-400, -150), (-300, -90)).Painted(Finishes.Gunmetal);
        var reservoir = Shape.Rod(At(-330, 235, 85), At(-430, 265, 85), 0.024f, 0.005f).Painted(Finishes.Gold);
        var loom = Hose(5, (-20, 130, 110), (-110, 190, 120), (-220, 170, 115), (-300, 250, 100)).BothSides();
        return Shape.Join(core, airbox, collector, reservoir, loom).Moved(Engine.Crank);
    }

    Shape Rearsets()
    {
        // The 10 mm plate is centred on 172 mm, so its outer face is at 177. The bolts at 178 sit
        // just proud of it, and the heel guard starts at 179.5.
        var hanger = Slab(10, (0, 30), (-150, -45), (-165, -85), (-120, -85), (0, -60)).Moved(0.172f, 0, 0);
        var heelGuard = Slab(5, (-110, -40), (-200, 35), (-235, 25), (-170, -65)).Moved(0.182f, 0, 0).Painted(Paint.Alloy);
        Shape side = [hanger.Painted(Finishes.Gunmetal), heelGuard, Bolts(8, Paint.Alloy, (-15, 10, 178), (-15, -45, 178))];
        return (side.BothSides() + Chassis.Footrests(At(-145, -70, 190))).Moved(Pivot);
    }

    /// <summary>
    /// Marks hold whole millimetres. Rounding, unlike a cast, keeps a quotient such as 319.99 from
    /// losing a millimetre.
    /// </summary>
    static int Millimetres(float metres) => Maths.RoundToInt(metres / Mark.Millimetre);
}

/*
 * Builds a pickup whose bed is a real hollow. Body makes one shell for the full length, sets the
 * cabin on its front part, cuts an opening in the top behind it, and lets Bed fill the hole with a
 * lining, a roll bar and a load. Rail, BedFrom and BedTo are shared by the hole and its contents,
 * which keeps them aligned. Rear and Fascia finish the two ends.
 */
using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>A double-cab pickup with a chrome bumper, a roll bar and a load in its open bed.</summary>
sealed class Pickup : Vehicle
{
    const float Rail = 1.27f;

    /// <summary>
    /// Opposite corners of the bed, lowest values first. In z it lies between the body's tail at
    /// -2.68 and the cabin's back at -0.88; a longer bed would run into one of them.
    /// </summary>
    static readonly Vector3 BedFrom = new(-0.84f, 0.9f, -2.52f), BedTo = new(0.84f, Rail, -0.92f);

    /// <summary>
    /// Profile of radius and height, turned round an upright axis by Shape.Lathe. It ends at radius
    /// 0 to close the lid; the foot is left open because it stands on the bed floor.
    /// </summary>
    static readonly Vector2[] Drum =
        [new(0.25f, 0), new(0.25f, 0.46f), new(0.275f, 0.49f), new(0.25f, 0.52f), new(0.25f, 0.72f), new(0.27f, 0.76f),
            new(0, 0.73f)];

    public override eCarType Type => eCarType.pickup;

    protected override Chassis Chassis => new(new(0.41f, 0.28f, Rim: 0.58f, Spokes: 6, SpokeWidth: 0.5f), 2.03f, -1.55f, 1.75f);

    protected override Vector3 HeadLamp => new(0.76f, 1, 2.6f);

    protected override Vector3 TailLamp => new(0.86f, 1.02f, -2.62f);

    protected override string Number => "MT 474";

    protected override Shape Body()
    {
        // The curve starts at z -0.9, just behind the cabin, so the sides of the bed stay level at
        // Rail.
        var belt = Spline.Ramp(new(-0.9f, Rail), new(0, 1.23f), new(1.4f, 1.22f), new(2.2f, 1.19f), new(2.68f, 1.12f));
        var roof = Spline.Ramp(new(-0.8f, 1.79f), new(0, 1.81f), new(0.9f, 1.77f));
        var body = new Shell(
            new(Tail: -2.68f, Nose: 2.68f, Width: 2.02f, Corner: 0.12f, TailBow: 0.02f, NoseBow: 0.14f, Taper: 0.015f),
            bottom: _ => 0.38f, belt, crown: 0.02f, Tier.Sculpted(tail: -0.01f, nose: 0.06f));
        var cabin = body.Carrying(
            new(Tail: -0.88f, Nose: 1.52f, Width: 1.87f, Corner: 0.12f, TailBow: 0.04f, NoseBow: 0.2f, Taper: 0.01f),
            roof, crown: 0.05f, Tier.Leaning(tail: 0.13f, nose: 0.66f, side: 0.16f));
        var glazing = new Glazing(cabin, Head: 0.9f);
        // The footprint of the bed, limited to heights above Rail - 0.03 = 1.24, so the cut takes
        // the top skin and leaves what is below.
        var opening = Region.Top(Patch(BedFrom.X, BedTo.X, BedFrom.Z, BedTo.Z)) & Region.Y(from: Rail - 0.03f);
        var tub = Chassis.Under(body, Trim.Cladding, Seams(body.Flank,
            [(1.2f, 1.22f), (1.18f, 0.48f), (-0.7f, 0.48f), (-0.72f, 1.26f)], [(0.14f, 1.23f), (0.16f, 0.48f)],
            [(-0.9f, Rail), (-0.9f, 0.38f)]));
        // At Grade.Far the tub keeps its lid, since Bed is wrapped in Lod.Near and an open hole
        // would have nothing to line it. Keep the two conditions in step.
        return
        [
            Lod.Now == Grade.Far ? tub : tub.Without(opening),
            Bed(),
            Handles(body, 1.09f, Paint.Chrome, 0.34f, -0.54f),
            cabin.Skin,
            glazing.RearWindow(pillar: 0.14f),
            glazing.Windscreen(pillar: 0.06f),
            glazing.Sides(-0.62f, -0.56f, Trim.Black, 0.15f),
            Lod.Near(Block(new(0.9f, 0.33f, -0.85f), new(1.04f, 0.38f, 1.15f), Trim.Silver).BothSides()),
            Mirrors(new(1.04f, 1.35f, 1.05f), Trim.Black, height: 0.18f),
            Rear(body),
            Fascia(body, Number, HeadLamp.Y, lampHeight: 0.16f, grilleHalf: 0.52f, grilleHeight: 0.34f),
        ];
    }

    /// <summary>
    /// The lining is a box without its upward face, turned inside out so that its walls and floor
    /// are seen from within; it rises 0.02 above Rail. The straps stand 0.01 proud of the crate.
    /// The drum, centred at x 0.42 with radius 0.275, clears both the crate and the bed wall.
    /// </summary>
    static Shape Bed() => Lod.Near(
        Shape.Box(BedFrom, BedTo + new Vector3(0, 0.02f, 0)).Where((_, facing) => facing.Y < 0.5f).Flipped().Painted(Trim.Black),
        Shape.Tube(Spline.Rounded([new Vector3(-0.86f, Rail, -1.1f), new(-0.72f, 1.8f, -1.02f), new(0.72f, 1.8f, -1.02f),
            new(0.86f, Rail, -1.1f)], 0.16f, 3), 0.035f, 6, dome: null).Painted(Paint.Chrome),
        Block(new(-0.72f, 0.9f, -2.3f), new(-0.02f, 1.48f, -1.5f), Paint.Matte(0xB98A52), 0),
        Shape.Lathe(Drum, 14).Moved(0.42f, BedFrom.Y, -2.05f).Painted(Paint.Lacquer(0x2A62A8)),
        Lod.Fine(Block(new(-0.62f, 0.9f, -2.31f), new(-0.56f, 1.49f, -1.49f), Paint.Matte(0x6B4A28), 0)
            .Repeated(2, new(0.44f, 0, 0))));

    /// <summary>
    /// The plate sits on a flat face at z -2.78, the rear of the bumper block, so the two depths
    /// must match. The tailgate seam at 0.71 stays inside the lamps, which start at 0.75.
    /// </summary>
    Shape Rear(Shell body) =>
    [
        Lamps(body.TailCorner, Patch(0.75f, 1.04f, 0.87f, 1.21f, 0.03f), Trim.RedLens,
            (Trim.RedLight, Patch(0.78f, 1, 1.08f, 1.18f)), (Trim.ClearLens, Patch(0.78f, 0.92f, 0.98f, 1.04f))),
        Block(new(-0.97f, 0.48f, -2.78f), new(0.97f, 0.68f, -2.5f), Trim.Silver, 0.04f),
        Lod.Fine(
            body.Tail.Print(Trim.Black, 1, Across(0.13f, 1.15f, 1.21f, 0.02f)),
            body.Tail.Write(Trim.Silver, 1, "4 X 4", 0, 1, 0.13f, Ink.Racing),
            Block(new(-0.04f, 0.38f, -2.8f), new(0.04f, 0.46f, -2.5f), Trim.Black, 0)),
        Seams(body.Tail, [(0.71f, Rail), (0.71f, 0.72f), (0, 0.72f)]),
        Plate(Face.Flat(z: -2.78f), 0.58f, Number),
        Exhaust(new(0.7f, 0.4f, -2.68f)),
    ];
}

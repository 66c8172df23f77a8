/*
 * Builds a mid-engined coupé from a low body shell and a cabin whose back slopes away over the
 * engine. Body makes both shells, then adds scoops, glass and mirrors, and leaves the tail, wing
 * and nose to Rear, Wing and Front. The nose is drawn here and not by the Fascia helper, so the
 * lamp points have to be matched to the drawn lamps by hand.
 */
using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>A low, wide, mid-engined coupé with round tail lamps, side scoops and a wing.</summary>
sealed class Supercar : Vehicle
{
    public override eCarType Type => eCarType.sportcar;

    protected override Vector2 Speeds => new(16, 23);

    protected override Chassis Chassis => new(new(0.34f, 0.3f, Rim: 0.78f, SpokeWidth: 0.26f), 1.99f, -1.35f, 1.3f);

    protected override Vector3 HeadLamp => new(0.7f, 0.55f, 2.1f);

    /// <summary>
    /// Lies midway between the two round lamps in Rear, at x 0.54 and 0.73, and level with them.
    /// Move it if they move.
    /// </summary>
    protected override Vector3 TailLamp => new(0.64f, 0.75f, -2.2f);

    protected override string Number => "V 1";

    protected override Shape Body()
    {
        var belt = Spline.Ramp(new(-2.25f, 0.88f), new(-1.3f, 0.92f), new(0.2f, 0.79f), new(1.25f, 0.81f), new(1.8f, 0.7f),
            new(2.25f, 0.5f));
        // Short, because the walls lean so far in: -1.98 + 1.28 = -0.7 at the back and 1.3 - 0.95
        // = 0.35 at the front.
        var roof = Spline.Ramp(new(-0.8f, 1.1f), new(-0.25f, 1.14f), new(0.35f, 1.1f));
        var body = new Shell(
            new(Tail: -2.25f, Nose: 2.25f, Width: 2, Corner: 0.22f, TailBow: 0.1f, NoseBow: 0.32f, Taper: 0.04f),
            bottom: _ => 0.14f, belt, crown: 0.025f, Tier.Sculpted(tail: -0.03f, nose: 0.2f));
        var cabin = body.Carrying(
            new(Tail: -1.98f, Nose: 1.3f, Width: 1.66f, Corner: 0.16f, TailBow: 0.16f, NoseBow: 0.34f, Taper: 0.1f),
            roof, crown: 0.05f, Tier.Leaning(tail: 1.28f, nose: 0.95f, side: 0.25f));
        var glazing = new Glazing(cabin, Sill: 0.14f);
        // The dark scoop, z -0.92 to -0.25, sits just ahead of the rear wheel, whose front edge is
        // at -1.35 + 0.34 = -1.01. The door seam ends inside the scoop's outline, so it needs no
        // closing line.
        return
        [
            Chassis.Under(body, Trim.Coat,
                Lod.Near(
                    body.Flank.Print(Trim.Piano, 1, Patch(-1, 1, 0, 0.23f)),
                    body.Flank.Print(Trim.Void, 1,
                        Figure(0.04f, (-0.82f, 0.36f), (-0.62f, 0.36f), (-0.25f, 0.7f), (-0.92f, 0.72f)))),
                Seams(body.Flank, [(0.8f, 0.8f), (0.82f, 0.26f), (-0.3f, 0.26f), (-0.5f, 0.46f)])),
            cabin.Skin,
            glazing.RearWindow(pillar: 0.2f),
            glazing.Windscreen(pillar: 0.05f),
            glazing.Sides(-0.85f, -0.45f, Trim.Piano),
            Mirrors(new(1, 0.9f, 0.62f), Trim.Piano, width: 0.2f, height: 0.09f),
            Rear(body),
            Wing(),
            Front(body),
        ];
    }

    /// <summary>
    /// At Grade.Far one patch, 0.46 to 0.82 across, stands in for both discs, which together reach
    /// from 0.465 to 0.805, so the lit area hardly changes with distance. The dark centres reuse
    /// the discs' positions and spacing and must change with them. The steel slats stop at 0.38,
    /// short of the lamps.
    /// </summary>
    Shape Rear(Shell body) =>
    [
        body.Tail.Print(Trim.Black, 1, Across(0.86f, 0.65f, 0.84f, 0.06f),
            Figure(0.05f, (-0.9f, 0), (0.9f, 0), (0.7f, 0.42f), (-0.7f, 0.42f))),
        body.Tail.Print(Trim.RedLight, 2,
            Lod.Now == Grade.Far ? [Patch(0.46f, 0.82f, 0.68f, 0.81f)] : Disc(0.54f, 0.745f, 0.075f).Row(2, 0.19f)),
        Lod.Fine(
            body.Tail.Print(Trim.Piano, 3, Disc(0.54f, 0.745f, 0.038f).Row(2, 0.19f)),
            body.Tail.Print(Paint.Steel, 2, Across(0.38f, 0.69f, 0.698f).Row(4, 0, 0.034f)),
            Block(new(0.1f, 0.13f, -2.19f), new(0.115f, 0.25f, -2), Trim.Cladding, 0).Repeated(3, new(0.24f, 0, 0.012f))
                .BothSides()),
        Plate(body.Tail, 0.56f, Number),
        Exhaust(new(0.28f, 0.34f, -2.28f), 0.05f).Repeated(2, new(0.12f, 0, 0)).BothSides(),
    ];

    /// <summary>
    /// The blade is a side profile drawn out 1.74 across, so it ends at x 0.87, exactly where the
    /// end plates begin. It spans the car already; BothSides mirrors just the strut and the end
    /// plate.
    /// </summary>
    static Shape Wing() =>
    [
        Shape.ExtrudeX(Figure(0, (-2.24f, 1.12f), (-2.24f, 1.14f), (-2, 1.11f), (-1.9f, 1.08f), (-2.05f, 1.07f)), 1.74f)
            .Painted(Trim.Piano),
        Lod.Near(
            Shape.Beam(new(0.45f, 0.88f, -1.98f), new(0.45f, 1.09f, -2.08f), 0.025f, 0.11f).Painted(Trim.Black),
            Block(new(0.87f, 1.04f, -2.26f), new(0.89f, 1.17f, -1.9f), Trim.Coat, 0)).BothSides(),
    ];

    /// <summary>
    /// On Top the second coordinate is z, on Nose it is height, so outlines cannot be swapped
    /// between the two faces. The light line on the nose is printed at 2, above the intakes at 1.
    /// </summary>
    static Shape Front(Shell body) =>
    [
        Lamps(body.Top, Figure(0.03f, (0.52f, 2.03f), (0.78f, 1.84f), (0.85f, 1.55f), (0.66f, 1.75f)), Trim.Piano,
            (Trim.HeadLight, Figure(0, (0.58f, 1.96f), (0.76f, 1.83f), (0.8f, 1.67f), (0.68f, 1.78f)))),
        body.Nose.Print(Trim.Void, 1, Across(0.4f, 0.18f, 0.35f, 0.04f),
            Figure(0.04f, (0.47f, 0.19f), (0.88f, 0.2f), (0.88f, 0.42f), (0.52f, 0.36f))),
        body.Nose.Print(Trim.HeadLight, 2, Line(0.035f, (0.52f, 0.42f), (0.88f, 0.5f))),
        Lod.Near(body.Top.Print(Trim.Void, 1, Figure(0.02f, (0.08f, 1.45f), (0.4f, 1.4f), (0.32f, 1.68f), (0.08f, 1.7f)))),
    ];
}

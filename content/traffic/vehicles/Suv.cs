/*
 * Builds a tall estate from a body shell and a cabin that reaches almost to the tail. Body makes
 * the two shells, wraps the lower body in dark cladding, and adds glass, roof rails and a spoiler
 * before Rear and Fascia finish the ends. Prints sit on the shells' faces, while rails, mirrors
 * and exhausts have fixed coordinates that need adjusting whenever the shells change.
 */
using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>A tall estate on big wheels, with dark cladding, roof rails and a lamp right across its tailgate.</summary>
sealed class Suv : Vehicle
{
    public override eCarType Type => eCarType.normal;

    protected override Chassis Chassis => new(new(0.385f, 0.25f, Spokes: 6), 1.95f, -1.38f, 1.42f);

    protected override Vector3 HeadLamp => new(0.7f, 0.89f, 2.25f);

    protected override Vector3 TailLamp => new(0.7f, 1.04f, -2.28f);

    protected override string Number => "AN 417";

    protected override Shape Body()
    {
        var belt = Spline.Ramp(new(-2.3f, 1.19f), new(-1.4f, 1.18f), new(0, 1.12f), new(1.2f, 1.1f), new(1.9f, 1.06f),
            new(2.33f, 0.98f));
        // Long and nearly level, as the tail wall leans in just 0.32: the top runs from -2.27 +
        // 0.32 = -1.95 to 1.2 - 0.72 = 0.48.
        var roof = Spline.Ramp(new(-2, 1.64f), new(-0.6f, 1.69f), new(0.45f, 1.65f));
        var body = new Shell(
            new(Tail: -2.33f, Nose: 2.33f, Width: 1.96f, Corner: 0.2f, TailBow: 0.09f, NoseBow: 0.18f, Taper: 0.03f),
            bottom: _ => 0.3f, belt, crown: 0.045f, Tier.Sculpted(tail: 0.02f, nose: 0.08f));
        var cabin = body.Carrying(
            new(Tail: -2.27f, Nose: 1.2f, Width: 1.82f, Corner: 0.15f, TailBow: 0.1f, NoseBow: 0.22f, Taper: 0.025f),
            roof, crown: 0.05f, Tier.Leaning(tail: 0.32f, nose: 0.72f, side: 0.17f));
        var glazing = new Glazing(cabin);
        // The cladding band reaches up to 0.5 and the door seams stop there, so they are three
        // open lines with no lower edge; raise the band and they must be cut shorter. Sides takes
        // two pillars, the one at -0.15 by the door seam and the one at -1.15 near the back of the
        // rear door. The rails start and end close to the roof and rise to 1.78 between.
        return
        [
            Chassis.Under(body, Trim.Cladding,
                body.Band(Trim.Cladding, 0, 0.5f),
                Seams(body.Flank,
                    [(0.9f, 1.1f), (0.88f, 0.5f)],
                    [(-0.14f, 1.13f), (-0.1f, 0.5f)],
                    [(-0.84f, 0.5f), (-0.95f, 0.8f), (-1.2f, 1), (-1.22f, 1.17f)])),
            Handles(body, 1, Paint.Chrome, 0.06f, -0.98f),
            cabin.Skin,
            glazing.RearWindow(pillar: 0.1f),
            glazing.Windscreen(pillar: 0.06f),
            glazing.Sides(-1.82f, -1.66f, Paint.Chrome, -0.15f, -1.15f),
            Wiper(cabin.Tail, 1.25f),
            Spoiler(cabin),
            Lod.Near(Shape.Tube([new(0.62f, 1.66f, -1.75f), new(0.63f, 1.76f, -1.55f), new(0.64f, 1.78f, -0.1f),
                new(0.63f, 1.69f, 0.15f)], 0.02f, 5, dome: null)
                .Painted(Trim.Silver).BothSides()),
            Mirrors(new(1.01f, 1.21f, 0.7f), Trim.Coat, height: 0.135f),
            Rear(body),
            Fascia(body, Number, HeadLamp.Y, lampHeight: 0.11f, grilleHalf: 0.44f, grilleHeight: 0.26f),
        ];
    }

    /// <summary>
    /// The housing and its red strip start at -0.1, past the centre line, so the left and right
    /// halves overlap and read as one lamp. The strip, 1.062 to 1.088, must stay within the
    /// housing's narrow part, 1.05 to 1.1.
    /// </summary>
    Shape Rear(Shell body) =>
    [
        Lamps(body.TailCorner, Figure(0.025f, (-0.1f, 1.05f), (0.46f, 1.05f), (0.56f, 0.96f), (1.06f, 0.96f), (1.24f, 1.1f),
            (-0.1f, 1.1f)), Trim.RedLens,
            (Trim.RedLight, Patch(-0.1f, 1.14f, 1.062f, 1.088f)),
            (Trim.Amber, Patch(0.76f, 1, 0.985f, 1.02f)),
            (Trim.ClearLens, Patch(0.6f, 0.74f, 0.985f, 1.02f))),
        Lod.Near(body.Tail.Print(Trim.Silver, 2, Figure(0.03f, (-0.52f, 0.2f), (0.52f, 0.2f), (0.44f, 0.44f), (-0.44f, 0.44f)))),
        Lod.Fine(body.Tail.Print(Trim.RedLens, 1, Patch(0.58f, 0.82f, 0.56f, 0.595f)),
            body.Tail.Print(Paint.Chrome, 1, Across(0.5f, 0.72f, 0.745f))),
        Seams(body.Tail, [(0.58f, 0.73f), (0.66f, 0.96f)]),
        Plate(body.Tail, 0.9f, Number),
        Exhaust(new(0.64f, 0.38f, -2.26f), 0.045f).BothSides(),
    ];
}

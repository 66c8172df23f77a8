/*
 * Builds a two-door fastback: a long body shell, a cabin whose back slopes far forward, then
 * stripes, glass and trim over both. Body makes the shells first because the rest is printed on or
 * measured from them, and calls Rear for the tail and Fascia for the nose. The number given to
 * each print sets which lies on top where they overlap.
 */
using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>A long-nosed fastback with twin stripes, a ducktail and slashes for tail lamps.</summary>
sealed class MuscleCar : Vehicle
{
    public override eCarType Type => eCarType.sportcar;

    protected override Vector2 Speeds => new(16, 23);

    protected override Chassis Chassis => new(new(0.355f, 0.29f, Rim: 0.74f), 1.96f, -1.35f, 1.45f);

    protected override Vector3 HeadLamp => new(0.7f, 0.7f, 2.3f);

    protected override Vector3 TailLamp => new(0.62f, 0.79f, -2.3f);

    protected override string Number => "TN 771";

    protected override Shape Body()
    {
        var belt = Spline.Ramp(new(-2.35f, 0.95f), new(-1.3f, 0.98f), new(-0.2f, 0.91f), new(1.3f, 0.9f), new(2.38f, 0.8f));
        // Spans the cabin's top after its lean: -2.02 + 1.12 = -0.9 at the back and 0.88 - 0.72 =
        // 0.16 at the front. Change the lean and these ends need to follow.
        var roof = Spline.Ramp(new(-0.95f, 1.22f), new(-0.4f, 1.27f), new(0.15f, 1.24f));
        var body = new Shell(
            new(Tail: -2.35f, Nose: 2.38f, Width: 1.96f, Corner: 0.16f, TailBow: 0.08f, NoseBow: 0.16f, Taper: 0.04f),
            bottom: _ => 0.18f, belt, crown: 0.04f, Tier.Sculpted(tail: -0.02f, nose: 0.02f));
        var cabin = body.Carrying(
            new(Tail: -2.02f, Nose: 0.88f, Width: 1.7f, Corner: 0.13f, TailBow: 0.14f, NoseBow: 0.24f, Taper: 0.05f),
            roof, crown: 0.045f, Tier.Leaning(tail: 1.12f, nose: 0.72f, side: 0.22f));
        var glazing = new Glazing(cabin, Sill: 0.15f, Head: 0.9f);
        // One outline serves three faces. Its second coordinate is z on the tops and height on the
        // tail, and -3 to 3 overshoots the car either way, so the stripe runs right to the edges.
        // Starting at x 0.04 leaves a 0.08 gap between the twins.
        var stripe = Patch(0.04f, 0.27f, -3, 3);
        // The stripe goes on the tail at 0.5 so that Rear's dark panel, printed at 1, covers it.
        // The white sill strip, z -0.9 to 1, fits between the wheels. The ducktail is a side
        // profile in z and y, drawn out 1.5 across the car.
        return
        [
            Chassis.Under(body, Trim.Coat,
                Seams(body.Flank, [(0.72f, 0.9f), (0.76f, 0.28f), (-0.55f, 0.28f), (-0.66f, 0.6f), (-0.6f, 0.94f)]),
                Lod.Near(body.Flank.Print(Trim.White, 1, Patch(-0.9f, 1, 0.33f, 0.39f)))),
            Handles(body, 0.8f, Trim.Coat, -0.42f),
            cabin.Skin,
            Lod.Near(body.Top.Print(Trim.White, 1, stripe), cabin.Top.Print(Trim.White, 0.5f, stripe),
                body.Tail.Print(Trim.White, 0.5f, stripe)),
            glazing.RearWindow(pillar: 0.14f),
            glazing.Windscreen(pillar: 0.06f),
            glazing.Sides(-1.25f, -0.62f, Trim.Piano, -0.55f),
            Lod.Near(Shape.ExtrudeX(Figure(0, (-2.05f, 0.97f), (-2.34f, 1.05f), (-2.35f, 1.03f), (-2.27f, 0.94f)), 1.5f)
                .Painted(Trim.Piano)),
            Mirrors(new(0.99f, 0.99f, 0.36f), Trim.Coat, width: 0.2f, height: 0.1f),
            Rear(body),
            Fascia(body, Number, HeadLamp.Y, lampHeight: 0.09f, grilleHalf: 0.48f, grilleHeight: 0.2f),
        ];
    }

    /// <summary>
    /// Both red bars keep their slanted inner ends roughly on one line and stay inside the dark
    /// panel, 0.68 to 0.9 high. The exhaust is repeated before it is mirrored, so the second pipe
    /// lies 0.11 further out on either side, four pipes in total.
    /// </summary>
    Shape Rear(Shell body) =>
    [
        body.Tail.Print(Trim.Piano, 1, Across(0.84f, 0.68f, 0.9f, 0.04f),
            Figure(0.04f, (-0.86f, 0), (0.86f, 0), (0.76f, 0.37f), (-0.76f, 0.37f))),
        body.Tail.Print(Trim.RedLight, 2, Figure(0.015f, (0.36f, 0.805f), (0.8f, 0.805f), (0.8f, 0.87f), (0.3f, 0.87f)),
            Figure(0.015f, (0.45f, 0.71f), (0.8f, 0.71f), (0.8f, 0.775f), (0.39f, 0.775f))),
        Lod.Fine(body.Tail.Write(Trim.Silver, 2, "V8", 0, 0.79f, 0.09f, Ink.Racing)),
        Plate(body.Tail, 0.47f, Number),
        Exhaust(new(0.52f, 0.27f, -2.34f), 0.045f).Repeated(2, new(0.11f, 0, 0.012f)).BothSides(),
    ];
}

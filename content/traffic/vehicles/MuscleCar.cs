using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>A long-nosed fastback with twin stripes, a ducktail and three bars to each tail lamp.</summary>
sealed class MuscleCar : Vehicle
{
    public override eCarType Type => eCarType.sportcar;

    protected override Vector2 Speeds => new(16, 23);

    protected override Chassis Chassis => new(new(0.355f, 0.29f, Rim: 0.74f), 1.96f, -1.35f, 1.45f);

    protected override Vector3 HeadLamp => new(0.7f, 0.7f, 2.3f);

    protected override Vector3 TailLamp => new(0.62f, 0.79f, -2.3f);

    protected override Shape Body()
    {
        var belt = Spline.Ramp(new(-2.35f, 0.95f), new(-1.3f, 0.98f), new(-0.2f, 0.91f), new(1.3f, 0.9f), new(2.38f, 0.8f));
        var roof = Spline.Ramp(new(-0.95f, 1.22f), new(-0.4f, 1.27f), new(0.15f, 1.24f));
        var body = new Shell(new(-2.35f, 2.38f, 1.96f, 0.16f, 0.08f, 0.16f, 0.04f), _ =>
            0.18f, belt, 0.04f, Tier.Sculpted(-0.02f, 0.02f));
        var cabin = body.Carrying(new(-2.02f, 0.88f, 1.7f, 0.13f, 0.14f, 0.24f, 0.05f), roof, 0.045f,
            Tier.Leaning(1.12f, 0.72f, 0.22f));
        var glazing = new Glazing(cabin, Sill: 0.15f, Head: 0.9f);
        var stripe = Patch(0.04f, 0.27f, -3, 3);
        return
        [
            Chassis.Under(body, Trim.Coat,
                Seams(body.Flank, [(0.72f, 0.9f), (0.76f, 0.28f), (-0.55f, 0.28f), (-0.66f, 0.6f), (-0.6f, 0.94f)]),
                Lod.Near(body.Flank.Print(Trim.White, 1, Patch(-0.9f, 1, 0.33f, 0.39f)))),
            Handles(body, 0.8f, Trim.Coat, -0.42f),
            cabin.Skin,
            Lod.Near(body.Top.Print(Trim.White, 1, stripe), cabin.Top.Print(Trim.White, 0.5f, stripe),
                body.Tail.Print(Trim.White, 0.5f, stripe)),
            glazing.Screen(-1, 0.14f),
            glazing.Screen(1, 0.06f),
            glazing.Sides(-1.25f, -0.62f, Trim.Piano, -0.55f),
            Lod.Near(Shape.ExtrudeX(Figure(0, (-2.05f, 0.97f), (-2.34f, 1.05f), (-2.35f, 1.03f), (-2.27f, 0.94f)), 1.5f)
                .Painted(Trim.Piano)),
            Mirrors(new(0.99f, 0.99f, 0.36f), Trim.Coat, width: 0.2f, height: 0.1f),
            Rear(body),
            Fascia(body, HeadLamp.Y, lampHeight: 0.09f, grilleHalf: 0.48f, grilleHeight: 0.2f),
        ];
    }

    static Shape Rear(Shell body) =>
    [
        body.Tail.Print(Trim.Piano, 1, Across(0.84f, 0.68f, 0.9f, 0.04f),
            Figure(0.04f, (-0.86f, 0), (0.86f, 0), (0.76f, 0.37f), (-0.76f, 0.37f))),
        body.Tail.Print(Trim.RedLight, 2, Lod.Now == Grade.Far ? [Patch(0.46f, 0.8f, 0.71f, 0.87f)]
            : Patch(0.46f, 0.54f, 0.71f, 0.87f, 0.015f).Row(3, 0.125f)),
        Lod.Fine(body.Tail.Print(Paint.Chrome, 2, Disc(0, 0.79f, 0.06f))),
        Plate(body.Tail, 0.47f, "TN 771"),
        Exhaust(new(0.52f, 0.27f, -2.34f), 0.045f).Repeated(2, new(0.11f, 0, 0.012f)).BothSides(),
    ];
}

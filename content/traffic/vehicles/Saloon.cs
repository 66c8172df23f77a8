using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>A four-door saloon with a boot; taxis and police cars are built on it.</summary>
class Saloon : Vehicle
{
    protected const float Roof = 1.45f;

    public override eCarType Type => eCarType.normal;

    protected override Chassis Chassis => new(new(0.335f, 0.22f), 1.83f, -1.33f, 1.45f);

    protected override Vector3 HeadLamp => new(0.65f, 0.66f, 2.25f);

    protected override Vector3 TailLamp => new(0.62f, 0.85f, -2.28f);

    protected virtual string Number => "KX 147";

    protected override Shape Body()
    {
        var belt = Spline.Ramp(new(-2.3f, 0.99f), new(-1.6f, 1), new(0, 0.95f), new(1.2f, 0.91f), new(1.85f, 0.84f),
            new(2.3f, 0.73f));
        var roof = Spline.Ramp(new(-1.1f, 1.35f), new(-0.3f, Roof - 0.05f), new(0.45f, 1.36f));
        var body = new Shell(new(-2.33f, 2.33f, 1.84f, 0.22f, 0.1f, 0.22f, 0.05f), _ =>
            0.21f, belt, 0.05f, Tier.Sculpted(0.04f, 0.12f));
        var cabin = body.Carrying(new(-1.88f, 1.3f, 1.67f, 0.13f, 0.2f, 0.26f, 0.04f), roof, 0.05f,
            Tier.Leaning(0.82f, 0.9f, 0.2f));
        var glazing = new Glazing(cabin);
        return
        [
            Chassis.Under(body, Trim.Coat, Doors(body)),
            cabin.Skin,
            glazing.Screen(-1, 0.1f),
            glazing.Screen(1, 0.06f),
            glazing.Sides(-1.3f, -0.78f, Paint.Chrome, -0.2f),
            Mirrors(new(0.95f, 1.02f, 0.72f), Trim.Coat),
            Rear(body),
            Fascia(body, HeadLamp.Y, lampHeight: 0.11f, grilleHalf: 0.38f, grilleHeight: 0.16f),
            Livery(body, cabin),
        ];
    }

    /// <summary>What a service adds to the plain car.</summary>
    protected virtual Shape Livery(Shell body, Shell cabin) =>
        Lod.Fine(Shape.ExtrudeX(Figure(0, (-0.95f, 1.39f), (-0.72f, 1.42f), (-0.93f, 1.47f)), 0.035f).Painted(Trim.Coat));

    static Shape Doors(Shell body) =>
    [
        Seams(body.Flank,
            [(0.92f, 0.92f), (0.96f, 0.6f), (0.92f, 0.3f), (-0.8f, 0.3f), (-0.92f, 0.66f), (-1.2f, 0.85f), (-1.24f, 0.99f)],
            [(-0.18f, 0.96f), (-0.14f, 0.3f)]),
        Handles(body, 0.83f, Paint.Chrome, 0.02f, -0.95f),
    ];

    Shape Rear(Shell body) =>
    [
        Lamps(body.TailCorner, Figure(0.025f, (0.34f, 0.82f), (0.5f, 0.77f), (1, 0.78f), (1.16f, 0.91f), (0.34f, 0.91f)),
            Trim.RedLens,
            (Trim.RedLight, Figure(0, (0.37f, 0.865f), (1.08f, 0.865f), (1.11f, 0.895f), (0.37f, 0.895f))),
            (Trim.ClearLens, Patch(0.48f, 0.62f, 0.795f, 0.83f)),
            (Trim.Amber, Patch(0.64f, 0.9f, 0.795f, 0.83f))),
        Lod.Near(body.Tail.Print(Trim.Black, 1, Figure(0.04f, (-0.78f, 0.1f), (0.78f, 0.1f), (0.68f, 0.37f), (-0.68f, 0.37f)))),
        Lod.Fine(
            body.Tail.Print(Paint.Chrome, 1, Across(0.33f, 0.85f, 0.872f), Disc(0, 0.925f, 0.034f)),
            body.Tail.Print(Trim.RedLens, 1, Patch(0.55f, 0.76f, 0.43f, 0.455f))),
        Seams(body.Tail, [(0, 0.63f), (0.52f, 0.63f), (0.6f, 0.77f)], [(0.62f, 0.91f), (0.64f, 1.02f)]),
        Plate(body.Tail, 0.74f, Number),
        Exhaust(new(0.52f, 0.29f, -2.3f)).BothSides(),
    ];
}

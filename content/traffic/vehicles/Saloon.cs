/*
 * Builds a saloon and serves as the base for other cars with the same body. Body makes the lower
 * shell, carries a cabin on it, adds glass, doors, tail and nose, and calls the virtual Livery
 * last with both shells. A derived car changes its look through Livery, Number and Chassis without
 * repeating Body, so a change to the shells here also moves the surfaces those liveries print on.
 */
using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>A four-door saloon with a boot; taxis and police cars are built on it.</summary>
class Saloon : Vehicle
{
    /// <summary>
    /// Height of the roof at its peak. Derived cars stand their roof fittings on it, so it must
    /// agree with the curve in Body.
    /// </summary>
    protected const float Roof = 1.45f;

    public override eCarType Type => eCarType.normal;

    protected override Chassis Chassis => new(new(0.335f, 0.22f), 1.83f, -1.33f, 1.45f);

    protected override Vector3 HeadLamp => new(0.65f, 0.66f, 2.25f);

    protected override Vector3 TailLamp => new(0.62f, 0.85f, -2.28f);

    protected override string Number => "KX 147";

    protected override Shape Body()
    {
        var belt = Spline.Ramp(new(-2.3f, 0.99f), new(-1.6f, 1), new(0, 0.95f), new(1.2f, 0.91f), new(1.85f, 0.84f),
            new(2.3f, 0.73f));
        // The peak is Roof - 0.05 because the cabin's crown adds 0.05 in the middle, which brings
        // the roof to 1.45. The ends match the top of the leaning walls, about -1.06 and 0.4.
        var roof = Spline.Ramp(new(-1.1f, 1.35f), new(-0.3f, Roof - 0.05f), new(0.45f, 1.36f));
        var body = new Shell(
            new(Tail: -2.33f, Nose: 2.33f, Width: 1.84f, Corner: 0.22f, TailBow: 0.1f, NoseBow: 0.22f, Taper: 0.05f),
            bottom: _ => 0.21f, belt, crown: 0.05f, Tier.Sculpted(tail: 0.04f, nose: 0.12f));
        var cabin = body.Carrying(
            new(Tail: -1.88f, Nose: 1.3f, Width: 1.67f, Corner: 0.13f, TailBow: 0.2f, NoseBow: 0.26f, Taper: 0.04f),
            roof, crown: 0.05f, Tier.Leaning(tail: 0.82f, nose: 0.9f, side: 0.2f));
        var glazing = new Glazing(cabin);
        // Number, Chassis and Livery are virtual, so a derived car's own versions are used here.
        // The head lamps are drawn at HeadLamp.Y, which keeps them level with the lamp point.
        return
        [
            Chassis.Under(body, Trim.Coat, Doors(body)),
            cabin.Skin,
            glazing.RearWindow(pillar: 0.1f),
            glazing.Windscreen(pillar: 0.06f),
            glazing.Sides(-1.3f, -0.78f, Paint.Chrome, -0.2f),
            Mirrors(new(0.95f, 1.02f, 0.72f), Trim.Coat),
            Rear(body),
            Fascia(body, Number, HeadLamp.Y, lampHeight: 0.11f, grilleHalf: 0.38f, grilleHeight: 0.16f),
            Livery(body, cabin),
        ];
    }

    /// <summary>What a service adds to the plain car.</summary>
    protected virtual Shape Livery(Shell body, Shell cabin) =>
        Lod.Fine(Shape.ExtrudeX(Figure(0, (-0.95f, 1.39f), (-0.72f, 1.42f), (-0.93f, 1.47f)), 0.035f).Painted(Trim.Coat));

    /// <summary>
    /// The first line runs round both doors and bends up over the rear wheel at z -1.33; the second
    /// parts front from rear at about -0.16. The handles at 0.02 and -0.95 fall near the back of
    /// each door.
    /// </summary>
    static Shape Doors(Shell body) =>
    [
        Seams(body.Flank,
            [(0.92f, 0.92f), (0.96f, 0.6f), (0.92f, 0.3f), (-0.8f, 0.3f), (-0.92f, 0.66f), (-1.2f, 0.85f), (-1.24f, 0.99f)],
            [(-0.18f, 0.96f), (-0.14f, 0.3f)]),
        Handles(body, 0.83f, Paint.Chrome, 0.02f, -0.95f),
    ];

    /// <summary>
    /// The light strips lie inside the red housing, 0.77 to 0.91 high, so they must shrink with it.
    /// The small red reflectors are printed at 3 to lie clear of the bumper at 1.
    /// </summary>
    Shape Rear(Shell body) =>
    [
        Lamps(body.TailCorner, Figure(0.025f, (0.34f, 0.82f), (0.5f, 0.77f), (1, 0.78f), (1.16f, 0.91f), (0.34f, 0.91f)),
            Trim.RedLens,
            (Trim.RedLight, Figure(0, (0.37f, 0.865f), (1.08f, 0.865f), (1.11f, 0.895f), (0.37f, 0.895f))),
            (Trim.ClearLens, Patch(0.48f, 0.62f, 0.795f, 0.83f)),
            (Trim.Amber, Patch(0.64f, 0.9f, 0.795f, 0.83f))),
        // The bumper covers much of what the rider sees, so every grade has it.
        body.Tail.Print(Trim.Cladding, 1, Figure(0.04f, (-0.78f, 0.1f), (0.78f, 0.1f), (0.68f, 0.37f), (-0.68f, 0.37f))),
        Lod.Fine(
            body.Tail.Print(Paint.Chrome, 1, Across(0.33f, 0.85f, 0.872f), Disc(0, 0.925f, 0.034f)),
            body.Tail.Print(Trim.RedLens, 3, Patch(0.55f, 0.76f, 0.43f, 0.455f))),
        Seams(body.Tail, [(0, 0.63f), (0.52f, 0.63f), (0.6f, 0.77f)], [(0.62f, 0.91f), (0.64f, 1.02f)]),
        Plate(body.Tail, 0.74f, Number),
        Exhaust(new(0.52f, 0.29f, -2.3f)).BothSides(),
    ];
}

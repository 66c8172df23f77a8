/*
 * Builds a hatchback from two height curves: the belt shapes the lower shell, the roof shapes a
 * cabin carried on it, and glass, seams, lamps and fittings are then added to both. The order
 * matters, since the cabin needs the body and the glazing needs the cabin. Rear dresses the tail
 * and Fascia the nose. Mirrors, exhaust and lamp points are fixed coordinates that do not follow a
 * reshaped shell.
 */
using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>A short five-door with a rising waist, a roof spoiler and plump corner lamps.</summary>
sealed class Hatchback : Vehicle
{
    public override eCarType Type => eCarType.normal;

    protected override Chassis Chassis => new(new(0.32f, 0.21f, Spokes: 7, SpokeWidth: 0.4f), 1.8f, -1.2f, 1.22f);

    protected override Vector3 HeadLamp => new(0.64f, 0.69f, 1.95f);

    /// <summary>
    /// Rear draws the lamps from its own outlines, 0.79 to 0.98 high, so this point must be moved
    /// along with them. HeadLamp differs: its height is handed to Fascia.
    /// </summary>
    protected override Vector3 TailLamp => new(0.66f, 0.9f, -1.92f);

    protected override string Number => "LV 741";

    protected override Shape Body()
    {
        var belt = Spline.Ramp(new(-2, 1.04f), new(-1.2f, 1.03f), new(0, 0.96f), new(1.1f, 0.93f), new(1.6f, 0.87f),
            new(2.02f, 0.76f));
        // Covers just the top of the cabin, whose walls lean in: -1.92 + 0.36 = -1.56 at the back
        // and 1.32 - 0.88 = 0.44 at the front.
        var roof = Spline.Ramp(new(-1.6f, 1.39f), new(-0.4f, 1.45f), new(0.45f, 1.41f));
        var body = new Shell(
            new(Tail: -2, Nose: 2.02f, Width: 1.82f, Corner: 0.24f, TailBow: 0.1f, NoseBow: 0.22f, Taper: 0.04f),
            bottom: _ => 0.2f, belt, crown: 0.04f, Tier.Sculpted(tail: 0.04f, nose: 0.14f));
        var cabin = body.Carrying(
            new(Tail: -1.92f, Nose: 1.32f, Width: 1.68f, Corner: 0.17f, TailBow: 0.11f, NoseBow: 0.26f, Taper: 0.035f),
            roof, crown: 0.055f, Tier.Leaning(tail: 0.36f, nose: 0.88f, side: 0.19f));
        var glazing = new Glazing(cabin);
        // The rear door seam steps up and back to pass over the wheel at z -1.2. The window pillar
        // at -0.22 meets the seam between the doors, at -0.2, so the two belong together.
        return
        [
            Chassis.Under(body, Trim.Coat,
                Seams(body.Flank,
                    [(0.82f, 0.94f), (0.75f, 0.3f), (-0.7f, 0.3f), (-0.8f, 0.66f), (-1.1f, 0.85f), (-1.2f, 1.02f)],
                    [(-0.2f, 0.97f), (-0.16f, 0.3f)]),
                Lod.Near(body.Flank.Print(Trim.Cladding, 1, Patch(-0.66f, 0.7f, 0.44f, 0.5f, 0.02f)))),
            Handles(body, 0.85f, Trim.Coat, 0, -0.95f),
            cabin.Skin,
            glazing.RearWindow(pillar: 0.11f),
            glazing.Windscreen(pillar: 0.06f),
            glazing.Sides(-1.3f, -1.08f, Trim.Piano, -0.22f),
            Wiper(cabin.Tail, 1.09f),
            Spoiler(cabin),
            Mirrors(new(0.94f, 1.04f, 0.72f), Trim.Piano),
            Rear(body),
            Fascia(body, Number, HeadLamp.Y, lampHeight: 0.13f, grilleHalf: 0.36f, grilleHeight: 0.1f),
        ];
    }

    /// <summary>
    /// The lamp outline reaches 1.14, beyond the half width of 0.91, because TailCorner carries on
    /// round the corner. The exhaust has no BothSides, which leaves a single pipe at x -0.5.
    /// </summary>
    Shape Rear(Shell body) =>
    [
        Lamps(body.TailCorner, Figure(0.05f, (0.44f, 0.86f), (0.62f, 0.79f), (0.98f, 0.8f), (1.14f, 0.98f), (0.48f, 0.97f)),
            Trim.RedLens,
            (Trim.RedLight, Figure(0.02f, (0.54f, 0.9f), (0.95f, 0.89f), (1.02f, 0.95f), (0.54f, 0.945f))),
            (Trim.ClearLens, Patch(0.64f, 0.9f, 0.825f, 0.86f))),
        // The bumper covers much of what the rider sees, so every grade has it.
        body.Tail.Print(Trim.Cladding, 1, Figure(0.04f, (-0.8f, 0.1f), (0.8f, 0.1f), (0.72f, 0.39f), (-0.72f, 0.39f))),
        Lod.Fine(body.Tail.Print(Paint.Chrome, 1, Disc(0, 0.89f, 0.05f)),
            body.Tail.Print(Trim.RedLens, 2, Patch(0.48f, 0.68f, 0.33f, 0.36f))),
        Seams(body.Tail, [(0, 0.67f), (0.52f, 0.67f), (0.6f, 0.8f)]),
        Plate(body.Tail, 0.5f, Number),
        Exhaust(new(-0.5f, 0.26f, -1.96f)),
    ];
}

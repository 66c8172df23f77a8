/*
 * Builds an ambulance from the van's cab and a separate box behind it. Body takes the cab's shells
 * from Van, makes the box as a shell of its own, and hands it to Flanks and Rear, which print the
 * markings, lamps and seams on its faces. Beacons and TailLamp are plain positions that have to
 * agree with the lenses printed there.
 */
using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>A box ambulance on the van's cab, with a red band, chevrons on its doors and beacons at its corners.</summary>
sealed class Ambulance : Van
{
    const float BoxTail = -2.95f, BoxNose = 0.5f, BoxRoof = 2.58f, Width = 2.2f;

    public override eCarType Type => eCarType.ambulance;

    /// <summary>
    /// The first pair lies on the blue lenses in Rear, centred at 0.82 across, the second on the
    /// light bar over the cab. Driven switches off only a police car's beacons, so these flash from
    /// the start.
    /// </summary>
    public override Beacon[] Beacons =>
    [
        .. Beacon.Pair(new(0.82f, 2.42f, BoxTail - 0.05f), Beacon.Blue, Beacon.Blue),
        .. Beacon.Pair(new(0.42f, 2.25f, 1), Beacon.Blue, Beacon.Blue),
    ];

    protected override Vector2 Speeds => new(15, 22);

    protected override Vector3 TailLamp => new(0.92f, 1.05f, BoxTail);

    protected override string Number => "AM 117";

    static Paint Red => Trim.Reflective(0xE0261C);

    static Paint Blue => Trim.Reflective(0x1554C8);

    protected override Shape Body()
    {
        // The cab is given z = 0.1, which lies 0.4 inside the front of the box, so that the two
        // overlap and show no gap.
        var (body, cabin) = Shells(BoxNose - 0.4f, _ => 2.08f);
        var box = new Shell(
            new(Tail: BoxTail, Nose: BoxNose, Width, Corner: 0.08f),
            bottom: _ => 0.36f, _ => BoxRoof, crown: 0.06f, Tier.Upright);
        return
        [
            Cab(body, cabin, body.Flank.Print(Red, 1, Figure(0, (0, 0.92f), (1.9f, 0.92f), (2.15f, 1.08f), (0, 1.08f)))),
            LightBar(new(0, 2.14f, 0.85f), 1.3f, Trim.BlueLens, Trim.BlueLens),
            (Chassis with { Track = Width }).Under(box, Trim.Cladding, Flanks(box)),
            Rear(box),
        ];
    }

    /// <summary>
    /// The bands run from -3 to 1, past both ends of the box, and so reach its edges. The blue
    /// lenses repeat 2.8 farther on, which puts one near each end.
    /// </summary>
    static Shape Flanks(Shell box) =>
    [
        box.Flank.Print(Red, 1, Patch(-3, 1, 0.92f, 1.24f)),
        Lod.Near(
            box.Flank.Print(Red, 1, Patch(-3, 1, 2.2f, 2.26f)),
            box.Flank.Print(Blue, 1, Star(-2.35f, 1.72f, 0.32f)),
            box.Flank.Print(Trim.BlueLens, 2, Patch(-2.78f, -2.5f, 2.34f, 2.48f, 0.02f).Row(2, 2.8f))),
        Lod.Fine(box.Flank.Write(Blue, 1, "AMBULANCE", -0.78f, 1.72f, 0.3f, Ink.Narrow)),
        Seams(box.Flank, [(-0.9f, 0.44f), (-0.9f, 0.88f), (0.25f, 0.88f), (0.25f, 0.44f), (-0.9f, 0.44f)]),
    ];

    /// <summary>
    /// Star, used here and on the flanks, has three corners to an arm: a notch at 0.42 of the
    /// radius, then a blunt tip from 18 to 42 degrees, repeated every 60. The bumper reaches 0.1
    /// into the box, so no gap shows behind it.
    /// </summary>
    Shape Rear(Shell box) =>
    [
        Chevrons(box.Tail, 0.78f, 0.72f, 1.4f, Trim.Reflective(0xF0E21E), Red),
        Glazing.Sheened(box.Tail.Print(Trim.Glass, 2, Patch(0.1f, 0.66f, 1.55f, 2.1f, 0.06f))),
        box.Tail.Print(Trim.BlueLens, 2, Patch(0.66f, 0.98f, 2.33f, 2.5f, 0.03f)),
        Lamps(box.Tail, Patch(0.84f, 1, 0.74f, 1.26f, 0.03f), Trim.RedLens,
            (Trim.RedLight, Patch(0.86f, 0.98f, 1.02f, 1.23f)), (Trim.Amber, Patch(0.86f, 0.98f, 0.88f, 0.99f))),
        Lod.Near(box.Tail.Print(Trim.White, 3, Star(0.38f, 1.82f, 0.18f))),
        Lod.Fine(box.Tail.Write(Red, 1, "AMBULANCE", 0, 2.4f, 0.16f, Ink.Narrow)),
        Seams(box.Tail, [(0, 1.4f), (0, 2.22f)], [(0.79f, 0.7f), (0.79f, 2.22f), (0, 2.22f)]),
        Block(new(-1, 0.32f, BoxTail - 0.14f), new(1, 0.46f, BoxTail + 0.1f), Trim.Silver),
        Plate(box.Tail, 0.59f, Number),
    ];

    /// <summary>Six blunt arms.</summary>
    static Outline Star(float u, float v, float radius) => Outline.Polygon(
    [
        .. from arm in Enumerable.Range(0, 6)
           from corner in new[] { Spline.Polar(0.42f * radius, 60 * arm), Spline.Polar(radius, 60 * arm + 18),
               Spline.Polar(radius, 60 * arm + 42) }
           select corner + new Vector2(u, v),
    ]);
}

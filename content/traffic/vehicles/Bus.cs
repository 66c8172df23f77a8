/*
 * Models a city bus as one shell with everything else printed on it or set against it. Body makes
 * the shell and passes it to Flanks, Rear and Front, which lay paint in numbered layers, the
 * higher over the lower: dark panels, then glass, then details and signs. Vehicle takes the result
 * through its grades, adds wheels and flares, and gives the parts left in Trim.Coat their colour.
 */
using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>A city bus: a long band of glass, a white roof with its air conditioner, a route sign and an engine grille.</summary>
sealed class Bus : Vehicle
{
    /// <summary>
    /// Sill and Head bound the side windows; the dark band around them and the door are measured
    /// from these too.
    /// </summary>
    const float Tail = -5.4f, Nose = 5.4f, Width = 2.52f, Roof = 2.92f, Sill = 1.42f, Head = 2.52f;

    public override eCarType Type => eCarType.bus;

    protected override Vector2 Speeds => new(13, 20);

    /// <summary>
    /// Ten spokes at a share of 0.75 cover 27 of every 36 degrees, which leaves only narrow slots
    /// in the rim.
    /// </summary>
    protected override Chassis Chassis =>
        new(new(0.48f, 0.34f, Rim: 0.6f, Spokes: 10, SpokeWidth: 0.75f), Width - 0.02f, -2.6f, 3.1f);

    protected override Vector3 HeadLamp => new(0.9f, 0.78f, Nose);

    /// <summary>
    /// The flare is drawn here and mirrored in x, so this must stay within the red light in Rear,
    /// 0.95 to 1.11 across and 1.17 to 1.48 high.
    /// </summary>
    protected override Vector3 TailLamp => new(1.03f, 1.25f, Tail);

    protected override string Number => "LN 447";

    static Paint Sign => Paint.Lamp(0xFFB020, 0.7f);

    protected override Shape Body()
    {
        // Walls stand upright up to a share of 0.42, about y = 1.41 and just below the windows,
        // and lean in above it. The coarsest grade has only the first and last rings, and so one
        // straight slope.
        Tier[] walls =
        [
            new(0, 0.05f, 0.04f, 0.02f, Grade.Far),
            new(0.1f, 0, 0, 0),
            new(0.42f, 0, 0, 0, Grade.Middle),
            new(0.92f, 0.08f, 0.14f, 0.04f),
            new(1, 0.11f, 0.2f, 0.07f, Grade.Far),
        ];
        var body = new Shell(
            new(Tail, Nose, Width, Corner: 0.16f, TailBow: 0.06f, NoseBow: 0.14f),
            bottom: _ => 0.32f, _ => Roof, crown: 0.12f, walls);
        // The roof is painted last, over the shell's own colour, and being white it stays so when
        // the bus is resprayed. The millimetre of margin takes in corners that lie right at Roof.
        return
        [
            Chassis.Under(body, Trim.Black, Flanks(body)).Painted(Trim.White, Region.Y(from: Roof - 0.001f)),
            Block(new(-0.8f, Roof, -3.6f), new(0.8f, Roof + 0.3f, -1), Trim.White, 0.1f),
            Mirrors(new(1.32f, 2.2f, 5.15f), Trim.Black, width: 0.13f, height: 0.4f),
            Rear(body),
            Front(body),
        ];
    }

    /// <summary>
    /// Seven panes, 1.32 wide and 1.41 apart, leave 0.09 of the dark band between them as pillars.
    /// The small shapes on layer 4 come at half that pitch, two to a pane, so the two rows must
    /// change together.
    /// </summary>
    static Shape Flanks(Shell body) =>
    [
        body.Flank.Print(Lod.Pick(Trim.Piano, Trim.Piano, Trim.Glass), 2, Patch(-5, 5, Sill - 0.05f, Head + 0.05f, 0.1f)),
        body.Flank.Print(Trim.White, 1,
            Figure(0, (-5.1f, 0.62f), (-4.3f, 0.62f), (-3.4f, 1.14f), (5.05f, 1.14f), (5.05f, 1.28f), (-3.9f, 1.28f))),
        Glazing.Sheened(body.Flank.Print(Trim.ClearGlass, 3, Patch(-4.9f, -3.58f, Sill, Head, 0.05f).Row(7, 1.41f))),
        Lod.Near(body.Band(Trim.Cladding, 0, 0.52f)),
        Lod.Fine(
            body.Flank.Print(Trim.Glass, 4,
                Figure(0, (-4.7f, Sill), (-4.5f, Sill), (-4.62f, 1.9f), (-4.76f, 1.9f)).Row(13, 0.705f)),
            body.Flank.Print(Trim.Piano, 4, Patch(-4.9f, 4.9f, 2.24f, 2.27f)),
            body.Flank.Print(Trim.Amber, 2, Patch(-4.1f, -3.98f, 0.56f, 0.6f).Row(4, 2.7f)),
            body.Flank.Write(Trim.White, 1, "CITY LINE", 0.3f, 0.83f, 0.3f, Ink.Racing)),
        Seams(body.Flank, [(-3.4f, 0.52f), (-3.4f, 1.14f)], [(-1.7f, 0.52f), (-1.7f, 1.14f)], [(2.2f, 0.52f), (2.2f, 1.14f)]),
        Lod.Near(Door(body, 3.85f)).Only(Region.X(from: 0)),
    ];

    /// <summary>
    /// Layers 5 and 6 put the door over the windows it crosses. Its two panes are 0.47 wide with
    /// 0.08 between them and 0.06 at either side. The caller keeps only the part at x &gt; 0, so
    /// the other side has no door.
    /// </summary>
    static Shape Door(Shell body, float z) =>
        body.Flank.Print(Trim.Piano, 5, Patch(z, z + 1.14f, 0.4f, Head + 0.05f))
        + body.Flank.Print(Trim.ClearGlass, 6, Patch(z + 0.06f, z + 0.53f, 0.55f, Head - 0.04f, 0.04f).Row(2, 0.55f));

    /// <summary>
    /// The five slats are a shade of Trim.Coat, so they come out as a darker tone of whatever paint
    /// the bus gets. They climb from 1.07 to 1.43, inside the black grille.
    /// </summary>
    Shape Rear(Shell body) =>
    [
        body.Tail.Print(Trim.Piano, 2, Across(1.04f, 1.78f, 2.8f, 0.1f)),

        // What covers most of the end stays at every grade, as the rider sees it longest.
        Glazing.Sheened(body.Tail.Print(Trim.ClearGlass, 3, Across(0.96f, 1.85f, 2.42f, 0.06f))),
        body.Tail.Print(Trim.White, 1, Across(1.2f, 1.6f, 1.7f)),
        body.Tail.Print(Trim.Black, 2, Across(0.72f, 1.02f, 1.48f, 0.05f)),
        Lod.Near(
            body.Tail.Print(Trim.Glass, 4, Patch(0.04f, 0.4f, 1.85f, 2.12f, 0.07f).Row(2, 0.46f)),
            body.Tail.Write(Sign, 3, "47", 0, 2.61f, 0.22f),
            body.Tail.Print(Trim.RedLight, 3, Patch(0.8f, 0.96f, 2.66f, 2.72f))),
        Lod.Fine(body.Tail.Print(Trim.Coat.Shaded(0.85f), 3, Across(0.72f, 1.07f, 1.11f).Row(5, 0, 0.08f))),
        Lamps(body.Tail, Patch(0.92f, 1.14f, 0.78f, 1.52f, 0.06f), Trim.Piano,
            (Trim.RedLight, Patch(0.95f, 1.11f, 1.17f, 1.48f, 0.05f)), (Trim.Amber, Disc(1.03f, 1.06f, 0.075f)),
            (Trim.ClearLens, Disc(1.03f, 0.89f, 0.07f))),
        Seams(body.Tail, [(0, 0.6f), (0.84f, 0.6f), (0.84f, 1.55f), (0, 1.55f)]),
        Plate(body.Tail, 0.8f, Number),
        Exhaust(new(-0.85f, 0.3f, Tail + 0.02f), 0.05f),
    ];

    /// <summary>
    /// The dark panel reaches above the windscreen, and the route sign sits midway in that strip,
    /// at 2.63 between 2.42 and 2.84.
    /// </summary>
    Shape Front(Shell body) =>
    [
        body.Nose.Print(Lod.Pick(Trim.Piano, Trim.Piano, Trim.Glass), 2, Across(1.14f, 1.08f, 2.84f, 0.12f)),
        Glazing.Sheened(body.Nose.Print(Trim.ClearGlass, 3, Patch(0.02f, 1.08f, 1.25f, 2.42f, 0.06f))),
        Lod.Near(body.Nose.Print(Trim.Glass, 4, Patch(0.35f, 0.8f, 1.25f, 1.8f, 0.1f))),
        Lod.Fine(body.Nose.Write(Sign, 3, "47  VALLEY", 0, 2.63f, 0.2f)),
        Lamps(body.Nose, Patch(0.62f, 1.14f, 0.68f, 0.88f, 0.05f), Trim.Piano,
            (Trim.HeadLight, Patch(0.66f, 0.98f, 0.71f, 0.85f, 0.04f)), (Trim.Amber, Patch(1.01f, 1.11f, 0.72f, 0.84f))),
        Plate(body.Nose, 0.62f, Number),
    ];
}

/*
 * Builds a fire engine from two shells set end to end, a cab and a locker box, with a ladder laid
 * above the box. Body joins the three; Cab and Lockers each make a shell, pass it with its prints
 * to Chassis.Under, then add fittings to its faces. Coordinates are x across, y up and z forward,
 * so the tail is negative. Many positions are plain numbers matched by hand to a shell or another
 * part, and must move with it.
 */
using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>A fire engine: a crew cab, shuttered lockers, and a ladder along the top.</summary>
sealed class FireTruck : Vehicle
{
    /// <summary>
    /// Nose bounds the cab and Tail the box. Deck is both the top of the box walls and the foot of
    /// the ladder's bearers.
    /// </summary>
    const float Tail = -4, Nose = 4, Width = 2.5f, Deck = 2.75f;

    public override eCarType Type => eCarType.firetruck;

    /// <summary>
    /// The rear pair, at height 2.55, sits in the blue lens that Lockers prints from 2.44 to 2.64;
    /// the front pair shares z 3.3 with the cab's light bar. Move each with its lamp.
    /// </summary>
    public override Beacon[] Beacons =>
    [
        .. Beacon.Pair(new(1, 2.55f, Tail - 0.05f), Beacon.Blue, Beacon.Blue),
        .. Beacon.Pair(new(0.6f, 2.9f, 3.3f), Beacon.Blue, Beacon.Blue),
    ];

    protected override Vector2 Speeds => new(13, 20);

    protected override Chassis Chassis =>
        new(new(0.52f, 0.36f, Rim: 0.58f, Spokes: 10, SpokeWidth: 0.7f), Width - 0.02f, -1.9f, 2.45f);

    protected override Vector3 HeadLamp => new(0.9f, 1.02f, Nose);

    protected override Vector3 TailLamp => new(1.05f, 1.15f, Tail);

    protected override string Number => "FE 14";

    static Paint Yellow => Trim.Reflective(0xF0E21E);

    static Paint Shutter => new(Color.Hex(0xC9CCD0), 0.55f, 0.2f);

    protected override Shape Body() => [Cab(), Lockers(), Ladder()];

    Shape Cab()
    {
        Tier[] walls =
        [
            new(0, 0, 0.03f, 0.02f, Grade.Far),
            new(0.1f, 0, 0, 0),
            new(0.5f, 0, 0, 0, Grade.Middle),
            new(1, 0, 0.22f, 0.08f, Grade.Far),
        ];
        // The cab stops at z 1.35 and the box at 1.28, which leaves a 0.07 gap between them.
        // Bottom and top ignore z, so both edges run level.
        var cab = new Shell(
            new(Tail: 1.35f, Nose, Width, Corner: 0.14f, TailBow: 0, NoseBow: 0.1f),
            bottom: _ => 0.45f, _ => 2.68f, crown: 0.1f, walls);
        // Sill and Head are fractions of the wall: 0.45 + 0.54 × 2.23 is about 1.65, the height at
        // which the front door seam starts.
        var glazing = new Glazing(cab, Sill: 0.54f, Head: 0.92f);
        return
        [
            Chassis.Under(cab, Trim.Black, cab.Band(Trim.White, 1.28f, 1.48f),
                Seams(cab.Flank, [(2.72f, 2.55f), (2.72f, 1.1f)], [(3.72f, 1.65f), (3.72f, 0.6f), (3.1f, 0.6f)])),
            glazing.Windscreen(pillar: 0.08f),
            glazing.Sides(1.7f, 1.7f, Trim.Black, 2.72f),
            Grille(cab.Nose, 0.6f, 0.85f, 1.24f, 5),
            Lamps(cab.Nose, Patch(0.7f, 1.1f, 0.9f, 1.14f, 0.03f), Paint.Steel,
                (Trim.HeadLight, Patch(0.73f, 0.98f, 0.93f, 1.11f)), (Trim.Amber, Patch(1, 1.08f, 0.93f, 1.11f))),
            Lod.Near(Block(new(-1.24f, 0.42f, Nose - 0.35f), new(1.24f, 0.74f, Nose + 0.1f), Trim.Silver, 0.05f)),
            Mirrors(new(1.31f, 2.05f, 3.6f), Trim.Black, width: 0.13f, height: 0.4f),
            LightBar(new(0, 2.76f, 3.3f), 1.8f, Trim.BlueLens, Trim.BlueLens),
        ];
    }

    Shape Lockers()
    {
        var box = new Shell(
            new(Tail, Nose: 1.28f, Width, Corner: 0.07f),
            bottom: _ => 0.48f, _ => Deck, crown: 0.03f, Tier.Upright);
        // The upper doors are 1.55 wide and start 1.65 apart, leaving 0.1 between them. The lower
        // row skips -2.75 to -1.05 to clear the rear wheel at -1.9, and the white band runs
        // between the rows. The number plate goes on a flat face at the bumper's rear, Tail -
        // 0.16, not on the shell.
        return
        [
            Chassis.Under(box, Trim.Black, box.Flank.Print(Trim.White, 1, Patch(Tail, 2, 1.28f, 1.42f))),
            .. new[] { -3.8f, -2.15f, -0.5f }.Select(z => RollerDoor(box.Flank, z, z + 1.55f, 1.5f, 2.55f)),
            RollerDoor(box.Flank, -1.05f, 1.05f, 0.6f, 1.2f),
            RollerDoor(box.Flank, -3.8f, -2.75f, 0.6f, 1.2f),
            Chevrons(box.Tail, 1.17f, 0.7f, 1.5f, Yellow, Trim.Reflective(0xD81E14)),
            RollerDoor(box.Tail, -0.62f, 0.62f, 1.56f, 2.3f),
            Lod.Near(box.Tail.Write(Trim.Reflective(0xFFFFFF), 1, "FIRE", 0, 2.51f, 0.24f)),
            box.Tail.Print(Trim.BlueLens, 2, Patch(0.85f, 1.14f, 2.44f, 2.64f, 0.03f)),
            Lamps(box.Tail, Patch(0.95f, 1.15f, 0.85f, 1.42f, 0.03f), Trim.Piano,
                (Trim.RedLight, Patch(0.97f, 1.13f, 1.15f, 1.39f, 0.02f)),
                (Trim.Amber, Patch(0.97f, 1.13f, 1, 1.12f)),
                (Trim.ClearLens, Patch(0.97f, 1.13f, 0.88f, 0.97f))),
            Lod.Fine(Shape.Tube([new(0.88f, 1.6f, Tail), new(0.88f, 1.66f, Tail - 0.08f), new(0.88f, 2.26f, Tail - 0.08f),
                new(0.88f, 2.32f, Tail)], 0.02f, 5, dome: null)
                .Painted(Paint.Chrome).BothSides()),
            Block(new(-1.2f, 0.42f, Tail - 0.16f), new(1.2f, 0.66f, Tail + 0.1f), Trim.Silver),
            Plate(Face.Flat(Tail - 0.16f), 0.54f, Number),
        ];
    }

    /// <summary>
    /// Prints the shutter at 2, then slat lines and a handle at 3 so that they lie on top. A door
    /// from 1.5 to 2.55 gives (int)(1.05 / 0.13) - 1 = 7 lines, the last at 2.41, short of the top
    /// edge. A door needs two slats of height to get a line, and more than 0.5 of width for its
    /// handle.
    /// </summary>
    static Shape RollerDoor(Face face, float from, float to, float bottom, float top)
    {
        const float Slat = 0.13f;
        return face.Print(Shutter, 2, Patch(from, to, bottom, top)) + Lod.Fine(
            face.Print(Shutter.Shaded(0.62f), 3,
                Patch(from, to, bottom + Slat, bottom + Slat + 0.014f).Row((int)((top - bottom) / Slat) - 1, 0, Slat)),
            face.Print(Trim.Black, 3, Patch(from + 0.25f, to - 0.25f, bottom + 0.04f, bottom + 0.075f)));
    }

    /// <summary>
    /// Bearers rise from Deck to 2.98, where the rails begin, so a new Deck means new rail heights
    /// too. Twelve rungs 0.6 apart run from z -4.05 to 2.55, inside the rails' end at 2.8; they
    /// span the full width and so need no BothSides.
    /// </summary>
    static Shape Ladder() =>
    [
        Lod.Near(Block(new(-0.5f, Deck, -3.3f), new(0.5f, 2.98f, -2.4f), Trim.Cladding),
            Block(new(-0.5f, Deck, 0.7f), new(0.5f, 2.98f, 0.85f), Trim.Cladding, 0)),
        Block(new(0.36f, 2.98f, -4.1f), new(0.44f, 3.12f, 2.8f), Trim.Silver, 0).BothSides(),
        Lod.Near(Block(new(0.3f, 3.2f, -3.9f), new(0.36f, 3.28f, 2.3f), Trim.Silver, 0).BothSides()),
        Lod.Fine(
            Block(new(-0.36f, 3.03f, -4.05f), new(0.36f, 3.08f, -4), Trim.Silver, 0).Repeated(12, new(0, 0, 0.6f)),
            Shape.Beam(new(0.4f, 3.1f, -4.05f), new(0.33f, 3.22f, -3.7f), 0.03f, 0.03f).Painted(Trim.Silver)
                .Repeated(6, new(0, 0, 1.15f)).BothSides()),
    ];
}

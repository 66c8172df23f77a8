/*
 * Runs poles and pylons with their wires along a whole lap and hands each road piece its share.
 * The feet, the two masts and the wires of each lap are worked out once in static fields, in
 * coordinates that start at the lap's beginning. Add then picks what falls within a site's stretch
 * and shifts it into that piece's coordinates. The wires are kept per lap because the pylons stand
 * on ground whose height depends on the lap.
 */
using static Drennick.Content.Worlds.Desert.Fittings;

namespace Drennick.Content.Worlds.Desert;

/// <summary>The lines that run through several pieces: poles beside the road, and pylons that stride across it.</summary>
static class PowerLines
{
    /// <summary>
    /// The 23 poles stand from z = 15 to 15 + 22 * 37.5 = 840 along the lap, with 22 spans of wire
    /// between them.
    /// </summary>
    const float PoleX = 10.6f, PoleSpacing = 37.5f, PoleHeight = 9, FirstPole = 15, InsulatorLength = 1.5f;
    const int PoleCount = 23;

    static readonly Vector3[] PoleFeet =
        [.. Enumerable.Range(0, PoleCount).Select(i => new Vector3(PoleX, 0, FirstPole + i * PoleSpacing))];

    /// <summary>Where each wire rests along a pole's crossarm.</summary>
    static readonly float[] Insulators = [-1.1f, 0.45f, 1.1f];

    /// <summary>Each pylon's x and its distance along the lap.</summary>
    static readonly Vector2[] Pylons =
    [
        new(520, 5), new(380, 20), new(250, 30), new(130, 45), new(44, 135), new(40, 290), new(-26, 410), new(-24, 560),
        new(-26, 700), new(60, 790), new(190, 850), new(340, 880), new(520, 895),
    ];

    /// <summary>The tip of each arm on the right, as (x, y).</summary>
    static readonly Vector2[] Arms = [new(5.6f, 20), new(7, 24.5f), new(5, 29)];

    /// <summary>
    /// Static fields are set in the order they are written, so these and Wires must stay below the
    /// feet, insulators, pylons and arms they read. Moved above them, they would meet null arrays.
    /// </summary>
    static readonly Prop Pylon = NewPylon(), Pole = NewPole();
    /// <summary>The line takes the same course on every lap, over the ground of that lap.</summary>
    static readonly Prop[] Wires = [.. Enumerable.Range(0, Route.Laps).Select(lap =>
        Prop.Join(Prop.Many(PoleCount - 1, PoleSpan), Prop.Many(Pylons.Length - 1, pylon => PylonSpan(pylon, lap))))];

    public static void Add(Site site)
    {
        // This also indexes Wires, so the site's start must not be negative and must lie within
        // Route.Laps laps.
        var lap = (int)(site.Start / Route.LapLength);
        var back = (site.Start - lap * Route.LapLength) * Vector3.UnitZ;
        foreach (var foot in PoleFeet.Where(foot => IsHere(foot - back))) site.Piece.Place(Pole, foot - back);
        foreach (var i in Enumerable.Range(0, Pylons.Length).Where(i => IsHere(PylonFoot(i, lap) - back)))
            site.Piece.Place(Pylon.Turned(Heading(i)), PylonFoot(i, lap) - back);
        // The wires are moved first, because IsHere measures from the start of the piece. Faces
        // are picked by their centres, so a span that crosses a seam is shared out between the
        // pieces without doubling.
        site.Piece.Lay(Wires[lap].Moved(-back).With(wire => wire.Where((centre, _) => IsHere(centre))));

        // The start counts and the end does not, so a pole exactly on a seam goes to the later
        // piece alone.
        static bool IsHere(Vector3 point) => point.Z is >= 0 and < RoadPiece.Length;
    }

    static Prop PoleSpan(int pole) =>
    [
        .. from x in Insulators
           let top = new Vector3(x, PoleHeight - 0.35f, 0)
           select Wire(PoleFeet[pole] + top, PoleFeet[pole + 1] + top, sag: 0.9f, thickness: 0.032f).Only(Grade.Near),
    ];

    /// <summary>
    /// Six wires, one for each arm on either side. The clamp is the lower end of the hanging
    /// insulator that Steel draws: the arm at (5.6, 20) holds its wire at 18.5.
    /// </summary>
    static Prop PylonSpan(int pylon, int lap) =>
    [
        .. from arm in Arms
           from side in new[] { -1, 1 }
           let clamp = new Vector3(side * arm.X, arm.Y - InsulatorLength, 0)
           select Wire(OnPylon(pylon, lap, clamp), OnPylon(pylon + 1, lap, clamp), sag: 6, thickness: 0.085f),
    ];

    static Vector3 PylonFoot(int pylon, int lap) =>
        new(Pylons[pylon].X, Ground.HeightAt(Pylons[pylon].X, lap * Route.LapLength + Pylons[pylon].Y), Pylons[pylon].Y);

    /// <summary>
    /// The turn has to be the one Add gives the pylon, or the wires would miss the arms.
    /// </summary>
    static Vector3 OnPylon(int pylon, int lap, Vector3 point) =>
        PylonFoot(pylon, lap) + Rotations.Euler(0, Heading(pylon), 0).Rotate(point);

    static float Heading(int pylon)
    {
        // A pylon faces along the line between its two neighbours; at the ends its own place
        // stands in for the one that is lacking. Pylon 4 gets (40 - 130, 290 - 45) = (-90, 245),
        // about -20 degrees. Pylon 0 would get about -84 and is held at -45.
        var run = Pylons[Math.Min(pylon + 1, Pylons.Length - 1)] - Pylons[Math.Max(pylon - 1, 0)];
        return Math.Clamp(MathF.Atan2(run.X, run.Y) * Maths.RadiansToDegrees, -45, 45);
    }

    /// <summary>A ribbon turned to the road with soft edges, wider and fainter from afar so that it never breaks up.</summary>
    static Prop Wire(Vector3 from, Vector3 to, float sag, float thickness)
    {
        var steps = 5 + (int)(Vector3.Distance(from, to) / 20);
        return [new(DesertMaterials.Wires, Ribbon(thickness, 0.7f), Grade.Fine),
            new(DesertMaterials.Wires, Ribbon(thickness + 0.07f, 0.36f), Grade.Far)];

        // Two steps across put corners at exactly 0, 0.5 and 1, and the opacity goes to the middle
        // row alone. With three steps no corner would match 0.5 and the wire would vanish.
        Shape Ribbon(float halfWidth, float opacity) => Shape.Surface(steps, 2, (along, across) =>
        {
            // A parabola that is zero at both ends and hangs by the full sag halfway, where 4 *
            // 0.5 * 0.5 is 1.
            var at = Vector3.Lerp(from, to, along) - Vector3.UnitY * (4 * sag * along * (1 - along));
            // The ribbon is spread at right angles to the wire and to a line of sight from 60
            // before it on the road's middle, whatever its real distance.
            var aside = Vector3.Normalize(Vector3.Cross(to - from, at with { Z = 60 }));
            return at + aside * (halfWidth * (1 + MathF.Abs(at.X) / 120) * (2 * across - 1));
        }).Facing(-new Vector3(from.X, from.Y, 60))
            .With(corner => corner with
            {
                Color = new(0.015f, 0.012f, 0.02f, corner.Uv.Y == 0.5f ? opacity : 0),
                Normal = Vector3.UnitY
            });
    }

    static Prop NewPole() =>
    [
        Post(0, 0, PoleHeight, 0.15f, Timber),
        Members.Plain(Members.Block(new(-1.3f, PoleHeight - 0.75f, -0.2f), new(1.3f, PoleHeight - 0.58f, -0.08f))
            .Painted(Timber), Grade.Near),
        Members.Plain(Members.Slat(new(0, PoleHeight - 1.6f, -0.16f), new(0.8f, PoleHeight - 0.7f, -0.16f), 0.06f).BothSides()
            .Painted(Tar), Grade.Fine),
        .. Insulators.Select(x => Members.Plain(
            Members.Strut(new(x, PoleHeight - 0.6f, -0.1f), new(x, PoleHeight - 0.33f, -0.1f), 0.07f)
                .Painted(Paint.Matte(0x9CD0C8)), Grade.Fine)),
    ];

    static Prop NewPylon()
    {
        // The legs start 1 below the foot, so that uneven ground leaves no gap. The heights 20,
        // 24.5 and 29 are those of the arms, which thus spring from a level of the lattice.
        Vector2[] levels = [new(3.8f, -1), new(2.7f, 6.5f), new(1.8f, 12.5f), new(1.2f, 17), new(1, 20), new(0.9f, 24.5f),
            new(0.8f, 29), new(0.05f, 34)];
        var steel = Steel(0.16f, 0.08f);
        return [Members.Plain(steel, Grade.Fine), Members.Plain(steel.Where(Seen), Grade.Medium),
            Members.Plain(Steel(0.2f, 0.1f).Where(FacesRider), Grade.Coarse)];

        static bool FacesRider(Vector3 centre, Vector3 facing) => facing.Z < -0.3f;

        // Only the backs are never seen from the road; without the sides the lattice would thin where the grades meet.
        static bool Seen(Vector3 centre, Vector3 facing) => facing.Z < 0.3f;

        Shape Steel(float leg, float brace) => Shape.Join(Lattice(levels, leg, brace), Shape.Many(Arms.Length, i =>
        {
            var tip = new Vector3(Arms[i], 0);
            return [Members.Strut(new(0.9f, tip.Y, 0), tip, 0.8f * leg),
                Members.Strut(new(0.8f, tip.Y + 1.9f, 0), tip, 0.8f * leg),
                Members.Strut(tip, tip - InsulatorLength * Vector3.UnitY, leg)];
        }).BothSides()).Painted(Paint.Matte(0x6C6660));
    }
}

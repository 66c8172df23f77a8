namespace Drennick.Content.Worlds.Desert;

/// <summary>
/// A steel water main across the gorge, along x about its own origin: a flanged pipe on saddles and tapered concrete piers,
/// a deck truss where it leaps the road, a catwalk on the near side, and an anchor block against the rock at either end.
/// </summary>
static class Aqueduct
{
    const float Radius = 1.45f, Axis = 16.4f, Seat = Axis - Radius - 0.12f, Anchor = 41, Reach = Anchor + 3, Joint = 10.3f;
    const float TrussEnd = 14, TrussDepth = 3.6f, TrussZ = 1.05f, Panel = 3.5f, Chord = Seat - 0.32f;
    const float WalkIn = -1.25f, WalkOut = -2.15f, Walk = Chord + 0.26f, RailHeight = 1.1f, GroundShade = 2.5f;
    const float Ledge = 5.5f, BlockTop = Axis + 2.4f, Lift = 2.75f;
    const int Lifts = 4;

    /// <summary>Where the pipe rests: on the outer piers, and on the truss's cross beams at every other node.</summary>
    static readonly float[] Saddles = [-27.5f, -10.5f, -3.5f, 3.5f, 10.5f, 27.5f];

    static readonly Paint Aluminium = Paint.Matte(0xC6C8C0), Steelwork = Paint.Matte(0x2E5452), Safety = Paint.Matte(0xF0B428);
    static readonly Paint Concrete = Paint.Matte(0xC2B098), Dust = Paint.Matte(0xB88860), Rust = Paint.Matte(0x8C4A2C);

    public static Prop Build() =>
    [
        Members.Plain(Pipe(14, flangeSteps: 3), Grade.Fine), Members.Plain(Pipe(10, flangeSteps: 3), Grade.Medium),
        Members.Plain(Pipe(8, flangeSteps: 2), Grade.Coarse),
        Truss().With(shape => shape.Painted(Weathered(Steelwork))),
        Members.Plain(Shape.Many(Saddles.Length, i => Saddle(Saddles[i])).Painted(Weathered(Steelwork))),
        Members.Plain(Shape.Join(
            Shape.Join(Pier(-TrussEnd, Chord - 0.26f), Pier(TrussEnd, Chord - 0.26f), Pier(Saddles[0], Chord + 0.06f),
                Pier(Saddles[^1], Chord + 0.06f)).Painted(Stained),
            AnchorBlock().BothSides().Painted(Stained).Shaded(Poured)).Occluded(GroundShade, ground: 0, rays: 16)),
        Catwalk(), Ladder().Turned(-90).Moved(-Anchor + 1.45f, 0, (WalkIn + WalkOut) / 2),
    ];

    /// <summary>
    /// From one anchor block to the other: painted aluminium, bleached on top, dusty underneath and streaked with
    /// rust below the joints.
    /// </summary>
    static Shape Pipe(int sides, int flangeSteps)
    {
        var joints = (int)(2 * Anchor / Joint);
        var at = Enumerable.Range(0, joints + 1).Select(i => float.Lerp(-Anchor, Anchor, (float)i / joints)).ToArray();
        Vector3[] path = [new(-Reach, Axis, 0), .. at.Select(x => new Vector3(x, Axis, 0)), new(Reach, Axis, 0)];
        var barrel = Shape.Tube(path, Radius, sides, dome: null).Painted(PipePaint);
        Vector2[] flange = flangeSteps > 2
            ? [new(Radius - 0.02f, -0.2f), new(Radius + 0.15f, -0.13f), new(Radius + 0.15f, 0.13f), new(Radius - 0.02f, 0.2f)]
            : [new(Radius - 0.02f, -0.2f), new(Radius + 0.15f, 0), new(Radius - 0.02f, 0.2f)];
        var flanges = Shape.Many(joints - 1, i => Shape.Lathe(flange, sides).Pointed(Vector3.UnitX).Moved(at[i + 1], Axis, 0));
        return barrel + flanges.Painted(Weathered(Aluminium.Shaded(0.8f)));
    }

    static Paint PipePaint(Vector3 at, Vector3 normal)
    {
        var below = Maths.SmoothStep(0.1f, -0.8f, normal.Y);
        var streak = Maths.SmoothStep(0.45f, 0.75f, Grain.Fractal(new(at.X * 0.9f, 0, 0), 2, seed: 4)) * below;
        var paint = Paint.Lerp(Aluminium.Shaded(1.04f - 0.14f * Grain.Fractal(at / 6, 2, seed: 3)), Dust, 0.5f * below);
        return Paint.Lerp(paint, Rust, 0.55f * streak);
    }

    /// <summary>
    /// A deck truss with leaning end posts, so that its bottom chord hangs well clear of the road; its slender verticals
    /// and bracing are left out far away.
    /// </summary>
    static Prop Truss()
    {
        const int panels = (int)(2 * TrussEnd / Panel);
        var side = Shape.Join(
            Shape.Beam(Node(0, true), Node(panels, true), 0.44f, 0.5f),
            Shape.Beam(Node(1, false), Node(panels - 1, false), 0.44f, 0.44f),
            Shape.Many(panels, i => Shape.Beam(Node(i, i % 2 == 0), Node(i + 1, i % 2 == 1), 0.3f, 0.34f)));
        var verticals = Shape.Many(panels - 1, i => Shape.Beam(Node(i + 1, false), Node(i + 1, true), 0.22f, 0.24f));
        // The cross frames reach out under the catwalk as well.
        var frames = Shape.Many(panels + 1, i => Shape.Beam(Node(i, true) with { Z = WalkOut },
            Node(i, true) with { Z = TrussZ + 0.3f }, 0.3f, 0.36f));
        // Seen from the road below, the lateral bracing between the bottom chords draws a row of crosses.
        var bracing = Shape.Many(panels - 2, i => Members.Strut(Node(i + 1, false) with { Z = -TrussZ },
            Node(i + 2, false) with { Z = TrussZ }, 0.09f, 4) + Members.Strut(Node(i + 1, false) with { Z = TrussZ },
            Node(i + 2, false) with { Z = -TrussZ }, 0.09f, 4));
        return [Members.Plain(Shape.Join(BothTrusses(side), frames)),
            Members.Plain(BothTrusses(verticals) + bracing, Grade.Near)];

        static Shape BothTrusses(Shape side) => side.Moved(0, 0, -TrussZ).Repeated(2, new(0, 0, 2 * TrussZ));

        static Vector3 Node(int i, bool isTop) =>
            new(-TrussEnd + i * Panel, isTop ? Chord : Chord - TrussDepth, 0);
    }

    /// <summary>A cradle that fits the underside of the pipe, on a sole plate.</summary>
    static Shape Saddle(float x)
    {
        var seat = Spline.Arc(new(0, Axis), Radius + 0.04f, -40, -140, 6);
        var side = Outline.Polygon([new(-1.5f, Chord + 0.2f), new(1.5f, Chord + 0.2f), .. seat]);
        return Shape.ExtrudeX(side, 0.5f).Moved(x, 0, 0) + Shape.Box(1.1f, 0.14f, 3.4f).Moved(x, Chord + 0.13f, 0);
    }

    /// <summary>A pier that narrows as it rises and then flares into a hammerhead, its corners cut back, on a footing.</summary>
    static Shape Pier(float x, float top)
    {
        var shaft = Lofted([(-1.2f, 2.2f, 4.2f), (1.4f, 2.12f, 4.05f), (top / 2, 1.8f, 3.5f), (top - 2.6f, 1.45f, 2.9f),
            (top - 0.7f, 1.75f, 4)]);
        var footing = Shape.Box(3.4f, 1.2f, 5.4f).Moved(0, -0.5f, 0);
        var cap = Shape.Box(2.1f, 0.7f, 4.4f, 0.1f, 1).Moved(0, top - 0.35f, 0);
        return (shaft + footing + cap).Moved(x, 0, 0);
    }

    /// <summary>
    /// A body through levels of (height, thickness along x, width along z), its corners chamfered so that its faces catch
    /// the light one by one.
    /// </summary>
    static Shape Lofted((float Y, float Thick, float Wide)[] rings) =>
        Shape.Loft([.. rings.Select(ring => Outline.Rectangle(ring.Thick, ring.Wide, 0.16f * ring.Thick, 1).AtY(ring.Y))], 1);

    /// <summary>
    /// The mass that holds the pipe where it turns down into the ground, at the right: a broad plinth, a battered block
    /// above it with a collar round the pipe, and a coping.
    /// </summary>
    static Shape AnchorBlock()
    {
        var plinth = Lofted([(-1.5f, 9.4f, 9), (1.4f, 9.1f, 8.7f), (Ledge - 0.4f, 8.8f, 8.4f), (Ledge, 8.4f, 8)]);
        float[] levels = [Ledge - 0.2f, Ledge + 1.2f, .. Enumerable.Range(1, Lifts).SelectMany(i =>
            new[] { LiftAt(i) - 0.03f, LiftAt(i) + 0.03f }), BlockTop];
        var block = Lofted([.. levels.Select(y => (y, float.Lerp(6.8f, 5.8f, Share(y)), float.Lerp(6.6f, 5.6f, Share(y))))]);
        var coping = Shape.Box(6.5f, 0.55f, 6.3f, 0.12f, 1).Moved(0, BlockTop + 0.2f, 0);
        var collar = Shape.Lathe([new(Radius - 0.02f, 0), new(Radius + 0.32f, 0.05f), new(Radius + 0.32f, 0.6f),
            new(Radius - 0.02f, 0.7f)], 14).Pointed(Vector3.UnitX).Moved(-3.5f, Axis, 0);
        return (plinth + block + coping + collar).Moved(Anchor + 3.4f, 0, 0);

        static float Share(float y) => (y - Ledge + 0.2f) / (BlockTop - Ledge + 0.2f);
    }

    static float LiftAt(int i) => Ledge + 0.3f + i * Lift;

    /// <summary>Each pour of the anchor block a shade apart from the next, so that the lines of its shuttering show.</summary>
    static float Poured(Vector3 at) =>
        at.Y > LiftAt(0) && at.Y < BlockTop && (int)((at.Y - LiftAt(0)) / Lift) % 2 == 1 ? 0.93f : 1;

    /// <summary>Dusty at the foot, streaked below the caps, and paler where the sun bleaches the top.</summary>
    static Paint Stained(Vector3 at, Vector3 normal)
    {
        var mottle = 0.86f + 0.22f * Grain.Fractal(at / 3.5f, 2, seed: 6);
        var dusty = Maths.SmoothStep(3.5f, -0.5f, at.Y);
        var streaked = Maths.SmoothStep(Chord - 5, Chord - 1, at.Y) * (normal.Y < 0.5f ? 0.2f : 0);
        return Paint.Lerp(Concrete.Shaded(mottle * (1 - streaked) * (normal.Y > 0.5f ? 1.06f : 1)), Dust, 0.7f * dusty);
    }

    /// <summary>Steel gone chalky in the sun, with rust showing on the edges that face down.</summary>
    static Func<Vector3, Vector3, Paint> Weathered(Paint paint) => (at, normal) => Paint.Lerp(
        paint.Shaded(0.92f + 0.16f * Grain.Fractal(at / 3, 2, seed: 7)), Rust,
        0.3f * Maths.SmoothStep(-0.3f, -0.9f, normal.Y));

    /// <summary>A grating along the near side with a toe board, and a yellow handrail that reads from afar as one line.</summary>
    static Prop Catwalk()
    {
        const int posts = (int)(2 * Anchor / 2.6f);
        var deck = Shape.Box(new(-Anchor, Walk - 0.1f, WalkOut), new(Anchor, Walk, WalkIn));
        var toe = Shape.Box(new(-Anchor, Walk, WalkOut), new(Anchor, Walk + 0.18f, WalkOut + 0.04f));
        var brackets = Shape.Many(posts / 4, i => Members.Strut(new(PostX(4 * i + 2), Walk - 0.1f, WalkOut + 0.1f),
            new(PostX(4 * i + 2), Axis - 0.95f, -0.9f), 0.07f, 4));
        var uprights = Shape.Many(posts, i =>
            Members.Strut(new(PostX(i), Walk, WalkOut + 0.05f), new(PostX(i), Walk + RailHeight, WalkOut + 0.05f), 0.035f));
        var rails = Shape.Many(2, i => Members.Strut(new(-Anchor, Walk + RailHeight * (1 - 0.5f * i), WalkOut + 0.05f),
            new(Anchor, Walk + RailHeight * (1 - 0.5f * i), WalkOut + 0.05f), 0.04f, 4));
        return
        [
            Members.Plain(Shape.Join(deck, brackets).Painted(Weathered(Steelwork))),
            Members.Plain((toe + rails).Painted(Safety), Grade.Near),
            Members.Plain(uprights.Painted(Safety), Grade.Fine),
        ];

        static float PostX(int i) => -Anchor + 1 + i * (2 * Anchor - 2) / (posts - 1);
    }

    /// <summary>
    /// Rungs up the anchor block's face from the ground to the catwalk, about the foot of the lower flight, climbing into +z:
    /// one flight up the plinth and one from its ledge.
    /// </summary>
    static Prop Ladder()
    {
        const float rung = 0.3f, half = 0.22f;
        (float From, float To, float Back, float Lean)[] flights = [(0.3f, 5.5f, 0, 0.5f), (5.5f, Walk + 0.2f, 1.3f, 0.35f)];
        var ladder = Shape.Many(flights.Length, f =>
        {
            var (from, to, back, lean) = flights[f];
            var stiles = Shape.Many(2, side => Members.Strut(new((2 * side - 1) * half, from, back),
                new((2 * side - 1) * half, to + 1, back + lean), 0.03f));
            var rungs = Shape.Many((int)((to - from) / rung), i =>
            {
                var y = (i + 0.5f) * rung;
                var at = new Vector3(0, from + y, back + lean * y / (to - from));
                return Members.Slat(at - half * Vector3.UnitX, at + half * Vector3.UnitX, 0.05f);
            });
            return stiles + rungs;
        });
        return Members.Plain(ladder.Painted(Steelwork), Grade.Fine);
    }
}

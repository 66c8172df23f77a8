/*
 * Builds the lamps, signs, seats and railings of the pavements. Pieces that do not vary are made
 * once, as static fields shared by all who place them; the rest are built on each call from a
 * poster, a sign or measures. Static fields are filled in the order they are written, so LampHead
 * must stay above Lamp, whose helpers read it, and Bench above BusShelter. Negative x points to
 * the road, and most props hold simpler shapes for the coarser grades.
 */
using static Drennick.Content.Worlds.Members;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>What stands along the pavements; each is built for the right side, about its own foot.</summary>
static class Furniture
{
    /// <summary>The shaders light the road under a head at every such distance.</summary>
    public const float LampSpacing = 37.5f;

    /// <summary>
    /// The foot's distance from the centre line. LampHead subtracts it, so moving the foot leaves
    /// the head over the same spot, 5 from the centre line.
    /// </summary>
    public const float LampX = 8.1f;

    /// <summary>
    /// Relative to the lamp's foot, which puts it at x = -3.1, out over the road.
    /// </summary>
    static readonly Vector3 LampHead = new(5 - LampX, 8.8f, 0);

    static Paint Iron => Paint.Matte(0x3A5568);

    public static readonly Prop Lamp =
    [
        Plain(Post(5, bends: 6) + Lantern(8), Grade.Fine),
        Plain(Shape.Lathe([new(0.2f, 0), new(0.17f, 1.1f), new(0.1f, 1.3f)], 5).Painted(Iron), Grade.Near),
        // An arm of fewer bends would cut inside the arc by more than a pixel where the grades meet.
        Plain(Post(4, bends: 4) + Lantern(6), Grade.Medium),
        Plain((Slat(default, new(0, 7.8f, 0), 0.24f) + Slat(new(0, 7.8f, 0), LampHead, 0.22f)).Painted(Iron), Grade.Coarse),
        NightHalo(LampHead - new Vector3(0.2f, 0.15f, 0), Palette.WarmLight.WithAlpha(0.85f), 1.45f),
    ];

    /// <summary>
    /// The back is at negative x, so the bench faces away from the road; the bus shelter mirrors it
    /// to face the road.
    /// </summary>
    public static readonly Prop Bench = Plain(
    [
        Block(new(-0.25f, 0.42f, -0.9f), new(0.25f, 0.48f, 0.9f)).Painted(Palette.Timber),
        Block(new(-0.3f, 0.58f, -0.9f), new(-0.24f, 0.92f, 0.9f)).Painted(Palette.Timber),
        Block(new(-0.3f, 0, -0.8f), new(0.22f, 0.42f, -0.68f)).Repeated(2, new(0, 0, 1.48f)).Painted(Palette.White),
    ], Grade.Fine);

    public static readonly Prop SpeedLimit =
    [
        Plain(Strut(default, new(0, 3.2f, 0), 0.05f).Painted(Palette.Steel), Grade.Near),
        Signs.Lit(Signs.SpeedLimit.On(Shape.Card(Outline.Circle(0.5f, 14))).Moved(0, 2.9f, -0.1f), Grade.Near),
    ];

    public static readonly Prop BusShelter =
    [
        Plain(
        [
            Shape.Box(new(-1.1f, 2.5f, -2.4f), new(0.9f, 2.72f, 2.4f), 0.1f, 1).Painted(Palette.Teal.Floodlit(2)),
            Block(new(0.6f, 0, -2.1f), new(0.72f, 2.5f, -1.98f)).Repeated(3, new(0, 0, 2)).Painted(Palette.White),
            Block(new(-0.4f, 0, -2.15f), new(0.6f, 2.5f, -2.05f)).Painted(Palette.White),
        ], Grade.Near),
        Signs.Lit(Signs.Banners[0].Card(0.82f).Moved(0.1f, 1.3f, -2.2f), Grade.Near),
        Bench.Mirrored(),
    ];

    /// <summary>
    /// Hangs on a lamp post, about the same foot, on the side away from the lamp's arm. The two
    /// bars, at 3.88 and 6.12, lie evenly about the picture's middle at 5.
    /// </summary>
    public static Prop Banner(int kind) =>
    [
        Signs.Lit(Signs.Banners[kind].Card(0.85f).Painted(Palette.White.Shaded(0.9f)).Moved(0.56f, 5, 0), Grade.Near),
        Plain(Slat(new(0, 3.88f, 0), new(1.05f, 3.88f, 0), 0.06f).Repeated(2, new(0, 2.24f, 0)).Painted(Iron), Grade.Fine),
    ];

    /// <summary>A hoarding on a column, floodlit at night.</summary>
    public static Prop Billboard(int poster)
    {
        const float width = 14, middle = 11;
        var height = Signs.Posters[poster].HeightAt(width);
        // The middle stays at 11 and the column takes what is left: a poster 6 high gives a foot
        // at 8 and a walkway just under it. A poster must be less than 22 high to clear the
        // ground.
        var foot = middle - height / 2;
        return
        [
            Signs.Lit(Signs.Posters[poster].Card(width).Moved(0, middle, -0.75f)),
            Plain(Shape.Box(width + 0.6f, height + 0.6f, 0.6f).Moved(0, middle, 0).Painted(Palette.White)),
            Plain(Strut(default, new(0, foot, 0), 0.5f, 6).Painted(Palette.Steel)),
            Plain(Block(new(-width / 2, foot - 0.7f, -1.4f), new(width / 2, foot - 0.55f, 0.3f)).Painted(Palette.Dark)
                + Strut(new(0, foot - 3, 0), new(4, foot - 0.5f, 0), 0.16f).BothSides().Painted(Palette.Steel), Grade.Near),
            Prop.Many(3, i =>
                NightHalo(new(4.5f * (i - 1), foot - 0.3f, -1.5f), Color.Hex(0xFFF0D0, 0.55f), 1.2f, grade: Grade.Near)),
        ];
    }

    /// <summary>A neon sign on two legs.</summary>
    public static Prop Pylon(Signs.Neon sign, float width, float height)
    {
        // The given height is that of the sign's middle, so the star needs half the sign's own
        // height to clear its top.
        var tall = sign.Cell.HeightAt(width);
        // Four slats through one centre, 45 degrees apart, make eight points.
        var star = Shape.Many(4, i => Slat(new(0, -1.1f, 0), new(0, 1.1f, 0), 0.2f).Turned(0, 0, 45 * i));
        return
        [
            Signs.Lit(sign.Cell.Card(width).Moved(0, height, -0.6f)),
            Plain(Shape.Box(width + 0.5f, tall + 0.5f, 0.5f).Moved(0, height, 0).Painted(Palette.White.Floodlit())),
            Plain(Strut(new(0.6f, 0, 0), new(0.3f * width, height, 0), 0.22f, 4).BothSides().Painted(Palette.White.Floodlit())),
            Plain(star.Moved(-0.36f * width, height + tall / 2 + 1.2f, 0).Painted(Palette.Neon(0xFFC83C)), Grade.Near),
            NightHalo(new(0, height, -1), Color.Hex(sign.Colour, 0.36f), 0.55f * width),
        ];
    }

    /// <summary>A low railing along the right side, laid in place.</summary>
    public static Prop Railing(float x, float foot, float from = 0, float to = RoadPiece.Length)
    {
        // Posts start half a spacing in, so their rhythm runs on unbroken from one piece to the
        // next. The count rounds down, so a length that is no multiple of the spacing ends in a
        // wider gap.
        const float height = 0.72f, spacing = RoadPiece.Step / 4;
        var post = Block(new(x - 0.06f, foot, -0.06f), new(x + 0.06f, foot + height + 0.06f, 0.06f))
            .Where((_, facing) => facing.X < 0.5f && facing.Y < 0.5f).Painted(Palette.White);
        return
        [
            Plain(Rail(height, 0.07f).Painted(Palette.Teal), Grade.Near),
            Plain(Rail(0.47f, 0.025f).Painted(Palette.White) + Rail(0.24f, 0.025f).Painted(Palette.White), Grade.Fine),
            Plain(post.Moved(0, 0, from + spacing / 2).Repeated((int)((to - from) / spacing), new(0, 0, spacing)), Grade.Fine),
            Plain(post.Where((_, facing) => facing.Z < -0.5f).Moved(0, 0, from + spacing / 2)
                .Repeated((int)((to - from) / spacing), new(0, 0, spacing)), Grade.Medium),
        ];

        Shape Rail(float y, float size) => Strip.Of([new(x - 0.04f, foot + y - size), new(x + 0.02f, foot + y)], from, to);
    }

    static Shape Post(int sides, int bends)
    {
        const float radius = 2.4f;
        // The arc begins at (0, 6.4), straight above the foot, and ends level at (-2.4, 8.8), so
        // it joins the post and the arm without a kink. The radius must stay below 3.1, or the arm
        // would double back to the head.
        var arm = Spline.Arc(new(-radius, LampHead.Y - radius), radius, 0, 90, bends).Select(point => new Vector3(point, 0));
        return Strut([default, .. arm, LampHead], t => 0.12f - 0.06f * t, sides).Painted(Iron);
    }

    static Shape Lantern(int sides) => Shape.Ellipsoid(0.65f, 0.14f, 0.26f, sides)
        .PaintedFaces((_, facing) => facing.Y < 0 ? Paint.Lamp(0xFFEBC8) : Iron).Moved(LampHead - new Vector3(0.2f, 0, 0));
}

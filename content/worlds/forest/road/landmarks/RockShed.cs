namespace Drennick.Content.Worlds.Forest;

/// <summary>
/// A gallery of board-marked concrete that roofs the road against falling rock: a wall at the cliff, raking columns
/// towards the lake, and haunched ribs under a slab that carries the scree.
/// </summary>
sealed partial class RockShed(Season season, Ground ground, Rocks rocks)
{
    const float Edge = Carriageway.HalfWidth, Wall = Edge + 0.4f, Ceiling = 6.6f, Bay = RoadPiece.Step / 2, Cliff = 15;

    // The ribs stand so far below the slab, and twice as far where they meet a column or the wall.
    const float RibDepth = 0.75f, Haunch = 1.55f, RibWidth = 0.55f, Bevel = 0.07f;

    // The share of the sky that the cliff wall sees.
    const float DeepestShade = 0.55f;

    // The columns lean out from their heads, and the slab overhangs them on the lake side.
    const float ColumnFoot = -Wall - 1.25f, ColumnHead = -Wall - 0.45f, Eaves = -Wall - 1.45f;

    const float PortalDepth = 1.2f, FrameDepth = 0.5f, FrontOfFrame = PortalDepth / 2 + FrameDepth - 0.05f;

    /// <summary>The gallery between two distances along the piece; the columns stand a bay apart.</summary>
    public Prop Build(float from, float to, Dice dice)
    {
        var bays = Maths.RoundToInt((to - from) / Bay);
        var frames = Shape.Many(bays + 1, i => (Column() + Rib() + Pilaster()).Moved(0, 0, from + i * Bay));
        return
        [
            new(Material, Roofed(Weathered(Inside(from, to) + frames)) + Weathered(season.Snowed(Parapet(from, to)))),
            new(Material, Weathered(season.Snowed(Portal(from) + Coping(from)))),
            Members.Plain(Warning(from)),
            Roof(from, to, dice),
            new(WorldMaterials.Matte("Gallery lamps"), Shape.Many(bays, i => Lamps().Moved(0, 0, from + (i + 0.5f) * Bay)),
                Grade.Near),
            Members.Plain(Conduit(from, to).Painted(Paint.Matte(0x56595C)), Grade.Fine),
        ];
    }

    /// <summary>
    /// In one strip: the kerb and crash wall at the cliff, the wall, the soffit, and the edge beam with its upstand.
    /// </summary>
    static Shape Inside(float from, float to) => Strip.Of(
    [
        new(Edge, 0), new(Edge + 0.06f, 0.12f), new(Edge + 0.2f, 0.3f), new(Wall - 0.06f, 0.84f), new(Wall, 0.95f),
        new(Wall, Ceiling), new(Eaves + 0.55f, Ceiling), new(Eaves + 0.55f, Ceiling - 0.9f), new(Eaves, Ceiling - 0.9f),
        new(Eaves - 0.12f, Ceiling + 1.05f), new(Eaves + 0.35f, Ceiling + 1.2f),
    ], from, to);

    /// <summary>A raking column of chamfered section on a plinth, which tapers and then flares into its rib.</summary>
    static Shape Column()
    {
        (float Y, float Across, float Along)[] rings =
        [
            (-1, 1.3f, 1.4f), (0.45f, 1.3f, 1.4f), (0.62f, 0.86f, 0.98f), (Ceiling - 2.3f, 0.72f, 0.86f),
            (Ceiling - 1.35f, 1.05f, 0.9f), (Ceiling + 0.1f, 1.05f, 0.9f),
        ];
        return Shape.Loft([.. rings.Select(ring => Outline.Rectangle(ring.Across, ring.Along, Bevel * 1.5f, 1)
            .Moved(float.Lerp(ColumnFoot, ColumnHead, (ring.Y + 1) / (Ceiling + 1.1f)), 0).AtY(ring.Y))], 1).Smoothed(30);
    }

    /// <summary>A rib across the road, haunched down to the column's head and to the wall.</summary>
    static Shape Rib()
    {
        var side = Outline.Rounded(
        [
            new(Eaves, Ceiling + 0.05f), new(Wall + 0.25f, Ceiling + 0.05f), new(Wall + 0.25f, Ceiling - Haunch),
            new(Wall - 1.3f, Ceiling - RibDepth), new(-Wall + 1, Ceiling - RibDepth), new(ColumnHead, Ceiling - Haunch),
            new(Eaves, Ceiling - 0.9f),
        ], Bevel, 1);
        return Shape.Extrude(side, RibWidth, Bevel, 1).Smoothed(30);
    }

    /// <summary>A flat pier on the cliff wall under each rib.</summary>
    static Shape Pilaster() =>
        Shape.Box(new(Wall - 0.28f, 0.8f, -0.42f), new(Wall + 0.1f, Ceiling - Haunch + 0.2f, 0.42f), Bevel, 1)
            .Where((_, facing) => facing.X < 0.5f).Smoothed(30);

    /// <summary>A low wall along the open side, through the columns, its top chamfered towards the road.</summary>
    static Shape Parapet(float from, float to) => Strip.Of(
        [new(-Edge - 1.1f, -0.3f), new(-Edge - 1.1f, 0.9f), new(-Edge - 0.2f, 0.9f), new(-Edge, 0.72f), new(-Edge, 0)], from, to)
        .Smoothed(30);

    /// <summary>The head wall over the mouth, and a frame standing proud of it, both with bevelled edges.</summary>
    static Shape Portal(float from)
    {
        Vector2[] mouth =
        [
            new(ColumnHead + 0.1f, -1), new(ColumnHead + 0.1f, Ceiling - Haunch - 0.1f),
            new(-Wall + 1, Ceiling - RibDepth - 0.05f),
            new(Wall - 1.3f, Ceiling - RibDepth - 0.05f), new(Wall, Ceiling - Haunch), new(Wall, -1),
        ];
        Vector2[] rim =
        [
            new(Wall + 0.55f, -1), new(Wall + 0.55f, Ceiling - Haunch + 0.3f), new(Wall - 1.5f, Ceiling - RibDepth + 0.5f),
            new(-Wall + 1.2f, Ceiling - RibDepth + 0.5f), new(ColumnHead - 0.45f, Ceiling - Haunch + 0.2f),
            new(ColumnHead - 0.45f, -1),
        ];
        var face = Outline.Polygon([new(Eaves - 0.7f, -1), .. mouth, new(Cliff, -1), new(Cliff, Ceiling + 3.4f),
            new(Eaves + 0.3f, Ceiling + 1.35f), new(Eaves - 0.7f, Ceiling + 0.7f)]);
        return Shape.Extrude(face, PortalDepth, 0.12f, 1).Smoothed(30).Moved(0, 0, from)
            + Shape.Extrude(Outline.Polygon([.. mouth, .. rim]), FrameDepth, 0.1f, 1).Smoothed(30)
                .Moved(0, 0, from - (PortalDepth + FrameDepth) / 2 + 0.05f);
    }

    /// <summary>The sloping cap over the head wall, which throws falling stones out over the road.</summary>
    static Shape Coping(float from) =>
        Shape.Beam(new(Eaves - 0.9f, Ceiling + 0.95f, from), new(Cliff, Ceiling + 3.65f, from), 1.6f, 0.55f, 0.12f);

    static Shape Warning(float from) => Shape.Many(20, i => Shape.Card(0.62f, 0.45f)
        .Moved(0.62f * (i - 9.5f), Ceiling - 0.5f, from - FrontOfFrame - 0.02f)
        .Painted(Paint.Matte(i % 2 == 0 ? 0xF4C420u : 0x282828u)));

    /// <summary>A pair of lamps in their housings on the soffit, halfway between two ribs.</summary>
    static Shape Lamps() =>
    [
        Shape.Box(0.46f, 0.16f, 1.8f, 0.05f, 1).Moved(3.3f, Ceiling - 0.08f, 0).BothSides().Painted(Paint.Matte(0x4A4E54)),
        Shape.Box(0.32f, 0.04f, 1.6f).Moved(3.3f, Ceiling - 0.17f, 0).BothSides().Painted(Paint.Lamp(0xFFD890)),
    ];

    /// <summary>The cable duct along the cliff wall.</summary>
    static Shape Conduit(float from, float to) =>
        Members.Strut(new(Wall - 0.1f, 4.1f, from), new(Wall - 0.1f, 4.1f, to), 0.07f, 5)
        + Members.Strut(new(Wall - 0.1f, 4.35f, from), new(Wall - 0.1f, 4.35f, to), 0.05f, 4);

    // Little sun gets in, less sky the further from the open side, and the soffit takes its light from there rather
    // than from the green ground.
    static Shape Roofed(Shape shape) => shape.With(corner => corner with
    {
        Color = corner.Color with { W = corner.Position.X < Eaves + 0.3f && corner.Normal.Y > -0.5f ? 0.8f : 0.25f },
        Normal = corner.Normal.Y < -0.5f ? Vector3.Normalize(new(-1, -0.5f, 0)) : corner.Normal,
        Finish = corner.Finish with { X = float.Lerp(DeepestShade, 1, Maths.InverseLerp(Wall, Eaves, corner.Position.X)) },
    });
}

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The sea to the left of the promenade, and the beach between them.</summary>
/// <param name="waterline">How far from the centre line the water begins at each z; at a quay that is the promenade's
/// edge.</param>
sealed class Shore(Func<float, float> waterline)
{
    public const float SeaLevel = -1.1f;

    /// <summary>The waterline of an ordinary beach, at which such pieces meet.</summary>
    public const float Beach = 34;

    const float Horizon = 1000;

    /// <summary>By distance from the waterline: the water's colour and its foam.</summary>
    static readonly (float Distance, uint Colour, float Foam)[] Depths =
    [
        (-1, 0x8FE8D4, 1), (3, 0x52E0D0, 0.62f), (14, 0x25D2CC, 0.3f), (45, 0x10B9CC, 0.16f), (130, 0x0B95C6, 0.1f),
        (330, 0x0D78BC, 0), (Horizon, 0x106CB4, 0),
    ];

    /// <summary>A waterline through three distances: at the piece's start, middle and end.</summary>
    public Shore(float start, float middle, float end)
        : this(Spline.Ramp(new(-1, start), new(0, start), new(RoadPiece.Length / 2, middle), new(RoadPiece.Length, end),
            new(RoadPiece.Length + 1, end)))
    {
    }

    public static Shore Quay => new(_ => Street.Edge);

    public Prop Build()
    {
        var quay = Strip.Of([new(-Street.Edge - 0.1f, SeaLevel - 0.5f), new(-Street.Edge, Street.Pavement)])
            .Painted(Palette.Concrete);
        var sand = Strip.Of(z => [.. new[] { 1.06f, 0.86f, 0.7f, 0 }.Select(share => SandAt(share, z))])
            .Painted((point, _) => Paint.Lerp(Paint.Matte(0xD2B98C), Paint.Matte(0xFCE9BE), (point.Y - SeaLevel - 0.1f) * 5));
        return
        [
            Sea(),
            HasSand ? Street.Ground(sand.Mapped(point => new(point.X, point.Z))) : Members.Plain(quay, Grade.Fine),
            Furniture.Railing(Street.Edge - 0.1f, Street.Pavement).Mirrored(),
        ];
    }

    public Prop Sea() =>
        [new(WorldMaterials.Water, Water(RoadPiece.Step), Grade.Near),
            new(WorldMaterials.Water, Water(2 * RoadPiece.Step), Grade.Coarse)];

    /// <summary>The place on the sand at a share of the way from the promenade to the water.</summary>
    public Vector3 OnSand(float share, float z) => new(SandAt(share, z), z);

    bool HasSand => Enumerable.Range(0, 3).Any(i => waterline(i * RoadPiece.Length / 2) > Street.Edge + 1);

    Vector2 SandAt(float share, float z) =>
        new(-float.Lerp(Street.Edge - 0.05f, waterline(z), share), float.Lerp(Street.Pavement - 0.1f, SeaLevel, share));

    Shape Water(float step) => Strip.Of(z =>
        [.. Enumerable.Reverse(Depths).Select(depth => new Vector2(-waterline(z) - depth.Distance, SeaLevel))], step: step)
        .Painted((point, _) =>
        {
            var depth = Depths.MinBy(depth => MathF.Abs(-point.X - waterline(point.Z) - depth.Distance));
            return new(Color.Hex(depth.Colour),
                depth.Foam * Maths.InverseLerp(Street.Edge - 4, Street.Edge + 10, waterline(point.Z)));
        })
        .Mapped(point => new(point.X, point.Z));
}

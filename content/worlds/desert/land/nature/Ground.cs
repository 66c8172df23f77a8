namespace Drennick.Content.Worlds.Desert;

/// <summary>The desert floor: level near the road and swelling beyond, ochre among the dunes and redder among rocks.</summary>
static class Ground
{
    public const float VergeEdge = SunShadows.HalfWidth;

    const float LevelUpTo = 46, TileWidth = VergeEdge - Carriageway.HalfWidth, TileLength = RoadPiece.Length / 8;

    static readonly float[] Columns = [VergeEdge, 23, 33, LevelUpTo, 64, 88, 120, 165, 230, 330, 500, 850];
    static readonly Color Ochre = Color.Hex(0xF8BE74), Red = Color.Hex(0xE8AA74), Dust = Color.Hex(0xFFF8EA);

    public static float HeightAt(float x, float along) =>
        11 * (1 - MathF.Exp(-Math.Max(0, MathF.Abs(x) - LevelUpTo) / 130)) * Noise(x, along, 90, seed: 1);

    public static Shape Plain(float start) => Shape.Many(2, side =>
    {
        float[] xs = side == 0 ? Columns : [.. Columns.Select(x => -x).Order()];
        var sheet = Strip.Of(z => [.. xs.Select(x => new Vector2(x, HeightAt(x, start + z)))]);
        return Sanded(sheet.With(corner => corner with { Normal = NormalAt(corner.Position.X, start + corner.Position.Z) }),
            start);
    });

    public static Prop Verges(float start)
    {
        var verges = Sanded(Strip.Level(Carriageway.HalfWidth, VergeEdge, 0).BothSides(), start);
        // Among the dunes the gravel is buried.
        var buried = verges.Where((centre, _) => Route.Sandiness(start + centre.Z) > 0.9f);
        var gravel = verges.Where((centre, _) => Route.Sandiness(start + centre.Z) <= 0.9f);
        return [new(DesertMaterials.Verge, gravel, Grade.Near), new(DesertMaterials.Sand, gravel, Grade.Coarse),
            new(DesertMaterials.Sand, buried)];
    }

    /// <summary>Tinted and mapped by its place, so that all sand joins without a seam.</summary>
    public static Shape Sanded(Shape shape, float start) => shape
        .Painted((at, _) => new Paint(
            Color.Lerp(Red, Ochre, Route.Sandiness(start + at.Z) + Noise(at.X, start + at.Z, 45, 2) - 0.4f)
                .Shaded(0.9f + 0.16f * Noise(at.X, start + at.Z, 20, 3))))
        .Mapped(at => new((MathF.Abs(at.X) - Carriageway.HalfWidth) / TileWidth, at.Z / TileLength));

    public static Prop DustyRoad(float start) => Carriageway.Build(at => Drift(at, start))
        .With(road => road.With(corner => corner with { Color = Dust.Linear }));

    /// <summary>How far sand has blown over a point of the road.</summary>
    static float Drift(Vector3 at, float start) => Maths.InverseLerp(3.3f, Carriageway.HalfWidth, MathF.Abs(at.X)) switch
    {
        1 => 0.6f + 0.4f * Route.Sandiness(start + at.Z),
        > 0 => 0.62f * Route.Sandiness(start + at.Z) * Noise(9 * at.X, start + at.Z, 20, 4),
        _ => 0,
    };

    static Vector3 NormalAt(float x, float along) => Vector3.Normalize(
        new(HeightAt(x - 2, along) - HeightAt(x + 2, along), 2, HeightAt(x, along - 2) - HeightAt(x, along + 2)));

    // Tiled over the whole ring rather than a lap, so that the swells and the tints of the second lap are its own.
    static float Noise(float x, float along, float size, int seed) =>
        Grain.Tiled(x / size / 256 + 0.5f, along / Route.Length, 256, (int)(Route.Length / size), 2, seed);
}

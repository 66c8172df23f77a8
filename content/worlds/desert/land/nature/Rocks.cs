namespace Drennick.Content.Worlds.Desert;

/// <summary>Loose rock, and the arch over the road.</summary>
static class Rocks
{
    static readonly Shape[] Fine = Kinds(9), Rough = Kinds(5);

    /// <summary>A broken block of about the size, partly buried; the larger it is, the farther it shows.</summary>
    public static Prop Boulder(Dice dice, float size)
    {
        var kind = dice.Below(Fine.Length);
        Prop boulder = size < 0.8f ? new(DesertMaterials.Rock, Rough[kind], Grade.Fine) :
        [
            new(DesertMaterials.Rock, Fine[kind], Grade.Fine),
            new(DesertMaterials.Rock, Rough[kind], size > 3 ? Grade.Far : Grade.Medium),
        ];
        return boulder.Turned(dice.Spread(180)).Scaled(size)
            .With(shape => shape.Where((centre, facing) => facing.Z < 0.8f && centre.Y > -0.06f * size));
    }

    /// <summary>A large boulder with smaller ones leaning on it.</summary>
    public static Prop Heap(Dice dice, float size) =>
    [
        Boulder(dice, size),
        Prop.Many(3, i => Boulder(dice, size * dice.Between(0.25f, 0.6f))
            .Moved(size * (0.6f * (i - 1) + dice.Spread(0.2f)), 0, -size * dice.Between(0.1f, 0.6f))),
    ];

    /// <summary>A great slab that lies askew on the worn stump of a softer bed.</summary>
    public static Shape Balanced() =>
    [
        new Landform(Tier.Pinnacle, new(1.8f, 1.6f), 8, 2.5f, seed: 5).Build(),
        Shape.Box(8.5f, 4.2f, 6, 1.3f, 1).Subdivided(2.2f)
            .Deformed(at => at * (0.62f + 0.7f * Grain.Fractal(at / new Vector3(3.5f, 1.4f, 3.5f), 2, seed: 8)), crease: 25)
            .Mapped(at => new((at.X - at.Z) / 18, 0.2f - at.Y / 14)).Turned(0, 20, 9).Moved(0.7f, 9.5f, 0),
    ];

    /// <summary>A span of sandstone across the road, thick at its feet and slender near its crown.</summary>
    public static Shape Arch()
    {
        const float halfSpan = 22, rise = 22.5f, top = 30, slenderest = 0.6f;
        return Shape.Surface(12, 40, (around, along) =>
        {
            var spine = Spline.Polar(1, -6 + 192 * along);
            var girth = 2.4f + 5.6f * MathF.Pow(MathF.Abs(along - slenderest) * 1.8f, 1.5f);
            var ring = Spline.Polar(girth, 360 * (around % 1));
            var haunch = 1 + 0.42f * MathF.Pow(spine.X * spine.Y, 2);
            var at = new Vector3(spine * (new Vector2(halfSpan, rise) * haunch + new Vector2(ring.X)),
                1.2f * ring.Y + 3 * spine.X);
            var worn = 3 * (Grain.Fractal(at / 5, 3, seed: 3, roughness: 0.7f) - 0.5f)
                + 2.6f * (Grain.Fractal(at * new Vector3(0.03f, 0.6f, 0.03f), 1) - 0.5f);
            return at + Vector3.Normalize(new(spine * ring.X, ring.Y)) * worn;
        }).Outward().Smoothed(28)
            .Mapped(at => new((at.X + 0.7f * at.Z) / 34, 1 - Maths.Lerp(RockPicture.CliffFoot, 0.92f, at.Y / top)));
    }

    static Shape Outward(this Shape solid) => solid.Volume < 0 ? solid.Flipped() : solid;

    /// <summary>Balls cut down by random planes, one metre across.</summary>
    static Shape[] Kinds(int sides) => [.. Enumerable.Range(0, 6).Select(seed =>
    {
        var dice = new Dice(seed + 40);
        var cuts = Enumerable.Range(0, 12).Select(_ => (Normal: dice.Direction(), Depth: dice.Between(0.3f, 0.46f))).ToArray();
        var (bed, stretch) = (dice.Pick(0.32f, 0.4f, 0.5f), new Vector3(dice.Between(1, 1.3f), dice.Between(0.75f, 1.1f), 1));
        return Shape.Ball(0.58f, sides)
            .Deformed(point => stretch * cuts.Aggregate(point,
                (at, cut) => at - cut.Normal * Math.Max(0, Vector3.Dot(at, cut.Normal) - cut.Depth)), crease: sides > 5 ? 30 : 70)
            .Moved(0, 0.2f, 0)
            .Mapped(at => new(0.16f * seed + 0.16f * (at.X + at.Z), bed - 0.16f * at.Y + 0.06f * at.Z))
            .With(corner => corner with { Finish = corner.Finish with { X = Maths.Lerp(0.5f, 1, corner.Position.Y * 3) } });
    })];
}

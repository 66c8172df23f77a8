namespace Drennick.Content.Bikes;

/// <summary>Hot-rod flames that lick backwards over a panel, yellow at the root and red at the tips.</summary>
/// <param name="Length">How far the longest tongue reaches.</param>
/// <param name="Unwrap">Where a point of the panel lies along the flames from their root, and across them from their
/// edge.</param>
sealed record Flames(float Length, float Breadth, Func<Vector3, Vector2> Unwrap)
{
    const int EdgeSteps = 9;
    const float Waves = 1.7f, Pinstripe = 0.002f;

    static readonly Color Hot = Color.Hex(0xFFD428), Warm = Color.Hex(0xFF8410), Cool = Color.Hex(0xE82414);

    /// <summary>For each tongue, where it parts from the one before and where it ends, as shares of the length.</summary>
    public Vector2[] Tongues { get; init; } =
        [new(0.22f, 0.8f), new(0.13f, 0.62f), new(0.24f, 1), new(0.14f, 0.72f), new(0.26f, 0.9f)];

    public Shape Over(Shape panel)
    {
        var outline = Licks();
        var (lined, bare) = Within(outline.Grown(Pinstripe)).Split(panel);
        var (fire, line) = Within(outline).Split(lined);
        return [bare, line.Painted(Paint.Lacquer(0xFFF0C8)), fire.Painted((at, _) => Heat(Unwrap(at).X / Length))];
    }

    static Paint Heat(float share) =>
        new(Color.Lerp(Color.Lerp(Hot, Warm, Maths.SmoothStep(0, 0.35f, share)), Cool, Maths.SmoothStep(0.35f, 0.85f, share)),
            0.92f);

    Region Within(Outline outline) => Region.Seen(Unwrap, outline);

    Outline Licks()
    {
        var edges = Tongues.SelectMany((tongue, i) =>
            Edge(i, tongue.X, -1).Concat(Edge(i, Tongues[(i + 1) % Tongues.Length].X, 1).Reverse()));
        return Outline.Polygon([new(-0.1f, 0), .. edges, new(-0.1f, Breadth)]);
    }

    /// <summary>One side of a tongue from its fork to its tip: a round fork, a neck, a belly and a point.</summary>
    IEnumerable<Vector2> Edge(int tongue, float fork, int side) => Enumerable.Range(0, EdgeSteps + 1).Select(step =>
    {
        var t = MathF.Pow((float)step / EdgeSteps, 1.6f);
        var (along, pitch) = (float.Lerp(fork, Tongues[tongue].Y, t), Breadth / Tongues.Length);
        var width = (1 - t * t) * (0.42f + 0.58f * MathF.Exp(-22 * t) + 0.28f * float.SinPi(t * t));
        var sway = 0.8f * Math.Max(0, along - 0.2f) * float.SinPi(2 * Waves * along);
        return new Vector2(along * Length, (tongue + 0.5f + side * width / 2 + sway) * pitch);
    });
}

namespace Drennick.Content.Bikes;

/// <summary>Hot-rod flames that lick backwards over a panel, yellow at the root and red at the tips.</summary>
/// <param name="Root">The z at which they start.</param>
/// <param name="Length">How far back the longest tongue reaches.</param>
/// <param name="Across">Where a point lies across the flames, in metres from their middle.</param>
sealed record Flames(float Root, float Length, float Breadth, Func<Vector3, float> Across)
{
    const int EdgeSteps = 7;
    const float Waves = 1.7f, Pinstripe = 0.003f;

    static readonly Color Hot = Color.Hex(0xFFE23C), Warm = Color.Hex(0xFF8410), Cool = Color.Hex(0xE82414);

    /// <summary>For each tongue, where it parts from the one before and where it ends, as shares of the length.</summary>
    public Vector2[] Tongues { get; init; } = [new(0.2f, 0.7f), new(0.3f, 1), new(0.2f, 0.78f), new(0.34f, 0.92f)];

    public Shape Over(Shape panel)
    {
        var outline = Licks();
        var (lined, bare) = Within(outline.Grown(Pinstripe)).Split(panel);
        var (fire, line) = Within(outline).Split(lined);
        return [bare, line.Painted(Paint.Lacquer(0xFFF0C8)), fire.Painted((at, _) => Heat((Root - at.Z) / Length))];
    }

    static Paint Heat(float share) =>
        new(Color.Lerp(Color.Lerp(Hot, Warm, Maths.SmoothStep(0.1f, 0.5f, share)), Cool, Maths.SmoothStep(0.5f, 0.95f, share)),
            0.92f);

    Region Within(Outline outline) => Region.Seen(point => new(Root - point.Z, Across(point)), outline);

    Outline Licks()
    {
        var edges = Tongues.SelectMany((tongue, i) =>
            Edge(i, tongue.X, -1).Concat(Edge(i, Tongues[(i + 1) % Tongues.Length].X, 1).Reverse()));
        return Outline.Polygon([new(-0.1f, -Breadth / 2), .. edges, new(-0.1f, Breadth / 2)]);
    }

    /// <summary>One side of a tongue from its fork to its tip: a round fork, a neck, a belly and a point.</summary>
    IEnumerable<Vector2> Edge(int tongue, float fork, int side) => Enumerable.Range(0, EdgeSteps + 1).Select(step =>
    {
        var t = MathF.Pow((float)step / EdgeSteps, 1.6f);
        var (along, pitch) = (float.Lerp(fork, Tongues[tongue].Y, t), Breadth / Tongues.Length);
        var width = (1 - t * t) * (0.55f + 0.45f * MathF.Exp(-22 * t) + 0.2f * float.SinPi(t * t));
        var sway = 0.5f * along * float.SinPi(2 * Waves * along);
        return new Vector2(along * Length, (tongue + 0.5f + side * width / 2 + sway) * pitch - Breadth / 2);
    });
}

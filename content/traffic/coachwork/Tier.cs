namespace Drennick.Content.Traffic;

/// <summary>
/// One ring of a shell: at what share of its height it lies, and by how many metres it is drawn in from the plan.
/// </summary>
/// <param name="KeptTo">The coarsest grade that has it.</param>
readonly record struct Tier(float Share, float Tail, float Nose, float Side, Grade KeptTo = Grade.Close)
{
    public static Tier Lerp(Tier a, Tier b, float t) => new(
        float.Lerp(a.Share, b.Share, t), float.Lerp(a.Tail, b.Tail, t), float.Lerp(a.Nose, b.Nose, t),
        float.Lerp(a.Side, b.Side, t));

    /// <summary>The walls of a cabin, which lean in by so much and curve over towards the roof.</summary>
    public static Tier[] Leaning(float tail, float nose, float side)
    {
        return [At(0, Grade.Far), At(0.35f, Grade.Close), At(0.68f, Grade.Middle), At(1, Grade.Far)];

        Tier At(float share, Grade keptTo)
        {
            var lean = share * (0.82f + 0.18f * share);
            return new(share, tail * lean, nose * lean, side * lean, keptTo);
        }
    }

    /// <summary>
    /// The walls of a car's body: a sill, bumpers and a shoulder, above which the two ends fall back by so much.
    /// </summary>
    public static Tier[] Sculpted(float tail, float nose) =>
    [
        new(0, 0.13f, 0.09f, 0.06f, Grade.Far), new(0.14f, 0.045f, 0.02f, 0.02f), new(0.28f, 0, 0, 0.026f, Grade.Middle),
        new(0.46f, 0, 0, 0.008f), new(0.52f, 0.045f, 0.008f, 0.004f), new(0.74f, 0.04f + 0.2f * tail, 0.25f * nose, 0, Grade.Far),
        new(0.8f, 0.04f + 0.35f * tail, 0.4f * nose, 0.004f), new(0.86f, 0.04f + 0.6f * tail, 0.55f * nose, 0.03f),
        new(1, 0.04f + tail, nose, 0.07f, Grade.Far),
    ];

    /// <summary>The walls of a box, tucked in a little at both edges.</summary>
    public static Tier[] Upright =>
        [new(0, 0.02f, 0.02f, 0.02f, Grade.Far), new(0.1f, 0, 0, 0), new(0.94f, 0, 0, 0),
            new(1, 0.015f, 0.015f, 0.015f, Grade.Far)];
}

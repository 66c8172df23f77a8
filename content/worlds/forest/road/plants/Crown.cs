namespace Drennick.Content.Worlds.Forest;

/// <summary>The measures of a tree or bush whose leaves grow in clumps at the ends of its limbs, in metres.</summary>
/// <param name="Bare">The height at which the crown begins.</param>
sealed record Crown(float Height, float Radius, float Bare, Color Dark, Color Light)
{
    public int Clumps { get; init; } = 75;

    public float ClumpRadius { get; init; } = 1.45f;

    /// <summary>A clump's height as a share of its width.</summary>
    public float Plumpness { get; init; } = 0.55f;

    public float LeafLength { get; init; } = 0.24f;

    public float TrunkRadius { get; init; } = 0.4f;

    public Func<Vector3, Color> Bark { get; init; } = _ => Color.Hex(0x7C6E5E);

    /// <summary>It has frosted twigs in place of leaves.</summary>
    public bool IsLeafless { get; init; }
}

namespace Drennick.Content.Worlds.Forest;

/// <summary>A rounded patch of the map, by its centre and its radii across and along the road.</summary>
readonly record struct Patch(float X, float Along, float Across, float Reach)
{
    /// <summary>Roughly how many metres a place lies outside it; negative within.</summary>
    public float DistanceTo(float x, float along)
    {
        var (u, v) = (Math.Abs(x - X) / Across, Math.Abs(along - Along) / Reach);
        var size = MathF.Cbrt(u * u * u + v * v * v) + 1e-6f;
        return (size - 1) / size * new Vector2(x - X, along - Along).Length();
    }
}

namespace Drennick.Content.Bikes;

/// <summary>Pipes that are open at the end and dark inside: air scoops and tail pipes.</summary>
public static class Ducts
{
    const float Wall = 0.005f;

    /// <summary>
    /// A duct that swells from a share of its section to all of it at the mouth, which is cut off square to a facing.
    /// </summary>
    public static Shape Flared(Vector3[] path, Outline section, float throat, Vector3 facing, Paint paint, Paint lip)
    {
        var (mouth, onwards) = (path[^1], Vector3.Normalize(path[^1] - path[^2]));
        return Shape.Sweep([.. path, mouth + onwards * 0.07f], section, t => float.Lerp(throat, 1, MathF.Sqrt(t)), dome: null)
            .Without(Region.Beyond(mouth, facing)).Painted(paint)
            .Painted(lip, Region.Beyond(mouth - onwards * 0.018f, facing)).Thickened(Wall, Finishes.Hollow);
    }

    /// <summary>A straight tail pipe whose end is slashed.</summary>
    public static Shape Slashed(Vector3 inlet, Vector3 outlet, float radius, float throat, Paint paint, Paint lip) =>
        Flared([.. Enumerable.Range(0, 5).Select(i => Vector3.Lerp(inlet, outlet, i * i / 16f))], Outline.Circle(radius, 16),
            throat, new(0.45f, -0.3f, -1), paint, lip);
}

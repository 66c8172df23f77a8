namespace Drennick.Engine;

/// <summary>Converts between the engine's left-handed space and glTF's right-handed one, either way, by mirroring x.</summary>
public static class GltfSpace
{
    /// <summary>The vertex attribute that carries <see cref="Vertex.Finish"/>.</summary>
    public const string FinishAttribute = "_FINISH";

    public static Vector3 Mirror(Vector3 vector) => vector with { X = -vector.X };

    public static Quaternion Mirror(Quaternion rotation) => rotation with { Y = -rotation.Y, Z = -rotation.Z };

    /// <summary>Turns every triangle over, as the mirror does.</summary>
    public static int[] Mirror(ReadOnlySpan<int> indices)
    {
        var turned = indices.ToArray();
        for (var i = 0; i < turned.Length; i += 3) (turned[i + 1], turned[i + 2]) = (turned[i + 2], turned[i + 1]);
        return turned;
    }
}

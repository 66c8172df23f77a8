/// <summary>The root of a roadblock template, whose obstacles are contact boxes on the traffic layer.</summary>
public sealed class Barrier : Component
{
    /// <summary>How far the roadblock reaches along the road from its origin, in metres.</summary>
    public float length = 100;

    public int difficulty;

    /// <summary>The scene z where its last row ends.</summary>
    public float End => Transform.Position.Z + length;
}

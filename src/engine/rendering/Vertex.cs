namespace Drennick.Engine;

/// <summary>The one vertex format of every mesh.</summary>
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>(0, 0) is a picture's top left corner.</summary>
    public Vector2 Uv;

    /// <summary>Linear colour and opacity, each from 0 to 1.</summary>
    public Vector4 Color;

    /// <summary>
    /// What the surface is made of, so that one draw can hold paint, chrome and rubber. Each from 0 to 1:
    /// x openness to the sky (0 is fully occluded), y gloss, z metalness, w glow.
    /// </summary>
    public Vector4 Finish;
}

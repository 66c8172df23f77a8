namespace Drennick.Engine;

/// <summary>A list of draws into one target, in order. Its owner refills it every frame.</summary>
public sealed class RenderPass
{
    /// <summary>Without one, the screen.</summary>
    public RenderTarget? Target { get; set; }

    public int CubeFace { get; set; }

    public Color? ClearColor { get; set; }

    public bool ClearsDepth { get; set; }

    /// <summary>Shaders read it as "_ViewProjection", and each draw's world matrix as "_Model".</summary>
    public Matrix4x4 ViewProjection { get; set; } = Matrix4x4.Identity;

    /// <summary>For a mirrored view, in which every triangle has turned its other side.</summary>
    public bool InvertsWinding { get; set; }

    public List<DrawCall> Draws { get; } = [];
}

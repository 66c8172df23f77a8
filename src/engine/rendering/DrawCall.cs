namespace Drennick.Engine;

/// <summary>One mesh, or a run of its indices, drawn with one pass of a material.</summary>
public record struct DrawCall(Mesh Mesh, Material Material, Matrix4x4 World)
{
    public int ShaderPass { get; init; }
    public int FirstIndex { get; init; }
    public int IndexCount { get; init; } = Mesh.Indices.Length;

    /// <summary>
    /// 1 where its renderer comes within <see cref="Renderer.VisibleTo"/>, falling to 0 over the next stretch. Shaders read
    /// it as "_Absence", to bring in gently what the coarser mesh did without.
    /// </summary>
    public float Absence { get; set; }

    /// <summary>Only these pixels are touched, counted from the target's bottom left corner.</summary>
    public System.Drawing.Rectangle? Scissor { get; init; }

    /// <summary>Its place in a camera's order of drawing.</summary>
    internal long Order { get; set; }
}

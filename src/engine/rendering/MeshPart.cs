namespace Drennick.Engine;

/// <summary>A mesh and the material that it is drawn with: one draw call.</summary>
public record struct MeshPart(Mesh Mesh, Material Material);

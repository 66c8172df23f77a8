namespace Drennick.Engine;

/// <summary>Draws meshes at its object's place. Copies share the meshes and the materials.</summary>
public class MeshRenderer : Renderer
{
    public MeshPart[] Parts = [];

    [NotCopied] Material? ownMaterial;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, Material material) => Parts = [new(mesh, material)];

    /// <summary>The first part's mesh.</summary>
    public Mesh? Mesh => Parts.Length > 0 ? Parts[0].Mesh : null;

    /// <summary>The first part's material, which other renderers may use too.</summary>
    public Material? SharedMaterial => Parts.Length > 0 ? Parts[0].Material : null;

    /// <summary>The first part's material, replaced on first use by a copy that only this renderer has.</summary>
    public Material OwnMaterial => ownMaterial ??= Parts[0].Material = Parts[0].Material.Copy();

    public override Bounds LocalBounds
    {
        get
        {
            var bounds = Mesh?.Bounds ?? default;
            for (var i = 1; i < Parts.Length; i++) bounds = bounds.Including(Parts[i].Mesh.Bounds);
            return bounds;
        }
    }

    protected internal override void AddDraws(Camera camera, List<DrawCall> draws)
    {
        foreach (var (mesh, material) in Parts)
            if (!mesh.Indices.IsEmpty) draws.Add(new(mesh, material, Transform.WorldMatrix));
    }
}

namespace UI;

/// <summary>Gives its object's image or mesh a material of its own, so that changes to it show nowhere else.</summary>
public class UIMaterialInstance : Component
{
    protected override void Awake()
    {
        if (Object.Get<UiImage>() is { Material: { } shared } image) image.Material = shared.Copy();
        if (Object.Get<MeshRenderer>() is { SharedMaterial: { } common } mesh) mesh.Parts[0].Material = common.Copy();
    }
}

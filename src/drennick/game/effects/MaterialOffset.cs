/// <summary>Scrolls the normal map of a shared material, and so of everything that uses it.</summary>
public sealed class MaterialOffset : Component
{
    static readonly ShaderName Offset = "_BumpMap_Offset";

    public Material mat = null!;

    /// <summary>In texture widths a second.</summary>
    public float speedX = 1, speedY = 1;

    protected override void Update() =>
        mat.Values.Set(Offset, mat.Values.GetVector(Offset) + new Vector4(speedX, speedY, 0, 0) * Clock.DeltaTime);
}

namespace Drennick.Engine;

/// <summary>Offers a cube map, as the global "_Cube", to every material that has none of its own.</summary>
public sealed class ReflectionProbe : Component
{
    static readonly ShaderName Cube = "_Cube";

    public bool IsRealtime, HasBoxProjection;
    public int Resolution = 128;

    public Texture? Texture
    {
        get;
        set
        {
            field = value;
            if (IsRunning) OnEnable();
        }
    }

    protected override void OnEnable() => Shader.Globals.Set(Cube, Texture);

    protected override void OnDisable() => Shader.Globals.Set(Cube, null);
}

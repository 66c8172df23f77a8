/// <summary>Keeps an upward and a downward hemisphere image of the surroundings for the shaders to reflect.</summary>
public sealed class ParabolicReflection : Component
{
    static readonly ShaderName Up = "_DualEnvironmentUp", Down = "_DualEnvironmentDown";

    public RenderTarget? TextureUp, TextureDown;
    public Camera CameraUp = null!, CameraDown = null!;
    public int TextureUpRes = 256;

    /// <summary>Twice the side of the downward image.</summary>
    public int TextureDownRes = 256;

    public void Init()
    {
        CameraUp.Target = TextureUp = new(TextureUpRes, TextureUpRes, depthBits: 8) { Anisotropy = 4 };
        CameraDown.Target = TextureDown = new(TextureDownRes / 2, TextureDownRes / 2, depthBits: 8);
    }

    protected override void Update()
    {
        Shader.Globals.Set(Up, TextureUp);
        Shader.Globals.Set(Down, TextureDown);
    }

    protected override void OnDestroy()
    {
        Shader.Globals.Set(Up, null);
        Shader.Globals.Set(Down, null);
    }
}

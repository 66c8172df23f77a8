/// <summary>The ride's full-screen effect: its camera draws off screen, and this adds speed blur, bloom and grading.</summary>
public sealed partial class Posteffect : Component
{
    const int ScreenSized = -1;

    public int blurIterations = 2;

    Material _material = null!;
    Camera _camera = null!;
    RenderTarget? _renderTexture, _targetTexture;
    int _customWidth = ScreenSized, _customHeight = ScreenSized;

    public bool started { get; private set; }

    public int Width => _customWidth == ScreenSized ? Device.ScreenWidth : _customWidth;

    public int Height => _customHeight == ScreenSized ? Device.ScreenHeight : _customHeight;

    public static bool CanUsePosteffect() => Shader.Find(Shaders.Posteffect) is { } shader && Graphics.Supports(shader);

    /// <summary>Begins the effect or, where it can't run, removes it and leaves the camera to draw to the screen.</summary>
    public void StartEffect()
    {
        if (!CanUsePosteffect())
        {
            Destroy();
            return;
        }
        CreateMaterial();
        CreateRenderTextures();
        SetupCamera();
        SetupPropertyIDs();
        InitCurrentProperties();
        started = true;
    }

    public void CreateMaterial() => _material = new(Shaders.Posteffect);

    public void CreateRenderTextures()
    {
        _renderTexture?.DestroyNow();

        // Filtered, because the last pass samples between pixels to soften edges.
        _renderTexture = new(Width, Height, depthBits: 24) { Filter = Texture.Filtering.Bilinear };
    }

    public void SetupCamera() => _camera = Object.Require<Camera>();

    /// <summary>Sends the result to a target, at that target's size, or to the screen.</summary>
    public void SetTargetTexture(RenderTarget? target)
    {
        if (_targetTexture != target) _targetTexture?.DestroyNow();
        _targetTexture = target;
        (_customWidth, _customHeight) = (target?.Width ?? ScreenSized, target?.Height ?? ScreenSized);
        CreateRenderTextures();
    }

    protected override void OnDestroy()
    {
        _renderTexture?.DestroyNow();
        _targetTexture?.DestroyNow();
    }
}

/// <summary>Gives its camera a 32-bit depth buffer, by letting it draw off screen and copying the result to the screen.</summary>
public sealed class DepthRenderer : Component, ICameraHooks
{
    Camera _camera = null!;
    RenderTarget _renderTexture = null!;

    protected override void Awake()
    {
        _renderTexture = new(Device.ScreenWidth, Device.ScreenHeight, depthBits: 32);
        _camera = Object.Require<Camera>();
        _camera.Target = _renderTexture;
    }

    void ICameraHooks.BeforeRender() => _camera.Target = _renderTexture;

    void ICameraHooks.AfterRender()
    {
        Graphics.FullScreen(_renderTexture, null);
        _camera.Target = null;
    }
}

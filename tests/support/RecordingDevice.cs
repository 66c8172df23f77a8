namespace Drennick.Tests;

/// <summary>A graphics device that only notes what it is asked to draw.</summary>
public sealed class RecordingDevice : IGraphicsDevice
{
    readonly List<(RenderTarget? Target, int Face, DrawCall[] Draws)> passes = [];

    /// <summary>Starts the engine on the real packs with a new device.</summary>
    public static RecordingDevice Start()
    {
        var device = new RecordingDevice();
        Runtime.Start(new() { Graphics = device, PacksFolder = Packs.Folder });
        return device;
    }

    /// <summary>Runs a frame and returns its passes.</summary>
    public List<(RenderTarget? Target, int Face, DrawCall[] Draws)> Frame()
    {
        passes.Clear();
        Runtime.RunFrame();
        return [.. passes];
    }

    public void Draw(RenderPass pass) => passes.Add((pass.Target, pass.CubeFace, [.. pass.Draws]));

    public void Upload(Texture texture) { }

    public bool Supports(Shader shader) => true;

    public Texture Read(RenderTarget? target) => throw new NotSupportedException();

    public void Release(Asset asset) { }

    public void ReleaseCollected() { }
}

namespace Drennick.Engine;

/// <summary>Draws what the engine has decided to draw, and keeps its own copies of the assets for that.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws with the materials' and the global values as they are during the call.</summary>
    void Draw(RenderPass pass);

    /// <summary>Makes the device's copy of a texture now, and not at its first use.</summary>
    void Upload(Texture texture);

    bool Supports(Shader shader);

    /// <summary>The pixels of a target or, without one, of the screen.</summary>
    Texture Read(RenderTarget? target);

    /// <summary>Frees the device's copy of an asset.</summary>
    void Release(Asset asset);

    /// <summary>Frees the copies of all assets that the collector has taken.</summary>
    void ReleaseCollected();
}

namespace Drennick.Desktop;

public sealed partial class GlDevice
{
    readonly Dictionary<IDisposable, WeakReference<Asset>> copies = [];

    /// <summary>How many meshes, textures and shaders the driver holds for the game.</summary>
    public int ObjectCount => copies.Count;

    public void Upload(Texture texture) => CopyOf(texture).Bind(texture);

    public void Release(Asset asset)
    {
        if (asset.DeviceCopy is IDisposable copy && copies.Remove(copy)) copy.Dispose();
        asset.DeviceCopy = null;
    }

    public void ReleaseCollected()
    {
        foreach (var (copy, asset) in copies)
            if (!asset.TryGetTarget(out _) && copies.Remove(copy)) copy.Dispose();
        NativeHeap.Trim();
    }

    internal GlTexture CopyOf(Texture texture) => texture.DeviceCopy as GlTexture ?? Keep(texture, new GlTexture(gl, texture));

    GlMesh CopyOf(Mesh mesh) => mesh.DeviceCopy as GlMesh ?? Keep(mesh, new GlMesh(gl));

    GlShader CopyOf(Shader shader) => shader.DeviceCopy as GlShader ?? Keep(shader, new GlShader(gl, Log.Error));

    // A copy never refers to its asset, or the collector could not take the asset.
    T Keep<T>(Asset asset, T copy) where T : IDisposable
    {
        copies.Add(copy, new(asset));
        asset.DeviceCopy = copy;
        return copy;
    }
}

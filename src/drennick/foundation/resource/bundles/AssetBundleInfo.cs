namespace Core.Resource;

/// <summary>One entry of the bundle list.</summary>
public sealed class AssetBundleInfo
{
    public string name = "";
    public AssetBundleState state;

    /// <summary>The 128-bit hash of the bundle's content, in hexadecimal.</summary>
    public string? hash;

    /// <summary>The bytes to download; 0 when the size was not asked for.</summary>
    public long fileSize;

    /// <summary>The bundle's path in the remote storage.</summary>
    public string? url;
}

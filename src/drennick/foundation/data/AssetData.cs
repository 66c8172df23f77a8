namespace OstrelShared.Data;

/// <summary>A reference to an asset of the resource store or of a bundle, which the asset manager resolves.</summary>
public sealed class AssetData
{
    /// <summary>The reference as its author wrote it.</summary>
    public string PrefabID = "";

    /// <summary>The name of the asset, or of the sub-asset inside its file; empty for no asset.</summary>
    public string Name = "";

    /// <summary>The file's path with its extension; it holds "Resources/" for a file of the resource store.</summary>
    public string Path = "";

    /// <summary>Empty for the resource store.</summary>
    public string AssetBundleName = "";

    public AssetData Copy() => (AssetData)MemberwiseClone();
}

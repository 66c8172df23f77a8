namespace Core.Resource;

/// <summary>The bundles that are delivered after the installation, by name.</summary>
public sealed class AssetBundleListInfo
{
    public int currentVersion;
    public SerializableDictionary<string, AssetBundleInfo> assetBundleDatas = [];
}

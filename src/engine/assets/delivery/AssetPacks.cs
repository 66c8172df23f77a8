namespace Drennick.Engine;

/// <summary>The way to the asset-pack service.</summary>
public static class AssetPacks
{
    /// <summary>Unless another is set, the platform's packs, with their subfolder "store" standing for the store.</summary>
    public static IAssetPackService Service
    {
        get => field ??= Runtime.Platform.PacksFolder is { } packs
            ? new PackFolders(packs, Path.Combine(packs, "store"), PackCache.In("packs"))
            : throw new InvalidOperationException("The platform has no packs.");
        set;
    }
}

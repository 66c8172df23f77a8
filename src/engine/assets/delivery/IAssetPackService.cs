namespace Drennick.Engine;

/// <summary>Delivers the packs that hold the bundles, from the installation or from the store.</summary>
public interface IAssetPackService
{
    bool IsOnDevice(string name);

    /// <summary>The bytes to download for a pack; null when the store doesn't say.</summary>
    Task<long?> GetDownloadSize(string name);

    /// <summary>Begins to load a bundle, downloading its pack if need be; null when no such pack is to be had.</summary>
    BundleRequest? Retrieve(string name);
}

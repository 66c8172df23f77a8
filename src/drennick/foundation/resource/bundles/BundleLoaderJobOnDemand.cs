namespace Core.Resource;

/// <summary>Fetches a bundle that is delivered after the installation.</summary>
public sealed class BundleLoaderJobOnDemand(BundleParams bundleParams) : BundleLoaderJob(bundleParams.bundleName)
{
    static readonly TimeSpan WebTimeout = TimeSpan.FromSeconds(99999);

    public override void Start() => StartOnce(StartDownloadAsset_PAD);

    public override void Cancel() { }

    /// <summary>Fetches the bundle from the store.</summary>
    public Task StartDownloadAsset_PAD() =>
        Follow(() => AssetPacks.Service.Retrieve(bundleParams.bundleName), BundleLoader.PatienceSeconds);

    /// <summary>Fetches the bundle from the remote storage, which the web request's own timeout bounds.</summary>
    public Task StartDownloadAsset_S3() =>
        Follow(() => WebBundles.Request(bundleParams.url, bundleParams.bundleName, bundleParams.hash, WebTimeout),
            float.PositiveInfinity);
}

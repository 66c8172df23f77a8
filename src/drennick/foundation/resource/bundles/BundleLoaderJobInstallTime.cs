/*
 * Start runs Ask once and hands its request to Follow, which polls it; when three immediate tries
 * all give null, the job ends through OnLoadFailed.
 */
namespace Core.Resource;

/// <summary>Loads a bundle that was installed with the game.</summary>
public sealed class BundleLoaderJobInstallTime(string name) : BundleLoaderJob(name)
{
    const int Attempts = 3;

    readonly string bundleName = name;

    public override void Start() => StartOnce(StartLoadAsset);

    public override void Cancel() { }

    public Task StartLoadAsset() => Follow(Ask, BundleLoader.PatienceSeconds);

    protected override void Complete(AssetBundle bundle)
    {
        // Polling stops before the finished request's progress is read, so 1 is set here, ahead of
        // the event.
        Progress = 1;
        base.Complete(bundle);
    }

    BundleRequest? Ask()
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
            if (AssetPacks.Service.Retrieve(bundleName) is { } request) return request;
        return null;
    }
}

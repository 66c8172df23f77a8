namespace Core.Resource;

public static partial class AssetManager
{
    static List<BundleData>? BackgroundBundles;
    static BundleLoaderJob? _backgroundJob;
    static bool _canBackgroundDownload;

    public static event Action? OnBackgroundDownloadCompleted;

    /// <summary>The place in the queue of the bundle that is due, which is the number of those finished.</summary>
    public static int BackgroundDownload_Actual { get; set; }

    public static bool BackgroundDownload_IsPaused { get; set; }
    public static bool BackgroundDownload_IsCompleted { get; set; }

    /// <summary>The bytes of the whole queue.</summary>
    public static long BackgroundDownload_TotalSize { get; set; }

    /// <summary>The bytes of the bundle that is being fetched.</summary>
    public static long BackgroundDownload_ActualSize { get; set; }

    /// <summary>The bytes of the finished bundles.</summary>
    public static long BackgroundDownload_DownloadedSize { get; set; }

    public static float BackgroundDownload_ActualProgress => _backgroundJob?.Progress ?? 0;

    /// <summary>Starts or continues to fetch the missing on-demand bundles, one at a time and by priority.</summary>
    public static void StartBackgroundDownload()
    {
        _canBackgroundDownload = true;
        BackgroundBundles ??= QueueMissingBundles();

        while (BackgroundDownload_Actual < BackgroundBundles.Count)
        {
            if (_backgroundJob is { IsDone: false } || BackgroundDownload_IsPaused) return;
            if (!IsAssetBundleLoaded(DueBundle))
            {
                FetchDueBundle();
                return;
            }
            CountDueBundle();
        }

        BackgroundDownload_IsCompleted = true;
        OnBackgroundDownloadCompleted?.Invoke();
    }

    /// <summary>Lets the running bundle finish, and begins no other.</summary>
    public static void StopBackgroundDownload()
    {
        _canBackgroundDownload = false;
        if (_backgroundJob is { IsDone: false }) _backgroundJob.Cancel();
    }

    public static void PauseBackgroundDownload()
    {
        BackgroundDownload_IsPaused = true;
        StopBackgroundDownload();
    }

    public static void ResumeBackgroundDownload()
    {
        BackgroundDownload_IsPaused = false;
        StartBackgroundDownload();
    }

    /// <summary>Holds the next bundle back while the device is on a mobile data network.</summary>
    public static void CheckWifiState() => BackgroundDownload_IsPaused = Device.Reachability == Reachability.Carrier;

    /// <summary>One bundle's job, for the caller to start and watch; the background download gives way to it.</summary>
    public static BundleLoaderJob? LoadAssetBundle(string bundle)
    {
        var job = BundleLoader.LoadBundle(bundle);
        if (job is null || job == _backgroundJob) return job;

        job.OnLoadComplete += AddAssetBundle;
        StopBackgroundDownload();
        return job;
    }

    static string DueBundle => BackgroundBundles![BackgroundDownload_Actual].BundleName;

    static List<BundleData> QueueMissingBundles()
    {
        var missing = BundleData.GetDatas()
            .Where(bundle => bundle.Android_Type == BundleType.OnDemand && !BundleLoader.IsBundleDownloaded(bundle.BundleName))
            .OrderBy(bundle => bundle.Priority)
            .ToList();
        BackgroundDownload_TotalSize = missing.Sum(bundle => BundleLoader.GetDownloadSize(bundle.BundleName));
        return missing;
    }

    static void FetchDueBundle()
    {
        BackgroundDownload_ActualSize = BundleLoader.GetDownloadSize(DueBundle);
        _backgroundJob = BundleLoader.LoadBundle(DueBundle)!;
        _backgroundJob.OnLoadComplete += OnDueBundleFetched;
        _backgroundJob.Start();
    }

    static void OnDueBundleFetched(AssetBundle bundle)
    {
        CountDueBundle();
        AddAssetBundle(bundle);
        if (_canBackgroundDownload) StartBackgroundDownload();
    }

    static void CountDueBundle()
    {
        BackgroundDownload_DownloadedSize += BundleLoader.GetDownloadSize(DueBundle);
        BackgroundDownload_Actual++;
    }
}

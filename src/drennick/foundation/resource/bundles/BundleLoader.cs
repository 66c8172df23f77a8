using System.Globalization;
using System.Text.Json;

namespace Core.Resource;

/// <summary>Knows which packs are on the device and how large the others are, and hands out the load jobs.</summary>
public static class BundleLoader
{
    public const string S3_ASSET_BUNDLE_INFO_FILE_NAME = "BundleList.json";

    /// <summary>How long the store may stay silent before a request counts as failed.</summary>
    internal const float PatienceSeconds = 60;

    const int SizeRetriesPerPass = 5;
    const long UnknownSize = 10;

    static readonly Dictionary<string, BundleLoaderJob> LoadJobs = [];
    static AssetBundleListInfo? bundleListInfo;

    public static string S3_BUCKET_URL => GameSettings.Current.BundleStorageUrl;

    public static string S3_ASSET_BUNDLES_URL => S3_BUCKET_URL + "AssetBundles/";

    static Dictionary<string, AssetBundleInfo> Entries =>
        bundleListInfo?.assetBundleDatas ?? throw new InvalidOperationException("The bundle list has not been built.");

    /// <summary>Lists the bundles that the store delivers after the installation, with their download sizes.</summary>
    public static async Task<bool> Init()
    {
        bundleListInfo = new() { currentVersion = 1 };
        var failures = 0;
        foreach (var record in BundleData.GetDatas().Where(IsFromStore))
        {
            var entry = new AssetBundleInfo { name = record.BundleName, state = AssetBundleState.Uploaded };
            if (AssetPacks.Service.IsOnDevice(entry.name))
            {
                entry.state = AssetBundleState.Downloaded;
            }
            else
            {
                long? size;
                do size = await QuerySize(entry.name);
                while (size is null && ++failures <= SizeRetriesPerPass);
                entry.fileSize = size ?? UnknownSize;
            }
            Entries.Add(entry.name, entry);
        }
        return true;
    }

    /// <summary>The job that is loading the bundle, or a new one that has not started; null for an unknown bundle.</summary>
    public static BundleLoaderJob? LoadBundle(string name)
    {
        if (LoadJobs.TryGetValue(name, out var running)) return running;
        if (CreateJob(name) is not { } job) return null;

        LoadJobs.Add(name, job);
        job.OnLoadComplete += _ => LoadJobs.Remove(name);
        job.OnLoadFailed += _ => LoadJobs.Remove(name);
        return job;
    }

    public static bool IsBundleDownloaded(string name) =>
        BundleData.GetDatas().Any(record => record.BundleName == name && record.Android_Type == BundleType.InstallTime)
        || AssetPacks.Service.IsOnDevice(name);

    public static long GetDownloadSize(string bundleName) => Entries.GetValueOrDefault(bundleName)?.fileSize ?? 0;

    public static bool IsBusy() => LoadJobs.Count > 0;

    /// <summary>Replaces the list by the one in the text of a list file; false when the text holds none.</summary>
    public static bool ParseInfoFile(string info)
    {
        var options = new JsonSerializerOptions { IncludeFields = true };
        bundleListInfo = JsonSerializer.Deserialize<AssetBundleListInfo>(info, options);
        return bundleListInfo?.assetBundleDatas is not null;
    }

    static bool IsFromStore(BundleData record) => record.Android_Type is BundleType.OnDemand or BundleType.FirstLaunch;

    static async Task<long?> QuerySize(string name)
    {
        var query = AssetPacks.Service.GetDownloadSize(name);
        var deadline = Clock.UnscaledTime + PatienceSeconds;
        do await Wait.EndOfFrame;
        while (!query.IsCompleted && Clock.UnscaledTime < deadline);
        return query.IsCompleted ? await query : null;
    }

    static BundleLoaderJob? CreateJob(string name)
    {
        var record = Array.Find(BundleData.GetDatas(), record => record.BundleName == name);
        if (record?.Android_Type == BundleType.InstallTime) return new BundleLoaderJobInstallTime(name);
        if (record is null || !IsFromStore(record)) return null;

        var entry = Entries[name];
        var hash = UInt128.TryParse(entry.hash, NumberStyles.HexNumber, null, out var parsed) ? parsed : 0;
        return new BundleLoaderJobOnDemand(new(name, hash, S3_BUCKET_URL + entry.url));
    }
}

namespace Core.Resource;

/// <summary>Loads the asset bundles, keeps them for the life of the process, and turns asset references into assets.</summary>
public static partial class AssetManager
{
    static readonly Dictionary<string, AssetBundle> _assetBundles = [];

    /// <summary>Raised each frame while a list of bundles loads, with the share of the list that is done.</summary>
    public static event Action<float>? OnLoadAssetBundleProgess;

    public static Task<bool> Init() => BundleLoader.Init();

    public static bool IsAssetBundleLoaded(string bundle) => _assetBundles.ContainsKey(bundle);

    /// <summary>Records a bundle under its own name; the first of a name stays.</summary>
    public static void AddAssetBundle(AssetBundle? bundle)
    {
        if (bundle.Exists()) _assetBundles.TryAdd(bundle.Name, bundle);
    }

    public static List<string> GetLocalAssetBundleNames() =>
        NamesOf(bundle => BundleLoader.IsBundleDownloaded(bundle.BundleName));

    public static List<string> GetFirstLaunchAssetBundleNames() =>
        NamesOf(bundle => bundle.Android_Type == BundleType.FirstLaunch);

    public static List<string> GetAllAssetBundleNames() => NamesOf(_ => true);

    public static async Task LoadLocalAssetBundles() => await LoadAssetBundles(GetLocalAssetBundleNames());

    public static async Task LoadFirstLaunchAssetBundles() => await LoadAssetBundles(GetFirstLaunchAssetBundleNames());

    public static async Task LoadAllAssetBundles() => await LoadAssetBundles(GetAllAssetBundleNames());

    /// <summary>Loads the bundles one after the other, and goes on without one whose download fails.</summary>
    /// <exception cref="FatalException">A bundle that was installed with the game can't be loaded.</exception>
    public static async Task LoadAssetBundles(List<string> bundleNames)
    {
        for (int i = 0, count = bundleNames.Count; i < count; i++)
        {
            var name = bundleNames[i];
            if (IsAssetBundleLoaded(name)) continue;

            var job = BundleLoader.LoadBundle(name) ?? throw new KeyNotFoundException($"There is no bundle \"{name}\".");
            job.OnLoadComplete += AddAssetBundle;
            job.Start();
            while (!job.IsDone)
            {
                await Wait.EndOfFrame;
                OnLoadAssetBundleProgess?.Invoke((float)i / count);
            }

            if (job is BundleLoaderJobInstallTime { Error: not null })
                throw FatalException.DamagedFile(name + ".zip", job.Fault);
        }
    }

    static List<string> NamesOf(Func<BundleData, bool> isWanted) =>
        [.. BundleData.GetDatas().Where(isWanted).Select(bundle => bundle.BundleName)];
}

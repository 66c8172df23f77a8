namespace OstrelShared.Data;

/// <summary>The store of static records: one array for each record type, filled from the data modules.</summary>
public sealed class DataBase
{
    static DataBase? _instance;
    static AssetBundle? loadedAssetBundle;

    readonly Dictionary<Type, IDataHolder> _dataBasesDict = [];

    public static DataBase Instance => _instance ?? Create(null);

    /// <summary>Keeps the bundle in place of the previous one, and starts a fresh store.</summary>
    public static void InitInstanceFromBundle(AssetBundle? assetBundle)
    {
        if (!assetBundle.Exists()) return;

        if (loadedAssetBundle.Exists()) loadedAssetBundle.Unload(destroyAssets: true);
        loadedAssetBundle = assetBundle;
        Create(assetBundle);
    }

    /// <summary>Loads the modules again. They always come from the resource store, whatever bundle is given.</summary>
    public void Init(AssetBundle? assetBundle) => LoadResources(assetBundle);

    public void Reset() => _instance = null;

    /// <summary>The store's own array, in table order; copy it before changing it.</summary>
    public T[] GetDatas<T>() where T : IData => ((IDataHolder<T>)_dataBasesDict[typeof(T)]).Data;

    public T? GetData<T>(int ID) where T : IData
    {
        foreach (var data in GetDatas<T>())
            if (data.IDType == ID) return data;
        return null;
    }

    // Published before it loads, so that a lookup made meanwhile doesn't start a second store.
    static DataBase Create(AssetBundle? assetBundle)
    {
        var store = _instance = new();
        store.LoadResources(assetBundle);
        return store;
    }

    void LoadResources(AssetBundle? assetBundle)
    {
        _dataBasesDict.Clear();
        AddModule<WorldData>("Database/world", assetBundle);
        AddModule<BikeData>("Database/bikedatas", assetBundle);
        AddModule<BundleData>("Database/bundles", assetBundle);
        AddModule<MissionData>("Database/missiondata", assetBundle);
    }

    void AddModule<T>(string path, AssetBundle? assetBundle) where T : IData => Add(Resources.Load<IDataBaseModule<T>>(path));

    void AddModuleFromAssetBundle<T>(AssetBundle assetBundle, string path) where T : IData =>
        Add(assetBundle.Load<IDataBaseModule<T>>(Path.GetFileName(path)));

    void Add<T>(IDataBaseModule<T>? module) where T : IData
    {
        var holder = _dataBasesDict.GetValueOrDefault(typeof(T)) ?? new IDataHolder<T>();
        holder.Load(module ?? throw new NullReferenceException($"The module of {typeof(T).Name} records is missing."));
        _dataBasesDict[typeof(T)] = holder;
    }
}

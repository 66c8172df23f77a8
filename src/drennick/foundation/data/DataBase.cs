namespace OstrelShared.Data;

/// <summary>The store of static records: one array for each record type, filled from the data modules.</summary>
public sealed class DataBase
{
    static DataBase? _instance;

    readonly Dictionary<Type, IDataHolder> _dataBasesDict = [];

    // WIRE: foundation loads the modules here once Resources exists.
    public static DataBase Instance => _instance ??= new();

    /// <summary>The store's own array, in table order; copy it before changing it.</summary>
    public T[] GetDatas<T>() where T : IData => ((IDataHolder<T>)_dataBasesDict[typeof(T)]).Data;

    public T? GetData<T>(int ID) where T : IData
    {
        foreach (var data in GetDatas<T>())
            if (data.IDType == ID) return data;
        return null;
    }
}

namespace OstrelShared.Data;

/// <summary>The base of a record type that can be looked up through the type itself.</summary>
public abstract class IData<T> : IData where T : IData
{
    public static T[] GetDatas() => DataBase.Instance.GetDatas<T>();

    public static T? GetData(int id) => DataBase.Instance.GetData<T>(id);

    public static List<T> GetDatas(int id) => [.. GetDatas().Where(data => data.IDType == id)];
}

using System.Text.Json.Serialization;

namespace OstrelShared.Data;

/// <summary>A table of the records of one type, in their authored order.</summary>
public class IDataBaseModule<T> : IDataBaseModule where T : IData
{
    [JsonInclude]
    T[] _datas = [];

    public T[] Data => _datas;

    public void ReplaceDatas(T[] datas) => _datas = datas;
}

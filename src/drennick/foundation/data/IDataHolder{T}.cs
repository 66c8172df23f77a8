namespace OstrelShared.Data;

/// <summary>The records of every module of one type, in the order of loading.</summary>
public sealed class IDataHolder<T> : IDataHolder where T : IData
{
    T[] _datas = [];

    public T[] Data => _datas;

    public void Load(IDataBaseModule module) => _datas = [.. _datas, .. ((IDataBaseModule<T>)module).Data];
}

namespace OstrelShared.Data;

/// <summary>Keeps the loaded records of one type.</summary>
public interface IDataHolder
{
    void Load(IDataBaseModule module);
}

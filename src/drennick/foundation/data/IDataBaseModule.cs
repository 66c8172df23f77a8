namespace OstrelShared.Data;

/// <summary>The base of every data module: one table of records in the resource store.</summary>
public abstract class IDataBaseModule : DataAsset
{
    public int ItemPerPage = 1;
}

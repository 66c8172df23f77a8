namespace OstrelShared.Data;

/// <summary>The base of a record that stands for one asset.</summary>
public abstract class IAssetData<T> : IData<T> where T : IData
{
    public AssetData Asset = new();
}

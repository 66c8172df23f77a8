namespace OstrelShared.Data.Modules.Bundle;

/// <summary>One asset bundle and how it is delivered.</summary>
public sealed class BundleData : IData<BundleData>
{
    [ID]
    public BundleID ID;
    public BundleType IOS_Type;

    /// <summary>The delivery that holds on every platform the game runs on.</summary>
    public BundleType Android_Type;

    /// <summary>The order of the background download, lowest first.</summary>
    public int Priority;

    internal string BundleName => ID.ToString();

    public BundleType GetBundleType() => Android_Type;

    public void SetBundleType(BundleType type) => Android_Type = type;
}

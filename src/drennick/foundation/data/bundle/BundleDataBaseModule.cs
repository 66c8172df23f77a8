namespace OstrelShared.Data.Modules.Bundle;

/// <summary>The table of asset bundles.</summary>
public sealed class BundleDataBaseModule : IDataBaseModule<BundleData>;

namespace Core.Resource;

/// <summary>What a job needs to fetch one bundle: its name, its version, and its full address for the web path.</summary>
public readonly record struct BundleParams(string bundleName, UInt128 hash, string url);

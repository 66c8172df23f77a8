namespace OstrelShared.Data.Modules.Bundle;

/// <summary>How a bundle reaches the device.</summary>
public enum BundleType
{
    InstallTime,
    OnDemand,
    FirstLaunch,
}

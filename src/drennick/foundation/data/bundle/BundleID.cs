namespace OstrelShared.Data.Modules.Bundle;

/// <summary>The asset bundles; a member's name is its bundle's name.</summary>
public enum BundleID
{
    bike_001,
    bike_002,
    bike_003,
    bike_004,
    bike_005,
    bike_006,
    bike_007,
    bike_008,
    bike_009,
    bike_010,
    bike_011,
    bike_012,
    track_oceancity = 1000,
    track_forest,
    track_desert,
    textureassetbundle = 1100,
}

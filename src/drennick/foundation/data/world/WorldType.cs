namespace OstrelShared.Data.Modules.World;

/// <summary>The seven looks of the road, saved as their numbers.</summary>
public enum WorldType
{
    OceanCity_Day,
    OceanCity_Night,
    OceanCity_NightRain,
    Desert_Day,
    Desert_Sunset,
    Forest_Day,
    Forest_Winter,
}

using OstrelShared.Data.Modules.World;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The light of each of the ocean city's three worlds.</summary>
static class CityLights
{
    public static readonly WorldLight Day = new(WorldType.OceanCity_Day);
    public static readonly WorldLight Night = new(WorldType.OceanCity_Night);
    public static readonly WorldLight Rain = new(WorldType.OceanCity_NightRain);
}

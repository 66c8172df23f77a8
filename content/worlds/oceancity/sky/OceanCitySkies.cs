namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The ocean city's three skies.</summary>
public sealed class OceanCitySkies : Recipe
{
    const string Pack = "track_oceancity";

    public override void Bake(PackWriter packs)
    {
        var day = new Panorama().Veil(6, 34, Color.White.WithAlpha(0.6f), 0.5f, seed: 1);
        for (var i = 0; i < 7; i++)
            day.Cumulus(new(-80 + 25 * i, 3 + i % 3 * 3), new(16, 5), Color.White, Color.Hex(0xA9C2E0), new(-0.6f, 0.7f, 0.4f), i);
        day.Ridge(b => 6 * Panorama.Noise(b, 0, 14, 1, 3) - 1, Color.Hex(0x9CC2D8), Color.Hex(0x86AED0), Color.Hex(0xC9E4F2), 2);
        day.AddSky(packs, Pack, "OceanCity_Day", sky => sky.With("_ZenithColor", Color.Hex(0x2A78DC)));
        foreach (var world in new[] { "OceanCity_Night", "OceanCity_NightRain" })
            new Panorama().AddSky(packs, Pack, world, sky => sky.With("_ZenithColor", Color.Hex(0x0A0D2A))
                .With("_NightLights", 1).With("_LampColor", Color.Hex(0xFFD9A0)));
    }
}

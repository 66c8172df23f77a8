namespace Drennick.Content.Worlds.Desert;

/// <summary>The desert's two skies.</summary>
public sealed class DesertSkies : Recipe
{
    const string Pack = "track_desert";

    public override void Bake(PackWriter packs)
    {
        new Panorama().Veil(6, 34, Color.White.WithAlpha(0.6f), 0.5f, seed: 1)
            .AddSky(packs, Pack, "Desert_Day", sky => sky.With("_ZenithColor", Color.Hex(0x2A78DC)));
        new Panorama().Veil(6, 34, Color.Hex(0xFF9060), 0.5f, seed: 2)
            .AddSky(packs, Pack, "Desert_Sunset", sky => sky.With("_ZenithColor", Color.Hex(0x40357A)));
    }
}

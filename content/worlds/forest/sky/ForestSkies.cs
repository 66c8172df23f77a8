namespace Drennick.Content.Worlds.Forest;

/// <summary>The forest's two skies.</summary>
public sealed class ForestSkies : Recipe
{
    public override void Bake(PackWriter packs)
    {
        foreach (var world in new[] { "Forest_Day", "Forest_Winter" })
            new Panorama().AddSky(packs, "track_forest", world, sky => sky.With("_ZenithColor", Color.Hex(0x2A78DC)));
    }
}

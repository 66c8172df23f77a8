namespace Drennick.Content.Worlds.Forest;

/// <summary>The forest's two skies, over the same mountains.</summary>
public sealed class ForestSkies : Recipe
{
    const float HighestPeak = 20;

    public override void Bake(PackWriter packs)
    {
        var mountains = new Mountains();

        var summer = new Panorama().Veil(10, 34, Color.White.WithAlpha(0.45f), 0.4f, seed: 21);
        var dice = new Dice(5);
        for (var bearing = -84; bearing < 90; bearing += 19)
            summer.Cumulus(new(bearing + dice.Spread(5), dice.Between(14, 23)), new Vector2(19, 4.6f) * dice.Between(0.6f, 1.2f),
                Color.White, Color.Hex(0xA9C2E4), new(0.7f, 0.7f, 0.4f), bearing);
        Finish(summer, Season.Summer, Color.Hex(0x4888D8), snowLine: 1.7f, leastHaze: 0.08f);

        var winter = new Panorama().Veil(4, 35, Color.Hex(0xE8EEF8, 0.9f), 0.85f, seed: 22)
            .Veil(12, 35, Color.Hex(0x94A6C4, 0.5f), 0.5f, seed: 23);
        Finish(winter, Season.Winter, Color.Hex(0x8CACD8), snowLine: 1, leastHaze: 0.22f);

        void Finish(Panorama panorama, Season season, Color zenith, float snowLine, float leastHaze) => panorama
            .Wash(-3, HighestPeak, (bearing, elevation) => mountains.At(bearing, elevation, season.ToSun, snowLine, up =>
                Color.Lerp(season.Fog, zenith, 0.5f * up / 8).WithAlpha(Maths.Lerp(1, leastHaze, Maths.SmoothStep(-1, 11, up)))))
            .AddSky(packs, Season.Pack, season.World, sky =>
            sky.With("_ZenithColor", zenith).With("_CoverColor", Color.Hex(0xE4E9F2)));
    }
}

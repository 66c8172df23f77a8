/*
 * Paints a summer and a winter panorama from the back forwards: veils, clouds in summer only, then
 * the mountains in their haze. Finish does the last step for both and must follow the clouds,
 * which the mountains have to cover. One Mountains serves both skies, so the peaks keep their
 * shape from season to season.
 */
namespace Drennick.Content.Worlds.Forest;

/// <summary>The forest's two skies, over the same mountains.</summary>
public sealed class ForestSkies() : WorldRecipe(Season.Summer.Light, Season.Winter.Light)
{
    const float HighestPeak = 22;

    public override void Bake(PackWriter packs)
    {
        var mountains = new Mountains();

        var summer = new Panorama().Veil(10, 34, Color.White.WithAlpha(0.45f), 0.4f, seed: 21);
        var dice = new Dice(5);
        for (var bearing = -84; bearing < 90; bearing += 19)
            summer.Cumulus(new(bearing + dice.Spread(5), dice.Between(14, 23)), new Vector2(15, 4.8f) * dice.Between(0.5f, 1.35f),
                Color.White, Color.Hex(0xA9C2E4), new(0.7f, 0.7f, 0.4f), bearing);
        Finish(summer, Season.Summer, Color.Hex(0x4888D8), leastHaze: 0.08f);

        var winter = new Panorama().Veil(4, 35, Color.Hex(0xD4DEF0, 0.85f), 0.8f, seed: 22)
            .Veil(12, 35, Color.Hex(0x88A0C8, 0.5f), 0.5f, seed: 23);
        Finish(winter, Season.Winter, Color.Hex(0x8CACD8), leastHaze: 0.36f);

        // The haze hides everything at -1 degrees and below, and thins to leastHaze at 11;
        // halfway, at 5 degrees, summer's alpha is 0.54.
        void Finish(Panorama panorama, Season season, Color zenith, float leastHaze) => panorama
            .Wash(-3, HighestPeak, (bearing, elevation) => mountains.At(bearing, elevation, season, up =>
                Color.Lerp(season.Fog, zenith, 0.5f * up / 8).WithAlpha(Maths.Lerp(1, leastHaze, Maths.SmoothStep(-1, 11, up)))))
            .AddSky(packs, Season.Pack, season.Light.World,
                sky => sky.With("_ZenithColor", zenith).With("_CoverColor", Color.Hex(0xDCE2EE)));
    }
}

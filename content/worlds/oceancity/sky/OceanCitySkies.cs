/*
 * Bakes the three skies, each a painted panorama with its own set of material values. The painters
 * work from far to near, ending with FarShore.Paint, whose sea, hills and towers cover what lies
 * behind them. Bank and Heap return nothing, because they paint into the panorama they are given.
 * The seeds are fixed, so a bake can be repeated, and adding or moving a roll of the dice shifts
 * whatever is rolled after it.
 */
using OstrelShared.Data.Modules.World;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The ocean city's three skies.</summary>
public sealed class OceanCitySkies() : WorldRecipe(CityLights.Day, CityLights.Night, CityLights.Rain)
{
    /// <summary>The bearing and elevation of each heaped cloud's base, and its width and height.</summary>
    static readonly (Vector2 Place, Vector2 Size)[] Heaps =
    [
        (new(-72, 3), new(24, 8)), (new(-47, 9), new(17, 5.5f)), (new(-31, 2.4f), new(22, 8.5f)), (new(-6, 5), new(17, 6.5f)),
        (new(-19, 14.5f), new(11, 3.2f)), (new(9, 13), new(15, 4.6f)), (new(24, 4), new(22, 8)), (new(40, 16), new(14, 4)),
        (new(62, 5), new(26, 9)),
    ];

    public override void Bake(PackWriter packs)
    {
        Day().AddSky(packs, OceanCityRoads.Pack, WorldType.OceanCity_Day, sky => sky
            .With("_ZenithColor", Color.Hex(0x2C7FDE)).With("_SunHaze", Color.Hex(0x40382A)).With("_WaterClarity", 0.6f));
        Night().AddSky(packs, OceanCityRoads.Pack, WorldType.OceanCity_Night, sky => AfterDark(sky, 0x0B0F36)
            .With("_SunHaze", Color.Hex(0x141A30)).With("_DiscColor", Color.Hex(0x9CA4B8)).With("_DiscRadius", 1.3f));
        Rain().AddSky(packs, OceanCityRoads.Pack, WorldType.OceanCity_NightRain, sky =>
            AfterDark(sky, 0x0C1420).With("_DiscColor", Color.Black));
    }

    static Material AfterDark(Material sky, uint zenith) =>
        sky.With("_ZenithColor", Color.Hex(zenith)).With("_NightLights", 1).With("_LampColor", Color.Hex(0xDDB07C));

    static Panorama Day()
    {
        var sky = new Panorama().Veil(7, 35, Color.White.WithAlpha(0.5f), 0.5f, seed: 1);
        Bank(sky, Color.Hex(0xF2F8FC, 0.8f), Color.Hex(0xB9D6EE));
        // Painted after the bank, so that the nearer heaps cover the far clouds and not the other
        // way round.
        Heap(sky, Color.Hex(0xFCFAF5), Color.Hex(0x9FBDE2), new(-0.75f, 0.6f, -0.12f));
        return new FarShore(CityLights.Day.Fog, Color.Hex(0x4A9CCE), Color.Hex(0x5E9C92), Color.Hex(0xD9E8F0),
            Color.Hex(0x6C9CC8), Color.Clear).Paint(sky);
    }

    static Panorama Night()
    {
        var dice = new Dice(3);
        var sky = new Panorama()
            .Wash(-3, 16, (bearing, elevation) => Color.Hex(0xC8549A, 0.55f * MathF.Pow(Maths.SmoothStep(16, -2, elevation), 2)
                * Maths.SmoothStep(70, 0, MathF.Abs(bearing - 12))))
            .Drawn(canvas =>
            {
                for (var i = 0; i < 1100; i++)
                {
                    var elevation = dice.Between(5, 35);
                    // Stars thin out towards the horizon: the fade is about 0.02 at an elevation
                    // of 5, a half at 10 and 1 from 16 up.
                    var star = Color.Hex(0xDDE6FF, dice.Between(0.25f, 1) * Maths.SmoothStep(4, 16, elevation));
                    // The fourth power keeps most stars small: a roll of 0.5 adds only 0.0025 to
                    // the radius of 0.025, while a roll of 1 would add 0.04.
                    canvas.Disc(dice.Spread(90), elevation, 0.025f + 0.04f * MathF.Pow(dice.Next(), 4), star);
                }
            })
            .Veil(4, 24, Color.Hex(0x5A58A0, 0.5f), 0.5f, seed: 4);
        Bank(sky, Color.Hex(0x6A4F96, 0.7f), Color.Hex(0x33295F));
        return new FarShore(CityLights.Night.Fog, Color.Hex(0x2A265A), Color.Hex(0x181A40), Color.Hex(0x2E2A5E),
            Color.Hex(0x15163A), Color.Hex(0xFFD89A)).Paint(sky);
    }

    static Panorama Rain()
    {
        var sky = new Panorama().Wash(0, 35, (bearing, elevation) =>
        {
            // Foreshortens the clouds like a flat ceiling: depth runs from 10 at the horizon to
            // about 1.7 at 35, and changes fastest low down, where the billows are squeezed into
            // thin bands.
            var depth = 70 / (elevation + 7);
            var billow = Billow(bearing, depth);
            // Compares the noise with a sample slightly higher in the sky, so slopes facing one
            // way brighten and the others darken. Noise below 0.5 adds light too; a level spot at
            // 0.5 gets 0.45.
            var underlit = Maths.Clamp01(0.45f + 3.2f * (Billow(bearing, depth - 0.12f) - billow) + 1.2f * (0.5f - billow));
            return Color.Lerp(Color.Hex(0x161F30), Color.Hex(0x42526E), underlit * (1.1f - elevation / 45))
                .WithAlpha(Maths.SmoothStep(1, 9, elevation) * Maths.SmoothStep(35, 30, elevation));
        });
        return new FarShore(CityLights.Rain.Fog, Color.Hex(0x253448), Color.Hex(0x1E2B3E), Color.Hex(0x29384E),
            Color.Hex(0x1E2B3E), Color.Hex(0xE8D0A0, 0.5f)).Paint(sky);

        static float Billow(float bearing, float depth) => Panorama.Noise(bearing, depth, 13, 0.8f, seed: 6, octaves: 5);
    }

    static void Heap(Panorama sky, Color lit, Color shaded, Vector3 toLight)
    {
        // The seed follows the place in the list, so reordering Heaps changes the clouds' shapes.
        foreach (var (i, (place, size)) in Heaps.Index()) sky.Cumulus(place, size, lit, shaded, toLight, seed: 10 + i);
    }

    /// <summary>Small, far clouds all along the horizon.</summary>
    static void Bank(Panorama sky, Color lit, Color shaded)
    {
        // Day and night share this seed, and so have the same bank in other colours. Steps of 6 to
        // 12 give between 15 and 29 clouds.
        var dice = new Dice(7);
        for (var bearing = -90f; bearing < 84; bearing += dice.Between(6, 12))
            sky.Cumulus(new(bearing, dice.Between(0.8f, 3.4f)), new(dice.Between(8, 14), dice.Between(1.6f, 3)), lit, shaded,
                new(-0.5f, 0.8f, 0.3f), dice.Below(999));
    }
}

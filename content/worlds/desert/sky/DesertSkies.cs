/*
 * Paints the day and sunset panoramas and adds each to the desert's pack with its sky settings.
 * Both are layered from back to front: colour washes, clouds, a far ridge, then the mesas, so
 * whatever is painted later covers what came before. The ridge has the same outline and seed in
 * both, and the mesas are one shared object, so the skyline matches. Haze starts from each light's
 * fog colour, which ties the foot of the skyline to the fog in the world.
 */
using OstrelShared.Data.Modules.World;

namespace Drennick.Content.Worlds.Desert;

/// <summary>The desert's two skies over one skyline.</summary>
public sealed class DesertSkies() : WorldRecipe(Sunlight.Day.Light, Sunlight.Sunset.Light)
{
    const string Pack = "track_desert";

    static Color DayHaze => Sunlight.Day.Light.Fog;
    static Color DuskHaze => Sunlight.Sunset.Light.Fog;

    public override void Bake(PackWriter packs)
    {
        // Built once for both skies, since constructing it paints the rock and models every
        // landform.
        var mesas = new FarMesas();
        Day(mesas).AddSky(packs, Pack, WorldType.Desert_Day, sky => sky
            .With("_ZenithColor", Color.Hex(0x2468C0)).With("_CoverColor", Color.Hex(0xE0AC6C)));
        Sunset(mesas).AddSky(packs, Pack, WorldType.Desert_Sunset, sky => sky
            .With("_ZenithColor", Color.Hex(0x2A2668)).With("_SunHaze", Color.Hex(0x80480C))
            .With("_DiscColor", Color.Hex(0xFFB848)).With("_DiscRadius", 2.3f).With("_CoverColor", Color.Hex(0xC8946C)));
    }

    static Panorama Day(FarMesas mesas)
    {
        var sky = new Panorama()
            .Wash(0, 24, (_, elevation) => Color.Hex(0x6CBCF0, 0.5f * Band(elevation, 0.5f, 7, 24)))
            .Wash(0, 9, (_, elevation) => Color.Hex(0xE8ECE4, 0.5f * Band(elevation, 0, 2.5f, 9)))
            .Veil(8, 34, Color.White.WithAlpha(0.55f), 0.42f, seed: 11);
        var dice = new Dice(5);
        // Steps of 9 to 24 degrees give roughly 7 to 19 clouds. Their size grows with elevation,
        // as clouds higher in the view are nearer: at 15 degrees one is 3.6 high, at 4.5 only
        // 1.08.
        for (var bearing = -84f; bearing < 84; bearing += dice.Between(9, 24))
        {
            var elevation = dice.Between(4.5f, 15);
            sky.Cumulus(new(bearing, elevation), new Vector2(dice.Between(0.55f, 0.85f), 0.24f) * elevation, Color.Hex(0xF8F0E4),
                Color.Hex(0xA4B0D0), new(0.6f, 0.7f, 0.4f), dice.Below(1000));
        }
        sky.Ridge(FarRange, Color.Hex(0xC2C4D6), Color.Hex(0xB2BAD4), DayHaze, seed: 4);
        mesas.Paint(sky, new(Sunlight.Day, Color.White, Color.Hex(0x8088A8),
            (_, elevation) => Color.Lerp(DayHaze, Color.Hex(0xA8B8D4), elevation / 6), 0.32f));
        return sky;
    }

    static Panorama Sunset(FarMesas mesas)
    {
        // The rose is held back around the sun, and the top of the orange band sinks there from 12
        // to 8 degrees.
        var sky = new Panorama()
            .Wash(0, 22, (bearing, up) => Color.Hex(0xF0587C, 0.4f * Band(up, 0, 8, 22) * (1 - Sunward(bearing, 14))))
            .Wash(0, 12, (bearing, elevation) => Color.Lerp(Color.Hex(0xFF8A3C), Color.Hex(0xFFB844), Sunward(bearing, 30))
                .WithAlpha(0.85f * Band(elevation, -1, 3, 12 - 4 * Sunward(bearing, 20))))
            .Wash(3, 35, GlowingCloud);
        sky.Ridge(FarRange, Color.Hex(0xD8705C), Color.Hex(0xD46C62), Haze(0, 0), seed: 4);
        mesas.Paint(sky, new(Sunlight.Sunset, Color.Hex(0xFFA050), Color.Hex(0x404098), Haze, 0.56f));
        return sky;

        static Color Haze(float bearing, float elevation) => Color.Lerp(
            Color.Lerp(DuskHaze, Color.Hex(0xD87060), Sunward(bearing, 45)), Color.Hex(0xA85470), elevation / 6);
    }

    /// <summary>A broken deck of cloud whose undersides catch the sun: gold near it, then rose, and violet where thick.</summary>
    static Color GlowingCloud(float bearing, float elevation)
    {
        var density = Density(elevation);
        var opacity = Maths.SmoothStep(0, 0.09f, density);
        if (opacity <= 0) return Color.Clear;

        var nearSun = Sunward(bearing, 42) * Maths.SmoothStep(30, 6, elevation);
        // Two ramps meet at 0.5 in the same orange, so there is no step: 0.25 lies halfway from
        // rose to orange, 0.75 halfway from orange to gold.
        var glow = nearSun > 0.5f ? Color.Lerp(Color.Hex(0xFF9450), Color.Hex(0xFFE090), 2 * nearSun - 1)
            : Color.Lerp(Color.Hex(0xE8608C), Color.Hex(0xFF9450), 2 * nearSun);
        var body = Color.Lerp(Color.Hex(0x4C3470), Color.Hex(0xB85464), nearSun);
        // Compares the density with that slightly lower down. Thinner cloud below means an
        // underside, which glows: 0.1 over 0.02 gives 0.8. Thick, even cloud at 0.3 gives -0.16
        // and shows only the body colour.
        var lit = 0.62f + 5.5f * (density - Density(elevation * 0.965f)) - 2.6f * density;
        return Color.Lerp(body, glow, Maths.SmoothStep(0, 1, lit)).WithAlpha(0.94f * opacity);

        float Density(float at)
        {
            // Dividing by elevation lays the noise out like a flat deck seen from below, finer
            // towards the horizon; the 3 keeps the divisor well above zero. The sine repeats every
            // 180 degrees, so the ends of the panorama meet.
            var depth = 70 / (at + 3) + 0.35f * MathF.Sin(bearing * MathF.Tau / 180 + 1);
            var warp = Panorama.Noise(bearing, depth, 9, 0.7f, 22, 2) - 0.5f;
            // The two noises weigh 1 together, and 0.49 is the level above which cloud appears.
            // The last terms thin it near the horizon and open a gap low around the sun.
            return 0.72f * Panorama.Noise(bearing + 7 * warp, depth + 0.25f * warp, 24, 0.7f, 27, 5)
                + 0.28f * Panorama.Noise(bearing + 3 * warp, depth, 2.6f, 0.13f, 23, 4)
                - 0.49f - 0.3f * Maths.SmoothStep(7, 3, at) - 0.13f * Sunward(bearing, 16) * Maths.SmoothStep(13, 9, at);
        }
    }

    static float FarRange(float bearing) => 5.5f * Panorama.Noise(bearing, 0, 16, 1, 3, 6) - 0.2f;

    /// <summary>1 at the bearing of the setting sun, falling off over the width.</summary>
    static float Sunward(float bearing, float width)
    {
        // Wraps the difference into -90 to 90. With the sun at 80, a bearing of -85 is 15 away,
        // not 165; over a width of 30 that gives 0.78.
        var off = (Maths.Repeat(bearing - Sunlight.Sunset.Light.SunRotation.Y + 90, 180) - 90) / width;
        return MathF.Exp(-off * off);
    }

    /// <summary>
    /// Needs from &lt; peak &lt; to. The second step has its edges reversed, so it falls from 1 at
    /// the peak to 0 at the top: for 0.5, 7, 24 an elevation of 15.5 gives 0.5.
    /// </summary>
    static float Band(float elevation, float from, float peak, float to) =>
        Maths.SmoothStep(from, peak, elevation) * Maths.SmoothStep(to, peak, elevation);
}

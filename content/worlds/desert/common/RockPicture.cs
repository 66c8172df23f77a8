/*
 * Paints layered rock point by point, on the scale of levels that a tier's Bed refers to: 0 at the
 * bottom of the picture and 1 at the top. Paint finds the bed at a level and blends its colour
 * between Cliff, which adds blocks and dark streaks, and Talus, which strews stones. Relief serves
 * Cliff both as brightness and as the surface that it embosses.
 */
namespace Drennick.Content.Worlds.Desert;

/// <summary>The desert's beds of rock from the foot of the talus to the caprock; it repeats sideways.</summary>
public static class RockPicture
{
    public const float CliffFoot = 0.42f, CliffTop = 0.86f;

    /// <summary>
    /// In rising order, since the first bed whose Top exceeds the level is taken. The last Top of 2
    /// also catches levels that the noise lifts past 1.
    /// </summary>
    static readonly (float Top, uint Colour)[] Beds =
    [
        (0.1f, 0xDA9C68), (0.16f, 0xC88458), (0.185f, 0xD29C74), (0.23f, 0xBA7250), (0.28f, 0x9C5840), (0.31f, 0xD0A080),
        (0.37f, 0xBC7450), (CliffFoot, 0xAC6648), (0.46f, 0x9C5840), (0.475f, 0xD4A07C), (0.52f, 0xBC6C4A), (0.56f, 0xC87850),
        (0.61f, 0xD48C60), (0.635f, 0xE0B088), (0.66f, 0xAC5E44), (0.75f, 0xC87650), (0.765f, 0xD6946C), (CliffTop, 0xBE6A48),
        (0.89f, 0xE8C8A4), (0.925f, 0xA05C48), (0.96f, 0xB88060), (2, 0x98644C),
    ];

    public static Picture Paint(int size) => new(size, size, (u, v) =>
    {
        var level = 1 - v + 0.03f * (Grain.Tiled(u, v, 5, 4, 4, 1) - 0.5f);
        // Full below level 0.40 and gone above 0.43, except on a ledge about 0.255, which is bare
        // from 0.235 to 0.275.
        var rubble = Maths.SmoothStep(CliffFoot + 0.01f, CliffFoot - 0.02f, level)
            * Maths.SmoothStep(0.02f, 0.035f, MathF.Abs(level - 0.255f));
        // Rubble alone blurs the borders of the beds: at level 0.3, full rubble and noise of 0.9
        // give 0.345, one bed higher.
        var slumped = level + rubble * 0.09f * (Grain.Tiled(u, v, 40, 5, 3, 2, 0.65f) - 0.4f);
        var bed = Color.Hex(Array.Find(Beds, bed => bed.Top > slumped).Colour);
        return Color.Lerp(rubble < 1 ? Cliff(bed, u, v, level) : bed, rubble > 0 ? Talus(bed, u, v) : bed, rubble);
    });

    static Color Cliff(Color bed, float u, float v, float level)
    {
        const float step = 0.0022f;
        // v grows downwards, so this is the relief just below less that just above: upper edges of
        // blocks turn light and undersides dark.
        var emboss = Math.Clamp(Relief(u, v + step) - Relief(u + 0.5f * step, v - step), -0.3f, 0.16f);
        var varnish = Maths.SmoothStep(0.5f, 0.8f, Grain.Tiled(u, v, 34, 3, 4, 3, 0.62f)) * Maths.SmoothStep(0.45f, 0.8f, level);
        var laminae = Grain.Tiled(u, level, 3, 150, 2, 4) - 0.5f;
        var speckle = Grain.Tiled(u, v, 200, 200, 2, 5) - 0.5f;
        return Color.Lerp(bed, Color.Hex(0x6A3428), 0.62f * varnish)
            .Shaded(0.92f + 0.14f * Relief(u, v) + 1.4f * emboss + 0.2f * laminae + 0.14f * speckle);
    }

    /// <summary>Tall slabs and low blocks, each standing out by its own amount.</summary>
    static float Relief(float u, float v)
    {
        var wander = Grain.Tiled(u, v, 14, 14, 3, 6) - 0.5f;
        var slab = Block(u + 0.016f * wander, v + 0.03f * wander, 19, 7);
        return 0.45f * slab + 0.25f * Block(u + 0.03f * wander, v + 0.012f * wander, 23, 41) + 0.5f * wander;

        static float Block(float u, float v, int across, int down)
        {
            // Floor, because the wander can take v below zero: with 7 courses, -0.01 gives -1,
            // where a cast would give 0 and merge two courses.
            var course = (int)MathF.Floor(v * down);
            var along = Maths.Repeat(u + Grain.Hash(course, across), 1) * across;
            // The sine makes the blocks unevenly wide; it runs through 7 whole waves, so it is
            // back at zero where the course wraps.
            return Grain.Hash((int)(along + 0.45f * MathF.Sin(along * MathF.Tau * 7 / across)), course, down);
        }
    }

    static Color Talus(Color bed, float u, float v)
    {
        var ground = bed.Shaded(0.72f + 0.28f * Grain.Tiled(u, v, 46, 6, 3, 7) + 0.28f * Grain.Tiled(u, v, 150, 150, 2, 8));
        // The second sample lies slightly higher up, so clear ground right under a stone is
        // darkened as its shadow.
        var (stone, below) = (Grain.Cells(u, v, 70, 9), Grain.Cells(u, v - 0.003f, 70, 9));
        if (stone.Centre < Size(stone.Value)) return stone.Value > 0.93f ? Color.Hex(0x77703F) : bed.Shaded(1.12f);
        return below.Centre < Size(below.Value) ? ground.Shaded(0.62f) : ground;

        // A value under 0.55 gives a negative size and so no stone, while 0.8 gives 0.2.
        static float Size(float value) => 0.8f * (value - 0.55f);
    }
}

namespace Drennick.Playtest;

/// <summary>How much one picture differs from another of the same size, and where.</summary>
/// <param name="Pixels">Those whose colour moved by more than <see cref="Plain"/>.</param>
/// <param name="Weight">The colour distances of all pixels added up, for changes too gentle to count.</param>
/// <param name="Clumped">
/// Those of the pixels that lie where a quarter or more of a tile of <see cref="Tile"/> squared changed: something that
/// appeared or changed at once, where a dissolve scatters its pixels over many frames.
/// </param>
readonly record struct FrameChange(int Pixels, float Weight, string Box, int Clumped)
{
    /// <summary>A change that anyone would see, as a distance in red, green and blue from 0 to 1.</summary>
    public const float Plain = 0.1f;

    public const int Tile = 8;

    public static FrameChange Between(Texture before, Texture after)
    {
        var (count, weight) = (0, 0f);
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        var across = (before.Width + Tile - 1) / Tile;
        var tiles = new int[across * ((before.Height + Tile - 1) / Tile)];
        for (var y = 0; y < before.Height; y++)
        {
            for (var x = 0; x < before.Width; x++)
            {
                var distance = Distance(before, after, 4 * (y * before.Width + x));
                weight += distance;
                if (distance <= Plain) continue;
                count++;
                tiles[y / Tile * across + x / Tile]++;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }
        var clumped = tiles.Where(changed => changed >= Tile * Tile / 4).Sum();
        return new(count, weight, count == 0 ? "" : $"{left},{top} {right - left + 1}x{bottom - top + 1}", clumped);
    }

    /// <summary>The later picture, dimmed, with what changed in red.</summary>
    public static Texture Picture(Texture before, Texture after)
    {
        var pixels = (byte[])after.Pixels.Clone();
        for (var at = 0; at < pixels.Length; at += 4)
        {
            var changed = Distance(before, after, at) > Plain;
            for (var channel = 0; channel < 3; channel++)
                pixels[at + channel] = changed ? channel == 0 ? (byte)255 : (byte)0 : (byte)(pixels[at + channel] / 3);
        }
        return new(after.Width, after.Height, pixels);
    }

    static float Distance(Texture before, Texture after, int at)
    {
        var (a, b) = (before.Pixels, after.Pixels);
        float red = a[at] - b[at], green = a[at + 1] - b[at + 1], blue = a[at + 2] - b[at + 2];
        return MathF.Sqrt(red * red + green * green + blue * blue) / 255;
    }
}

namespace Drennick.Content;

/// <summary>Noise for shapes and pictures, from 0 to 1 and about 0.5 on average.</summary>
public static class Grain
{
    const int NoPeriod = 1 << 20;

    /// <summary>White noise: an unrelated value for each set of whole numbers.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)z * 0xC2B2AE3D + 0x27D4EB2F;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return ((hash ^ hash >> 16) >> 8) / 16777216f;
    }

    /// <summary>Smooth noise in space with features about one unit across, and finer ones for each further octave.</summary>
    public static float Fractal(Vector3 point, int octaves = 4, int seed = 0, float roughness = 0.5f) =>
        Octaves(octaves, roughness, octave =>
        {
            var p = point * (1 << octave) + new Vector3(0.37f * octave);
            var (layer, layerSeed) = ((int)MathF.Floor(p.Z), seed * 7919 + octave * 1013);
            return float.Lerp(
                Lattice(p.X, p.Y, NoPeriod, NoPeriod, layerSeed + layer),
                Lattice(p.X, p.Y, NoPeriod, NoPeriod, layerSeed + layer + 1), Fade(p.Z - layer));
        });

    /// <summary>
    /// Fractal noise that repeats when u or v grows by 1, with so many of its largest features across and down.
    /// </summary>
    public static float Tiled(float u, float v, int across, int down, int octaves = 4, int seed = 0, float roughness = 0.5f) =>
        Octaves(octaves, roughness, octave => Lattice(
            u * (across << octave) + 0.37f * octave, v * (down << octave) + 0.61f * octave,
            across << octave, down << octave, seed * 31 + octave));

    /// <summary>
    /// Repeating cells: the distance to the nearest centre and to the border, in cells, and a value for the cell.
    /// </summary>
    public static (float Centre, float Border, float Value) Cells(float u, float v, int count, int seed = 0)
    {
        var point = new Vector2(u, v) * count;
        float nearest = 9, second = 9, value = 0;
        for (var i = 0; i < 9; i++)
        {
            int x = (int)MathF.Floor(point.X) + i % 3 - 1, y = (int)MathF.Floor(point.Y) + i / 3 - 1;
            int column = Wrap(x, count), row = Wrap(y, count);
            var distance = Vector2.Distance(point, new(x + Hash(column, row, seed * 3), y + Hash(column, row, seed * 3 + 1)));
            if (distance < nearest) (second, nearest, value) = (nearest, distance, Hash(column, row, seed * 3 + 2));
            else second = Math.Min(second, distance);
        }
        return (nearest, (second - nearest) / 2, value);
    }

    static float Octaves(int count, float roughness, Func<int, float> octave)
    {
        float sum = 0, total = 0, weight = 1;
        for (var i = 0; i < count; i++, weight *= roughness) (sum, total) = (sum + weight * octave(i), total + weight);
        return sum / total;
    }

    static float Lattice(float x, float y, int width, int height, int seed)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        int left = Wrap(column, width), right = Wrap(column + 1, width), top = Wrap(row, height), bottom = Wrap(row + 1, height);
        var across = Fade(x - column);
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), across),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), across), Fade(y - row));
    }

    static float Fade(float t) => t * t * (3 - 2 * t);

    static int Wrap(int value, int period) => (value % period + period) % period;
}

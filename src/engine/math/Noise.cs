/*
 * Hashes the four corners of the cell around a point to fixed gradient directions and blends their
 * slopes, so equal coordinates give equal values.
 */
namespace Drennick.Engine;

/// <summary>Smooth gradient noise.</summary>
public static class Noise
{
    /// <summary>Two-dimensional Perlin noise, from 0 to 1 and 0.5 on average.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor, not a bare cast, keeps dx from going negative: -0.25 gives column -1 and dx 0.75.
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float dx = x - column, dy = y - row;
        var below = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        var above = float.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Fade(dx));
        return Maths.Clamp01(0.5f + 0.707f * float.Lerp(below, above, Fade(dy)));
    }

    /// <summary>
    /// Flat at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Slope(int column, int row, float dx, float dy)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77 ^ 0x5BD1E995;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        // The top 12 bits choose one of 4096 directions around the circle.
        var (sin, cos) = MathF.SinCos((hash >> 20) * (MathF.Tau / 4096));
        return cos * dx + sin * dy;
    }
}

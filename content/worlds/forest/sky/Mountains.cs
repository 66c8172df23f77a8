namespace Drennick.Content.Worlds.Forest;

/// <summary>Ranges of snowy peaks for the skyline: a height field around the rider, lit and seen through the haze.</summary>
sealed class Mountains
{
    const int Bearings = 3072, Depths = 420;
    const float Nearest = 5, Farthest = 13, Span = 180;

    /// <summary>The kilometres that the picture's width stands for.</summary>
    const float Girth = 30;

    readonly float[,] heights = new float[Bearings, Depths], skyline = new float[Bearings, Depths];

    public Mountains()
    {
        for (var column = 0; column < Bearings; column++)
            for (var row = 0; row < Depths; row++)
            {
                heights[column, row] = Height((float)column / Bearings, (float)row / Depths);
                var elevation = MathF.Atan2(heights[column, row], Distance(row)) * Maths.RadiansToDegrees;
                skyline[column, row] = Math.Max(elevation, row > 0 ? skyline[column, row - 1] : 0);
            }
    }


    /// <param name="haze">The colour of the air at each elevation, and how much it hides.</param>
    public Color At(float bearing, float elevation, Season season, Func<float, Color> haze)
    {
        var column = Math.Clamp((int)((bearing / Span + 0.5f) * Bearings), 0, Bearings - 1);
        var cover = Maths.SmoothStep(0.05f, -0.05f, elevation - skyline[column, Depths - 1]);
        if (elevation > skyline[column, Depths - 1] + 0.2f) return Color.Clear;
        var row = 1;
        while (row < Depths - 2 && skyline[column, row] < Math.Min(elevation, skyline[column, Depths - 1])) row++;

        var normal = Vector3.Normalize(new(
            (heights[(column + Bearings - 1) % Bearings, row] - heights[(column + 1) % Bearings, row]) / (2 * Girth / Bearings),
            1,
            (heights[column, row - 1] - heights[column, row + 1]) / (Distance(row + 1) - Distance(row - 1))));
        var height = heights[column, row];
        // Light from further to the side than the real sun's brings out the ridges.
        var sunlit = Maths.SmoothStep(0.05f, 0.6f,
            Vector3.Dot(normal, Vector3.Normalize(season.ToSun * new Vector3(2, 0.7f, 0.4f))));
        var snowLine = season.Pick(1.6f, 1.1f);
        var snow = Maths.SmoothStep(-0.04f, 0.04f, height - snowLine + 2.6f * (normal.Y - 0.66f));
        var rock = Color.Lerp(Color.Hex(0x345484), Color.Hex(0x7C94BC), sunlit);
        var slopes = Color.Lerp(Color.Lerp(Color.Hex(0x28507C), season.Colour(0x4C7C8C, 0x6C88AC), sunlit), rock,
            (height - 0.6f) / 0.5f);
        var lit = Color.Lerp(slopes, Color.Lerp(Color.Hex(0x8CACE0), Color.Hex(0xFFFCF4), sunlit), snow);
        var air = haze(elevation);
        return Color.Lerp(lit, air, air.A + (1 - air.A) * 0.22f * row / Depths).WithAlpha(cover);
    }

    static float Distance(int row) => float.Lerp(Nearest, Farthest, (float)row / Depths);

    /// <summary>Ridged noise in which the fine crags grow only on the high ground.</summary>
    static float Height(float u, float depth)
    {
        var (v, sum, weight) = (depth * (Farthest - Nearest) / Girth, 0f, 1f);
        for (var octave = 0; octave < 7; octave++)
        {
            var cells = 7 << octave;
            var ridge = 1 - Math.Abs(2
                * Grain.Tiled(u + (octave % 2 * 2 - 1) * 0.6f * v, v, cells, cells, 1, seed: 50 + octave) - 1);
            sum += ridge * ridge * weight * MathF.Pow(0.46f, octave);
            weight = Maths.Clamp01(0.35f + ridge * weight);
        }
        return (0.45f + sum * 1.6f) * Maths.SmoothStep(-0.15f, 0.75f, depth) * Maths.SmoothStep(1.1f, 0.85f, depth);
    }
}

using SkiaSharp;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The open sea, the hills and the towers across the bay, as every sky of the city shows them.</summary>
/// <param name="Haze">The world's fog colour.</param>
/// <param name="Windows">Clear by day.</param>
sealed record FarShore(Color Haze, Color Sea, Color Hill, Color Lit, Color Shaded, Color Windows)
{
    /// <summary>The sea reaches a little above the true horizon, or the rider would see next to nothing of it.</summary>
    const float SeaLine = 0.55f;

    public Panorama Paint(Panorama sky) => sky
        .Ridge(bearing => Hills(bearing, 6.5f, 3), Hazy(Hill, 0.52f), Hazy(Color.Lerp(Hill, Shaded, 0.85f), 0.3f), Haze, seed: 2)
        .Drawn(canvas =>
        {
            Towers(canvas, new Dice(1), 4.6f, 0.5f);
            Towers(canvas, new Dice(2), 3.4f, 0.2f);
        })
        .Wash(-3, SeaLine + 0.05f, (_, elevation) => Color.Lerp(Sea, Haze, 0.25f * Maths.SmoothStep(0.1f, SeaLine, elevation))
            .WithAlpha(Maths.SmoothStep(SeaLine + 0.04f, SeaLine - 0.04f, elevation)))
        .Wash(-3, 2, Woods);

    /// <summary>The trees at the towers' feet, which come nearer towards the right until they hide the sea.</summary>
    Color Woods(float bearing, float elevation)
    {
        var land = Maths.SmoothStep(-20, -16, bearing) * Maths.SmoothStep(90, 82, bearing);
        var top = SeaLine + land * (0.05f + 0.55f * Panorama.Noise(bearing, 0, 0.7f, 1, seed: 8, 3));
        var foot = SeaLine - 0.1f - 4 * MathF.Pow(Maths.SmoothStep(-17, 4, bearing), 2);
        var leaves = Hazy(Hill, 0.5f).Shaded(0.92f + 0.14f * Panorama.Noise(bearing, elevation, 0.4f, 0.25f, seed: 9, 2));
        return leaves.WithAlpha(land * Maths.SmoothStep(0, 0.06f, Math.Min(top - elevation, elevation - foot)));
    }

    Color Hazy(Color colour, float share) => Color.Lerp(colour, Haze, share);

    /// <summary>They rise behind the town on the right, and as an island on the left.</summary>
    static float Hills(float bearing, float height, int seed)
    {
        var land = Maths.SmoothStep(-20, 12, bearing) * Maths.SmoothStep(90, 70, bearing)
            + 0.62f * Maths.SmoothStep(15, 0, MathF.Abs(bearing + 40));
        return height * land * (0.1f + 1.1f * Panorama.Noise(bearing, 0, 11, 1, seed, 5));
    }

    void Towers(SKCanvas canvas, Dice dice, float tallest, float haze)
    {
        for (var bearing = -17f; bearing < 80; bearing += dice.Between(0.5f, 1.3f))
        {
            var crowd = Maths.SmoothStep(-19, -6, bearing) * (0.45f + 0.8f * Panorama.Noise(bearing, 0, 7, 1, 5, 1));
            var (width, height) = (dice.Between(0.45f, 0.95f),
                SeaLine + 0.2f + tallest * crowd * (0.2f + 0.8f * dice.Next() * dice.Next()));
            var face = Hazy(Color.Lerp(Shaded, Lit, dice.Between(0.1f, 0.7f)), haze);
            Box(bearing, 0, width, height, face);
            Box(bearing, 0, 0.3f * width, height, Hazy(Lit, haze));
            if (dice.Odds(0.5f)) Box(bearing + 0.2f * width, 0, 0.6f * width, height * 1.08f, face);
            if (dice.Odds(0.25f)) Box(bearing + 0.46f * width, 0, 0.06f, height * 1.25f, face);
            for (var y = SeaLine; y < height - 0.12f; y += 0.16f)
            {
                Box(bearing + 0.3f * width, y, 0.7f * width, 0.05f, Shaded.WithAlpha(0.22f));
                for (var x = 0.06f; x < width - 0.1f; x += 0.13f)
                    if (dice.Odds(0.36f)) Box(bearing + x, y, 0.08f, 0.07f,
                        Windows.WithAlpha(Windows.A * (1 - haze) * dice.Between(0.4f, 1)));
            }
        }

        void Box(float x, float y, float width, float height, Color colour)
        {
            using var paint = Ink.Fill(colour);
            canvas.DrawRect(x, y, width, height, paint);
        }
    }
}

using OstrelShared.Data.Modules.World;
using SkiaSharp;

namespace Drennick.Content.Worlds;

/// <summary>The clouds and skyline of a sky, painted from back to front.</summary>
/// <remarks>Places are degrees: the bearing from -90 to 90, with 0 down the road, and the elevation from -3 to 35.</remarks>
public sealed partial class Panorama
{
    const int Width = 3072, Height = 640;
    const float Span = 180, Top = 35, Bottom = -3;

    readonly Color[] pixels = new Color[Width * Height];

    /// <summary>Smooth noise that meets itself at the picture's ends, with features of about the given size in degrees.</summary>
    public static float Noise(float bearing, float elevation, float width, float height, int seed, int octaves = 4) =>
        Grain.Tiled(bearing / Span, elevation / height / 1024, Math.Max(1, (int)(Span / width)), 1024, octaves, seed);

    /// <summary>Lays a colour for each bearing and elevation over a band of the sky.</summary>
    public Panorama Wash(float from, float to, Func<float, float, Color> colour) => Wash(-Span / 2, Span / 2, from, to, colour);

    /// <summary>Draws in degrees, with y up.</summary>
    public Panorama Drawn(Action<SKCanvas> draw)
    {
        var layer = new Picture(Width, Height).Drawn(canvas =>
        {
            canvas.Scale(Width / Span, -Height / (Top - Bottom));
            canvas.Translate(Span / 2, -Top);
            draw(canvas);
        });
        for (var i = 0; i < pixels.Length; i++) Blend(i, layer[i % Width, i / Width]);
        return this;
    }

    /// <summary>A range of hills under a crest line, shaded by its gullies and melting into the haze at its foot.</summary>
    public Panorama Ridge(Func<float, float> crest, Color lit, Color shaded, Color haze, int seed)
    {
        var heights = Enumerable.Range(0, Width).Select(x => crest(Bearing(x))).ToArray();
        return Wash(Bottom, heights.Max() + 0.1f, (bearing, elevation) =>
        {
            var height = heights[Math.Clamp((int)((bearing / Span + 0.5f) * Width), 0, Width - 1)];
            if (elevation > height + 0.05f) return Color.Clear;
            var slope = Relief(bearing - 0.15f, elevation) - Relief(bearing + 0.15f, elevation);
            var rock = Color.Lerp(shaded, lit, Maths.SmoothStep(-0.05f, 0.05f, slope));
            return Color.Lerp(haze, rock, Maths.SmoothStep(-0.2f, 0.9f, elevation / Math.Max(height, 0.5f)))
                .WithAlpha(Maths.SmoothStep(height + 0.05f, height - 0.05f, elevation));
        });

        float Relief(float bearing, float elevation) =>
            MathF.Abs(2 * Noise(bearing + 2 * Noise(bearing, elevation, 5, 2, seed + 1, 2), elevation, 3.5f, 5, seed) - 1);
    }

    /// <summary>Adds the picture to a location's pack and the sky that shows it to the resource store.</summary>
    /// <param name="dress">Sets the sky's other values.</param>
    public void AddSky(PackWriter packs, string pack, WorldType world, Func<Material, Material> dress)
    {
        var path = $"Skies/{world}_panorama";
        packs.Add(pack, path + ".png",
            new Picture(Width, Height, (u, v) => pixels[(int)(v * Height) * Width + (int)(u * Width)]));
        packs.Add(PackWriter.Resources, $"Skies/{world}",
            dress(Materials.Of(Shaders.Sky, world.ToString(), "PANORAMA").With("_Panorama", Links.Texture(path))));
    }

    Panorama Wash(float left, float right, float from, float to, Func<float, float, Color> colour)
    {
        for (var y = Math.Max(0, Row(to)); y <= Math.Min(Height - 1, Row(from)); y++)
            for (var x = Column(left); x < Column(right); x++)
                Blend(y * Width + (x % Width + Width) % Width, colour(Bearing(x), Top - (y + 0.5f) / Height * (Top - Bottom)));
        return this;

        static int Row(float elevation) => (int)((Top - elevation) / (Top - Bottom) * Height);
        static int Column(float bearing) => (int)MathF.Floor((bearing / Span + 0.5f) * Width);
    }

    static float Bearing(int x) => ((x + 0.5f) / Width - 0.5f) * Span;

    void Blend(int index, Color top)
    {
        var below = pixels[index];
        var alpha = top.A + below.A * (1 - top.A);
        // Clear pixels take the colour too, so that filtering draws no dark rim around a cloud.
        if (alpha > 0) pixels[index] = Color.Lerp(below, top, top.A / alpha).WithAlpha(alpha);
        else if (top != Color.Clear) pixels[index] = top;
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drennick.Content;

/// <summary>
/// An unchanging picture of colours as they are shown, not multiplied by their opacity; (0, 0) is the top left.
/// </summary>
public sealed class Picture
{
    readonly Color[] pixels;

    /// <summary>A picture of the colour for each pixel's centre, u and v from 0 to 1.</summary>
    public Picture(int width, int height, Func<float, float, Color> colour)
    {
        (Width, Height, pixels) = (width, height, new Color[width * height]);
        for (var i = 0; i < pixels.Length; i++) pixels[i] = colour((i % width + 0.5f) / width, (i / width + 0.5f) / height);
    }

    public Picture(int width, int height, Color fill = default) : this(width, height, (_, _) => fill) { }

    public int Width { get; }
    public int Height { get; }

    /// <summary>A pixel; the picture repeats beyond its edges.</summary>
    public Color this[int x, int y] => pixels[(y % Height + Height) % Height * Width + (x % Width + Width) % Width];

    public Color At(float u, float v) => this[(int)MathF.Floor(u * Width), (int)MathF.Floor(v * Height)];

    /// <summary>With each pixel changed, given its u, v and colour.</summary>
    public Picture With(Func<float, float, Color, Color> change) => new(Width, Height, (u, v) => change(u, v, At(u, v)));

    /// <summary>With a drawing over it, made in pixels; see <see cref="Ink"/>.</summary>
    public Picture Drawn(Action<SKCanvas> draw)
    {
        using var layer = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(layer);
        canvas.Clear();
        draw(canvas);
        var drawn = layer.Pixels;
        return With((u, v, below) =>
        {
            var ink = drawn[(int)(v * Height) * Width + (int)(u * Width)];
            return Over(new(ink.Red / 255f, ink.Green / 255f, ink.Blue / 255f, ink.Alpha / 255f), below);
        });
    }

    public byte[] ToPng()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var channels = MemoryMarshal.Cast<Color, float>(pixels.AsSpan());
        var bytes = bitmap.GetPixelSpan();
        for (var i = 0; i < channels.Length; i++) bytes[i] = (byte)(Maths.Clamp01(channels[i]) * 255 + 0.5f);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    static Color Over(Color top, Color below)
    {
        var alpha = top.A + below.A * (1 - top.A);
        return alpha > 0 ? Color.Lerp(below, top, top.A / alpha).WithAlpha(alpha) : below;
    }
}

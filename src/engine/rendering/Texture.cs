using SkiaSharp;

namespace Drennick.Engine;

/// <summary>A picture for shaders: four bytes a pixel (red, green, blue, straight alpha), top row first.</summary>
public class Texture : Asset
{
    public enum Filtering { Point, Bilinear, Mipmapped, Trilinear }

    public Texture(int width, int height, byte[] pixels) => (Width, Height, Pixels) = (width, height, pixels);

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]) { Filter = Filtering.Point };

    public int Width { get; }
    public int Height { get; }

    /// <summary>Call <see cref="MarkChanged"/> after writing here. Empty for a render target.</summary>
    public byte[] Pixels { get; }

    public Filtering Filter { get; set; } = Filtering.Mipmapped;

    /// <summary>Repeats beyond its edges; otherwise the edge pixels go on.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Applies to a mip-mapped texture, where the device can afford it.</summary>
    public int Anisotropy { get; set; } = 8;

    /// <summary>The rows written since the device last uploaded; the device empties the range.</summary>
    public (int From, int To) ChangedRows { get; set; }

    public void MarkChanged(int firstRow, int rowCount) => ChangedRows = ChangedRows.To == 0
        ? (firstRow, firstRow + rowCount)
        : (Math.Min(ChangedRows.From, firstRow), Math.Max(ChangedRows.To, firstRow + rowCount));

    public Color this[int x, int y] =>
        Pixels.AsSpan(4 * (y * Width + x)) is [var r, var g, var b, var a, ..] ? new(r / 255f, g / 255f, b / 255f, a / 255f) : default;

    public static unsafe Texture FromPng(byte[] png, bool premultiplied = false)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
        var texture = new Texture(codec.Info.Width, codec.Info.Height, new byte[4 * codec.Info.Width * codec.Info.Height]);
        var layout = premultiplied ? texture.Layout.WithAlphaType(SKAlphaType.Premul) : texture.Layout;
        fixed (byte* pixels = texture.Pixels)
            if (codec.GetPixels(layout, (nint)pixels) != SKCodecResult.Success)
                throw new InvalidDataException("The picture is incomplete.");
        return texture;
    }

    public unsafe byte[] ToPng()
    {
        fixed (byte* pixels = Pixels)
        {
            using var map = new SKPixmap(Layout, (nint)pixels);
            using var png = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
            return png.ToArray();
        }
    }

    SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}

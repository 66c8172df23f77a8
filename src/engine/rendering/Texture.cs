namespace Drennick.Engine;

/// <summary>A picture for shaders: four bytes a pixel (red, green, blue, straight alpha), top row first.</summary>
public partial class Texture : Asset
{
    public enum Filtering { Point, Bilinear, Mipmapped, Trilinear }

    byte[]? pixels;

    public Texture(int width, int height, byte[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]) { Filter = Filtering.Point };

    public int Width { get; }
    public int Height { get; }

    /// <summary>Call <see cref="MarkChanged"/> after writing here. Empty for a render target.</summary>
    public byte[] Pixels => pixels ??= decoding?.GetAwaiter().GetResult()[0] ?? Decode();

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
        Pixels.AsSpan(4 * (y * Width + x)) is [var r, var g, var b, var a, ..]
            ? new(r / 255f, g / 255f, b / 255f, a / 255f) : default;
}

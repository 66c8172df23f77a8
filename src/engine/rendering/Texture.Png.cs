using SkiaSharp;

namespace Drennick.Engine;

public partial class Texture
{
    static readonly List<Texture> awaitingUpload = [];

    readonly byte[]? png;
    readonly string file = "";
    readonly SKAlphaType opacity;
    Task<List<byte[]>>? decoding;

    Texture(byte[] png, string file, SKImageInfo header, SKAlphaType opacity) =>
        (Width, Height, this.png, this.file, this.opacity) = (header.Width, header.Height, png, file, opacity);

    /// <summary>The pixels and, for a picture that has just been read, its mip-maps.</summary>
    public IReadOnlyList<byte[]> Levels => decoding?.GetAwaiter().GetResult() ?? [Pixels];

    /// <summary>
    /// With a device, it is decoded on another thread and uploaded before the next frame; otherwise when asked.
    /// </summary>
    /// <param name="file">Where it was read from, for the message if it turns out damaged.</param>
    public static Texture FromPng(byte[] png, string file, bool premultiplied = false)
    {
        using var codec = Open(png);
        var texture = new Texture(png, file, codec.Info, premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        if (!Graphics.IsAvailable) return texture;

        texture.decoding = Task.Run(() => MipMaps.Of(texture.Decode(), texture.Width, texture.Height));
        awaitingUpload.Add(texture);
        return texture;
    }

    public unsafe byte[] ToPng()
    {
        fixed (byte* first = Pixels)
        {
            using var map = new SKPixmap(new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), (nint)first);
            using var file = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
            return file.ToArray();
        }
    }

    /// <summary>Hands the pictures read since the last frame to the device, and keeps only their much smaller files.</summary>
    internal static void UploadNew(IGraphicsDevice device)
    {
        foreach (var texture in awaitingUpload)
        {
            if (texture.Exists()) device.Upload(texture);
            (texture.pixels, texture.decoding) = (null, null);
        }
        awaitingUpload.Clear();
    }

    static SKCodec Open(byte[] png) =>
        SKCodec.Create(new MemoryStream(png)) ?? throw new InvalidDataException("The file is not a picture.");

    unsafe byte[] Decode()
    {
        using var codec = Open(png!);
        var decoded = GC.AllocateUninitializedArray<byte>(4 * Width * Height);
        fixed (byte* first = decoded)
            return codec.GetPixels(new(Width, Height, SKColorType.Rgba8888, opacity), (nint)first) == SKCodecResult.Success
                ? decoded
                : throw FatalException.DamagedFile(file);
    }
}

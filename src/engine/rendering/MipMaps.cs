using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Drennick.Engine;

/// <summary>Makes the smaller copies of a picture; a software driver would take far longer, and on the main thread.</summary>
static class MipMaps
{
    /// <summary>The pixels themselves, then copies of half the size each, down to one pixel.</summary>
    public static List<byte[]> Of(byte[] pixels, int width, int height)
    {
        List<byte[]> levels = [pixels];
        for (; width > 1 || height > 1; (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1)))
            levels.Add(Halved(MemoryMarshal.Cast<byte, uint>(levels[^1]), width, height));
        return levels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static byte[] Halved(ReadOnlySpan<uint> source, int width, int height)
    {
        var (columns, rows) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        var halved = GC.AllocateUninitializedArray<byte>(4 * columns * rows);
        var target = MemoryMarshal.Cast<byte, uint>(halved.AsSpan());
        for (var y = 0; y < rows; y++)
            for (int x = 0, at = 2 * y * width; x < columns; x++, at += 2)
                target[y * columns + x] = Average(source[at], source[at + right], source[at + below], source[at + below + right]);
        return halved;
    }

    // Two channels at a time, each with a spare byte above it to carry into.
    static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Lanes = 0x00FF00FF, Half = 0x00020002;
        var redAndBlue = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Half;
        var greenAndAlpha = (a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Half;
        return redAndBlue >> 2 & Lanes | (greenAndAlpha >> 2 & Lanes) << 8;
    }
}

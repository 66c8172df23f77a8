/*
 * Squeezes a vertex into whole-number fractions of fixed width and, in Unpacked, divides them back
 * into floats, so both directions must use the same scale for each field.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Drennick.Desktop;

/// <summary>A vertex of a mesh that never changes, in 40 bytes instead of 64 and as precise as a pack stores it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
readonly struct PackedVertex(in Vertex vertex)
{
    /// <summary>
    /// The fields take 12, 8, 8, 8 and 4 bytes. Without the packing of 4, the 8-byte normal would
    /// move from offset 12 to 16 and leave a gap.
    /// </summary>
    readonly Vector3 position = vertex.Position;
    readonly ulong normal = Shorts(new(vertex.Normal, 0), short.MaxValue).AsUInt64()[0];
    readonly Vector2 uv = vertex.Uv;
    readonly ulong color = Shorts(vertex.Color, ushort.MaxValue).AsUInt64()[0];
    readonly uint finish = Vector128.Narrow(Shorts(vertex.Finish, byte.MaxValue), default).AsUInt32()[0];

    public Vertex Unpacked() => new()
    {
        Position = position,
        Normal = Fractions(Vector128.WidenLower(Vector128.Create(normal).AsInt16()), short.MaxValue).AsVector3(),
        Uv = uv,
        Color = Fractions(Vector128.WidenLower(Vector128.Create(color).AsUInt16()).AsInt32(), ushort.MaxValue),
        Finish = Fractions(Vector128.WidenLower(Vector128.WidenLower(Vector128.Create(finish).AsByte())).AsInt32(),
            byte.MaxValue),
    };

    /// <summary>
    /// Narrowing keeps the low 16 bits: a normal's -1 becomes -32767, stored as 0x8001, and gets
    /// its sign back when read as a signed short. Fractions beyond the field's range would wrap
    /// round, not clamp.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Shorts(Vector4 fractions, float one) =>
        Vector128.Narrow(Vector128.ConvertToInt32(Vector4.Round(fractions * one).AsVector128()).AsUInt32(), default);

    static Vector4 Fractions(Vector128<int> numbers, float one) => Vector128.ConvertToSingle(numbers).AsVector4() / one;
}

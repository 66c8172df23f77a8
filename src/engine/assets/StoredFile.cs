using Microsoft.Win32.SafeHandles;

namespace Drennick.Engine;

/// <summary>A file that lies uncompressed in an open pack, so that any thread can read any stretch of it.</summary>
sealed record StoredFile(SafeFileHandle Pack, long Start, int Length)
{
    public int Read(long offset, Span<byte> into) => RandomAccess.Read(Pack, into, Start + offset);
}

/*
 * Holds a recording's format and gives out its samples by frame, from an array or from a stretch
 * of an open pack. Both FromWav methods let ReadHead check the format and find the samples; one
 * then copies them, the other keeps only their place in the pack. Read hides the difference from
 * its callers.
 */
using System.Runtime.InteropServices;

namespace Drennick.Engine;

/// <summary>A recording as 16-bit samples, mono or interleaved stereo; a long one is read from its pack as it plays.</summary>
public sealed class SoundClip : Asset
{
    /// <summary>A file of more bytes than this stays in its pack.</summary>
    internal const int LargestInMemory = 1 << 20;

    // Room for the chunks that come before the samples.
    const int HeadSize = 4096;

    /// <summary>
    /// Stays empty when stored is set; Read goes by stored alone.
    /// </summary>
    readonly short[] samples = [];
    readonly StoredFile? stored;

    /// <summary>
    /// Keeps the array itself, not a copy. A frame is one sample per channel, so 96,000 stereo
    /// samples make 48,000 frames.
    /// </summary>
    public SoundClip(short[] samples, int channels, int sampleRate) =>
        (this.samples, Channels, SampleRate, Frames) = (samples, channels, sampleRate, samples.Length / channels);

    /// <summary>
    /// The stretch must cover the samples alone, without the WAV header, since its length in bytes
    /// gives the frame count.
    /// </summary>
    SoundClip(StoredFile samples, int channels, int sampleRate) =>
        (stored, Channels, SampleRate, Frames) = (samples, channels, sampleRate, samples.Length / sizeof(short) / channels);

    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Reads a WAV file of 16-bit samples.</summary>
    public static SoundClip FromWav(ReadOnlySpan<byte> file)
    {
        var (channels, sampleRate, start, length) = ReadHead(file, file.Length);
        return new(MemoryMarshal.Cast<byte, short>(file.Slice(start, length)).ToArray(), channels, sampleRate);
    }

    /// <summary>Copies the samples from a frame on, as many as fit and are there.</summary>
    public void Read(int firstFrame, Span<short> into)
    {
        // From frame 90 of 100 in stereo, at most 20 samples are copied, and the rest of the
        // buffer is left as it was. The first frame may not lie beyond the end.
        into = into[..Math.Min(into.Length, (Frames - firstFrame) * Channels)];
        if (stored is null) samples.AsSpan(firstFrame * Channels, into.Length).CopyTo(into);
        else stored.Read(firstFrame * Channels * sizeof(short), MemoryMarshal.AsBytes(into));
    }

    internal static SoundClip FromWav(StoredFile file)
    {
        // A file shorter than the buffer fills only part of it, so the head is cut to the bytes
        // read.
        Span<byte> head = stackalloc byte[HeadSize];
        var (channels, sampleRate, start, length) = ReadHead(head[..file.Read(0, head)], file.Length);
        return new(file with { Start = file.Start + start, Length = length }, channels, sampleRate);
    }

    /// <summary>
    /// The head may be just the beginning of the file. The format must lie within it, while the
    /// samples need only end within fileLength.
    /// </summary>
    static (int Channels, int SampleRate, int Start, int Length) ReadHead(ReadOnlySpan<byte> head, int fileLength)
    {
        const int HeaderSize = 12, FormatSize = 16, IntegerSamples = 1;
        if (head.Length < HeaderSize || !head.StartsWith("RIFF"u8) || !head[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("The sound is not a WAV file.");

        var (formatStart, formatLength) = FindChunk(head, HeaderSize, "fmt "u8, head.Length);
        if (formatLength < FormatSize) throw new InvalidDataException("The WAV file's format is cut short.");

        var format = head[formatStart..];
        var (encoding, channels) = (BitConverter.ToInt16(format), BitConverter.ToInt16(format[2..]));
        var (sampleRate, bits) = (BitConverter.ToInt32(format[4..]), BitConverter.ToInt16(format[14..]));
        if (encoding != IntegerSamples || bits != 16 || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException("A sound must have 16-bit samples in one or two channels.");

        var (start, length) = FindChunk(head, HeaderSize, "data"u8, fileLength);
        return (channels, sampleRate, start, length);
    }

    /// <summary>
    /// Walks from chunk to chunk until the id matches, and returns where its content starts and how
    /// long it is.
    /// </summary>
    static (int Start, int Length) FindChunk(ReadOnlySpan<byte> head, int at, ReadOnlySpan<byte> id, int end)
    {
        const int HeaderSize = 8;
        while (at + HeaderSize <= head.Length)
        {
            var size = BitConverter.ToInt32(head[(at + 4)..]);
            // Stops at a size that is negative or runs past the end, which also keeps the position
            // from overflowing.
            if (size < 0 || size > end - at - HeaderSize) break;
            if (head[at..].StartsWith(id)) return (at + HeaderSize, size);
            // Chunks are padded to an even length: one of 5 bytes moves the position by 8 + 5 + 1
            // = 14.
            at += HeaderSize + size + size % 2;
        }
        throw new InvalidDataException("The WAV file is cut short.");
    }
}

using System.Runtime.InteropServices;

namespace Drennick.Engine;

/// <summary>A recording held in memory as 16-bit samples, mono or interleaved stereo.</summary>
public sealed class SoundClip(short[] samples, int channels, int sampleRate) : Asset
{
    public short[] Samples { get; } = samples;
    public int Channels { get; } = channels;
    public int SampleRate { get; } = sampleRate;
    public int Frames { get; } = samples.Length / channels;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Reads a WAV file of 16-bit samples.</summary>
    public static SoundClip FromWav(ReadOnlySpan<byte> file)
    {
        const int HeaderSize = 12, FormatSize = 16, IntegerSamples = 1;
        if (file.Length < HeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("The sound is not a WAV file.");

        var format = Chunk(file[HeaderSize..], "fmt "u8);
        if (format.Length < FormatSize) throw new InvalidDataException("The WAV file's format is cut short.");

        var (encoding, channels) = (BitConverter.ToInt16(format), BitConverter.ToInt16(format[2..]));
        var (sampleRate, bits) = (BitConverter.ToInt32(format[4..]), BitConverter.ToInt16(format[14..]));
        if (encoding != IntegerSamples || bits != 16 || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException("A sound must have 16-bit samples in one or two channels.");

        var samples = MemoryMarshal.Cast<byte, short>(Chunk(file[HeaderSize..], "data"u8));
        return new SoundClip(samples.ToArray(), channels, sampleRate);
    }

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id)
    {
        const int HeaderSize = 8;
        while (chunks.Length >= HeaderSize)
        {
            var size = BitConverter.ToInt32(chunks[4..]);
            if (size < 0 || size > chunks.Length - HeaderSize) break;
            if (chunks.StartsWith(id)) return chunks.Slice(HeaderSize, size);
            chunks = chunks[Math.Min(chunks.Length, HeaderSize + size + size % 2)..];
        }
        throw new InvalidDataException("The WAV file is cut short.");
    }
}

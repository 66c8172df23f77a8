using System.Runtime.InteropServices;

namespace Drennick.Engine;

/// <summary>What the listener hears: every sounding source, mixed to stereo whenever a device or a test asks.</summary>
/// <remarks>Sources steer voices from the main thread and learn nothing back, so a run is the same without a device.</remarks>
public static class Sound
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    internal const int BlockFrames = 64;

    /// <summary>The share of the way to its target that a level moves in one sample.</summary>
    internal const float Smoothing = 1f / (0.008f * SampleRate);

    const int VoiceCount = 48;

    /// <summary>Held while voices or groups are steered or mixed.</summary>
    internal static readonly Lock Gate = new();

    static readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    static readonly List<SoundGroup> groups = [];
    static readonly Limiter limiter = new();
    static readonly Vector2[] block = new Vector2[BlockFrames];
    static int framesLeft;
    static float heardVolume = 1;

    /// <summary>The listener's master volume, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Fills the buffer with the next stretch of the mix, left and right in turn. Any thread may call it.</summary>
    public static void Render(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (Gate)
        {
            foreach (ref var frame in frames)
            {
                if (framesLeft == 0) MixBlock();
                frame = block[^framesLeft--];
            }
        }
    }

    /// <summary>A voice that has started on the clip, or null while all are busy.</summary>
    internal static Voice? StartVoice(SoundClip clip, string group, double seconds)
    {
        var voice = Array.Find(voices, static voice => voice.IsFree);
        voice?.Start(clip, GroupNamed(group), seconds);
        return voice;
    }

    internal static SoundGroup GroupNamed(string name)
    {
        foreach (var group in groups)
            if (group.Name == name) return group;

        groups.Add(new SoundGroup(name));
        return groups[^1];
    }

    static void MixBlock()
    {
        foreach (var voice in voices)
            if (!voice.IsFree) voice.AddTo(voice.Group.Block);

        Array.Clear(block);
        foreach (var group in groups) group.DrainInto(block);

        ApplyVolume();
        limiter.Process(block);
        framesLeft = BlockFrames;
    }

    static void ApplyVolume()
    {
        var volume = Maths.Clamp01(Volume);
        foreach (ref var frame in block.AsSpan())
        {
            heardVolume = Maths.MoveTowards(heardVolume, volume, Smoothing);
            frame *= heardVolume;
        }
    }
}

namespace Drennick.Tests;

/// <summary>Runs frames while recording the mix, and measures recordings.</summary>
public static class Listening
{
    /// <summary>Runs the game for a while at 60 frames a second and returns what each ear heard.</summary>
    public static (float[] Left, float[] Right) Record(double seconds, Action? eachFrame = null)
    {
        const int SamplesPerFrame = Sound.SampleRate / 60 * Sound.Channels;
        var samples = new float[(int)Math.Round(seconds * 60) * SamplesPerFrame];
        for (var start = 0; start < samples.Length; start += SamplesPerFrame)
        {
            eachFrame?.Invoke();
            Runtime.RunFrame();
            Sound.Render(samples.AsSpan(start, SamplesPerFrame));
        }
        return ([.. samples.Where((_, i) => i % 2 == 0)], [.. samples.Where((_, i) => i % 2 == 1)]);
    }

    /// <summary>One second of a cosine at half of full scale; it begins and ends on a crest, where a cut would click.</summary>
    public static SoundClip Tone(int hertz, int sampleRate = Sound.SampleRate) => new(
        [.. Enumerable.Range(0, sampleRate).Select(i => (short)(16_384 * Math.Cos(Math.Tau * hertz * i / sampleRate)))],
        channels: 1, sampleRate);

    public static float Peak(this float[] samples) => samples.Max(Math.Abs);

    public static float LargestStep(this float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();

    /// <summary>The amplitude of one frequency in a recording.</summary>
    public static double Strength(this float[] samples, double hertz) => 2.0 / samples.Length * samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Sound.SampleRate))
        .Aggregate(Complex.Add).Magnitude;

    public static short[] Samples(this SoundClip clip)
    {
        const int FramesAtOnce = 10_000;
        var samples = new short[clip.Frames * clip.Channels];
        for (var frame = 0; frame < clip.Frames; frame += FramesAtOnce)
        {
            var rest = samples.AsSpan(frame * clip.Channels);
            clip.Read(frame, rest[..Math.Min(rest.Length, FramesAtOnce * clip.Channels)]);
        }
        return samples;
    }
}

using NWaves.Audio;
using NWaves.Signals;

namespace Drennick.Content.Sounds;

/// <summary>A recipe of clips for the resource store, each baked at the loudness that it has in the game's mix.</summary>
public abstract class SoundRecipe : Recipe
{
    const float Knee = 0.6f, Ceiling = 0.89f;
    const double Subsonic = 24, FadeIn = 0.0005, FadeOut = 0.012;

    protected static void Save(PackWriter packs, string name, double loudness, Wave mono) => Save(packs, name, loudness, [mono]);

    protected static void Save(PackWriter packs, string name, double loudness, Stereo stereo) =>
        Save(packs, name, loudness, [stereo.Left, stereo.Right]);

    static void Save(PackWriter packs, string name, double loudness, Wave[] channels)
    {
        foreach (var channel in channels)
        {
            channel.HighPass(Subsonic);
            if (!channel.IsLoop) channel.Faded(FadeIn, FadeOut);
        }

        var gain = (float)Stereo.Gain(loudness - channels.Average(channel => channel.Loudness()));
        var signals = channels.Select(channel => new DiscreteSignal(Wave.Rate, channel.Samples.Select(x => Rounded(x * gain))));
        using var file = new MemoryStream();
        new WaveFile([.. signals]).SaveTo(file);
        packs.Add(PackWriter.Resources, $"{SoundManager.Folder}{name}.wav", file.ToArray());
    }

    // The odd peak above the knee is bent under the ceiling.
    static float Rounded(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}

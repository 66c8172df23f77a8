namespace Drennick.Content.Sounds;

/// <summary>One channel of sound being shaped; its operations change it in place and return it, so that they chain.</summary>
/// <remarks>Times are in seconds, frequencies in hertz. Whatever runs over the end of a loop comes in at its start.</remarks>
public sealed partial class Wave(float[] samples)
{
    public const int Rate = Sound.SampleRate;

    public float[] Samples => samples;
    public double Seconds => (double)samples.Length / Rate;
    public bool IsLoop { get; private set; }

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Wave Silence(double seconds) => new(new float[Count(seconds)]);

    /// <summary>A wave from a function of time, which is called once for each sample in order.</summary>
    public static Wave Of(double seconds, Func<double, double> at)
    {
        var wave = Silence(seconds);
        for (var i = 0; i < wave.Samples.Length; i++) wave.Samples[i] = (float)at((double)i / Rate);
        return wave;
    }

    public static Wave Noise(double seconds, Dice dice) => Of(seconds, _ => dice.Between(-1, 1));

    public Wave AsLoop(bool isLoop = true)
    {
        IsLoop = isLoop;
        return this;
    }

    public Wave Copy() => new Wave([.. samples]).AsLoop(IsLoop);

    /// <summary>A silence of the same length and kind.</summary>
    public Wave Blank() => new Wave(new float[samples.Length]).AsLoop(IsLoop);

    public Wave Add(Wave other, double gain = 1, double at = 0)
    {
        var (source, factor) = (other.Samples, (float)gain);
        for (int from = 0, to = Count(at); from < source.Length; from++, to++)
        {
            if ((uint)to >= (uint)samples.Length)
            {
                if (!IsLoop) continue;
                to = (to % samples.Length + samples.Length) % samples.Length;
            }
            samples[to] += source[from] * factor;
        }
        return this;
    }

    public Wave Times(double gain) => Shaped(_ => gain);

    public Wave Times(Wave other)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= other.Samples[i];
        return this;
    }

    /// <summary>Multiplies by an envelope, a function of time.</summary>
    public Wave Shaped(Func<double, double> envelope)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= (float)envelope((double)i / Rate);
        return this;
    }

    /// <summary>Starts within the attack and dies away, to about a third in each <paramref name="decay"/>.</summary>
    public Wave Struck(double decay, double attack = 0.001) => Shaped(t => Math.Exp(-t / decay)).Faded(attack, Seconds / 5);

    public Wave Faded(double fadeIn, double fadeOut)
    {
        var last = Seconds - 1.0 / Rate;
        return Shaped(t => Ease(t / fadeIn) * Ease((last - t) / fadeOut));

        static double Ease(double x) => x >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * x);
    }

    /// <summary>Brings the highest sample to 1.</summary>
    public Wave Normalised() => Times(1 / Peak());

    /// <summary>Overdrives the normalised wave: 1 rounds its peaks, 10 squares them.</summary>
    public Wave Driven(float drive)
    {
        var gain = drive / Peak();
        for (var i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i] * gain);
        return this;
    }

    public float Peak() => Math.Max(samples.Max(), -samples.Min());
}

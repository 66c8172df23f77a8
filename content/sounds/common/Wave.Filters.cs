using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Drennick.Content.Sounds;

public sealed partial class Wave
{
    const double Flat = 0.707;
    const double SettlingTime = 1;

    // Keeps a filter's state above the denormal numbers, which are slow, through a silence.
    const float Bias = 1e-15f;

    public Wave LowPass(double cutoff, double q = Flat) => Through(new LowPassFilter(cutoff / Rate, q));

    public Wave HighPass(double cutoff, double q = Flat) => Through(new HighPassFilter(cutoff / Rate, q));

    public Wave BandPass(double centre, double q) => Through(new BandPassFilter(centre / Rate, q));

    public Wave Between(double low, double high) => HighPass(low).LowPass(high);

    public Wave Boosted(double centre, double decibels, double q = 1) => Through(new PeakFilter(centre / Rate, q, decibels));

    /// <summary>A low-pass filter whose cutoff is a function of time.</summary>
    public Wave LowPass(Func<double, double> cutoff, double q = Flat) => Swept(cutoff, q, lowShare: 1, bandShare: 0);

    /// <summary>A band-pass filter whose centre is a function of time.</summary>
    public Wave BandPass(Func<double, double> centre, double q) => Swept(centre, q, lowShare: 0, bandShare: 1 / q);

    /// <summary>Rings as in a pipe or on a string: the wave returns after each round trip, scaled and dulled.</summary>
    public Wave Resonating(double roundTrip, float reflection, double cutoff)
    {
        var line = new float[Count(roundTrip)];
        var brightness = (float)(1 - Math.Exp(-Math.Tau * cutoff / Rate));
        var (head, returning) = (0, 0f);
        return Process((_, sample) =>
        {
            head = (head + 1) % line.Length;
            returning += (line[head] - returning) * brightness;
            return line[head] = sample + returning * reflection;
        });
    }

    /// <summary>The level as the ear weighs it, in decibels of full scale, leaving out the quiet stretches.</summary>
    public double Loudness()
    {
        const double Window = 0.1, QuietShare = 0.05;
        var weighted = Copy().HighPass(60, 0.5).Through(new HighShelfFilter(1500.0 / Rate, 1, 4));
        var powers = weighted.Samples.Chunk(Count(Window)).Select(window => window.Sum(x => x * x) / Count(Window)).ToList();
        var floor = powers.Max() * QuietShare;
        return 10 * Math.Log10(powers.Where(power => power >= floor).Average());
    }

    Wave Through(IOnlineFilter filter) => Process((_, sample) => filter.Process(sample));

    Wave Swept(Func<double, double> frequency, double q, double lowShare, double bandShare)
    {
        const int SamplesPerSetting = 8;
        double band = 0, low = 0, g = 0;
        return Process((i, sample) =>
        {
            if (i % SamplesPerSetting == 0) g = Math.Tan(Math.PI * Math.Min(0.45, frequency((double)i / Rate) / Rate));
            var newBand = (band + g * (sample - low)) / (1 + g * (g + 1 / q));
            var newLow = low + g * newBand;
            (band, low) = (2 * newBand - band, 2 * newLow - low);
            return (float)(newLow * lowShare + newBand * bandShare);
        });
    }

    // A loop's end goes through the filter first, so that its start finds the state that the end leaves.
    Wave Process(Func<int, float, float> filter)
    {
        if (IsLoop)
            for (var i = Math.Max(0, samples.Length - Count(SettlingTime)); i < samples.Length; i++)
                filter(i, samples[i] + Bias);

        for (var i = 0; i < samples.Length; i++) samples[i] = filter(i, samples[i] + Bias);
        return this;
    }
}

namespace Drennick.Content.Sounds;

/// <summary>Oscillators, and the pitches of named notes.</summary>
public static class Tone
{
    /// <summary>The frequency of a note such as "A4", "F#2" or "Bb3".</summary>
    public static double Hertz(string note)
    {
        const string Octave = "C.D.EF.G.A.B";
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Interval(Octave.IndexOf(note[0]) - Octave.IndexOf('A') + accidental + 12 * (note[^1] - '4'));
    }

    public static double Interval(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>A sine of the given number of whole turns.</summary>
    public static double Sin(double turns) => Math.Sin(Math.Tau * turns);

    public static Wave Sine(double seconds, double hertz) => Wave.Of(seconds, t => Sin(hertz * t));

    public static Wave Sine(double seconds, Func<double, double> hertz) => Cycle(seconds, hertz, 0, (phase, _) => Sin(phase));

    public static Wave Saw(double seconds, Func<double, double> hertz, double startPhase = 0.5) =>
        Cycle(seconds, hertz, startPhase, SmoothSaw);

    /// <summary>A pulse wave; at a width of one half it is square.</summary>
    public static Wave Pulse(double seconds, Func<double, double> hertz, double width = 0.5) =>
        Cycle(seconds, hertz, 0, (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + width) % 1, step));

    /// <summary>One struck partial, as long as it takes to die away.</summary>
    public static Wave Ring(double hertz, double decay) => Sine(decay * 6, hertz).Struck(decay);

    /// <summary>A drum's skin or a body's thud: a sine that drops to its resting pitch as it dies away.</summary>
    public static Wave Thud(double from, double to, double dropTime, double decay) =>
        Sine(decay * 6, t => to + (from - to) * Math.Exp(-t / dropTime)).Struck(decay);

    /// <summary>A struck metal bar with a clear pitch.</summary>
    public static Wave Chime(double hertz, double decay) => Ring(hertz, decay)
        .Add(Ring(hertz * 2.005, decay * 0.6), 0.22)
        .Add(Ring(hertz * 4, decay * 0.25), 0.14)
        .Add(Ring(hertz * 6.27, decay * 0.08), 0.05);

    /// <summary>A burst of noise in a band, as of a stick or a crack.</summary>
    public static Wave Burst(double low, double high, double decay, Dice dice) =>
        Wave.Noise(decay * 6, dice).Between(low, high).Normalised().Struck(decay, attack: 0.0004);

    static Wave Cycle(double seconds, Func<double, double> hertz, double phase, Func<double, double, double> shape) =>
        Wave.Of(seconds, t =>
        {
            var step = hertz(t) / Wave.Rate;
            var sample = shape(phase, step);
            phase += step - Math.Floor(phase + step);
            return sample;
        });

    // The jump is rounded off over two samples, or it would alias.
    static double SmoothSaw(double phase, double step)
    {
        var sinceJump = Math.Max(0, 1 - phase / step);
        var untilJump = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + sinceJump * sinceJump - untilJump * untilJump;
    }
}

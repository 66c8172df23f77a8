/*
 * Synthesises drum hits from thuds, filtered noise and pulses. Each piece that needs noise starts
 * a Dice with its own fixed number, so the pieces share no state and can be made in any order.
 * HiHat and Crash are both settings of Metal.
 */
namespace Drennick.Content.Sounds;

/// <summary>The drum kit; each piece peaks at 1.</summary>
public static class Drums
{
    /// <summary>
    /// A punch of 0 silences the click and starts the drop at 120 Hz; 1 starts it at 230. The click
    /// is added after the overdrive and so stays sharp.
    /// </summary>
    public static Wave Kick(double punch) => Tone.Thud(120 + 110 * punch, 49, dropTime: 0.022, decay: 0.075).Driven(1.8f)
        .Add(Tone.Burst(1200, 5500, decay: 0.004, new Dice(1)), 0.45 * punch)
        .Normalised();

    /// <summary>
    /// The body dies before the noise: a decay of 0.1 gives the thud 0.06 and the ring 0.04.
    /// </summary>
    public static Wave Snare(double decay) => Tone.Burst(900, 9000, decay, new Dice(2))
        .Add(Tone.Thud(280, 185, dropTime: 0.012, decay: decay * 0.6), 0.75)
        .Add(Tone.Ring(332, decay * 0.4), 0.3)
        .Driven(2).Normalised();

    public static Wave Clap()
    {
        var dice = new Dice(3);
        var clap = Wave.Silence(0.35).Add(Tone.Burst(900, 3800, decay: 0.045, dice), at: 0.02);
        foreach (var at in (double[])[0, 0.01]) clap.Add(Tone.Burst(800, 3200, decay: 0.005, dice), 0.8, at);
        return clap.Normalised();
    }

    /// <summary>
    /// Driven comes last, so the peak is tanh(1.5), about 0.91.
    /// </summary>
    public static Wave Tom(double hertz) => Tone.Thud(hertz * 1.6, hertz, dropTime: 0.04, decay: 0.11)
        .Add(Tone.Burst(400, 4000, decay: 0.012, new Dice(4)), 0.4).Driven(1.5f);

    public static Wave HiHat(double decay) => Metal(decay, lowest: 6500);

    public static Wave Crash() => Metal(decay: 0.55, lowest: 3200);

    public static Wave Shaker() => Wave.Noise(0.08, new Dice(5)).Between(4500, 10_000).Faded(0.014, 0.06).Normalised();

    /// <summary>Noise that rises in pitch and loudness, to lead into a new section.</summary>
    public static Wave Riser(double seconds) => Wave.Noise(seconds, new Dice(6))
        .BandPass(t => 400 * Math.Pow(18, t / seconds), q: 2)
        .Shaped(t => Math.Pow(t / seconds, 2)).Faded(0.1, 0.02).Normalised();

    // Square waves at unrelated pitches leave a dense shimmer once their low partials are taken away.
    static Wave Metal(double decay, double lowest)
    {
        // Six decays bring the level down to about 0.25%, so little is cut off at the end.
        var metal = Wave.Noise(decay * 6, new Dice(7));
        foreach (var hertz in (double[])[317, 431, 557, 683, 829, 1049]) metal.Add(Tone.Pulse(metal.Seconds, _ => hertz), 0.7);
        return metal.HighPass(lowest).Between(lowest, 13_000).Struck(decay).Normalised();
    }
}

/*
 * Synthesises single notes by adding oscillators, filtering them and shaping their level over
 * time. Track calls an instrument once for each distinct pitch and step count, then mixes the kept
 * wave again, so chance within a note is drawn once and repeats with it. String serves PowerChord,
 * Ensemble serves Pad and Pluck, and Vibrato serves Flute and Lead.
 */
namespace Drennick.Content.Sounds;

/// <summary>The pitched instruments of both songs, each an <see cref="Instrument"/>.</summary>
public static class Instruments
{
    /// <summary>
    /// The sine joins after the filter, so the fundamental stays firm while the saw's cutoff falls
    /// from 1760 towards 260 Hz.
    /// </summary>
    public static Wave SynthBass(double hertz, double seconds) => Tone.Saw(seconds, _ => hertz)
        .LowPass(t => 260 + 1500 * Math.Exp(-t / 0.055), q: 1.4)
        .Add(Tone.Sine(seconds, hertz), 0.6)
        .Driven(1.5f).Faded(0.003, 0.025);

    public static Wave RoundBass(double hertz, double seconds) => Tone.Sine(seconds, hertz)
        .Add(Tone.Saw(seconds, _ => hertz).LowPass(t => 280 + 650 * Math.Exp(-t / 0.09)), 0.7)
        .Shaped(t => Math.Exp(-t / 1.1)).Faded(0.006, 0.05);

    /// <summary>A tine piano: a sine bent by another, brightest as the hammer strikes.</summary>
    public static Wave ElectricPiano(double hertz, double seconds) =>
        Wave.Of(seconds + 0.12, t => Tone.Sin(hertz * t + (0.13 + 0.26 * Math.Exp(-t / 0.3)) * Tone.Sin(hertz * 1.001 * t)))
            .Add(Tone.Ring(hertz * 7.02, decay: 0.05), 0.08)
            .Shaped(t => Math.Exp(-t / 1.3)).Faded(0.003, 0.15).HighPass(110);

    /// <summary>
    /// The extra 0.4 seconds equal the fade-out, so the note starts to fade just when its held time
    /// ends.
    /// </summary>
    public static Wave Vibraphone(double hertz, double seconds) => Tone.Sine(seconds + 0.4, hertz)
        .Add(Tone.Ring(hertz * 2, decay: 0.2), 0.12)
        .Add(Tone.Ring(hertz * 4, decay: 0.09), 0.25)
        .Shaped(t => Math.Exp(-t / 0.7) * (1 + 0.2 * Tone.Sin(4.5 * t))).Faded(0.002, 0.4);

    public static Wave Flute(double hertz, double seconds) => Tone.Pulse(seconds + 0.08, t => hertz * Vibrato(t), width: 0.42)
        .LowPass(hertz * 2.2)
        .Add(Wave.Noise(seconds, new Dice(1)).BandPass(hertz * 2, q: 4), 0.35)
        .Faded(0.045, 0.12);

    /// <summary>
    /// The fades need 0.8 seconds together, so a note held for less than 0.4 never reaches full
    /// level.
    /// </summary>
    public static Wave Pad(double hertz, double seconds) =>
        Ensemble(hertz, seconds + 0.4, voices: 5, detune: 0.006).Between(160, 2100).Faded(0.25, 0.55);

    public static Wave Pluck(double hertz, double seconds) => Ensemble(hertz, seconds + 0.2, voices: 2, detune: 0.003)
        .LowPass(t => 600 + 4800 * Math.Exp(-t / 0.05), q: 1.6).Struck(0.11, attack: 0.002);

    public static Wave Lead(double hertz, double seconds)
    {
        var length = seconds + 0.04;
        double Pitch(double t) => hertz * Vibrato(t) * (1 - 0.025 * Math.Exp(-t / 0.018));
        // The second saw is 0.4% sharp and beats against the first, about 1.8 times a second at
        // 440 Hz; the pulse sounds an octave below.
        return Tone.Saw(length, Pitch)
            .Add(Tone.Saw(length, t => Pitch(t) * 1.004, startPhase: 0.3), 0.55)
            .Add(Tone.Pulse(length, t => Pitch(t) / 2, width: 0.35), 0.3)
            .LowPass(t => 2700 + 2600 * Math.Exp(-t / 0.15), q: 1.1)
            .Shaped(t => 0.75 + 0.25 * Math.Exp(-t / 0.12)).Faded(0.006, 0.07);
    }

    /// <summary>An overdriven guitar playing root, fifth and octave; short notes are damped with the palm.</summary>
    public static Instrument PowerChord(int take) => (hertz, seconds) =>
    {
        const double LongestDamped = 0.25;
        // The test is on seconds, so tempo matters: at 120 a single step lasts 0.125 and is
        // damped, while two steps last 0.25 and ring. A new Dice for each note makes a take
        // repeatable.
        var (dice, isDamped) = (new Dice(take), seconds < LongestDamped);
        var strings = Wave.Silence(seconds + 0.02);
        foreach (var (i, ratio) in ((double[])[1, 1.498, 2]).Index())
            strings.Add(String(hertz * ratio * dice.Vary(0.002), strings.Seconds, dice), at: i * 0.003);

        // Driven evens out the level, so the palm's decay must follow it. The filters before it
        // choose what distorts, and those after it trim the harmonics it adds.
        return strings.LowPass(t => isDamped ? 350 + 2600 * Math.Exp(-t / 0.025) : 3200).HighPass(120)
            .Driven(isDamped ? 9 : 22)
            .Between(95, 4200).LowPass(5200).Boosted(550, decibels: -5).Boosted(2300, decibels: 3)
            .Shaped(t => isDamped ? Math.Exp(-t / 0.16) : 0.8).Faded(0.002, 0.03);
    };

    // A plucked string's partials run slightly sharp, and the high ones die first.
    static Wave String(double hertz, double seconds, Dice dice)
    {
        const int Partials = 14;
        var wire = Wave.Silence(seconds).Add(Tone.Burst(800, 4000, decay: 0.004, dice), 0.6);
        for (var n = 1; n <= Partials; n++)
        {
            // The phase is drawn here, outside the function of time, so it stays fixed for the
            // whole partial. Partial 14 is about 0.8% sharp and decays four times as fast as the
            // first.
            var (pitch, phase, damping) = (hertz * n * (1 + 0.00004 * n * n), dice.Next(), 0.7 + 0.22 * n);
            wire.Add(Wave.Of(seconds, t => Tone.Sin(pitch * t + phase) * Math.Exp(-t * damping)), dice.Vary(0.4) / n);
        }
        return wire;
    }

    static Wave Ensemble(double hertz, double seconds, int voices, double detune)
    {
        var (dice, ensemble) = (new Dice((int)hertz), Wave.Silence(seconds));
        for (var i = 0; i < voices; i++)
        {
            // Spreads the voices evenly from -detune to +detune; five at 0.006 lie 0.3% apart. At
            // least two voices are needed, as one would divide zero by zero.
            var pitch = hertz * (1 + double.Lerp(-detune, detune, i / (voices - 1.0)));
            ensemble.Add(Tone.Saw(seconds, _ => pitch, dice.Next()));
        }
        return ensemble;
    }

    /// <summary>
    /// Stays at 1 for the first 0.15 seconds and reaches its full 0.8% swing at 0.5, so short notes
    /// keep a straight pitch.
    /// </summary>
    static double Vibrato(double t) => 1 + 0.008 * Maths.SmoothStep(0.15f, 0.5f, (float)t) * Tone.Sin(5.6 * t);
}

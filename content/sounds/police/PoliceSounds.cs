/*
 * Synthesises the sirens, a helicopter loop and radio chatter, and saves each under its own name
 * and loudness. A siren is a function from time to pitch, which Siren turns into a one-off sound
 * with faded ends and SirenLoop into one that repeats without a seam; both send it through
 * Loudspeaker. The radio calls come from RadioCall, with a pitch and a seed for each voice.
 */
namespace Drennick.Content.Sounds;

/// <summary>The sounds of the chase: sirens, the helicopter and the radio.</summary>
public sealed class PoliceSounds : SoundRecipe
{
    const double LowNote = 620, HighNote = 1380;
    const double WailPeriod = 4.5;

    public override void Bake(PackWriter packs)
    {
        // Two whole wails, so that the pitch at the end meets the pitch at the start.
        Save(packs, "siren", -29, Stereo.Centred(SirenLoop(WailPeriod * 2, Wail).LowPass(2200)).WithReverb(1.6, amount: 0.5));
        Save(packs, "fx_police", -21, Siren(0.9, t => Yelp(t * 0.7)));
        Save(packs, "Police/siren_1", -22, Siren(WailPeriod, Wail));
        Save(packs, "Police/siren_2", -22, Siren(3.5, Yelp));
        Save(packs, "Police/siren_3", -22, Siren(4, TwoTone));
        Save(packs, "Police/helicopter", -18, Helicopter(new Dice(5)));
        Save(packs, "Police/radio_1", -24, new RadioCall(voicePitch: 112, seed: 1).Record(5, 7));
        Save(packs, "Police/radio_2", -24, new RadioCall(voicePitch: 188, seed: 2).Record(4, 6, 3));
        Save(packs, "Police/radio_3", -24, new RadioCall(voicePitch: 131, seed: 3).Record(9, 2));
    }

    static double Wail(double t) => Sweep(t / WailPeriod);

    static double Yelp(double t) => Sweep(t * 3.4);

    /// <summary>
    /// The steep tanh turns the sine into a near square: about half a second at 945 Hz, then half a
    /// second at 715 Hz, with a quick slide between.
    /// </summary>
    static double TwoTone(double t) => 830 + 115 * Math.Tanh(30 * Tone.Sin(t));

    // A siren winds up quickly and runs down slowly.
    static double Sweep(double periods) =>
        double.Lerp(LowNote, HighNote, Math.Pow(Tone.Sin(Math.Pow(periods % 1, 0.8) / 2), 1.2));

    static Wave Siren(double seconds, Func<double, double> pitch)
    {
        var siren = Wave.Silence(seconds).Add(Loudspeaker(Tone.Pulse(seconds, pitch, width: 0.42)));
        return Stereo.Centred(siren).WithReverb(0.9, amount: 0.3).Left.Faded(0.08, 0.3);
    }

    // The pitch is trimmed to a whole number of cycles, so that the loop closes.
    static Wave SirenLoop(double seconds, Func<double, double> pitch)
    {
        // Adding up the pitch at every sample and dividing by the rate gives the cycles played. If
        // that were 9000.4, trim would be 9000 / 9000.4, far too small a change to hear.
        var cycles = Enumerable.Range(0, Wave.Count(seconds)).Sum(i => pitch((double)i / Wave.Rate)) / Wave.Rate;
        var trim = Math.Round(cycles) / cycles;
        return Loudspeaker(Tone.Pulse(seconds, t => pitch(t) * trim, width: 0.42).AsLoop());
    }

    static Wave Loudspeaker(Wave signal) => signal.Between(500, 3200).LowPass(5000).Boosted(1500, decibels: 4);

    static Wave Helicopter(Dice dice)
    {
        // Each rate times Seconds is a whole number, 52 blade slaps for example, so every part
        // ends where it began. The 52 is also even, which keeps strong and weak slaps alternating
        // across the seam.
        const double Seconds = 4, BladeRate = 13, TailRotor = 71, Turbine = 3150;
        var rotor = Wave.Silence(Seconds).AsLoop();
        for (var blade = 0; blade < Seconds * BladeRate; blade++)
        {
            var slap = Tone.Thud(150, 62, dropTime: 0.008, decay: 0.018).Add(Tone.Burst(180, 1500, decay: 0.011, dice), 1.1);
            rotor.Add(slap, (blade % 2 == 0 ? 1 : 0.82) * dice.Vary(0.1), blade / BladeRate);
        }

        var flutter = dice.Wander(Seconds, rate: 9);
        var downwash = Wave.Noise(Seconds, dice).AsLoop().Between(120, 1900).Shaped(t => 1 + 0.7 * Tone.Sin(BladeRate * t));
        return rotor.Add(downwash, 0.3)
            .Add(Tone.Saw(Seconds, _ => TailRotor).AsLoop().Between(120, 700), 0.1)
            .Add(Wave.Of(Seconds, t => Tone.Sin(Turbine * t + 2 * flutter(t))), 0.008)
            .Driven(1.5f);
    }
}

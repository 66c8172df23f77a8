/*
 * Synthesises three claps of thunder and two 16-second background loops from filtered noise.
 * Thunder scatters bursts over Rumble; Wind serves both loops, with Birds added for the fair day
 * and Rain for the storm. One seeded Dice is handed through all of them in turn, so reordering the
 * saves or adding a draw changes every sound that follows.
 */
namespace Drennick.Content.Sounds;

/// <summary>Thunder, and the loops of a fair day and a storm.</summary>
public sealed class WeatherSounds : SoundRecipe
{
    const double LoopSeconds = 16;

    public override void Bake(PackWriter packs)
    {
        var dice = new Dice(15);
        Save(packs, "AMB_Thunder_01", -16, Thunder(5.5, nearness: 1, dice));
        Save(packs, "AMB_Thunder_02", -17, Thunder(6.5, nearness: 0.45, dice));
        Save(packs, "AMB_Thunder_03", -19, Thunder(7, nearness: 0.15, dice));
        Save(packs, "ambient", -32, Stereo.Of(() => Wind(dice)).Add(Birds(dice), 0.1));
        Save(packs, "ambientStorm", -26, Stereo.Of(() => Wind(dice).Add(Rain(dice), 0.55)));
    }

    /// <summary>Claps from ever farther along the bolt, each later and duller, over a rolling rumble.</summary>
    static Stereo Thunder(double seconds, double nearness, Dice dice)
    {
        const int Claps = 22;
        // The rumble fades in over 0.02 s at nearness 1 but over about 0.43 s at 0.15, so distant
        // thunder swells where near thunder strikes.
        var mix = Stereo.Of(() => Rumble(seconds, dice).Faded(0.5 - 0.48 * nearness, seconds / 2));
        for (var i = 0; i < Claps; i++)
        {
            // Squaring crowds the claps towards the start: the first 11 of 22 have a distance
            // below 0.25, which puts them in the first eighth of the sound.
            var distance = Math.Pow((i + dice.Next()) / Claps, 2);
            // For near thunder this falls from 4520 at distance 0 to about 1050 at 0.25 and 324 at
            // 1.
            var brightness = 320 + 4200 * nearness * Math.Exp(-7 * distance);
            var tearing = dice.Wander(seconds, rate: 90);
            var clap = Tone.Burst(60, brightness, dice.Between(0.06, 0.22), dice)
                .Shaped(t => 0.25 + Math.Pow(tearing(t), 2));
            var force = dice.Between(0.4, 1) * Math.Exp(-2.5 * distance) * (0.4 + 0.6 * nearness);
            mix.Add(clap, force, at: distance * seconds / 2, pan: dice.Between(-0.7, 0.7));
        }
        return mix.WithReverb(2.5, amount: 0.7).Each(side => side.Driven(1.8f).Faded(0.003, seconds / 3));
    }

    static Wave Rumble(double seconds, Dice dice)
    {
        var roll = dice.Wander(seconds, rate: 5);
        // The cutoff sinks from 280 Hz towards 90 Hz. The level is evened out before the envelope
        // is applied, so the envelope alone decides how the rumble dies away.
        return Wave.Noise(seconds, dice).LowPass(t => 90 + 190 * Math.Exp(-t / 2)).Normalised()
            .Shaped(t => (0.3 + roll(t)) * Math.Exp(-2 * t / seconds));
    }

    static Wave Wind(Dice dice)
    {
        // One gust moves the cutoff, the pitch of the whistle and the loudness together, so that
        // they swell as one wind.
        var gust = dice.Wander(LoopSeconds, rate: 0.5);
        return LoopOfNoise(dice).LowPass(t => 260 + 520 * gust(t)).HighPass(50)
            .Add(LoopOfNoise(dice).BandPass(t => 520 + 480 * gust(t), q: 9), 0.5)
            .Add(LoopOfNoise(dice).Between(2000, 6000), 0.025)
            .Shaped(t => 0.45 + gust(t)).Normalised();
    }

    static Wave Rain(Dice dice)
    {
        const int Drops = 2400;
        var rain = LoopOfNoise(dice).Between(700, 6500).Times(0.5);
        for (var i = 0; i < Drops; i++)
        {
            var pitch = dice.Frequency(900, 5000);
            var drop = Tone.Burst(pitch, pitch * 1.5, dice.Between(0.001, 0.004), dice);
            // The cube makes loud drops rare: a draw of 0.5 gives a gain of 0.2, a draw of 1 gives
            // 1.6.
            rain.Add(drop, 1.6 * Math.Pow(dice.Next(), 3), dice.Between(0, LoopSeconds));
        }
        return rain;
    }

    static Stereo Birds(Dice dice)
    {
        const int Calls = 6;
        var mix = Stereo.Silence(LoopSeconds).Each(side => side.AsLoop());
        for (var call = 0; call < Calls; call++)
        {
            var (pitch, slide, pan) = (dice.Frequency(2600, 4200), dice.Between(-5, 5), dice.Between(-0.9, 0.9));
            var chirp = Tone.Sine(0.07, t => pitch * (1 + slide * t + 0.03 * Tone.Sin(60 * t))).Faded(0.015, 0.04);
            // Each call has a slot of 2.67 s. It starts at most 1.6 s in and its last chirp ends
            // within 0.67 s more, so calls don't run into each other or past the end of the loop.
            var start = (call + dice.Between(0, 0.6)) * LoopSeconds / Calls;
            // Two to five repeats of the same chirp, 0.12 s apart, differing only in loudness.
            for (var n = 2 + dice.Below(4); n > 0; n--) mix.Add(chirp, dice.Between(0.5, 1), start + n * 0.12, pan);
        }
        return mix.WithReverb(1.2, amount: 0.6);
    }

    static Wave LoopOfNoise(Dice dice) => Wave.Noise(LoopSeconds, dice).AsLoop();
}

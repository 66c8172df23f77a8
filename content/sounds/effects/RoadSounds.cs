/*
 * Builds traffic and collision clips by shaping noise, saws, pulses and rings with functions of
 * time. Bake passes one Dice through the whoosh, crash and visor builders in turn, so the order of
 * its calls affects the result; the horns draw nothing from it. Crash and BreakingVisor share
 * Shards, and Crash layers Crunch, Panel and Scrape on top of its thuds.
 */
namespace Drennick.Content.Sounds;

/// <summary>Passing cars, their horns, and crashes.</summary>
public sealed class RoadSounds : SoundRecipe
{
    public override void Bake(PackWriter packs)
    {
        var dice = new Dice(13);
        Save(packs, "Game_whoosh", -16.5, Stereo.Of(() => Whoosh(0.85, closest: 0.11, dice)));
        Save(packs, "fx_nearmiss", -17, Stereo.Of(() => Whoosh(0.45, closest: 0.06, dice)));
        Save(packs, "fx_horn1", -19, Horn([415, 508], (0, 0.85)));
        Save(packs, "fx_horn2", -19, Horn([332, 405], (0, 0.14), (0.21, 0.6)));
        Save(packs, "Game_Crash_01", -13, Crash(dice));
        Save(packs, "Game_Crash_02", -17, BreakingVisor(dice));
    }

    /// <summary>Air and tyres swell as the car draws level, and fall in pitch as it drops behind.</summary>
    static Wave Whoosh(double seconds, double closest, Dice dice)
    {
        // Peaks at 1 when t equals closest, where both branches meet. The rise is the steeper
        // side: it starts at 0.2, while the fall reaches one half only after a sixth of the
        // length.
        double Nearness(double t) => 1 / (1 + Math.Pow((t - closest) / (t < closest ? closest / 2 : seconds / 6), 2));
        // Slides from at most 1.45 down towards 0.55 and passes 1 a little after the closest
        // point.
        double Doppler(double t) => 1 - 0.45 * Math.Tanh((t - closest * 1.4) / (seconds / 6));

        // Nearness acts twice, first on the cutoff, from 2600 Hz at the start to 8200 at the
        // closest point, then on the level of the whole mix.
        return Wave.Noise(seconds, dice).BandPass(t => 1050 * Doppler(t), q: 1.3).LowPass(t => 1200 + 7000 * Nearness(t))
            .Add(Wave.Noise(seconds, dice).Between(50, 260), 2.2)
            .Add(Tone.Saw(seconds, t => 105 * Doppler(t)).LowPass(420), 0.07)
            .Shaped(Nearness).Faded(closest / 2, seconds / 2);
    }

    /// <summary>Two reeds a rough third apart, sinking and dulling as the car is left behind.</summary>
    static Stereo Horn(double[] reeds, params (double At, double Length)[] blasts)
    {
        static double Doppler(double t) => 1 - 0.07 * Math.Tanh((t - 0.15) / 0.2);

        var horn = Wave.Silence(1.5);
        foreach (var (at, length) in blasts)
            foreach (var reed in reeds)
            {
                // Here t counts from the start of the blast, so at + t gives the car's time: a
                // blast at 0.21 starts already lowered to about 0.98. Each blast also scoops up
                // from 6% flat.
                double Pitch(double t) => reed * (1 - 0.06 * Math.Exp(-t / 0.012)) * Doppler(at + t);
                horn.Add(Tone.Pulse(length, Pitch, width: 0.22).Faded(0.01, 0.04), at: at);
            }

        // The result can be ignored because the operations change horn in place. The decay comes
        // after Driven, which would otherwise flatten it.
        horn.Driven(1.6f).HighPass(300).Boosted(2300, decibels: 7, q: 1.6)
            .LowPass(t => 1400 + 3600 * Math.Exp(-t / 0.4)).Shaped(t => Math.Exp(-t / 0.55));
        return Stereo.Centred(horn).WithReverb(0.8, amount: 0.3);
    }

    static Stereo Crash(Dice dice)
    {
        (double At, double Force)[] impacts = [(0, 1), (0.07, 0.7), (0.43, 0.42), (0.78, 0.24), (1.02, 0.1)];
        var mix = Stereo.Silence(2.8);
        foreach (var (at, force) in impacts)
        {
            // Driven brings each thud to the same peak, so force alone sets its level. The square
            // root also shortens weak ones: a force of 0.1 gives a decay of 0.041 seconds instead
            // of 0.13.
            mix.Add(Tone.Thud(150, 44, dropTime: 0.03, decay: 0.13 * Math.Sqrt(force)).Driven(2), force, at)
                .Add(Stereo.Of(() => Crunch(dice)), force * 0.9, at)
                .Add(Stereo.Of(() => Panel(dice)), force * 0.5, at);
        }

        return mix.Add(Stereo.Of(() => Scrape(1.6, dice)), 0.35, at: 0.4)
            .Add(Shards(90, spread: 0.35, dice), 0.3, at: 0.025)
            .WithReverb(1.1, amount: 0.3);
    }

    static Stereo BreakingVisor(Dice dice)
    {
        var mix = Stereo.Silence(1).Add(Tone.Thud(190, 70, dropTime: 0.015, decay: 0.06), 0.9);
        foreach (var at in (double[])[0, 0.019, 0.047, 0.1, 0.17])
            mix.Add(Tone.Burst(1300, 10_000, decay: 0.009, dice), Math.Exp(-at / 0.12), at, pan: dice.Between(-0.5, 0.5));
        return mix.Add(Shards(40, spread: 0.14, dice), 0.3, at: 0.01).WithReverb(0.35, amount: 0.25);
    }

    static Wave Crunch(Dice dice)
    {
        const double Seconds = 0.6;
        var crumple = dice.Wander(Seconds, rate: 130);
        // Cubing deepens the gaps between crackles: a wander of 0.5 adds 0.125 to the floor, one
        // of 0.9 adds 0.73.
        return Wave.Noise(Seconds, dice).LowPass(t => 900 + 5000 * Math.Exp(-t / 0.06)).HighPass(130)
            .Shaped(t => 0.15 + Math.Pow(crumple(t), 3)).Driven(3).Struck(0.1);
    }

    /// <summary>Sheet metal: many partials in no harmonic order, rattling against each other.</summary>
    static Wave Panel(Dice dice)
    {
        var panel = Wave.Silence(1.2);
        for (var i = 0; i < 36; i++)
            panel.Add(Tone.Ring(dice.Frequency(170, 3400), dice.Between(0.03, 0.16)), dice.Between(-1, 1));
        // The sum of random gains has no fixed level; Driven scales it by its own peak, so each
        // panel peaks at tanh(2.5), about 0.99.
        return panel.Driven(2.5f);
    }

    static Wave Scrape(double seconds, Dice dice)
    {
        var judder = dice.Wander(seconds, rate: 45);
        // One judder moves both the band and the loudness, so pitch and level jerk together.
        return Wave.Noise(seconds, dice).BandPass(t => 2300 - 700 * t + 500 * judder(t), q: 5)
            .Add(Wave.Noise(seconds, dice).Between(200, 1200), 0.6)
            .Shaped(t => 0.3 + judder(t)).Normalised().Faded(0.06, seconds * 0.8);
    }

    /// <summary>Glass falling, thickly at first and then piece by piece.</summary>
    static Stereo Shards(int count, double spread, Dice dice)
    {
        var mix = Stereo.Silence(spread * 6);
        for (var i = 0; i < count; i++)
        {
            // The logarithm crowds the starts near zero. The lower bound of 0.02 keeps it finite
            // and the latest start at 3.9 spreads, inside the buffer of 6.
            var (hertz, at) = (dice.Frequency(2400, 8000), -spread * Math.Log(dice.Between(0.02, 1)));
            var shard = Tone.Ring(hertz, dice.Between(0.008, 0.04))
                .Add(Tone.Ring(hertz * dice.Between(1.3, 1.8), 0.008), 0.7)
                .Add(Tone.Burst(3000, 12_000, decay: 0.002, dice));
            mix.Add(shard, dice.Between(0.3, 1) * Math.Exp(-at / (spread * 2)), at, pan: dice.Between(-0.9, 0.9));
        }
        return mix;
    }
}

/*
 * Builds speech-like radio chatter out of synthetic syllables. Record lays out the phrases in
 * time, Syllable shapes a buzzing throat with three moving resonances, and Transmitted adds the
 * beep, hiss and squelch and narrows it all to a radio's band. All random choices come from one
 * seeded Dice, so their order matters: an extra draw changes every later one, and a second Record
 * on the same object continues the sequence.
 */
namespace Drennick.Content.Sounds;

/// <summary>A voice with the rhythm and vowels of speech but no words, heard over a two-way radio.</summary>
public sealed class RadioCall(double voicePitch, int seed)
{
    const double KeyUp = 0.22, Breath = 0.2, Squelch = 0.16, Glide = 0.06;

    /// <summary>The first three resonances of the mouth for a handful of vowels.</summary>
    static readonly Vector3[] Vowels =
    [
        new(730, 1090, 2440), new(530, 1840, 2480), new(300, 2200, 2950), new(570, 840, 2410),
        new(440, 1020, 2240), new(660, 1720, 2410), new(490, 1350, 1690), new(390, 1990, 2550),
    ];

    static readonly Vector3 ClosedMouth = new(280, 1500, 2500);

    readonly Dice dice = new(seed);

    /// <summary>Records phrases of the given numbers of syllables, between the radio's beep and its squelch.</summary>
    public Wave Record(params int[] phrases)
    {
        var syllables = new List<(double At, Wave Sound)>();
        var time = KeyUp;
        foreach (var count in phrases)
        {
            for (var i = 0; i < count; i++)
            {
                // The first and last syllables are always stressed, the others one time in three.
                var isStressed = i == 0 || i == count - 1 || dice.Below(3) == 0;
                var length = isStressed ? dice.Between(0.19, 0.27) : dice.Between(0.11, 0.15);
                // The pitch sinks through the phrase. With a voice of 112 and five syllables, the
                // first is 112 * 1.12 * 1.1 = 138 Hz and the last about 116 Hz.
                var pitch = voicePitch * (1.12 - 0.22 * i / count) * (isStressed ? 1.1 : 1);
                syllables.Add((time, Syllable(length, pitch).Times(isStressed ? 1 : 0.6)));
                // Neighbours overlap by 0.02 s, so their fades join up.
                time += length - 0.02;
            }
            time += Breath;
        }

        // The syllables are gathered first because the length is known only now. The extra Squelch
        // at the end is the space that Transmitted fills.
        var speech = Wave.Silence(time + Squelch);
        foreach (var (at, sound) in syllables) speech.Add(sound, at: at);
        return Transmitted(speech);
    }

    Wave Syllable(double seconds, double pitch)
    {
        Vector3 vowel = Vowels[dice.Below(Vowels.Length)], next = Vowels[dice.Below(Vowels.Length)];
        // Both fractions leave the range 0 to 1, so Maths.Lerp has to hold them at its ends. The
        // mouth opens within Glide, keeps the first vowel for 40% of the syllable, and ends 60% of
        // the way to the next.
        Vector3 Mouth(double t) =>
            Maths.Lerp(ClosedMouth, Maths.Lerp(vowel, next, (float)(t / seconds - 0.4)), (float)(t / Glide));

        var (tremor, slide) = (dice.Wander(seconds, rate: 70), dice.Between(-0.16, 0.06));
        var throat = Tone.Saw(seconds, t => pitch * (1 + slide * t / seconds + 0.04 * tremor(t)))
            .Add(Wave.Noise(seconds, dice), 0.12);
        // The first two filters work on copies, since each resonance needs the unfiltered throat;
        // the third can use up the original.
        var voiced = throat.Copy().BandPass(t => Mouth(t).X, q: 6)
            .Add(throat.Copy().BandPass(t => Mouth(t).Y, q: 11), -1.3)
            .Add(throat.BandPass(t => Mouth(t).Z, q: 14), 0.9)
            .Normalised();

        var consonantPitch = dice.Frequency(1200, 3000);
        // The syllable starts softly, with a short burst, or with a hiss under a slower fade-in.
        return dice.Below(3) switch
        {
            0 => voiced.Faded(0.035, 0.05),
            1 => voiced.Faded(0.05, 0.04).Add(Tone.Burst(consonantPitch, consonantPitch * 1.5, decay: 0.007, dice), 0.5),
            _ => voiced.Faded(0.09, 0.04).Add(Wave.Noise(0.07, dice).Between(2400, 4500).Faded(0.02, 0.03), 0.45),
        };
    }

    /// <summary>
    /// The beep ends at 0.1 s, before the first syllable at KeyUp. The band limits come last so
    /// that beep, hiss and squelch sound as if sent over the radio too.
    /// </summary>
    Wave Transmitted(Wave speech) => speech.HighPass(400).Driven(4)
        .Add(Wave.Noise(speech.Seconds, dice), 0.07)
        .Add(Tone.Sine(0.08, 1250).Faded(0.004, 0.008), 0.35, at: 0.02)
        .Add(Wave.Noise(Squelch, dice).Faded(0.004, 0.02), 0.8, at: speech.Seconds - Squelch)
        .Between(350, 3000).Between(300, 3400);
}

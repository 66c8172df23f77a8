/*
 * Composes a swung piece from chords, melody strings and step patterns, and bakes it into one
 * sound. The sections are chained from bar 0, and the end of the last one sets the length of the
 * metre: 4 + 8 + 8 + 8 + 4 = 32 bars. Each stem method starts a fresh Track on that shared metre,
 * fills it section by section and returns its mix, which Bake then balances on a Desk. Bass, piano
 * and pads take their notes from the chords of a section, but the melodies are written out by
 * hand, so a change of chord needs a matching change of tune.
 */
using static Drennick.Content.Sounds.Instruments;

namespace Drennick.Content.Sounds;

/// <summary>The menus' track: an easy, swung groove with electric piano and vibraphone, in G major.</summary>
public sealed class GarageMusic : SoundRecipe
{
    const double Loudness = -23;

    /// <summary>
    /// The first string is the bass note, the second the voicing above it. Each voicing has four
    /// notes, counted from 0, and Piano's arpeggio picks notes 1 to 3 by number.
    /// </summary>
    static readonly Chord Cmaj9 = new("C2", "E3 G3 B3 D4"), Bm7 = new("B1", "F#3 A3 B3 D4"), Am9 = new("A1", "G3 B3 C4 E4");
    static readonly Chord D9 = new("D2", "F#3 A3 C4 E4"), Em9 = new("E2", "G3 B3 D4 F#4"), Gmaj9 = new("G1", "F#3 A3 B3 D4");
    static readonly Chord B7 = new("B1", "F#3 A3 B3 D#4"), G13 = new("G1", "F3 A3 B3 E4");

    /// <summary>
    /// Static fields are set in the order they are written, so the chords must stay above the
    /// sections, each section above the one that extends it, and Metre below Close.
    /// </summary>
    static readonly Section Opening = new(0, Cmaj9, Bm7, Am9, D9);
    static readonly Section Theme = Opening.Then(Cmaj9, Bm7, Am9, D9, Cmaj9, Bm7, Em9, Em9);
    /// <summary>
    /// G13 brings an F natural that leads into the Cmaj9 of the Reprise, and B7 a D#. BridgeTune
    /// follows both, with D#5 in its sixth bar and F5 in its eighth.
    /// </summary>
    static readonly Section Bridge = Theme.Then(Am9, D9, Gmaj9, Cmaj9, Am9, B7, Em9, G13);
    static readonly Section Reprise = Bridge.Then(Theme.Chords);
    static readonly Section Close = Reprise.Then(Am9, Bm7, Am9, D9);

    static readonly Metre Metre = new(Tempo: 90, Close.EndBar, Swing: 0.2);

    /// <summary>
    /// One string per bar, as note:steps with "-" for a rest. Each must add up to 16 steps, as the
    /// first does: 4 + 2 + 2 + 3 + 3 + 2. Reprise reuses Theme's chords, so this tune fits both.
    /// </summary>
    static readonly string[] ThemeTune =
    [
        "-:4 G5:2 B5:2 D6:3 B5:3 G5:2", "A5:6 F#5:2 D5:8", "-:4 E5:2 G5:2 B5:3 G5:3 E5:2", "F#5:6 E5:2 A5:8",
        "-:4 G5:2 B5:2 D6:3 B5:3 G5:2", "A5:4 B5:2 D6:6 A5:4", "B5:3 G5:3 F#5:2 E5:8", "-:8 B4:2 D5:2 E5:2 G5:2",
    ];

    static readonly string[] BridgeTune =
    [
        "C6:6 B5:2 A5:4 E5:4", "F#5:3 A5:3 E6:6 D6:4", "B5:6 A5:2 F#5:4 D5:4", "E5:3 G5:3 D6:6 B5:4",
        "A5:6 C6:2 A5:4 E5:4", "D#5:3 F#5:3 B5:6 A5:4", "G5:6 F#5:2 E5:8", "-:4 D5:2 E5:2 F5:3 A5:3 B5:2",
    ];

    /// <summary>
    /// Seven bars against the eight of Reprise, so the main tune has the last bar to itself.
    /// </summary>
    static readonly string[] CounterTune =
    [
        "E5:12 -:4", "-:8 F#4:2 A4:2 B4:4", "C5:12 -:4", "-:8 C5:2 D5:2 F#5:4", "E5:12 -:4", "F#5:8 D5:8", "B4:16",
    ];

    static readonly string[] CloseTune = ["B5:3 A5:3 E5:10", "A5:3 F#5:3 D5:10", "G5:3 E5:3 C5:6 E5:4", "D5:16"];

    /// <summary>
    /// Four steps make a beat, so at tempo 90 a step lasts 1/6 s and the tune's echoes come 0.5 s
    /// apart.
    /// </summary>
    public override void Bake(PackWriter packs) => Save(packs, "Music/garage", Loudness, new Desk(Metre)
        .Add(Kick(), loudness: -6)
        .Add(Snare(), loudness: -7, reverb: 0.4)
        .Add(Cymbals(), loudness: -14, reverb: 0.2)
        .Add(Bass(), loudness: -6)
        .Add(Piano(), loudness: -3, reverb: 0.4)
        .Add(Pads(), loudness: -12, reverb: 0.8)
        .Add(Tune().WithEchoes(Metre.Step * 3, feedback: 0.28), loudness: -3, reverb: 0.6)
        .MixDown(reverbSeconds: 2.2));

    static Stereo Kick()
    {
        var (track, kick) = (new Track(Metre), Drums.Kick(punch: 0.35));
        foreach (var section in (Section[])[Theme, Bridge, Reprise])
            track.Hits(kick, section, "X......o..X.....X..x......X..o..");
        // Close[..2] stops the kick halfway through the four closing bars.
        return track.Hits(kick, Opening, "x.........x.....").Hits(kick, Close[..2], "x.........x.....").Mix;
    }

    static Stereo Snare()
    {
        var (track, snare) = (new Track(Metre), Drums.Snare(decay: 0.04).LowPass(5000));
        // The main pattern is two bars long and covers seven bars here, so it breaks off after its
        // first half. The eighth bar has a busier pattern that leads into the next section.
        foreach (var section in (Section[])[Theme, Bridge, Reprise])
            track.Hits(snare, section[..^1], "....X.......X.......X....o..X..o").Hits(snare, section[^1..], "....X..o.o..X.xx");
        return track.Hits(Drums.Clap(), Opening, "....x...").Hits(Drums.Clap(), Reprise, "....x...").Mix;
    }

    static Stereo Cymbals()
    {
        var (track, closed, open) = (new Track(Metre), Drums.HiHat(0.016), Drums.HiHat(0.08));
        foreach (var section in (Section[])[Opening, Close]) track.Hits(closed, section, "x.o.", pan: 0.3);
        foreach (var section in (Section[])[Theme, Bridge, Reprise])
        {
            // The closed hat rests on its last three steps, which leaves step 14, counted from 0,
            // to the open hat.
            track.Hits(closed, section, "X.xoX.x.X.xoX...", pan: 0.3).Hits(open, section, "..............o.", pan: 0.3);
            track.Mix.Add(Drums.Crash(), 0.35, Metre.Time(section.FirstBar), pan: -0.3);
        }
        foreach (var section in (Section[])[Bridge, Reprise]) track.Hits(Drums.Shaker(), section, "xoXo", gain: 0.45, pan: -0.5);
        return track.Mix;
    }

    static Stereo Bass()
    {
        var track = new Track(Metre);
        // The pattern has four notes to the bar and the list four offsets in semitones, so they
        // stay in line: over Cmaj9 the bass plays C2, C3, C2, G2.
        foreach (var section in (Section[])[Theme, Bridge, Reprise])
            track.Roots(RoundBass, section, "X-----.x..X--.x-", [0, 12, 0, 7]);
        foreach (var section in (Section[])[Opening, Close]) track.Roots(RoundBass, section, "X---------x-----");
        return track.Mix;
    }

    static Stereo Piano()
    {
        const double Sway = 0.18;
        var track = new Track(Metre);
        foreach (var section in (Section[])[Opening, Close]) track.Chords(ElectricPiano, section, "X---------x-----");
        foreach (var section in (Section[])[Theme, Reprise])
            track.Chords(ElectricPiano, section, "X-----x--.......X--x------..x--.");
        track.Chords(ElectricPiano, Bridge, "X--..x--..x-----")
            .Arpeggio(ElectricPiano, Opening, "....o-o-o---o---", [1, 2, 3, 2]);

        // Tone.Sin counts in cycles, so the piano sways once every two steps. One side gains what
        // the other loses, between 0.82 and 1.18.
        double Side(double t) => Sway * Tone.Sin(t / (Metre.Step * 2));
        return new Stereo(track.Mix.Left.Shaped(t => 1 + Side(t)), track.Mix.Right.Shaped(t => 1 - Side(t)));
    }

    static Stereo Pads()
    {
        var track = new Track(Metre);
        foreach (var section in (Section[])[Bridge, Reprise, Close]) track.Chords(Pad, section, "X---------------");
        return track.Mix;
    }

    static Stereo Tune() => new Track(Metre)
        .Melody(Vibraphone, Theme, ThemeTune)
        .Melody(Flute, Bridge, BridgeTune, gain: 0.55, transposed: -12)
        .Melody(Vibraphone, Reprise, ThemeTune)
        .Melody(Flute, Reprise, CounterTune, gain: 0.25)
        .Melody(Vibraphone, Close, CloseTune, gain: 0.8).Mix;
}

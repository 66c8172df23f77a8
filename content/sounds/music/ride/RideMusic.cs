/*
 * Composes a rock track from chords, melody strings and step patterns, and bakes it into one
 * sound. Six sections of eight bars follow one another from bar 0, and the end of Finale sets the
 * length of the metre: 48 bars, or 80 s at tempo 144. Each stem method fills a Track of its own on
 * that shared metre, and Bake passes some stems through Pumping or echoes before the Desk mixes
 * them. The stems meet only in the mix, so fills, risers and rests line up just because their bar
 * ranges agree.
 */
using static Drennick.Content.Sounds.Instruments;

namespace Drennick.Content.Sounds;

/// <summary>The ride's track: driving rock with synthesisers, in E minor.</summary>
public sealed class RideMusic : SoundRecipe
{
    const double Loudness = -22.5;

    /// <summary>
    /// A bass note, then a voicing of four notes. Arpeggios picks notes 0 to 3 by number, so a
    /// chord with fewer would not fit its lists.
    /// </summary>
    static readonly Chord Em = new("E2", "E3 B3 E4 G4"), C = new("C2", "G3 C4 E4 G4"), D = new("D2", "A3 D4 F#4 A4");
    static readonly Chord G = new("G2", "G3 B3 D4 G4"), Am = new("A1", "A3 C4 E4 A4"), B = new("B1", "F#3 B3 D#4 F#4");

    /// <summary>
    /// The chords come first, then the sections in order, then Metre, because static fields are set
    /// in the order they are written and each of these reads the ones above it.
    /// </summary>
    static readonly Section Launch = new(0, Em, Em, C, D, Em, Em, C, D);
    static readonly Section Verse = Launch.Then(Launch.Chords);
    static readonly Section Climb = Verse.Then(Am, Am, Em, Em, C, C, D, D);
    static readonly Section Chorus = Climb.Then(C, G, D, Em, C, G, Am, B);
    static readonly Section Coast = Chorus.Then(Em, C, G, D, Em, C, D, D);
    /// <summary>
    /// Finale takes over Chorus's chords, which is why ChorusTune can be played over both.
    /// </summary>
    static readonly Section Finale = Coast.Then(Chorus.Chords);

    static readonly Metre Metre = new(Tempo: 144, Finale.EndBar);

    /// <summary>
    /// One string per bar, and each must add up to 16 steps. The bars follow the chords that Verse
    /// copies from Launch.
    /// </summary>
    static readonly string[] VerseTune =
    [
        "-:4 B4:2 E5:2 E5:3 D5:3 B4:2", "D5:2 E5:10 -:4", "-:4 G4:2 C5:2 E5:3 D5:3 C5:2", "D5:6 A4:6 -:4",
        "-:4 B4:2 E5:2 E5:3 D5:3 B4:2", "D5:2 E5:4 G5:6 -:4", "G5:3 E5:3 C5:2 E5:4 G5:4", "F#5:12 -:4",
    ];

    static readonly string[] ClimbTune =
    [
        "A4:3 C5:3 E5:10", "-:4 E5:2 D5:2 C5:4 D5:4", "B4:3 E5:3 G5:10", "-:4 G5:2 F#5:2 E5:4 F#5:4",
        "G5:6 E5:6 C5:4", "G5:6 E5:6 G5:4", "A5:6 F#5:6 D5:4", "A5:12 -:4",
    ];

    static readonly string[] ChorusTune =
    [
        "E5:3 G5:3 A5:2 G5:4 E5:4", "D5:3 G5:3 A5:2 B5:8", "A5:3 F#5:3 D5:2 A5:4 B5:2 A5:2", "G5:6 F#5:2 E5:8",
        "E5:3 G5:3 A5:2 G5:4 E5:4", "D5:3 G5:3 B5:2 D6:8", "C6:3 B5:3 A5:2 E5:4 A5:4", "B5:6 A5:2 F#5:4 D#5:4",
    ];

    /// <summary>
    /// Matches ChorusTune note for note in length and stays below it throughout, so a change of
    /// rhythm in one has to be made in the other.
    /// </summary>
    static readonly string[] ChorusHarmony =
    [
        "C5:3 E5:3 E5:2 E5:4 C5:4", "B4:3 D5:3 D5:2 G5:8", "F#5:3 D5:3 A4:2 F#5:4 G5:2 F#5:2", "E5:6 D5:2 B4:8",
        "C5:3 E5:3 E5:2 E5:4 C5:4", "B4:3 D5:3 G5:2 B5:8", "A5:3 G5:3 E5:2 C5:4 E5:4", "F#5:6 F#5:2 D#5:4 B4:4",
    ];

    /// <summary>
    /// Seven bars, so the tune is silent in Coast's eighth, where the snare roll reaches its peak.
    /// </summary>
    static readonly string[] CoastTune =
    [
        "E5:6 G5:6 B5:4", "G5:12 E5:4", "D5:6 G5:6 B5:4", "A5:16", "E5:6 G5:6 B5:4", "C6:8 B5:4 G5:4", "A5:16",
    ];

    /// <summary>
    /// A step is a quarter of a beat, about 0.104 s, so both echoes repeat every 0.31 s. Bass and
    /// pads are pumped before the Desk adds reverb, so the reverb itself isn't dipped.
    /// </summary>
    public override void Bake(PackWriter packs) => Save(packs, "Music/ride", Loudness, new Desk(Metre)
        .Add(Kick(), loudness: -5)
        .Add(Snare(), loudness: -4, reverb: 0.45)
        .Add(Cymbals(), loudness: -12, reverb: 0.15)
        .Add(Pumping(Bass(), depth: 0.45), loudness: -6)
        .Add(Guitars(), loudness: -5, reverb: 0.12)
        .Add(Pumping(Pads(), depth: 0.5), loudness: -9, reverb: 0.6)
        .Add(Arpeggios().WithEchoes(Metre.Step * 3, feedback: 0.4), loudness: -10, reverb: 0.4)
        .Add(Tune().WithEchoes(Metre.Step * 3, feedback: 0.3), loudness: -3.5, reverb: 0.45)
        .MixDown(reverbSeconds: 1.7));

    static Stereo Kick()
    {
        var (track, kick) = (new Track(Metre), Drums.Kick(punch: 1));
        foreach (var section in (Section[])[Launch, Verse]) track.Hits(kick, section, "X.......X.x.....X.....x.X.x.....");
        // Coast is split in three: no kick in its first two bars, a sparse one in the next four,
        // and one on every beat in the last two to drive into Finale.
        foreach (var section in (Section[])[Climb, Chorus, Coast[6..], Finale]) track.Hits(kick, section, "X...");
        return track.Hits(kick, Coast[2..6], "X.........x.....").Mix;
    }

    static Stereo Snare()
    {
        var (track, snare) = (new Track(Metre), Drums.Snare(decay: 0.07));
        foreach (var section in (Section[])[Launch, Verse, Chorus, Finale])
        {
            // The last bar is a fill handed from drum to drum: the snare plays up to step 9, then
            // the three toms take two steps each from 10 to 15, falling in pitch and moving from
            // left to right. A change to one pattern leaves a gap or an overlap in the run.
            track.Hits(snare, section[..^1], "....X.......X.......X..o....X..o")
                .Hits(snare, section[^1..], "....X...Xx......")
                .Hits(Drums.Tom(165), section[^1..], "..........Xx....", pan: -0.4)
                .Hits(Drums.Tom(123), section[^1..], "............Xx..")
                .Hits(Drums.Tom(82), section[^1..], "..............XX", pan: 0.4);
        }
        // The pattern is 32 steps long, exactly the last two bars of an eight-bar section, and
        // thickens until every step is hit.
        foreach (var section in (Section[])[Climb, Coast]) track.Hits(snare, section[6..], "o.o.x.o.x.o.x.x.xoxoxoxoxxxxXXXX");
        // The claps leave out the last bar so that the fill stands alone.
        foreach (var section in (Section[])[Chorus, Finale]) track.Hits(Drums.Clap(), section[..^1], "....X...", gain: 0.6);
        return track.Hits(snare, Climb[..6], "....X...").Hits(Drums.Clap(), Coast[2..6], "........X.......").Mix;
    }

    static Stereo Cymbals()
    {
        var (track, closed, open, crash) = (new Track(Metre), Drums.HiHat(0.018), Drums.HiHat(0.07), Drums.Crash());
        track.Hits(closed, Launch, "X.x.", pan: 0.3).Hits(closed, Verse, "X.xo", pan: 0.3).Hits(closed, Climb, "xoXo", pan: 0.3);
        foreach (var section in (Section[])[Chorus, Finale])
        {
            track.Hits(closed, section, "xo.o", pan: 0.3).Hits(open, section, "..x.", pan: 0.3);
            // The riser lasts two bars and starts two bars early, so it ends as the section
            // begins: for Chorus it runs from bar 22 to bar 24. A section treated like this needs
            // at least two bars before it.
            track.Mix.Add(Drums.Riser(Metre.Bar * 2), 0.7, Metre.Time(section.FirstBar - 2));
            track.Mix.Add(crash, 0.8, Metre.Time(section.FirstBar + 4), pan: 0.4);
        }
        foreach (var section in (Section[])[Launch, Verse, Climb, Chorus, Coast, Finale])
            track.Mix.Add(crash, 1, Metre.Time(section.FirstBar), pan: -0.3);
        return track.Hits(Drums.Shaker(), Coast[2..], "o.xo", gain: 0.7, pan: -0.3).Mix;
    }

    static Stereo Bass()
    {
        var track = new Track(Metre);
        // Eight notes to the bar against eight offsets, so the octave falls on the seventh note,
        // which is the fourth beat.
        foreach (var section in (Section[])[Launch, Verse, Climb])
            track.Roots(SynthBass, section, "X-", [0, 0, 0, 0, 0, 0, 12, 0]);
        // Three notes to the beat against three offsets, so each beat goes root, octave, root.
        foreach (var section in (Section[])[Chorus, Finale]) track.Roots(SynthBass, section, "X-Xx", [0, 12, 0]);
        return track.Roots(RoundBass, Coast[..6], "x---------------").Roots(SynthBass, Coast[6..], "x-").Mix;
    }

    static Stereo Guitars()
    {
        var track = new Track(Metre);
        // The riffs are played once for each side, with takes 1 and 3, so the two guitars are not
        // copies of each other. Coast has just one note from them, in its first bar.
        foreach (var side in (int[])[-1, 1])
        {
            var guitar = PowerChord(take: side + 2);
            track.Roots(guitar, Launch, "X--X--x-xxx-X---", [12], side)
                .Roots(guitar, Verse, "X-xxx-xxX-xxx-xx", [12], side)
                .Roots(guitar, Climb, "X-----x-x-x-x-x-", [12], side)
                .Roots(guitar, Chorus, "X-----X-----X---", [12], side)
                .Roots(guitar, Coast[..1], "x---------------", [12], side)
                .Roots(guitar, Finale, "X-----X-----X---", [12], side);
        }
        return track.Mix;
    }

    static Stereo Pads()
    {
        var track = new Track(Metre);
        foreach (var section in (Section[])[Climb, Chorus, Coast, Finale]) track.Chords(Pad, section, "X---------------");
        return track.Mix;
    }

    static Stereo Arpeggios()
    {
        var track = new Track(Metre);
        // Eight steps and eight note numbers: over Em they give G4 B3 E4 G4 E3 E4 G4 B3.
        foreach (var section in (Section[])[Launch, Coast, Finale])
            track.Arpeggio(Pluck, section, "XxxXxxXx", [3, 1, 2, 3, 0, 2, 3, 1]);
        return track.Arpeggio(Pluck, Chorus, "x.", [0, 1, 2, 3]).Mix;
    }

    /// <summary>
    /// Launch has no tune. Finale repeats the Chorus melody and adds the harmony beneath it at
    /// about half the level.
    /// </summary>
    static Stereo Tune() => new Track(Metre)
        .Melody(Lead, Verse, VerseTune, gain: 0.8)
        .Melody(Lead, Climb, ClimbTune, gain: 0.9)
        .Melody(Lead, Chorus, ChorusTune)
        .Melody(Vibraphone, Coast, CoastTune, gain: 0.7)
        .Melody(Lead, Finale, ChorusTune)
        .Melody(Lead, Finale, ChorusHarmony, gain: 0.55).Mix;

    /// <summary>Dips on every beat, which leaves room for the kick and makes the track breathe.</summary>
    static Stereo Pumping(Stereo stem, double depth) => stem.Each(side => side.Shaped(t =>
    {
        // The position within the beat, from 0 up to 1. It comes from the metre and not from Kick,
        // so the dips go on where the kick rests.
        var sinceBeat = (float)(t / (Metre.Step * 4) % 1);
        // The gain is 1 - depth on the beat, back to 1 by 45% of it, and falls again over the last
        // 4%. That short fall meets the next beat at the same level; without it the gain would
        // jump and click. With a depth of 0.45 it moves between 0.55 and 1.
        return 1 - depth * (1 - Maths.SmoothStep(0, 0.45f, sinceBeat) + Maths.SmoothStep(0.96f, 1, sinceBeat));
    }));
}

namespace Drennick.Content.Sounds;

/// <summary>One player's share of a song, written in a small notation.</summary>
/// <remarks>
/// A rhythm has a character for each step and repeats through its section: "X" is a loud note, "x" a medium one,
/// "o" a soft one, "-" holds the note before it and "." rests.
/// </remarks>
public sealed class Track(Metre metre)
{
    const double Unevenness = 0.08;

    readonly Dictionary<(Instrument, double, int), Wave> played = [];
    readonly Dice dice = new(metre.Bars);

    public Stereo Mix { get; } = metre.Silence();

    public Track Hits(Wave drum, Section section, string rhythm, double gain = 1, double pan = 0)
    {
        foreach (var beat in Beats(section, rhythm)) Mix.Add(drum, gain * beat.Force, beat.Time, pan);
        return this;
    }

    /// <summary>Plays each chord's root, raised by the given semitones in turn.</summary>
    public Track Roots(Instrument instrument, Section section, string rhythm, int[]? semitones = null, double pan = 0)
    {
        semitones ??= [0];
        foreach (var (i, beat) in Beats(section, rhythm).Index())
        {
            var hertz = beat.Chord.Root * Tone.Interval(semitones[i % semitones.Length]);
            Mix.Add(Note(instrument, hertz, beat.Steps), beat.Force, beat.Time, pan);
        }
        return this;
    }

    /// <summary>Plays whole chords, slightly rolled and spread between the sides.</summary>
    public Track Chords(Instrument instrument, Section section, string rhythm)
    {
        const double Roll = 0.007, Spread = 0.6;
        foreach (var beat in Beats(section, rhythm))
            foreach (var (i, hertz) in beat.Chord.Notes.Index())
                Mix.Add(Note(instrument, hertz, beat.Steps), beat.Force, beat.Time + i * Roll, i % 2 == 0 ? -Spread : Spread);
        return this;
    }

    /// <summary>Plays each chord's notes an octave up, one at a time, in the given order.</summary>
    public Track Arpeggio(Instrument instrument, Section section, string rhythm, int[] order)
    {
        foreach (var (i, beat) in Beats(section, rhythm).Index())
        {
            var hertz = beat.Chord.Notes[order[i % order.Length]] * 2;
            Mix.Add(Note(instrument, hertz, beat.Steps), beat.Force, beat.Time, pan: 0.5 * Math.Sin(i));
        }
        return this;
    }

    /// <summary>Plays a tune of one string for each bar, in which "E5:3" is a note of three steps and "-:2" a rest.</summary>
    public Track Melody(Instrument instrument, Section section, string[] tune, double gain = 1, int transposed = 0)
    {
        foreach (var (i, bar) in tune.Index())
        {
            var step = 0;
            foreach (var word in bar.Split(' ').Select(word => word.Split(':')))
            {
                var (name, steps) = (word[0], int.Parse(word[1]));
                if (name != "-")
                {
                    var note = Note(instrument, Tone.Hertz(name) * Tone.Interval(transposed), steps);
                    Mix.Add(note, gain * dice.Vary(Unevenness), metre.Time(section.FirstBar + i, step));
                }
                step += steps;
            }
            if (step != Metre.StepsPerBar) throw new FormatException($"The bar \"{bar}\" has {step} steps.");
        }
        return this;
    }

    IEnumerable<(double Time, int Steps, double Force, Chord Chord)> Beats(Section section, string rhythm)
    {
        foreach (var (bar, chord) in section.Bars)
        {
            for (var step = 0; step < Metre.StepsPerBar; step++)
            {
                var place = ((bar - section.FirstBar) * Metre.StepsPerBar + step) % rhythm.Length;
                var force = rhythm[place] switch { 'X' => 1, 'x' => 0.65, 'o' => 0.3, _ => 0 };
                var steps = 1 + rhythm.Skip(place + 1).TakeWhile(sign => sign == '-').Count();
                if (force > 0) yield return (metre.Time(bar, step), steps, force * dice.Vary(Unevenness), chord);
            }
        }
    }

    Wave Note(Instrument instrument, double hertz, int steps)
    {
        var key = (instrument, hertz, steps);
        return played.TryGetValue(key, out var note) ? note : played[key] = instrument(hertz, steps * metre.Step);
    }
}

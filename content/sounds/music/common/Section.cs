namespace Drennick.Content.Sounds;

/// <summary>A stretch of a song, with a chord for each of its bars.</summary>
public sealed record Section(int FirstBar, params Chord[] Chords)
{
    public int EndBar => FirstBar + Chords.Length;

    public IEnumerable<(int Bar, Chord Chord)> Bars => Chords.Select((chord, i) => (FirstBar + i, chord));

    public Section this[Range bars] => new(FirstBar + bars.Start.GetOffset(Chords.Length), Chords[bars]);

    public Section Then(params Chord[] chords) => new(EndBar, chords);
}

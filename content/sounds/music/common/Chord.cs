namespace Drennick.Content.Sounds;

/// <summary>The harmony of one bar: the bass's note and the notes above it, as frequencies.</summary>
public sealed record Chord(double Root, double[] Notes)
{
    public Chord(string root, string notes) : this(Tone.Hertz(root), [.. notes.Split(' ').Select(Tone.Hertz)]) { }
}

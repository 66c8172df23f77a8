using System.Globalization;

namespace Drennick.Playtest;

/// <summary>The lengths of a run's frames, in seconds: one length, or lengths drawn evenly between two ends.</summary>
public sealed record FrameTimes(float Shortest, float Longest)
{
    /// <summary>Sixty frames to the second, as the window runs on any monitor that keeps up.</summary>
    public static FrameTimes Steady { get; } = new(1f / Playthrough.FramesPerSecond);

    public FrameTimes(float seconds)
        : this(seconds, seconds)
    {
    }

    /// <summary>Reads "0.05", "1/20" or a range such as "1/60,1/8".</summary>
    /// <exception cref="FormatException">The text is none of these.</exception>
    public static FrameTimes Parse(string text) => text.Split(',') switch
    {
        [var one] => new(Seconds(one)),
        [var shortest, var longest] => new(Seconds(shortest), Seconds(longest)),
        _ => throw new FormatException($"\"{text}\" is neither a frame time nor a range of them."),
    };

    /// <summary>The length of the next frame.</summary>
    public float Next(Random dice) => Shortest + (Longest - Shortest) * dice.NextSingle();

    public override string ToString() =>
        Shortest == Longest ? $"{Shortest:0.####} s" : $"{Shortest:0.####} to {Longest:0.####} s";

    static float Seconds(string text)
    {
        var parts = text.Split('/');
        var seconds = parts.Select(part => float.Parse(part, CultureInfo.InvariantCulture)).Aggregate((a, b) => a / b);
        return seconds > 0 && float.IsFinite(seconds) ? seconds : throw new FormatException($"\"{text}\" is no frame time.");
    }
}

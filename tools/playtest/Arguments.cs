using System.Globalization;

namespace Drennick.Playtest;

/// <summary>The words after a command: first its operands, then options of the form "--name value".</summary>
sealed class Arguments(string[] words)
{
    public string[] Operands { get; } = [.. words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal))];

    public (int Width, int Height) Size =>
        Numbers("size") is [var width, var height] ? ((int)width, (int)height) : Platform.UsualScreenSize;

    /// <summary>A frame time of the form "1/20" or "0.05", or a range such as "1/60,1/8"; sixty a second by default.</summary>
    public FrameTimes FrameTimes => Text("frame-time") is { } text ? FrameTimes.Parse(text) : FrameTimes.Steady;

    public bool Has(string name) => words.Contains("--" + name);

    public string? Text(string name) => words.SkipWhile(word => word != "--" + name).ElementAtOrDefault(1);

    public float Number(string name, float fallback) => Numbers(name) is [var number] ? number : fallback;

    /// <summary>A list such as "30,150" or "1334x750"; empty when the option isn't given.</summary>
    public float[] Numbers(string name) =>
        [.. (Text(name)?.Split(',', 'x') ?? []).Select(text => float.Parse(text, CultureInfo.InvariantCulture))];
}

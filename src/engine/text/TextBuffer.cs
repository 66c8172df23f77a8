using System.Text.Json.Serialization;

namespace Drennick.Engine;

/// <summary>The characters of a text component, which can be rewritten every frame without making a string.</summary>
sealed class TextBuffer
{
    char[] characters = new char[16];
    int length;
    string? whole = "";

    /// <summary>The characters as one string, which is how a template stores them.</summary>
    [JsonInclude]
    public string Value { get => whole ??= new string(Span); set => Set(value); }

    [JsonIgnore]
    public ReadOnlySpan<char> Span => characters.AsSpan(0, length);

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public void Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Span)) return;
        if (text.Length > characters.Length) characters = new char[2 * text.Length];
        text.CopyTo(characters);
        (length, whole) = (text.Length, null);
        Version++;
    }
}

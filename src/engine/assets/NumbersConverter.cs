/*
 * Reads and writes an unmanaged value by viewing its memory as a run of floats, so the order of
 * the type's fields is the order of the numbers in the JSON.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Drennick.Engine;

/// <summary>Stores a vector or a colour as an array of its floats; a colour may also be read from "#RRGGBB".</summary>
sealed class NumbersConverter<T> : JsonConverter<T> where T : unmanaged
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // A string that is no colour falls through to the next check, which rejects it.
        if (reader.TokenType == JsonTokenType.String && Color.TryParse(reader.GetString(), out var color))
            return color is T asColor ? asColor : color.AsVector is T asVector ? asVector : throw new JsonException();
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException();

        // An array may be short: the floats it omits keep Color.Black's values in a colour, and
        // zero otherwise.
        var value = Color.Black is T opaque ? opaque : default;
        var numbers = MemoryMarshal.Cast<T, float>(new Span<T>(ref value));
        // With four floats, a fifth number throws.
        for (var i = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; i++)
            numbers[i < numbers.Length ? i : throw new JsonException()] = reader.GetSingle();
        return value;
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var number in MemoryMarshal.Cast<T, float>(new ReadOnlySpan<T>(in value))) writer.WriteNumberValue(number);
        writer.WriteEndArray();
    }
}

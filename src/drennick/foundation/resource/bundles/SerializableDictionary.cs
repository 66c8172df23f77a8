using System.Text.Json;
using System.Text.Json.Serialization;

namespace Core.Resource;

/// <summary>A dictionary that is stored as two lists, one of its keys and one of its values.</summary>
[JsonConverter(typeof(SerializableDictionaryConverter))]
public sealed class SerializableDictionary<K, V> : Dictionary<K, V> where K : notnull
{
    public List<K> k = [];
    public List<V> v = [];

    public void OnBeforeSerialize() => (k, v) = ([.. Keys], [.. Values]);

    /// <summary>Takes the pairs from the lists, as far as the shorter one reaches, and empties them.</summary>
    public void OnAfterDeserialize()
    {
        foreach (var (key, value) in k.Zip(v)) this[key] = value;
        k.Clear();
        v.Clear();
    }

    internal sealed class Converter : JsonConverter<SerializableDictionary<K, V>>
    {
        public override SerializableDictionary<K, V> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var lists = JsonSerializer.Deserialize<Lists>(ref reader, options)!;
            var dictionary = new SerializableDictionary<K, V> { k = lists.k ?? [], v = lists.v ?? [] };
            dictionary.OnAfterDeserialize();
            return dictionary;
        }

        public override void Write(Utf8JsonWriter writer, SerializableDictionary<K, V> dictionary, JsonSerializerOptions options)
        {
            dictionary.OnBeforeSerialize();
            JsonSerializer.Serialize(writer, new Lists(dictionary.k, dictionary.v), options);
        }
    }

    sealed record Lists(List<K>? k, List<V>? v);
}

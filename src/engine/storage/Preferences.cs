using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Drennick.Engine;

/// <summary>Integers, floats and strings by key, which outlast the process once <see cref="Save"/> has run.</summary>
public static class Preferences
{
    static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static SafeFile file = new(null);
    static JsonObject values = [];

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => values[key] = value;

    public static void SetFloat(string key, float value)
    {
        // JSON has no spelling for these, and one of them must not stop every later save.
        if (float.IsFinite(value)) values[key] = value;
        else DeleteKey(key);
    }

    public static void SetString(string key, string value) => values[key] = value;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static void DeleteKey(string key) => values.Remove(key);

    /// <summary>Writes every value to disk. A failure is logged, and the next save tries again.</summary>
    public static void Save() => file.Save(values.ToJsonString(Readable));

    internal static void Open(string? path)
    {
        file = new SafeFile(path);
        values = file.Load(Parse) ?? [];
    }

    static T Get<T>(string key, T fallback) =>
        values[key] is JsonValue value && value.TryGetValue(out T? found) ? found : fallback;

    static JsonObject? Parse(string text)
    {
        var parsed = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;

        // Strings are decoded lazily: a broken escape has to fail now, not at every later save.
        _ = parsed?.ToJsonString();
        return parsed;
    }
}

using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Drennick.Engine;

/// <summary>Numbers, strings and times by key, which outlast the process once <see cref="Save"/> has run.</summary>
public static class Preferences
{
    static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static SafeFile file = new(null);
    static JsonObject values = [];

    /// <summary>While set, <see cref="Save"/> leaves the file as it is.</summary>
    public static bool IsSavingSuspended { get; set; }

    /// <summary>
    /// The last save could not be written, so what changed since the last good one would not outlast the process.
    /// </summary>
    public static bool IsFailing { get; private set; }

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>A string as it stands, a value of any other kind as its JSON text, and "" for none.</summary>
    public static string GetText(string key) => values[key]?.ToString() ?? "";

    /// <summary>A time is stored as the decimal text of its ticks; any other text reads as the fallback.</summary>
    public static DateTime GetTime(string key, DateTime fallback = default) =>
        long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var ticks)
        && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : fallback;

    public static void SetInt(string key, int value) => values[key] = value;

    public static void SetFloat(string key, float value)
    {
        // JSON has no spelling for these, and one of them must not stop every later save.
        if (float.IsFinite(value)) values[key] = value;
        else DeleteKey(key);
    }

    public static void SetString(string key, string value) => values[key] = value;

    public static void SetTime(string key, DateTime value) => SetString(key, value.Ticks.ToString(CultureInfo.InvariantCulture));

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static void DeleteKey(string key) => values.Remove(key);

    /// <summary>Writes every value to disk. A failure is logged, and the next save tries again.</summary>
    public static void Save()
    {
        if (!IsSavingSuspended) IsFailing = !file.Save(values.ToJsonString(Readable));
    }

    /// <summary>
    /// For values that read well but are damaged in a way that only their user sees: sets their file aside, so that it never
    /// becomes the backup, and takes the backup's values as long as they pass the same check.
    /// </summary>
    /// <returns>False when no backup passes; the values are then the ones that there were before.</returns>
    public static bool TakeBackup(string reason, Func<bool> isSound)
    {
        var damaged = values;
        while (file.LoadBackupInstead(reason, Parse) is { } backup)
        {
            values = backup;
            if (isSound()) return true;
        }

        values = damaged;
        return false;
    }

    internal static void Open(string? path)
    {
        file = new SafeFile(path);
        values = file.Load(Parse) ?? [];
        IsFailing = false;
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

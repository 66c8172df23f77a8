using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

/// <summary>Carries the profile's fields into or out of its saved table, whose values are texts and lists of texts.</summary>
/// <remarks>A value that is missing or does not parse reads as its fallback.</remarks>
sealed class ProfileDocument
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    readonly Hashtable table;
    readonly bool isWriting;

    /// <summary>Every value that was read is either missing or parsed in its form: none is damaged.</summary>
    public bool IsWhole { get; private set; } = true;

    ProfileDocument(Hashtable table, bool isWriting) => (this.table, this.isWriting) = (table, isWriting);

    public static ProfileDocument Reading(Hashtable table) => new(table, isWriting: false);

    public static ProfileDocument Writing(Hashtable table) => new(table, isWriting: true);

    /// <summary>The table of a JSON object; null for any other text.</summary>
    public static Hashtable? Decode(string json)
    {
        if (json.Length == 0) return null;

        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;

            var table = new Hashtable();
            foreach (var (key, value) in document.RootElement.EnumerateObject().Select(entry => (entry.Name, entry.Value)))
                table[key] = value.ValueKind == JsonValueKind.Array
                    ? value.EnumerateArray().Select(item => item.ToString()).ToList()
                    : value.ToString();
            return table;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static string Encode(Hashtable table)
    {
        var json = new JsonObject();

        // A hash table's order changes from run to run; sorted, an unchanged profile gives an unchanged file.
        foreach (var key in table.Keys.Cast<string>().Order(StringComparer.Ordinal))
            json[key] = table[key] is List<string> texts
                ? new JsonArray([.. texts.Select(text => (JsonNode)text)])
                : (string?)table[key];
        return json.ToJsonString();
    }

    public void Int(string key, ref int field, int fallback = 0)
    {
        if (isWriting) table[key] = field.ToString(Invariant);
        else field = int.TryParse(Text(key), Invariant, out var number) ? number : Fallback(key, fallback);
    }

    public void Choice<T>(string key, ref T field, T fallback) where T : struct, Enum
    {
        var number = Convert.ToInt32(field, Invariant);
        Int(key, ref number, Convert.ToInt32(fallback, Invariant));
        field = (T)Enum.ToObject(typeof(T), number);
    }

    public void Bool(string key, ref bool field, bool fallback = false)
    {
        if (isWriting) table[key] = field.ToString();
        else field = bool.TryParse(Text(key), out var flag) ? flag : Fallback(key, fallback);
    }

    public void Float(string key, ref float field, float fallback = 0)
    {
        if (isWriting) table[key] = field.ToString(CultureInfo.CurrentCulture);
        else field = ParseFloat(Text(key)) ?? Fallback(key, fallback);
    }

    /// <summary>An entry that does not parse is left out of the list, and the document is no longer whole.</summary>
    public void List<T>(string key, ref List<T> field, Func<T, long> toNumber, Func<long, T> fromNumber)
    {
        if (isWriting)
        {
            table[key] = field.ConvertAll(item => toNumber(item).ToString(Invariant));
            return;
        }

        field = [];
        if (table[key] is not IList items)
        {
            NoteDamageIfPresent(key);
            return;
        }

        foreach (var item in items)
        {
            if (long.TryParse(item?.ToString(), Invariant, out var number)) field.Add(fromNumber(number));
            else IsWhole = false;
        }
    }

    // JSON null reads as empty, like a missing key.
    string Text(string key) => table[key]?.ToString() ?? "";

    T Fallback<T>(string key, T fallback)
    {
        NoteDamageIfPresent(key);
        return fallback;
    }

    // A value that is there but doesn't parse in its form is damage; a missing one just takes its default.
    void NoteDamageIfPresent(string key)
    {
        if (Text(key).Length > 0) IsWhole = false;
    }

    // The culture may have changed since the text was written, and with it the decimal separator.
    static float? ParseFloat(string text)
    {
        const char ArabicSeparator = '\u066B';
        var withPoint = text.Replace(',', '.').Replace(ArabicSeparator, '.');
        var parsed = float.TryParse(withPoint, NumberStyles.Float, Invariant, out var value)
            || float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value);
        return parsed && float.IsFinite(value) ? value : null;
    }
}

using System.Globalization;
using System.Text.Json.Nodes;

namespace Drennick.Desktop.Services;

/// <summary>The record of analytics and application events: one JSON object a line, in a file of bounded size.</summary>
public sealed class EventJournal(string? path)
{
    public const string FileName = "events.jsonl";
    public const int MaxBytes = 512 * 1024;

    readonly BoundedFile file = new(path, MaxBytes);
    bool isFailing;

    /// <summary>Writes one event, without the fields that have no value.</summary>
    public void Write(string kind, params ReadOnlySpan<(string Name, string? Value)> fields)
    {
        var line = new JsonObject { ["time"] = Clock.Now.ToString("s", CultureInfo.InvariantCulture), ["kind"] = kind };
        foreach (var (name, value) in fields)
        {
            if (value is not null) line[name] = value;
        }

        var isWritten = file.Append(line.ToJsonString());
        if (!isWritten && !isFailing) Log.Warning($"Could not write to {path}; events are dropped until it can be.");
        isFailing = !isWritten;
    }
}

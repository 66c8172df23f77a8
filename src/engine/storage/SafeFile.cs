using System.Text;
using System.Text.Json;

namespace Drennick.Engine;

/// <summary>A text file that is replaced whole or not at all, with its previous good version kept beside it.</summary>
/// <param name="path">Null when there is no data folder: then nothing is read and nothing is written.</param>
public sealed class SafeFile(string? path)
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly List<string> damagedFiles = [];
    string? lastWritten;

    string BackupPath => path + ".bak";

    /// <summary>Reads the file, or its backup when it is missing or damaged; null when neither can be used.</summary>
    /// <param name="parse">Calls a text damaged by answering null or by failing with a JSON or format error.</param>
    public T? Load<T>(Func<string, T?> parse) where T : class
    {
        if (path is null) return null;

        var content = Read(path, parse) ?? Read(BackupPath, parse);
        Disk.Try($"Could not set aside what is damaged of {path}", SetDamagedFilesAside);
        return content;
    }

    /// <summary>Answers false, with the reason in the log and the old file untouched, when the write failed.</summary>
    public bool Save(string text)
    {
        if (path is null || text == lastWritten) return true;
        if (!Disk.Try($"Could not save {path}", () => Replace(path, text))) return false;

        lastWritten = text;
        return true;
    }

    T? Read<T>(string file, Func<string, T?> parse) where T : class
    {
        if (!File.Exists(file)) return null;

        var reason = "it does not hold what is expected";
        try
        {
            if (parse(File.ReadAllText(file, StrictUtf8)) is { } content) return content;
        }
        catch (Exception exception) when (Disk.IsFailure(exception) || IsBadText(exception))
        {
            reason = exception.Message;
        }

        Log.Warning($"{file} is damaged: {reason}");
        damagedFiles.Add(file);
        return null;
    }

    static bool IsBadText(Exception exception) =>
        exception is JsonException or FormatException or ArgumentException or InvalidOperationException;

    void Replace(string file, string text)
    {
        // A damaged file that is still in place would otherwise become the backup.
        SetDamagedFilesAside();

        var temporary = file + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(file)) File.Replace(temporary, file, BackupPath);
        else File.Move(temporary, file);
    }

    void SetDamagedFilesAside()
    {
        damagedFiles.RemoveAll(file => !File.Exists(file));
        foreach (var file in damagedFiles.ToArray())
        {
            File.Move(file, UnusedDamagedName(file));
            damagedFiles.Remove(file);
        }
    }

    static string UnusedDamagedName(string file)
    {
        var name = file + ".damaged";
        for (var number = 2; Path.Exists(name); number++) name = $"{file}.damaged.{number}";
        return name;
    }
}

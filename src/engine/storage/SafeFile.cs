using System.Text;
using System.Text.Json;

namespace Drennick.Engine;

/// <summary>A text file that is replaced whole or not at all, with its previous good version kept beside it.</summary>
/// <param name="path">Null when there is no data folder: then nothing is read and nothing is written.</param>
public sealed class SafeFile(string? path)
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly List<string> damagedFiles = [];
    readonly Action<FileStream> flush = Disk.FlushToDisk;
    string? lastWritten;
    string? loadedFile;

    /// <summary>A file whose flush to disk is the given one, so that a failing disk can be stood in for.</summary>
    internal SafeFile(string? path, Action<FileStream> flush) : this(path) => this.flush = flush;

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

    /// <summary>
    /// For damage that only the caller sees in what was loaded: sets that file aside, so that it never becomes the backup,
    /// and reads the backup if it was not the backup already. Null when there is nothing more to read.
    /// </summary>
    public T? LoadBackupInstead<T>(string reason, Func<string, T?> parse) where T : class
    {
        if (loadedFile is not { } rejected) return null;

        loadedFile = null;
        MarkDamaged(rejected, reason);
        var content = rejected == path ? Read(BackupPath, parse) : null;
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
            if (parse(File.ReadAllText(file, StrictUtf8)) is { } content)
            {
                loadedFile = file;
                return content;
            }
        }
        catch (Exception exception) when (Disk.IsFailure(exception) || IsBadText(exception))
        {
            reason = exception.Message;
        }

        MarkDamaged(file, reason);
        return null;
    }

    void MarkDamaged(string file, string reason)
    {
        Log.Warning($"{file} is damaged: {reason}");
        damagedFiles.Add(file);
    }

    static bool IsBadText(Exception exception) =>
        exception is JsonException or FormatException or ArgumentException or InvalidOperationException;

    void Replace(string file, string text)
    {
        // A damaged file that is still in place would otherwise become the backup.
        SetDamagedFilesAside();

        var temporary = file + ".tmp";
        Disk.WriteThrough(temporary, Encoding.UTF8.GetBytes(text), flush);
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

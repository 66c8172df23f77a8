using System.Text;

namespace Drennick.Engine;

/// <summary>A file of lines that never outgrows its bound: when full it becomes "NAME.old" and a new one begins.</summary>
/// <param name="path">Null when there is no data folder: then lines are dropped.</param>
public sealed class BoundedFile(string? path, int maxBytes)
{
    /// <summary>Answers false when the line could not be written. It logs nothing, since the log is such a file.</summary>
    public bool Append(string line)
    {
        if (path is null) return true;

        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes) return false;

        try
        {
            var file = new FileInfo(path);
            if (file.Exists && file.Length + bytes.Length > maxBytes) File.Move(path, path + ".old", overwrite: true);
            File.AppendAllBytes(path, bytes);
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return false;
        }
    }
}

using System.IO.Compression;
using System.Text;

namespace Drennick.Content;

/// <summary>Takes the files that one recipe makes, each for a named pack.</summary>
public sealed partial class PackWriter
{
    /// <summary>The pack that is the built-in resource store.</summary>
    public const string Resources = "resources";

    readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    /// <summary>Adds a file, its path given with the extension. Safe to call from several threads.</summary>
    public void Add(string pack, string path, byte[] bytes)
    {
        lock (files) files.Add($"{pack}/{path}", bytes);
    }

    public void Add(string pack, string path, string text) => Add(pack, path, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds a file of the content folder as it is.</summary>
    public void Copy(string pack, string path, string source) => Add(pack, path, File.ReadAllBytes(Sources.PathOf(source)));

    internal void Save(Stream stream)
    {
        using var zip = new ZipArchive(stream, ZipArchiveMode.Create);
        foreach (var (path, bytes) in files)
        {
            using var entry = zip.CreateEntry(path, CompressionLevel.NoCompression).Open();
            entry.Write(bytes);
        }
    }
}

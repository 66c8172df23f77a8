/*
 * Turns recipes into pack files in two stages. CachedOutput gives each recipe a zip in the cache,
 * named for the recipe and its fingerprint, and runs the recipe only if that zip doesn't exist
 * yet. WritePacks then opens all the zips together, regroups their entries by the first folder in
 * the path and writes one zip for each pack. ForgetOldOutputs ends the bake by clearing the cache
 * of files that have gone unused.
 */
using System.Diagnostics;
using System.IO.Compression;

namespace Drennick.Content;

/// <summary>Runs the recipes whose sources have changed and gathers all their files into the packs.</summary>
public sealed class Bakery(string cacheFolder, string packsFolder)
{
    /// <summary>
    /// A fixed time on the entries keeps the clock out of the packs, so the time of the bake leaves
    /// no trace in them.
    /// </summary>
    static readonly DateTimeOffset EntryDate = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);
    static readonly TimeSpan CacheLifetime = TimeSpan.FromMinutes(20);

    public void Bake(IReadOnlyList<Recipe> recipes)
    {
        Directory.CreateDirectory(cacheFolder);
        Directory.CreateDirectory(packsFolder);

        var outputs = new string[recipes.Count];
        var limit = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // Each run fills only its own slot, so the outputs keep the order of the recipes however
        // the runs overlap.
        Parallel.For(0, recipes.Count, limit, i => outputs[i] = CachedOutput(recipes[i]));

        WritePacks(outputs);
        ForgetOldOutputs();
    }

    string CachedOutput(Recipe recipe)
    {
        var path = Path.Combine(cacheFolder, $"{recipe.Name}-{recipe.Fingerprint()}.zip");
        if (!File.Exists(path))
        {
            var watch = Stopwatch.StartNew();
            var writer = new PackWriter();
            recipe.Bake(writer);
            WriteWhole(path, writer.Save);
            Console.WriteLine($"Baked {recipe.Name} in {watch.Elapsed.TotalSeconds:F1} s");
        }
        // Renewed on a hit too, because ForgetOldOutputs goes by this time; otherwise an output in
        // steady use would be dropped 20 minutes after it was baked.
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        return path;
    }

    void WritePacks(string[] outputs)
    {
        var archives = outputs.Select(ZipFile.OpenRead).ToList();
        // The entry resources/a/b.png goes into resources.zip, where PathInPack names it a/b.png.
        // Entries are read through their open archives, so those are disposed only after the last
        // pack.
        var packs = archives.SelectMany(archive => archive.Entries)
            .GroupBy(entry => Path.Combine(packsFolder, entry.FullName.Split('/')[0] + ".zip"))
            .ToList();

        foreach (var pack in packs) WritePack(pack.Key, [.. pack.OrderBy(PathInPack, StringComparer.Ordinal)]);
        foreach (var stale in Directory.GetFiles(packsFolder, "*.zip").Except(packs.Select(pack => pack.Key))) File.Delete(stale);
        archives.ForEach(archive => archive.Dispose());
    }

    static void WritePack(string path, List<ZipArchiveEntry> entries)
    {
        if (entries.GroupBy(PathInPack).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new InvalidOperationException($"Two recipes make {twice.First().FullName}.");
        if (Holds(path, entries)) return;

        WriteWhole(path, stream =>
        {
            using var zip = new ZipArchive(stream, ZipArchiveMode.Create);
            foreach (var source in entries)
            {
                var isDense = Path.GetExtension(source.Name) is ".png" or ".wav";
                var compression = isDense ? CompressionLevel.NoCompression : CompressionLevel.Fastest;
                var entry = zip.CreateEntry(PathInPack(source), compression);
                entry.LastWriteTime = EntryDate;
                using Stream from = source.Open(), to = entry.Open();
                from.CopyTo(to);
            }
        });
    }

    /// <summary>
    /// Compares names and checksums in order, without unpacking anything. This relies on the
    /// ordinal sort in WritePacks; a match leaves the pack file untouched.
    /// </summary>
    static bool Holds(string path, List<ZipArchiveEntry> entries)
    {
        if (!File.Exists(path)) return false;
        using var pack = ZipFile.OpenRead(path);
        return pack.Entries.Select(entry => (entry.FullName, entry.Crc32))
            .SequenceEqual(entries.Select(entry => (PathInPack(entry), entry.Crc32)));
    }

    static string PathInPack(ZipArchiveEntry entry) => entry.FullName[(entry.FullName.IndexOf('/') + 1)..];

    // An interrupted bake must not leave half a file that the next one takes for finished.
    static void WriteWhole(string path, Action<Stream> write)
    {
        // The process number keeps two bakes that run at once from writing to the same temporary
        // file.
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        using (var stream = File.Create(temporary)) write(stream);
        File.Move(temporary, path, overwrite: true);
    }

    void ForgetOldOutputs()
    {
        foreach (var file in new DirectoryInfo(cacheFolder).GetFiles())
            if (DateTime.UtcNow - file.LastWriteTimeUtc > CacheLifetime) file.Delete();
    }
}

namespace Drennick.Engine;

/// <summary>Keeps downloaded packs in a folder for later runs; without a folder it keeps nothing.</summary>
sealed class PackCache(string? folder)
{
    /// <summary>The cache in a subfolder of the platform's data folder.</summary>
    public static PackCache In(string subfolder) =>
        new(Runtime.Platform.DataFolder is { } data ? Path.Combine(data, subfolder) : null);

    public static string FileName(string key) => key.IndexOfAny(['/', '\\', ':']) < 0
        ? key + ".zip"
        : throw new ArgumentException($"\"{key}\" is not the name of a pack.", nameof(key));

    public string? Find(string key) =>
        folder is not null && Path.Combine(folder, FileName(key)) is var path && File.Exists(path) ? path : null;

    /// <summary>Opens a download as a bundle, and keeps it only once that has worked.</summary>
    /// <remarks>A disk that refuses to keep it costs only the next run a download: the complaint is logged.</remarks>
    public AssetBundle Accept(string key, string bundleName, MemoryStream download)
    {
        var bundle = new AssetBundle(bundleName, download);
        if (folder is not null) Disk.Try($"Could not keep the pack {key}", () => Keep(folder, FileName(key), download));
        return bundle;
    }

    static void Keep(string folder, string name, MemoryStream download)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name);
        Disk.WriteThrough(path + ".tmp", download.GetBuffer().AsSpan(0, (int)download.Length), Disk.FlushToDisk);
        File.Move(path + ".tmp", path, overwrite: true);
    }
}

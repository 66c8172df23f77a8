using System.IO.Compression;

namespace Drennick.Engine;

/// <summary>An open pack: a zip file of assets, each read when it is first asked for and then shared.</summary>
public sealed class AssetBundle : Entity
{
    static readonly List<AssetBundle> open = [];

    readonly Stream stream;
    readonly ZipArchive zip;
    readonly Dictionary<(string Path, Type Type), WeakReference<Entity>> loaded = [];
    readonly List<Entity> held = [];

    /// <exception cref="InvalidDataException">The stream is no zip file.</exception>
    public AssetBundle(string name, Stream stream)
    {
        (Name, this.stream) = (name, stream);
        zip = new(stream, ZipArchiveMode.Read);
        Files = [.. zip.Entries.Select(entry => entry.FullName).Order(StringComparer.Ordinal)];
        open.Add(this);
    }

    public override string Name { get; set; }

    /// <summary>The path of every file, with its extension, sorted.</summary>
    public IReadOnlyList<string> Files { get; }

    /// <summary>Opens a zip file as the bundle named after it.</summary>
    /// <exception cref="IOException">The file can't be read.</exception>
    /// <exception cref="InvalidDataException">It is no zip file.</exception>
    public static AssetBundle Open(string path) => new(Path.GetFileNameWithoutExtension(path), File.OpenRead(path));

    /// <summary>The asset at a path or of a file name, without the extension. A component is that of a template's root.</summary>
    public T? Load<T>(string path) where T : Entity => (T?)Load(typeof(T), path);

    public Entity? Load(Type type, string path)
    {
        if (type.IsSubclassOf(typeof(Component))) return Load<SceneObject>(path)?.Get(type);
        if (FindFile(path, AssetReader.ExtensionOf(type)) is not { } file) return null;
        if (loaded.TryGetValue((file, type), out var known) && known.TryGetTarget(out var asset) && asset.Exists()) return asset;

        asset = Read(type, file);
        if (asset is null) return null;
        loaded[(file, type)] = new(asset);
        held.Add(asset);
        return asset;
    }

    /// <summary>The asset at a path with the assets inside it, or the assets of every file in a folder.</summary>
    public Entity[] LoadAll(string path)
    {
        var files = Files.Where(file => WithoutExtension(file) == path || file.StartsWith(path + "/", StringComparison.Ordinal))
            .ToList();
        if (files.Count == 0) files.AddRange(Files.Where(file => Path.GetFileNameWithoutExtension(file) == path));
        return [.. files.SelectMany(file => AssetReader.ReadAll(this, file))];
    }

    /// <summary>The bytes of a file, its path given with the extension; none when the pack has no such file.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public byte[]? ReadBytes(string file)
    {
        if (zip.GetEntry(file) is not { } entry) return null;
        var bytes = GC.AllocateUninitializedArray<byte>((int)entry.Length);
        using var content = entry.Open();
        if (content.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length)
            throw new InvalidDataException($"\"{file}\" is cut short.");
        return bytes;
    }

    /// <summary>Closes the pack, and destroys the assets that were read from it if asked to.</summary>
    public void Unload(bool destroyAssets)
    {
        if (destroyAssets)
            foreach (var known in loaded.Values)
                if (known.TryGetTarget(out var asset)) asset.DestroyNow();
        DestroyNow();
    }

    /// <summary>Closes every open pack, and leaves the assets that were read from them.</summary>
    internal static void CloseAll()
    {
        foreach (var pack in open.ToArray()) pack.DestroyNow();
    }

    /// <summary>Where a file lies on the disk; none when it is compressed or the pack is not a file.</summary>
    internal StoredFile? Locate(string file)
    {
        if (stream is not FileStream disk || zip.GetEntry(file) is not { Length: > 0 } entry
            || entry.CompressedLength != entry.Length)
            return null;

        // The archive doesn't tell where a file begins, but reading its first byte leaves the pack's stream just behind that.
        using var content = entry.Open();
        content.ReadByte();
        var start = disk.Position - 1;
        return new(disk.SafeFileHandle, start, (int)entry.Length);
    }

    /// <summary>A file of this pack as a message names it.</summary>
    internal string Describe(string file) => $"{Name}.zip/{file}";

    internal static string WithoutExtension(string file) => Path.ChangeExtension(file, null);

    /// <summary>An asset that one of this pack's files refers to: from this pack if it is here, else from any open one.</summary>
    internal Entity Resolve(Type type, string path) =>
        Load(type, path) ?? open.Select(pack => pack.Load(type, path)).FirstOrDefault(asset => asset is not null)
        ?? throw new FileNotFoundException($"No open pack has the {type.Name} \"{path}\".");

    /// <summary>Leaves assets to the collector, which takes those that nothing else refers to.</summary>
    /// <param name="store">Lets go only of its pictures and of materials, which hold pictures; the rest is wanted often.</param>
    internal static void LetGo(AssetBundle? store)
    {
        foreach (var pack in open) pack.held.RemoveAll(asset => pack != store || asset is Texture or Sprite or Material);
    }

    private protected override void Dismantle()
    {
        open.Remove(this);
        zip.Dispose();
    }

    // The game can't go on without one of its own files, whoever asked for it and whatever they catch.
    Entity? Read(Type type, string file)
    {
        try
        {
            return AssetReader.Read(type, this, file);
        }
        catch (Exception cause) when (cause is not FatalException)
        {
            var damage = FatalException.DamagedFile(Describe(file), cause);
            Runtime.Fail(damage.Message);
            throw damage;
        }
    }

    string? FindFile(string path, string extension) =>
        zip.GetEntry(path + extension)?.FullName
        ?? (path.Contains('/') ? null : Files.FirstOrDefault(file => Path.GetFileName(file) == path + extension));
}

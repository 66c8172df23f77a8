using System.IO.Compression;

namespace Drennick.Tests;

/// <summary>The engine on the real tables, with a store of small packs and a service that can be made to misbehave.</summary>
public sealed class PackStore : IAssetPackService, IDisposable
{
    readonly ScratchFolder folder = new();
    readonly IAssetPackService real;

    public PackStore()
    {
        Directory.CreateDirectory(folder.PathOf("installed/store"));
        File.Copy(Path.Combine(Packs.Folder, "resources.zip"), folder.PathOf("installed/resources.zip"));
        Runtime.Start(new()
        {
            PacksFolder = folder.PathOf("installed"),
            DataFolder = folder.PathOf("data"),
            Network = () => Network,
        });
        (real, AssetPacks.Service) = (AssetPacks.Service, this);
    }

    public string DataPathOf(string name) => folder.PathOf($"data/{name}");

    public Reachability Network { get; set; } = Reachability.LocalNetwork;

    public List<string> SizesAsked { get; } = [];

    public List<string> Retrieved { get; } = [];

    /// <summary>Answers every retrieval in place of the folders.</summary>
    public Func<BundleRequest?>? Answer { get; set; }

    /// <summary>A pack whose download takes that many frames.</summary>
    public static byte[] Pack(int frames)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("filling", CompressionLevel.NoCompression).Open())
            entry.Write(new byte[(frames - 1) * PackFolders.BytesPerFrame]);
        return bytes.ToArray();
    }

    /// <summary>Gives a bundle its delivery and, if there is one, puts its pack where that delivery looks for it.</summary>
    public string Deliver(BundleID id, BundleType type, byte[]? pack, int priority = 0)
    {
        var record = BundleData.GetData((int)id)!;
        record.SetBundleType(type);
        record.Priority = priority;
        var place = type == BundleType.InstallTime ? "installed" : "installed/store";
        if (pack is not null) File.WriteAllBytes(folder.PathOf($"{place}/{id}.zip"), pack);
        return id.ToString();
    }

    public bool IsOnDevice(string name) => real.IsOnDevice(name);

    public Task<long?> GetDownloadSize(string name)
    {
        SizesAsked.Add(name);
        return real.GetDownloadSize(name);
    }

    public BundleRequest? Retrieve(string name)
    {
        Retrieved.Add(name);
        return Answer is null ? real.Retrieve(name) : Answer();
    }

    public void Dispose()
    {
        Runtime.Stop();
        Resources.Store!.DestroyNow();
        folder.Dispose();
    }
}

namespace Drennick.Engine;

/// <summary>Serves installed packs from one folder at once, and downloads the others from a folder that is the store.</summary>
sealed class PackFolders(string installed, string store, PackCache downloads) : IAssetPackService
{
    // A fixed share for each frame drawn, however many steps it takes, so that a download takes the same frames in every run.
    internal const int BytesPerFrame = 256 * 1024;

    public bool IsOnDevice(string name) => FindOnDevice(name) is not null;

    public async Task<long?> GetDownloadSize(string name)
    {
        await Wait.NextFrame;
        return FindIn(store, name) is { } path ? new FileInfo(path).Length : null;
    }

    public BundleRequest? Retrieve(string name)
    {
        if (FindOnDevice(name) is { } local) return BundleRequest.Run(_ => Task.FromResult(AssetBundle.Open(local)));
        return FindIn(store, name) is { } remote ? BundleRequest.Run(report => Download(name, remote, report)) : null;
    }

    async Task<AssetBundle> Download(string name, string path, Action<float> report)
    {
        using var source = File.OpenRead(path);
        var download = new MemoryStream();
        var share = new byte[BytesPerFrame];
        while (source.Position < source.Length)
        {
            await Wait.NextFrame;
            download.Write(share, 0, source.Read(share));
            report((float)source.Position / source.Length);
        }
        return downloads.Accept(name, name, download);
    }

    string? FindOnDevice(string name) => FindIn(installed, name) ?? downloads.Find(name);

    static string? FindIn(string folder, string name) =>
        Path.Combine(folder, PackCache.FileName(name)) is var path && File.Exists(path) ? path : null;
}

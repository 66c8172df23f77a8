/*
 * Gets a bundle from the cache or over HTTP, while the caller watches a BundleRequest. On a miss,
 * Download collects the whole body in memory, and the cache opens it as a bundle before keeping
 * it.
 */
namespace Drennick.Engine;

/// <summary>Downloads bundles over HTTP, and caches each version that it has fetched.</summary>
public static class WebBundles
{
    const int BufferBytes = 64 * 1024;

    /// <summary>
    /// Switched off here because each download brings its own time limit.
    /// </summary>
    static readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Begins to fetch a bundle, unless this version is cached; null when the address is no web address.</summary>
    public static BundleRequest? Request(string address, string name, UInt128 version, TimeSpan timeout)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")) return null;

        // The version is part of the key, so a new version misses the old file and is downloaded.
        var (cache, key) = (PackCache.In("bundle-cache"), $"{name}-{version:x32}");
        return BundleRequest.Run(async report => cache.Find(key) is { } cached
            ? new AssetBundle(name, File.OpenRead(cached))
            : cache.Accept(key, name, await Download(uri, timeout, report)));
    }

    static async Task<MemoryStream> Download(Uri uri, TimeSpan timeout, Action<float> report)
    {
        // One limit covers the headers and the whole body.
        using var limit = new CancellationTokenSource(timeout);
        using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, limit.Token);
        using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(limit.Token);

        var download = new MemoryStream();
        var buffer = new byte[BufferBytes];
        while (await body.ReadAsync(buffer, limit.Token) is > 0 and var count)
        {
            download.Write(buffer, 0, count);
            // Without a stated length, progress stays at 0 until the bundle is loaded.
            if (response.Content.Headers.ContentLength is { } length) report((float)download.Length / length);
        }
        return download;
    }
}

/*
 * Runs the loading of bundles against a store whose packs, network and answers the tests set. A
 * test delivers its packs first, since the delivery decides where a bundle is looked for, then
 * starts the loading and steps frames by hand, because requests and jobs advance with the frames.
 * The results are read from the asset manager, the jobs and the store's lists of the calls it
 * received. The web test adds a local server, and the last test needs no store, as it only looks
 * up assets by reference.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Core.Resource;
using static OstrelShared.Data.Modules.Bundle.BundleID;
using static OstrelShared.Data.Modules.Bundle.BundleType;

namespace Drennick.Tests;

public class BundleLoadingTests
{
    [Fact]
    public void Bundles_load_in_turn_and_only_a_sound_download_stays_on_the_device() => Sandbox.Run(() =>
    {
        using var store = new PackStore();
        List<string> names =
        [
            store.Deliver(bike_001, InstallTime, PackStore.Pack(1)), store.Deliver(bike_002, OnDemand, [1, 2, 3]),
            store.Deliver(bike_003, FirstLaunch, PackStore.Pack(4)), store.Deliver(bike_004, OnDemand, null),
        ];
        List<float> progress = [];
        AssetManager.OnLoadAssetBundleProgess += progress.Add;

        Frames.Until(AssetManager.Init());
        Assert.Equal([0, 3, PackStore.Pack(4).Length, 10], names.Select(BundleLoader.GetDownloadSize));
        Assert.Equal(["bike_003"], AssetManager.GetFirstLaunchAssetBundleNames());

        Frames.Until(AssetManager.LoadAssetBundles(names));
        Assert.Equal([true, false, true, false], names.Select(AssetManager.IsAssetBundleLoaded));
        Assert.Equal([true, false, true, false], names.Select(AssetManager.GetLocalAssetBundleNames().Contains));
        // Two of the four bundles load, so the progress stops at 2 / 4 = 0.5 even though the pass
        // is over. Nothing may wait for it to reach 1.
        Assert.Equal([0.25f, 0.5f, 0.5f, 0.5f, 0.5f], progress);
        Assert.False(BundleLoader.IsBusy());
    });

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 10f)]
    public void A_download_takes_the_same_frames_at_any_frame_rate(float frame) => Sandbox.Run(() =>
    {
        const int DownloadFrames = 6;
        using var store = new PackStore();
        // The pack holds five frames' worth of uncompressed filling, and the zip's own bytes spill
        // over into the sixth frame.
        var name = store.Deliver(bike_001, OnDemand, PackStore.Pack(DownloadFrames));

        var (started, request) = (Clock.FrameCount, store.Retrieve(name)!);
        while (!request.IsDone) Runtime.RunFrame(frame);

        Assert.Equal((DownloadFrames, name), (Clock.FrameCount - started, request.Bundle?.Name));
    });

    [Fact]
    public void A_download_that_the_disk_cannot_keep_still_loads_and_is_fetched_again_next_time() => Sandbox.Run(() =>
    {
        using var store = new PackStore();
        var name = store.Deliver(bike_001, OnDemand, PackStore.Pack(2));
        File.WriteAllText(store.DataPathOf("packs"), "a file where the cache's folder would be");

        var request = store.Retrieve(name)!;
        while (!request.IsDone) Runtime.RunFrame();

        Assert.Equal(name, request.Bundle?.Name);
        Assert.False(store.IsOnDevice(name));
        Assert.Contains($"Could not keep the pack {name}", File.ReadAllText(store.DataPathOf("log.txt")));
    });

    [Fact]
    public void Only_the_first_five_failed_size_queries_of_a_pass_are_repeated() => Sandbox.Run(() =>
    {
        using var store = new PackStore();
        store.Deliver(bike_001, OnDemand, null);
        store.Deliver(bike_002, FirstLaunch, null);

        Frames.Until(AssetManager.Init());
        // bike_001 is asked once and then five more times, which uses up the repeats of the whole
        // pass, so the failed query for bike_002 is not repeated.
        Assert.Equal([.. Enumerable.Repeat("bike_001", 6), "bike_002"], store.SizesAsked);
    });

    /// <summary>
    /// Only a missing request is tried again, up to three retrievals in all. A request that yields
    /// no bundle, an exception and silence end the job on the first.
    /// </summary>
    [Theory]
    [InlineData("no request", 3)]
    [InlineData("no bundle", 1)]
    [InlineData("exception", 1)]
    [InlineData("silence", 1)]
    public void A_job_that_gets_no_bundle_fails(string answer, int retrievals) => Sandbox.Run(() =>
    {
        using var store = new PackStore();
        store.Answer = () => answer switch
        {
            "no request" => null,
            "no bundle" => BundleRequest.Run(_ => throw new IOException()),
            "silence" => BundleRequest.Run(_ => new TaskCompletionSource<AssetBundle>().Task),
            _ => throw new InvalidOperationException(),
        };
        var job = BundleLoader.LoadBundle("bike_001")!;
        Assert.Same(job, BundleLoader.LoadBundle("bike_001"));
        List<string> heard = [];
        job.OnLoadComplete += _ => heard.Add("complete");
        job.OnLoadFailed += heard.Add;

        job.Start();
        // A second start must change nothing, otherwise there would be more retrievals than
        // expected.
        job.Start();
        // Waiting past the patience is what ends the silent case, whose task never completes.
        Frames.Run(BundleLoader.PatienceSeconds + 1);

        Assert.Equal(["Bundle: bike_001 load failed"], heard);
        Assert.Equal((true, retrievals), (job.IsDone, store.Retrieved.Count));
        Assert.Equal(answer == "no bundle", job.Fault is IOException);
        // The same job is handed out while it is unfinished. Once it has failed, a new one takes
        // its place, so the bundle can be tried again.
        Assert.NotSame(job, BundleLoader.LoadBundle("bike_001"));
    });

    [Fact]
    public void The_background_download_goes_by_priority_and_a_pause_lets_the_running_bundle_finish() => Sandbox.Run(() =>
    {
        using var store = new PackStore();
        var pack = PackStore.Pack(4);
        foreach (var (id, priority) in new[] { (bike_001, 3), (bike_002, 1), (bike_003, 2) }) store.Deliver(id, OnDemand, pack,
            priority);
        // A first-launch bundle is no part of the background download, so the total below counts
        // three packs.
        store.Deliver(bike_004, FirstLaunch, pack);
        Frames.Until(AssetManager.Init());
        var completions = 0;
        AssetManager.OnBackgroundDownloadCompleted += () => completions++;

        AssetManager.StartBackgroundDownload();
        // Two of the pack's four frames leave the first bundle under way when the pause comes.
        Frames.Run(2 / 60f);
        Assert.InRange(AssetManager.BackgroundDownload_ActualProgress, 0.1f, 0.9f);
        AssetManager.PauseBackgroundDownload();
        Frames.Run(1);
        Assert.Equal((1, pack.Length), (AssetManager.BackgroundDownload_Actual, AssetManager.BackgroundDownload_DownloadedSize));

        AssetManager.ResumeBackgroundDownload();
        store.Network = Reachability.Carrier;
        // On a carrier network the check stops the queue after the bundle in progress, so the
        // count reaches 2 and no completion is reported.
        AssetManager.CheckWifiState();
        Frames.Run(1);
        Assert.Equal((2, 0), (AssetManager.BackgroundDownload_Actual, completions));

        AssetManager.ResumeBackgroundDownload();
        Frames.Run(1);
        Assert.Equal(["bike_002", "bike_003", "bike_001"], store.Retrieved);
        Assert.Equal((1, 3 * pack.Length), (completions, AssetManager.BackgroundDownload_TotalSize));
        Assert.All(store.Retrieved, name => Assert.True(AssetManager.IsAssetBundleLoaded(name)));
    });

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("404 Not Found", false)]
    public void The_web_path_fetches_a_listed_bundle_and_then_has_it_cached(string status, bool arrives) => Sandbox.Run(() =>
    {
        using var store = new PackStore();
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Accepting a client blocks, so the server waits on another thread while this one runs the
        // frames.
        var requestLine = Task.Run(() => ServeOnce(server, status, PackStore.Pack(2)));

        GameSettings.Current = new() { BundleStorageUrl = $"http://{server.LocalEndpoint}/" };
        store.Deliver(bike_001, OnDemand, null);
        // Keys and values are parallel lists. The second key has no value, so its bundle is left
        // out and has size 0.
        Assert.True(BundleLoader.ParseInfoFile("""
            {"currentVersion":2,"assetBundleDatas":{"k":["bike_001","dropped"],
             "v":[{"state":1,"hash":"af","fileSize":7,"url":"b/1"}]}}
            """));
        Assert.Equal((7, 0), (BundleLoader.GetDownloadSize("bike_001"), BundleLoader.GetDownloadSize("dropped")));

        // The server takes one connection only, so after a 200 the second round can succeed only
        // from the cache.
        for (var fetch = 0; fetch < 2; fetch++)
        {
            var job = (BundleLoaderJobOnDemand)BundleLoader.LoadBundle("bike_001")!;
            for (_ = job.StartDownloadAsset_S3(); !job.IsDone; Thread.Sleep(1)) Runtime.RunFrame();
            Assert.Equal(arrives ? "bike_001" : null, job.Bundle?.Name);
        }
        Assert.Equal("GET /b/1 HTTP/1.1", requestLine.Result);
    });

    [Fact]
    public void A_reference_to_nothing_gives_nothing_and_a_broken_one_is_an_error() => Sandbox.Run(() =>
    {
        Packs.Open();
        const string Sheet = "Resources/Interface/icons.png";

        // A missing name, a path that does not start at Resources and a name the sheet lacks give
        // null. A wrong type, a missing file and a name that cannot be found through its bundle
        // throw.
        Assert.Null(AssetManager.LoadAsset<Sprite>(new() { AssetBundleName = "bike_001" }));
        Assert.Null(AssetManager.LoadAsset<Sprite>(new() { Name = "icons", Path = "Interface/icons.png" }));
        Assert.Null(AssetManager.LoadAsset<Sprite>(new() { Name = "unknown", Path = Sheet }));
        Assert.Throws<InvalidCastException>(() =>
            AssetManager.LoadAsset<Material>(new() { Name = "mission_combo", Path = Sheet }));
        Assert.Throws<FileNotFoundException>(() =>
            AssetManager.LoadAsset<Camera>(new() { Name = "lost", Path = "Resources/lost.glb" }));
        Assert.Throws<KeyNotFoundException>(() =>
            AssetManager.LoadAsset<Sprite>(new() { Name = "a", AssetBundleName = "bike_001" }));
    });

    static string ServeOnce(TcpListener server, string status, byte[] body)
    {
        using var client = server.AcceptTcpClient();
        server.Stop();
        using var reader = new StreamReader(client.GetStream());
        var requestLine = reader.ReadLine()!;
        // The headers are read up to the blank line before answering, since closing a socket with
        // unread input can reset the connection and lose the answer.
        while (reader.ReadLine() is { Length: > 0 }) { }

        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        client.Client.Send([.. Encoding.ASCII.GetBytes(head), .. status.StartsWith('2') ? body : []]);
        return requestLine;
    }
}

namespace Core.Resource;

/// <summary>Retrieves one bundle, and always ends: with the bundle, or with an error.</summary>
public abstract class BundleLoaderJob(string name)
{
    bool hasStarted;

    public event Action<AssetBundle>? OnLoadComplete;

    public event Action<string>? OnLoadFailed;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    public string? Error { get; set; }

    /// <summary>What the retrieval threw, if it failed that way.</summary>
    public Exception? Fault { get; private set; }
    public AssetBundle? Bundle { get; set; }
    public bool IsDone { get; set; }

    /// <summary>Begins the retrieval and returns at once.</summary>
    public abstract void Start();

    public abstract void Cancel();

    /// <summary>Everyone who wants a bundle shares its job and starts it; only the first start counts.</summary>
    protected void StartOnce(Func<Task> retrieve)
    {
        if (hasStarted) return;
        hasStarted = true;
        TaskRunner.Run(retrieve());
    }

    /// <summary>Follows a request until it ends or stalls; the job ends with it, also when the service throws.</summary>
    protected async Task Follow(Func<BundleRequest?> ask, float patienceSeconds)
    {
        BundleRequest? request = null;
        try
        {
            request = ask();
            var lastProgressTime = Clock.UnscaledTime;
            while (request is { IsDone: false } && Clock.UnscaledTime - lastProgressTime < patienceSeconds)
            {
                if (request.Progress != Progress) lastProgressTime = Clock.UnscaledTime;
                Progress = request.Progress;
                await Wait.EndOfFrame;
            }
        }
        finally
        {
            if (request?.Bundle is { } bundle) Complete(bundle);
            else Fail(request?.Fault);
        }
    }

    protected virtual void Complete(AssetBundle bundle)
    {
        (Bundle, IsDone) = (bundle, true);
        OnLoadComplete?.Invoke(bundle);
    }

    void Fail(Exception? fault)
    {
        (Error, Fault, IsDone) = ($"Bundle: {name} load failed", fault, true);
        OnLoadFailed?.Invoke(Error);
    }
}

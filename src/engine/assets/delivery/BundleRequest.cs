namespace Drennick.Engine;

/// <summary>A bundle on its way, which its asker looks at from frame to frame.</summary>
public sealed class BundleRequest
{
    public enum State { Retrieving, Loaded, Failed }

    public State Status { get; private set; }

    public bool IsDone => Status != State.Retrieving;

    /// <summary>How much has been downloaded, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public AssetBundle? Bundle { get; private set; }

    /// <summary>Why the retrieval failed, when it threw.</summary>
    public Exception? Fault { get; private set; }

    /// <summary>Runs a retrieval that reports its progress. A fault in it is logged and fails the request.</summary>
    public static BundleRequest Run(Func<Action<float>, Task<AssetBundle>> retrieve)
    {
        var request = new BundleRequest();
        request.Follow(retrieve);
        return request;
    }

    async void Follow(Func<Action<float>, Task<AssetBundle>> retrieve)
    {
        try
        {
            Bundle = await retrieve(progress => Progress = progress);
            Status = State.Loaded;
        }
        catch (Exception fault)
        {
            Log.Warning($"A bundle could not be retrieved: {fault.Message}");
            (Fault, Status) = (fault, State.Failed);
        }
    }
}

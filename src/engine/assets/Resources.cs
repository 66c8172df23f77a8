namespace Drennick.Engine;

/// <summary>The built-in resource store. Paths have no extension; without a store nothing is found.</summary>
public static class Resources
{
    const string FileName = "resources.zip";

    static bool isUnloadAsked;

    public static AssetBundle? Store { get; private set; }

    public static T? Load<T>(string path) where T : Entity => Store?.Load<T>(path);

    /// <summary>Like <see cref="Load{T}"/>, for an asset that the game can't do without.</summary>
    public static T Require<T>(string path) where T : Entity =>
        Load<T>(path) ?? throw new FileNotFoundException($"The resource store has no {typeof(T).Name} \"{path}\".");

    /// <summary>The asset at a path with the assets inside it, or the assets of every file in a folder.</summary>
    public static Entity[] LoadAll(string path) => Store?.LoadAll(path) ?? [];

    /// <summary>Frees, at the end of the frame, the pictures and the bundles' assets that nothing refers to any more.</summary>
    public static void UnloadUnused() => isUnloadAsked = true;

    internal static void Open(string packsFolder)
    {
        var path = Path.Combine(packsFolder, FileName);
        try
        {
            Store = AssetBundle.Open(path);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw FatalException.DamagedFile(path, exception);
        }
    }

    internal static void UnloadIfAsked()
    {
        if (!isUnloadAsked || Runtime.Platform.Graphics is not { } device) return;
        isUnloadAsked = false;
        AssetBundle.LetGo(Store);

        // Collecting now, as a scene begins, also keeps a full collection out of the ride.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        device.ReleaseCollected();
    }
}

namespace Drennick.Engine;

/// <summary>Holds the current scene and changes it, by index, between frames.</summary>
public static class Scenes
{
    static IReadOnlyList<Action<Scene>> builders = [];
    static (int Index, int Frame)? request;

    /// <summary>Raised after a scene's active objects have woken and before they start.</summary>
    public static event Action<Scene>? Loaded;

    public static Scene Current { get; private set; } = new Scene(-1).Open();

    public static bool IsLoading => request is not null;

    internal static Scene Lasting { get; } = new Scene(-1).Open();

    /// <summary>Replaces the current scene before the next frame.</summary>
    public static void Load(int index) => Request(index, Clock.FrameCount);

    /// <summary>Replaces the current scene a frame later than <see cref="Load"/>, so that its last state is seen.</summary>
    public static void LoadInBackground(int index) => Request(index, Clock.FrameCount + 1);

    /// <summary>The first live object of that name.</summary>
    public static SceneObject? Find(string name) => Objects().FirstOrDefault(node => node.IsLive && node.Name == name);

    /// <summary>Every component of the type on a live object, in the order of the tree.</summary>
    public static T[] FindAll<T>() where T : class =>
        [.. Objects().Where(node => node.IsLive).SelectMany(node => node.Components).OfType<T>()];

    internal static void Define(IReadOnlyList<Action<Scene>> sceneBuilders) => builders = sceneBuilders;

    internal static void ChangeIfRequested()
    {
        if (request is not var (index, frame) || frame > Clock.FrameCount) return;
        request = null;

        Current.Root.DestroyNow();
        RenderSettings.Reset();
        Current = new Scene(index);
        builders[index](Current);
        Current.Open();
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded)) Log.Guard(() => listener(Current));

        Graphics.WarmUp();
        Resources.UnloadUnused();
    }

    internal static void CloseAll()
    {
        Current.Root.DestroyNow();
        Lasting.Root.DestroyNow();
    }

    static void Request(int index, int frame)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)builders.Count, nameof(index));
        request = (index, frame);
    }

    static IEnumerable<SceneObject> Objects() => Lasting.Root.Tree().Skip(1).Concat(Current.Root.Tree().Skip(1));
}

/// <summary>Shows the maker's logo on white, and loads the menu once its time is up and the game has started up.</summary>
public sealed class Splash : Component
{
    const float HalfViewWidth = 384;
    const float FadesPerSecond = 10;

    public static bool isAnimFinished;
    public static bool IsLoaded;

    public WorldText txtLoading = null!;
    public Camera cam = null!;

    /// <summary>The logo, which plays whenever it is shown.</summary>
    public ClipPlayer anim = null!;

    public float fadeOutTime = 0.5f, fadeWaitTime = 0.5f, fadeInTime = 0.5f;

    /// <summary>Seconds for which the logo stays.</summary>
    public float waitTime = 2;

    public IEnumerator AnimLogo()
    {
        anim.Object.SetActive(false);
        cam.BackgroundColor = Color.White;
        for (var fade = 0f; fade < 1;)
        {
            fade += FadesPerSecond * Clock.DeltaTime;
            yield return null;
        }

        anim.Object.SetActive(true);
        yield return Wait.Seconds(waitTime);

        while (!Game.Instance.IsReady) yield return null;
        Scenes.Load(GameScenes.Menu);
    }

    public void SetLoadingProgress(float progress)
    {
        txtLoading.Object.SetActive(true);
        txtLoading.Text = Maths.RoundToInt(progress * 100) + "%";
    }

    protected override void Awake()
    {
        isAnimFinished = false;
        cam.BackgroundColor = Color.White;
        txtLoading.Object.SetActive(false);
    }

    protected override void Start()
    {
        cam.OrthographicSize = (float)Device.ScreenHeight / Device.ScreenWidth * HalfViewWidth;
        _ = DataBase.Instance;
        StartRoutine(AnimLogo());
        if (Graphics.IsAvailable) StartRoutine(ReadAhead());
        IsLoaded = true;
    }

    // The resource store keeps what it has read, so the logo's idle time shortens the way to the garage and the first ride.
    // One model a frame, however many steps a slow frame takes, so that the logo keeps being drawn.
    static IEnumerator ReadAhead()
    {
        foreach (var file in Resources.Store!.Files.Where(file => file.EndsWith(".glb", StringComparison.Ordinal)))
        {
            yield return Wait.NextFrame;
            Resources.Load<SceneObject>(Path.ChangeExtension(file, null));
        }
    }
}

/// <summary>The application root: it lives through every scene, starts the game up and opens each scene's first screen.</summary>
public sealed partial class Game : Component
{
    const int VirtualHeight = 750;
    const int FramesPerSecond = 60;

    // 1334 / 750.
    const float ReferenceAspect = 1.7786666f;

    public static Game Instance = null!;

    /// <summary>The template of the arrow over a car that a mission asks for.</summary>
    public Transform Arrow = null!;

    public LocalizationData Localizations = null!;
    public LanguageDataBaseModule Languages = null!;
    public BikeUpgradeDatabase BikeUpgrades = null!;

    bool awakened;

    /// <summary>A handler whose steps the screen manager runs as a routine.</summary>
    public delegate IEnumerator dOnIEnumerator();

    /// <summary>True while a full-screen advert shows.</summary>
    public bool IsLostFocusWithoutGoingToBackground { get; set; }

    public BikeData[] BikeDatas => DataBase.Instance.GetDatas<BikeData>();

    /// <summary>The width of the screen in interface units.</summary>
    public static int GetScreenWidth() => (int)((float)VirtualHeight / Device.ScreenHeight * Device.ScreenWidth);

    public static int GetScreenHeight() => VirtualHeight;

    /// <summary>How much wider the screen is than the one that the layouts were made for.</summary>
    public static float GetScreenAspectScale() => GetScreenWidth() / (float)VirtualHeight / ReferenceAspect;

    public void OnSceneLoaded(Scene scene)
    {
        if (scene.Index is not (GameScenes.Menu or GameScenes.Race)) return;

        var isMenu = scene.Index == GameScenes.Menu;
        GUI2D.Instance.CanvasMenuBG.Enabled = isMenu;
        GUI2D.Instance.OpenGUI(isMenu ? GUI2D.eID.garage : GUI2D.eID.hud, back: GUI2D.eID.none);
        SoundManager.Instance.PlayMusic(garage: isMenu);
    }

    protected override void Awake()
    {
        if (awakened) return;
        awakened = true;

        Object.KeepAcrossScenes();
        Instance = this;
        Input.IsMultiTouchEnabled = true;
        Runtime.FrameRateCap = FramesPerSecond;

        // Loading the profile writes it back, which a start-up that then fails must not do to the file.
        Preferences.IsSavingSuspended = true;
        User.IsFacebookShared = User.LastFacebookShareTime.Date == Clock.Now.Date;

        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void Start() => Init();

    protected override void Update() => User.UpdateLives();

    protected override void OnDestroy()
    {
        if (IsReady)
        {
            PluginManager.social.OnShared -= OnShareSuccess;
            PluginManager.social.OnShareFailed -= OnShareFailed;
        }
        Scenes.Loaded -= OnSceneLoaded;
        Instance = null!;
    }
}

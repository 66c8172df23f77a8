/// <summary>Builds the first scene: the objects that last for the whole run, and the maker's logo.</summary>
public static class SplashScene
{
    /// <summary>
    /// The logo's stay must be longer than its clip of 1.4 seconds, or the menu could replace it in
    /// mid-movement; 1.6 leaves it still for 0.2 seconds.
    /// </summary>
    const float LoadingTextSize = 14, LogoSeconds = 1.6f;
    static readonly Vector3 LoadingTextPosition = new(0, -150, 10);

    public static void Build(Scene scene)
    {
        // The splash waits for Game.Instance to be ready before it loads the menu, so without this
        // object the run would not get past the logo.
        scene.Add("Game").Add(new Game
        {
            Arrow = Resources.Require<SceneObject>("Markers/arrow").Transform,
            Localizations = Resources.Require<LocalizationData>("Database/localization"),
            Languages = Resources.Require<LanguageDataBaseModule>("Database/languages"),
            BikeUpgrades = Resources.Require<BikeUpgradeDatabase>("Database/bikeupgrades"),
        });
        scene.Add(SoundManager.Create().Object);

        var canvas = scene.Add("Canvas").Add<Canvas>();
        // The logo arrives hidden, and the splash shows it after its opening wait.
        scene.Add("Splash").Add(new Splash
        {
            cam = scene.Add("Camera").Add(new Camera { IsMain = true, IsOrthographic = true, Clear = Camera.Clearing.Color }),
            waitTime = LogoSeconds,
            anim = SplashLogo.AddTo(canvas.Object),
            txtLoading = scene.Add("Loading", LoadingTextPosition)
                .Add(new WorldText { FontSize = LoadingTextSize, Color = Color.Black }),
        });
    }
}

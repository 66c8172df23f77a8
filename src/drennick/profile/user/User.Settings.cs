public static partial class User
{
    const string ShareTimeKey = "LFST";

    static eGameMode gameMode;

    /// <summary>Not saved when set: it travels with the next save.</summary>
    public static eGameMode GameMode { get => gameMode; set => gameMode = value; }

    /// <summary>Not saved when set: it travels with the next save.</summary>
    public static int SelectedBike { get => selectedBike; set => selectedBike = value; }

    /// <summary>0 is the cockpit view, any other value the chase camera.</summary>
    public static int CameraMode { get => cameraMode; set => SetAndSave(ref cameraMode, value); }

    public static bool Shadows { get => shadows; set => SetAndSave(ref shadows, value); }

    public static bool Helmet { get => helmet; set => SetAndSave(ref helmet, value); }

    public static bool AutoAcceleration { get => autoAcceleration; set => SetAndSave(ref autoAcceleration, value); }

    public static bool PostFX { get => postfx; set => SetAndSave(ref postfx, value); }

    public static bool SoundEnabled { get => soundEnabled; set => SetAndSave(ref soundEnabled, value); }

    public static bool MusicEnabled { get => musicEnabled; set => SetAndSave(ref musicEnabled, value); }

    public static bool IsFacebookLiked { get => isFacebookLiked; set => SetAndSave(ref isFacebookLiked, value); }

    public static bool IsRated { get => isRated; set => SetAndSave(ref isRated, value); }

    public static int PlayCount { get => playCount; set => SetAndSave(ref playCount, value); }

    public static eControlType ControlType { get => controlType; set => SetAndSave(ref controlType, value); }

    /// <summary>Bits of <see cref="eGDPRFlags"/>; 0 until the player has answered.</summary>
    public static int GdprFlag { get => gdprFlag; set => SetAndSave(ref gdprFlag, value); }

    public static LanguageType SelectedLanguage { get => selectedLanguage; set => SetAndSave(ref selectedLanguage, value); }

    public static float TiltSensitivity
    {
        get => Math.Clamp(tiltSensitivity, 0, 1);
        set => SetAndSave(ref tiltSensitivity, Math.Clamp(value, 0, 1));
    }

    /// <summary>Music of another application is playing, to which the game's own gives way.</summary>
    public static bool IsIpodMusicPlaying
    {
        get => isIpodMusicPlaying;
        set
        {
            isIpodMusicPlaying = value;
            if (!value && musicEnabled) SoundManager.Instance.PlayMusic(garage: Scenes.Current.Index == GameScenes.Menu);
            else SoundManager.Instance.StopMusic();
        }
    }

    public static DateTime LastFacebookShareTime
    {
        get => Preferences.GetTime(ShareTimeKey);
        set => Preferences.SetTime(ShareTimeKey, value);
    }
}

/// <summary>The player's profile: loaded at its first use, and saved whole by every operation that changes it.</summary>
public static partial class User
{
    public const int VERSION = 3;
    public const int DEFAULT_CASH = 0;
    public const int GM_TWOWAY_UNLOCK_LEVEL = 3;
    public const int GM_POLICE_UNLOCK_LEVEL = 5;

    public static int cash;
    public static int xp;
    public static int missionLevel;
    public static int playCount;
    public static int Lives;
    public static DateTime rechargeEndTime;

    public static int bestScoreOneWay;
    public static int bestScoreTwoWay;
    public static int bestScorePoliceChase;
    public static int bestDistanceOneWay;
    public static int bestDistanceTwoWay;
    public static int bestDistancePoliceChase;

    public static int selectedBike;

    /// <summary>One packed <see cref="OwnedBike"/> for each bike that was bought or upgraded.</summary>
    public static List<long> ownedBikes = [];
    public static List<WorldType> ownedLevels = [];

    public static LanguageType selectedLanguage;
    public static eControlType controlType;
    public static float tiltSensitivity;
    public static bool soundEnabled;
    public static bool musicEnabled;
    public static bool shadows;
    public static bool helmet;
    public static bool autoAcceleration;
    public static bool postfx;
    public static int gdprFlag;
    public static bool isFacebookLiked;
    public static bool isRated;

    // These three are not saved.
    public static int cameraMode;
    public static bool isIpodMusicPlaying;
    public static bool IsFacebookShared;

    static User() => LoadData();

    /// <summary>Raised after every save.</summary>
    public static event Action? OnMetaChanged;
}

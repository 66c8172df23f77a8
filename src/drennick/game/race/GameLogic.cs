/// <summary>The rules of one ride: its score, its combo, the police meter, the traffic jams and its end.</summary>
public sealed partial class GameLogic : Component
{
    public const int REVIVE_CASH_COST = 500;

    const float ShortestStep = 0.0167f, LongestStep = 0.0334f;

    public static GameLogic Instance = null!;

    /// <summary>Metres ridden up to the frame before.</summary>
    public float distance;

    /// <summary>Seconds ridden, without the pauses.</summary>
    public float time;

    /// <summary>A jam is on in the forward lanes, or in the oncoming ones.</summary>
    public bool isTrafficJam, isTrafficJamBackward;

    public float nextTrafficJamTime, nextTrafficJamTimeBackward;

    /// <summary>The step of the bike and its camera: the frame time, held between those of 60 and 30 frames a second.</summary>
    public static float DeltaTime => Math.Clamp(Clock.DeltaTime, ShortestStep, LongestStep);

    /// <summary>The race overlay while there is one.</summary>
    internal static HUD? Hud => GUI2D.Instance.Exists() && GUI2D.Instance.Hud.Exists() ? GUI2D.Instance.Hud : null;

    internal static BikeData SelectedBike => DataBase.Instance.GetData<BikeData>(User.selectedBike)!;

    static BikeController Rider => BikeController.Instance;

    public void Init()
    {
        isTrafficJam = false;
        scoreDistance = scoreWheelie = scoreOpposingLane = scoreNearMiss = scoreHighSpeed = 0;
        distance = time = maxWheelyTime = comboScore = comboTimer = 0;
        comboMult = maxCombo = 0;

        User.PlayCount = User.playCount + 1;
        MissionSystem.OnMatchStarted();
        (nextTrafficJamTime, nextTrafficJamTimeBackward) = (Chance.Range(15f, 30f), Chance.Range(25f, 50f));
        Service.Instance.SendEvent_StartRace(User.GameMode.ToString(), SelectedBike.Name);
    }

    protected override void Awake() => Instance = this;

    protected override void Start() => Init();

    protected override void Update()
    {
        if (Input.IsHeld(Key.A)) SetPoliceChase();
        RunComboTimer();
        RunJam(ref isTrafficJam, ref nextTrafficJamTime, jamSeconds: (10, 15), gapSeconds: (15, 30));
        RunJam(ref isTrafficJamBackward, ref nextTrafficJamTimeBackward, jamSeconds: (3, 7), gapSeconds: (35, 70));
        if (!Rider.isPaused) time += Clock.DeltaTime;
    }

    static void RunJam(ref bool isJam, ref float secondsLeft, (float, float) jamSeconds, (float, float) gapSeconds)
    {
        secondsLeft -= Clock.DeltaTime;
        if (secondsLeft >= 0) return;
        isJam = !isJam;
        var (shortest, longest) = isJam ? jamSeconds : gapSeconds;
        secondsLeft = Chance.Range(shortest, longest);
    }
}

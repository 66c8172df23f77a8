/// <summary>The player's bike, whose frame drives the whole ride: road, roadblocks, traffic, camera and rules.</summary>
public sealed partial class BikeController : Component
{
    public const float START_COUNTER = 3;

    const float OncomingX = -1, HighSpeedShare = 0.6f, StalledSpeed = 5;

    public static BikeController Instance = null!;

    public static float StartPosX = 2, StartDistance = 150;

    /// <summary>Metres a second for each unit of the bike's speed.</summary>
    public static float MagicSpeed = 0.5f;

    public CarGenerator[]? carGenerators;
    public bool isPaused, isDied;

    /// <summary>The start countdown, in seconds; the steering is locked while it runs.</summary>
    public float counter = START_COUNTER;

    /// <summary>In seconds of riding.</summary>
    public float fuel, maxFuel;

    public bool outoffuel;

    /// <summary>The scene z beyond which the world is shifted back, and the sum of those shifts.</summary>
    public float ResetDistance = 1000, PlusDistance;

    /// <summary>Kept on the road's middle at the bike's z.</summary>
    public Transform BikeFollow = null!;

    public SceneObject? Lightning;
    public ParticleEffect? speedFx;

    Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public bool IsPaused() => isPaused;

    /// <summary>The bike's z as if the origin had never shifted.</summary>
    public float GetDistance() => Position.Z + PlusDistance;

    /// <summary>How far from the start line a scene z lies.</summary>
    public float RideDistanceAt(float z) => z + PlusDistance - StartDistance;

    public CarPool GetCarPool() => carGenerators![0].pool;

    public void InitMissions() => GetCarPool().InitMission();

    /// <summary>Freezes the ride or lets it go on. Before the bike has started, its start does the rest.</summary>
    public void Pause(bool pause)
    {
        isPaused = pause;
        if (carGenerators is null) return;

        foreach (var lane in carGenerators) lane.Pause(pause);
        SoundPause(pause);
        if (pause) speedFx?.Pause();
        else speedFx?.Play();
    }

    /// <summary>Moves the bike and all that is streamed around it back along the road.</summary>
    public void PutBack(float dist)
    {
        Transform.PutBack(dist);
        BikeFollow.PutBack(dist);
        GetCarPool().PutBack(dist);
        RoadGenerator.Instance.PutBack(dist);
        BarrierGenerator.Instance.barrierpool.PutBack(dist);
    }

    public void UpdateFuel()
    {
        if (fuel <= 0) return;
        fuel -= GameLogic.DeltaTime;
        if (fuel <= 0) (fuel, outoffuel) = (0, true);
        GameLogic.Hud?.SetFuel(fuel, maxFuel);
    }

    protected override void Update()
    {
        RoadControll.Instance.Update(GetDistance());
        BikeFollow.Position = new(0, 0, Position.Z);
        ShiftOriginIfFar();
        if (isPaused || isDied) return;

        if (counter >= 0) counter -= GameLogic.DeltaTime;
        UpdateFuel();
        UpdateControl();
        SoundUpdate();
        if (User.GameMode == eGameMode.Police) AnimatePolice();
        if (outoffuel && currentSpeed <= StalledSpeed) StartRoutine(GameLogic.Instance.OnDie(true));

        PoseCamera();
        StreamWorld();
        ReportToRules();
        isNitro = false;
        FadeWalls();
    }

    void ShiftOriginIfFar()
    {
        // The fall of a crash stays where it began, and so must the world under it.
        if (Position.Z <= ResetDistance || isDied) return;
        PutBack(ResetDistance);
        PlusDistance += ResetDistance;
        Shader.Globals.Set(RoadControll.PutBackName, PlusDistance);
    }

    void StreamWorld()
    {
        RoadGenerator.Instance.OnDistanceTaken(Position.Z);
        BarrierGenerator.Instance.OnDistanceTake(GetDistance());
        foreach (var lane in carGenerators!) lane.OnDistanceTaken(Position.Z);
    }

    void ReportToRules() => GameLogic.Instance.OnDistanceTaken(
        RideDistanceAt(Position.Z),
        reverseLine: Position.X < OncomingX && User.GameMode == eGameMode.Reverse,
        wheely: isNitro,
        highspeed: currentSpeed > HighSpeedShare * maxSpeed,
        policespeed: startPoliceVal * BalanceTheGame.bikePoliceSpeed.AtLevel(GameLogic.Instance.policeLevel));
}

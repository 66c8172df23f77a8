/// <summary>
/// One lane of traffic: it places cars ahead of the bike, counts those overtaken and retires those left behind.
/// </summary>
public sealed partial class CarGenerator : Component
{
    const float OvertakeDistance = 5, OvertakenSpeed = 10;
    const float RespawnDistance = 600;

    public CarPool pool = null!;

    /// <summary>The chase's roadblocks, which no car may be placed short of.</summary>
    public BarrierPool? roadblocks;

    /// <summary>The lane's cars drive towards the bike.</summary>
    public bool Backward;

    /// <summary>How far ahead of the bike cars appear, and how far behind it they go.</summary>
    public float ShowDistance = 1100, RemoveDistance = 40;

    /// <summary>No car is placed while a roadblock is being put up.</summary>
    public bool pauseEmit;

    /// <summary>The next car goes to the edge of the view, beyond the roadblock.</summary>
    public bool wasBarrier;

    public bool isPaused;

    readonly List<Car> currentCars = [];
    Car? lastCar;

    /// <summary>The gap between the last car and the next.</summary>
    float nextDistance;

    public float LastCarPos => lastCar?.Transform.Position.Z ?? 0;

    /// <summary>The lane's step for a bike at that scene z.</summary>
    public void OnDistanceTaken(float z)
    {
        if (!pauseEmit && LastCarPos + nextDistance <= ShowDistance + z) SpawnNewCar();

        for (var i = currentCars.Count - 1; i >= 0; i--)
        {
            var car = currentCars[i];
            var lead = z - car.Transform.Position.Z;
            if (lead > OvertakeDistance && !car.wasOverTaken) Overtake(car);
            if (lead > RemoveDistance) Retire(i);
        }
    }

    public void Pause(bool pause)
    {
        isPaused = pause;
        foreach (var car in currentCars) car.isPaused = pause;
    }

    /// <summary>Clears the lane and lets it run again.</summary>
    public void Restart()
    {
        for (var i = currentCars.Count - 1; i >= 0; i--) Retire(i);
        (nextDistance, lastCar) = (0, null);
        Pause(false);
    }

    /// <summary>Takes off the road every car that could not halt before that stretch and is not past it yet.</summary>
    public void ClearStretch(float from, float to)
    {
        for (var i = currentCars.Count - 1; i >= 0; i--)
            if (currentCars[i].WouldHaltWithin(from, to)) Retire(i);
    }

    public void BarrierEnded() => wasBarrier = true;

    public void PauseEmitCars(bool pause) => pauseEmit = pause;

    public Car? Spawn() => pool.Spawn();

    public void DeSpawn(Car car) => pool.DeSpawn(car);

    /// <summary>Clears the lane up to a good way past that scene z.</summary>
    public void Respawn(float d)
    {
        for (var i = currentCars.Count - 1; i >= 0; i--)
            if (currentCars[i].Transform.Position.Z - d < RespawnDistance) Retire(i);
    }

    protected override void Awake() => Backward = User.GameMode == eGameMode.Reverse && Transform.Position.X < 0;

    protected override void Start() => ShowDistance = Camera.Main!.FarClip + BeyondFarClip;

    void Overtake(Car car)
    {
        (car.wasOverTaken, car.currentSpeed) = (true, OvertakenSpeed);
        if (!Backward) CarMissions.ReportOvertake(car.carType, car.carColor);
    }

    void Retire(int index)
    {
        pool.DeSpawn(currentCars[index]);
        currentCars.RemoveAt(index);
    }
}

/// <summary>Owns every traffic car of a race; the lanes take cars from it and give them back.</summary>
public sealed class CarPool : Component
{
    /// <summary>In the chase, every so many cars is a police car.</summary>
    const int PoliceInterval = 10;

    public Car[] carTypes = [];

    /// <summary>The copies made of each template.</summary>
    public int instances = 2;

    readonly List<Car> activedCars = [], deactivedCars = [];
    int cop;

    IEnumerable<Car> AllCars => activedCars.Concat(deactivedCars);

    static bool IsChase => User.GameMode == eGameMode.Police;

    /// <summary>The live list of the cars on the road, in the order in which they were taken.</summary>
    public List<Car> GetActiveCars() => activedCars;

    /// <summary>Takes a free car; none when all are on the road.</summary>
    public Car? Spawn()
    {
        if (deactivedCars.Count == 0) return null;
        var car = Choose();
        car.Object.SetActive(true);
        car.ReInit();
        car.SwitchLights(RoadGenerator.Instance.worldData.NeedFlashLight);
        deactivedCars.Remove(car);
        activedCars.Add(car);
        return car;
    }

    public void DeSpawn(Car car)
    {
        car.Object.SetActive(false);
        if (activedCars.Remove(car)) deactivedCars.Add(car);
    }

    public void DeSpawnAll()
    {
        while (activedCars.Count > 0) DeSpawn(activedCars[^1]);
    }

    /// <summary>In the chase the sirens are on whatever is asked.</summary>
    public void SetSiren(bool on)
    {
        foreach (var car in AllCars) car.siren?.SetActive(on || IsChase);
    }

    public void InitMission()
    {
        foreach (var car in activedCars) car.InitMission();
    }

    public void PutBack(float dist)
    {
        foreach (var car in AllCars) car.Transform.PutBack(dist);
    }

    protected override void Awake()
    {
        deactivedCars.AddRange(Streaming.Stock(Transform, carTypes.Select(car => car.Object), instances)
            .Select(copy => copy.Require<Car>()));
        if (IsChase) SetSiren(true);
    }

    protected override void Start()
    {
        foreach (var car in AllCars) car.CreateArrow();
    }

    Car Choose()
    {
        var wantsPolice = IsChase && cop % PoliceInterval == 0;
        var police = wantsPolice ? deactivedCars.Find(static car => car.carType == eCarType.policecar) : null;

        // While no police car is free the count stands, so that the next car is asked for one again.
        if (!wantsPolice || police is not null) cop++;
        return police ?? Chance.Pick(deactivedCars);
    }
}

public sealed partial class CarGenerator
{
    const float BeyondFarClip = 2;

    // A lane this near the bike's starting line keeps its first car far off, while the controls are locked.
    const float StartClearance = 4;

    // The gaps are those of a bike with this top speed, and grow with each unit above it.
    const float BaseTopSpeed = 65;

    const float UsualGapShare = 0.8f, TightGapShare = 0.1f;
    const float AlongsideDistance = 10, AlongsideSpeedUp = 5, WidestCar = 2.6f;

    // From a roadblock's last row to the middle of the next car: half the longest car and room to spare.
    const float PastRoadblock = 20;

    public static float minDistanceBetweenCars = 30, maxDistanceBetweenCars = 150;
    public static float minFollowingDistance = 20;
    public static float distanceToDoubleTraffic = 18000;

    /// <summary>Scale the gaps of all lanes, drifting slowly: the lower, the denser the traffic.</summary>
    public static float trafficDensityMultiplier = 1, trafficBackwardDensityMultiplier = 1;

    public float MinD =>
        Gap(minDistanceBetweenCars, perTopSpeed: 2.5f, mostReduction: 0.3f, jamHaste: 2.5f, oncomingFactor: 1.3f);

    public float MaxD => Gap(maxDistanceBetweenCars, perTopSpeed: 3.5f, mostReduction: 0.7f, jamHaste: 3, oncomingFactor: 1.4f);

    float DensityMultiplier => Backward ? trafficBackwardDensityMultiplier : trafficDensityMultiplier;

    void SpawnNewCar()
    {
        var z = NextPlace();
        if (pool.Spawn() is not { } car) return;

        (lastCar, wasBarrier) = (car, false);
        (car.barrier, car.isBackward) = (null, Backward);
        car.Transform.SetParent(Transform);
        car.Transform.LocalPosition = new(0, 0, z);
        car.Transform.LocalEulerAngles = new(0, Backward ? 180 : 0, 0);
        car.InitMission();

        DriftDensity();
        nextDistance = NextGap();
        currentCars.Add(car);
        MatchNeighbours(car);
    }

    float NextPlace()
    {
        var bikeZ = BikeController.Instance.Transform.Position.Z;
        var z = lastCar is null ? bikeZ + FirstLead() : LastCarPos + nextDistance;
        return PastIntruders(PastRoadblocks(wasBarrier ? bikeZ + ShowDistance : z));
    }

    // Only the cars on the road when a roadblock goes up know of it: one placed short of it would run into it.
    float PastRoadblocks(float z)
    {
        foreach (var roadblock in roadblocks?.GetActiveBarriers() ?? [])
            z = MathF.Max(z, roadblock.Require<Barrier>().End + PastRoadblock);
        return z;
    }

    // Police cars drift into other lanes, and a car placed inside one would stay there.
    float PastIntruders(float z)
    {
        foreach (var other in pool.GetActiveCars())
        {
            var offset = other.Transform.Position - Transform.Position with { Z = z };
            if (MathF.Abs(offset.X) < WidestCar && MathF.Abs(offset.Z) < minFollowingDistance)
                return PastIntruders(other.Transform.Position.Z + minDistanceBetweenCars);
        }
        return z;
    }

    float FirstLead()
    {
        var near = Chance.Range(20f, 100f);
        return MathF.Abs(Transform.Position.X - BikeController.StartPosX) < StartClearance ? Chance.Range(150f, 400f) : near;
    }

    static void DriftDensity()
    {
        const float Densest = 0.1f, OncomingOffset = 0.073f;
        var (time, ride) = (0.02f * Clock.Time, 0.01f * User.playCount);
        trafficDensityMultiplier = Densest + Noise.Perlin(time, ride);
        trafficBackwardDensityMultiplier = Densest + Noise.Perlin(time, ride + OncomingOffset);
    }

    float NextGap() => Chance.Value switch
    {
        < UsualGapShare => MathF.Max(minDistanceBetweenCars, Chance.Range(MinD, MaxD) * DensityMultiplier),
        < UsualGapShare + TightGapShare => minDistanceBetweenCars,
        _ => MaxD * Chance.Range(1.5f, 2f),
    };

    void MatchNeighbours(Car car)
    {
        foreach (var other in pool.GetActiveCars())
        {
            if (other != car && MathF.Abs(other.Transform.Position.Z - car.Transform.Position.Z) < AlongsideDistance)
                car.currentSpeed = MathF.Min(car.maxSpeed, other.currentSpeed + AlongsideSpeedUp);
        }
    }

    // Gaps shrink along the ride. A jam hastens that early on, and gives a breather in the second half.
    float Gap(float baseGap, float perTopSpeed, float mostReduction, float jamHaste, float oncomingFactor)
    {
        var bike = BikeController.Instance;
        var progress = bike.GetDistance() / distanceToDoubleTraffic;
        var isJam = Backward ? GameLogic.Instance.isTrafficJamBackward : GameLogic.Instance.isTrafficJam;
        var reduction = !isJam ? progress : progress > 0.5f ? 0 : jamHaste * progress;
        var gap = baseGap + (bike.maxSpeed - BaseTopSpeed) * perTopSpeed;
        return (1 - MathF.Min(reduction, mostReduction)) * gap * (Backward ? oncomingFactor : 1);
    }
}

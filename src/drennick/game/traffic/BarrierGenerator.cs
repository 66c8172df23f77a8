/// <summary>
/// The chase's roadblock cycle: it stops the traffic, puts up a roadblock, and raises the police level once that is passed.
/// </summary>
public sealed class BarrierGenerator : Component
{
    // In metres.
    const float ClearingDistance = 900, ResumeDistance = 1150, RemoveMargin = 40, ReviveRespite = 2000;

    public static BarrierGenerator Instance = null!;

    public CarGenerator[] carGenerators = [];
    public BarrierPool barrierpool = null!;
    public CarPool carpool = null!;

    /// <summary>How far ahead of the bike a roadblock is put up.</summary>
    public float ShowDistance = 1100;

    /// <summary>How far past the present roadblock's origin the bike must be before it goes.</summary>
    public float RemoveDistance = 40;

    public SceneObject? lastBarrier;
    public Phase state;

    /// <summary>The bike's total z at which the next roadblock is aimed.</summary>
    public float nextDistance = 2000;

    float pauseDistance;

    public enum Phase { Waiting, Clearing, BlockedWithLanesStopped, Blocked }

    public int PoliceLevel =>
        GameLogic.Instance.Exists() ? Math.Min(GameLogic.Instance.policeLevel, BalanceTheGame.policeLevels.Count - 1) : 0;

    static float BikeZ => BikeController.Instance.Transform.Position.Z;

    float RemoveZ => lastBarrier!.Transform.Position.Z + RemoveDistance;

    /// <summary>The cycle's step for a bike at that total z.</summary>
    public void OnDistanceTake(float d)
    {
        if (User.GameMode != eGameMode.Police) return;

        if (state == Phase.Waiting && d > nextDistance - ShowDistance) StopLanes(d);
        else if (state == Phase.Clearing && d > pauseDistance + ClearingDistance) BlockRoad(d);
        else if (state == Phase.BlockedWithLanesStopped && BikeZ > RemoveZ - ResumeDistance) ResumeLanes(Phase.Blocked);

        if (state == Phase.Blocked && BikeZ > RemoveZ) Pass(d);
    }

    /// <summary>
    /// Puts a roadblock up at that scene z, and has the cars before it stop there. Those already past it drive on, and
    /// those too near it to halt in time leave the road, out there at the edge of the view.
    /// </summary>
    public void SpawnNewBarrier(float z)
    {
        lastBarrier = barrierpool.Spawn();
        if (lastBarrier is null) return;
        lastBarrier.Transform.Position = new(0, 0, z);

        foreach (var lane in carGenerators) lane.ClearStretch(z, lastBarrier.Require<Barrier>().End);
        foreach (var car in carpool.GetActiveCars()) car.barrier = car.Transform.Position.Z < z ? lastBarrier.Transform : null;
    }

    /// <summary>Gives a revived rider a clear road for a while; a roadblock on the road goes, as the cycle forgets it.</summary>
    public void Restart()
    {
        if (state is Phase.BlockedWithLanesStopped or Phase.Blocked) barrierpool.DeSpawn(lastBarrier!);
        state = Phase.Waiting;
        nextDistance += ReviveRespite;
        foreach (var lane in carGenerators) lane.pauseEmit = false;
    }

    public SceneObject? Spawn() => barrierpool.Spawn();

    public void DeSpawn(SceneObject barrier) => barrierpool.DeSpawn(barrier);

    protected override void Awake() => Instance = this;

    void StopLanes(float d)
    {
        foreach (var lane in carGenerators) lane.pauseEmit = true;
        (pauseDistance, state) = (d, Phase.Clearing);
    }

    void BlockRoad(float d)
    {
        SpawnNewBarrier(BikeZ + ShowDistance);
        if (lastBarrier is null)
        {
            ResumeLanes(Phase.Waiting);
            AimAtNext(d + ShowDistance);
            return;
        }
        RemoveDistance = lastBarrier.Require<Barrier>().length + RemoveMargin;
        state = Phase.BlockedWithLanesStopped;
    }

    void ResumeLanes(Phase next)
    {
        foreach (var lane in carGenerators) (lane.pauseEmit, lane.wasBarrier) = (false, true);
        state = next;
    }

    void Pass(float d)
    {
        barrierpool.DeSpawn(lastBarrier!);
        state = Phase.Waiting;
        GameLogic.Instance.IncreasePoliceLevel();
        AimAtNext(d);
    }

    void AimAtNext(float from) => nextDistance = from + BalanceTheGame.policeLevels[PoliceLevel];
}

/// <summary>Owns the roadblocks of a chase; in the other modes it stays empty.</summary>
public sealed class BarrierPool : Component
{
    public SceneObject[] barrierTypes = [];

    /// <summary>The copies made of each template.</summary>
    public int instances = 2;

    readonly List<SceneObject> activedBarriers = [], deactivedBarriers = [];

    public List<SceneObject> GetActiveBarriers() => activedBarriers;

    /// <summary>Takes a free roadblock at random; none when there is none.</summary>
    public SceneObject? Spawn()
    {
        if (deactivedBarriers.Count == 0) return null;
        var barrier = Chance.Pick(deactivedBarriers);
        barrier.SetActive(true);
        deactivedBarriers.Remove(barrier);
        activedBarriers.Add(barrier);
        return barrier;
    }

    public void DeSpawn(SceneObject barrier)
    {
        barrier.SetActive(false);
        if (activedBarriers.Remove(barrier)) deactivedBarriers.Add(barrier);
    }

    public void PutBack(float dist)
    {
        foreach (var barrier in activedBarriers.Concat(deactivedBarriers)) barrier.Transform.PutBack(dist);
    }

    protected override void Awake()
    {
        if (User.GameMode == eGameMode.Police) deactivedBarriers.AddRange(Streaming.Stock(Transform, barrierTypes, instances));
    }
}

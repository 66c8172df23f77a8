namespace Drennick.Engine;

/// <summary>Anything that the engine owns and that can be destroyed: a scene object, a component or an asset.</summary>
public abstract class Entity
{
    static int lastId;

    /// <summary>Unique within the process.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public abstract string Name { get; set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Scheduler.DestroyAtEndOfFrame(this);

    /// <summary>Destroys this at the end of the frame in which the delay, in scaled seconds, has passed.</summary>
    public void Destroy(float delay) => Scheduler.Call(this, Destroy, Wait.Seconds(delay));

    public void DestroyNow()
    {
        if (IsDestroyed || isBeingDestroyed) return;
        isBeingDestroyed = true;
        Dismantle();
        IsDestroyed = true;
    }

    public override string ToString() => $"{GetType().Name} {Name}";

    private protected abstract void Dismantle();

    bool isBeingDestroyed;
}

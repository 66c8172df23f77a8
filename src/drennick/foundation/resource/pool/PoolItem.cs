namespace Core.Resource;

/// <summary>The base of a pooled component that can send itself back to its pool.</summary>
public class PoolItem<T> : Component, IPoolable where T : Component
{
    [NotCopied] IPool? _pool;

    public virtual void Init(object? pool) => _pool = (IPool?)pool;

    public virtual void DeSpawn(float delay = 0)
    {
        if (this.Exists()) _pool?.DeSpawn(this, delay);
    }

    public virtual void Activate() { }

    public virtual void Deactivate() { }

    /// <summary>Only tells the item that its pool is gone; an override may destroy the item's object.</summary>
    public new virtual void Destroy() { }
}

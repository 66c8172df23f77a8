namespace Core.Resource;

/// <summary>The sizes of a pool.</summary>
public sealed class PoolOptions
{
    /// <summary>The instances made with the pool.</summary>
    public int MinInstanceCount = 10;

    /// <summary>The number of active instances at which the pool stops growing and recycles.</summary>
    public int MaxInstanceCount = 20;
}

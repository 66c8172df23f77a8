namespace Core.Resource;

/// <summary>A component that wants to hear what its pool does with it.</summary>
public interface IPoolable
{
    /// <summary>Called once, right after the instance is made.</summary>
    void Init(object? pool);

    void Activate();

    /// <summary>Called when the instance goes back, and before it is recycled.</summary>
    void Deactivate();

    /// <summary>Asks for the instance's own return.</summary>
    void DeSpawn(float delay = 0);

    /// <summary>Called when the pool is destroyed.</summary>
    void Destroy();
}

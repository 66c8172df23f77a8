namespace Core.Resource;

/// <summary>A pool as its instances see it.</summary>
public interface IPool
{
    void DeSpawn(Component? obj, float delay);
}

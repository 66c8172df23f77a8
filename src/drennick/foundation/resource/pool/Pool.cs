/*
 * Keeps copies of template components in two lists, those in use and those switched off and
 * waiting. GetPool fills the waiting list; Spawn takes from it first, makes a new copy while
 * CanSpawn allows it, and otherwise reuses an active one. DeSpawn moves an instance back to the
 * waiting list. Instances that implement IPoolable get the pool through Init, so that they can
 * send themselves back.
 */
namespace Core.Resource;

/// <summary>Reuses copies of some templates; it grows to a limit and then recycles its oldest active instance.</summary>
public class Pool<T> : IPool where T : Component
{
    readonly List<T> _assets;
    readonly PoolOptions _options;
    readonly List<T> _activeObjects = [];
    readonly List<T> _deactivedObjects = [];
    readonly Transform _parent;

    // The template of the instance made last.
    int idx;

    protected Pool(List<T> assets, PoolOptions options, Transform parent) =>
        (_assets, _options, _parent) = (assets, options, parent);

    public Transform Parent => _parent;

    /// <summary>A pool with its least number of instances waiting, under the parent or under a new object.</summary>
    public static Pool<T> GetPool(List<T> assets, PoolOptions options, Transform? parent = null)
    {
        if (!parent.Exists()) parent = Scenes.Current.Add("pool_" + typeof(T).FullName).Transform;
        var pool = new Pool<T>(assets, options, parent);
        pool.CreateInitialInstances();
        return pool;
    }

    public T GetAsset() => _assets[0];

    public List<T> GetActiveObjects() => _activeObjects;

    public List<T> GetDeactivedObjects() => _deactivedObjects;

    /// <summary>
    /// Counts active instances only, and Spawn asks it only when nothing is waiting: with a minimum
    /// of 10 and a maximum of 5, all ten can be active.
    /// </summary>
    public bool CanSpawn() => _activeObjects.Count < _options.MaxInstanceCount;

    public T Spawn(Vector3 pos, Quaternion rot)
    {
        if (_deactivedObjects.Count > 0)
        {
            var waiting = HandOut(Chance.Pick(_deactivedObjects), pos, rot);
            // Switched on only after it is placed, so it does not show at its old position;
            // Activate therefore runs while the object is still off.
            waiting.Object.SetActive(true);
            _deactivedObjects.Remove(waiting);
            _activeObjects.Add(waiting);
            return waiting;
        }

        if (CanSpawn())
        {
            var created = HandOut(CreateInstance(), pos, rot);
            _activeObjects.Add(created);
            return created;
        }

        var oldest = _activeObjects[0];
        (oldest as IPoolable)?.Deactivate();
        return HandOut(oldest, pos, rot);
    }

    /// <summary>Takes an active instance back, at once or after some scaled seconds.</summary>
    public virtual void DeSpawn(Component? comp, float delay = 0)
    {
        if ((T?)comp is not { } obj) return;
        if (delay != 0)
        {
            TaskRunner.Run(DelayedDeSpawn(obj, delay));
            return;
        }
        // Covers a second return, such as a delayed one after a direct one, which would otherwise
        // put the instance on the waiting list twice.
        if (!_activeObjects.Contains(obj)) return;

        (obj as IPoolable)?.Deactivate();
        _activeObjects.Remove(obj);
        _deactivedObjects.Add(obj);
        obj.Transform.SetParent(_parent, keepWorldPose: true);
        obj.Object.SetActive(false);
    }

    public virtual void DeSpawnAll() => DeSpawnDownTo(0);

    /// <summary>Takes back every active instance but the first.</summary>
    public void Reset() => DeSpawnDownTo(1);

    /// <summary>Tells every instance and forgets it; the scene objects are left to the instances.</summary>
    public void Destroy()
    {
        // Reverse buffers both lists before the first call, so a Destroy that changes them does
        // not break the loop.
        foreach (var instance in _deactivedObjects.Concat(_activeObjects).Reverse()) (instance as IPoolable)?.Destroy();
        _activeObjects.Clear();
        _deactivedObjects.Clear();
    }

    public void CreateInstances(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var instance = CreateInstance();
            (instance as IPoolable)?.Deactivate();
            instance.Object.SetActive(false);
            _deactivedObjects.Add(instance);
        }
    }

    static T HandOut(T instance, Vector3 pos, Quaternion rot)
    {
        (instance.Transform.Position, instance.Transform.Rotation) = (pos, rot);
        (instance as IPoolable)?.Activate();
        return instance;
    }

    void CreateInitialInstances() => CreateInstances(_options.MinInstanceCount);

    T CreateInstance()
    {
        // Steps before use, so three templates are copied in the order 1, 2, 0, 1. An empty list
        // fails here with a division by zero.
        idx = (idx + 1) % _assets.Count;
        var instance = _assets[idx].Copy(_parent);
        (instance as IPoolable)?.Init(this);
        return instance;
    }

    void DeSpawnDownTo(int index)
    {
        // Runs backwards because DeSpawn removes from this list; with five active and index 1, it
        // takes 4, 3, 2, 1.
        for (var i = _activeObjects.Count - 1; i >= index; i--) DeSpawn(_activeObjects[i]);
    }

    async Task DelayedDeSpawn(T obj, float delay)
    {
        await Wait.Seconds(delay);
        if (obj.Exists()) DeSpawn(obj);
    }
}

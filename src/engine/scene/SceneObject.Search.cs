namespace Drennick.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of the type (or interface) on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    public Component? Get(Type type) => components.Find(type.IsInstanceOfType);

    /// <summary>Like <see cref="Get{T}"/>, where a missing component is a fault of the scene or template.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of the type on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>The first component of the type on this object or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    /// <summary>Every component of the type on this object and below it, active or not, depth first.</summary>
    public IEnumerable<T> GetAllInChildren<T>() where T : class => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>This object and everything below it, depth first.</summary>
    public List<SceneObject> Tree()
    {
        var nodes = new List<SceneObject>();
        Gather(this);
        return nodes;

        void Gather(SceneObject node)
        {
            nodes.Add(node);
            for (var i = 0; i < node.Transform.ChildCount; i++) Gather(node.Transform[i].Object);
        }
    }
}

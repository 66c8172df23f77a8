namespace Drennick.Engine;

/// <summary>A named node of a scene, with a transform and components.</summary>
/// <remarks>
/// A new object belongs to no scene and nothing on it runs: that is what a template is. It comes to life when it is
/// put into an open scene or under a live object. <see cref="Copy(Engine.Transform)"/> makes live copies.
/// </remarks>
public sealed partial class SceneObject : Entity
{
    readonly List<Component> components = [];

    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        components.Add(Transform = new Transform { Object = this });
        if (parent is not null) Transform.SetParent(parent);
    }

    public override string Name { get; set; }

    /// <summary>A number from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The object and all its parents are active, in an open scene.</summary>
    public bool IsLive { get; private set; }

    internal bool IsSceneRoot { get; init; }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshLife();
    }

    /// <summary>Adds a component, wired beforehand if need be; on a live object it wakes inside the call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.RefreshLife();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes an empty child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    /// <summary>Takes an object as the last child, with its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>Lets this object, taken from its parent, survive every change of scene.</summary>
    public void KeepAcrossScenes() => Transform.SetParent(Scenes.Lasting.Root.Transform, keepWorldPose: true);

    /// <summary>
    /// A deep copy under the parent or, without one, in the current scene. An active copy wakes inside the call.
    /// </summary>
    public SceneObject Copy(Transform? parent = null)
    {
        var copy = CopyAsTemplate();
        copy.Transform.SetParent(parent ?? Scenes.Current.Root.Transform);
        return copy;
    }

    /// <summary>A deep copy that belongs to no scene yet, so that it can be changed before it wakes.</summary>
    public SceneObject CopyAsTemplate() => new Copier().Copy(this);

    internal void Remove(Component component) => components.Remove(component);

    internal void RefreshLife()
    {
        if (MarkLife()) NotifyLife();
    }

    // The whole tree changes state before any of it is told, so that what wakes first finds the rest in place.
    bool MarkLife()
    {
        var live = IsActive && (IsSceneRoot || Transform.Owner is { Object.IsLive: true });
        if (live == IsLive) return false;
        IsLive = live;
        for (var i = 0; i < Transform.ChildCount; i++) Transform[i].Object.MarkLife();
        return true;
    }

    void NotifyLife()
    {
        // Those who are told may rearrange the tree; a shared stack holds the snapshot without allocating.
        var first = pending.Count;
        Gather(this);
        for (int i = first, end = pending.Count; i < end; i++) pending[i].RefreshLife();
        pending.RemoveRange(first, pending.Count - first);

        static void Gather(SceneObject node)
        {
            pending.AddRange(node.components);
            for (var i = 0; i < node.Transform.ChildCount; i++)
                if (node.Transform[i].Object.IsActive) Gather(node.Transform[i].Object);
        }
    }

    static readonly List<Component> pending = [];

    private protected override void Dismantle()
    {
        SetActive(false);
        foreach (var component in components.Skip(1).ToArray()) component.DestroyNow();
        foreach (var child in Transform.Children.ToArray()) child.Object.DestroyNow();
        Transform.Detach();
        Transform.DestroyNow();
    }
}

/// <summary>What a layout lists inside a container: an object, a component's object, or several of either.</summary>
public readonly struct Child(IEnumerable<SceneObject> objects)
{
    public IEnumerable<SceneObject> Objects => objects;

    public static implicit operator Child(SceneObject single) => new([single]);

    public static implicit operator Child(Component single) => new([single.Object]);

    public static implicit operator Child(SceneObject[] several) => new(several);

    public static implicit operator Child(Component[] several) => new(several.Select(component => component.Object));
}

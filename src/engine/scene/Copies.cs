namespace Drennick.Engine;

/// <summary>Copies a template or a live object by one of its components.</summary>
public static class Copies
{
    /// <summary>
    /// Copies the component's whole object, as <see cref="SceneObject.Copy"/> does, and returns its counterpart.
    /// </summary>
    public static T Copy<T>(this T component, Transform? parent = null) where T : Component
    {
        var copier = new Copier();
        copier.Copy(component.Object).Transform.SetParent(parent ?? Scenes.Current.Root.Transform);
        return (T)copier.CounterpartOf(component);
    }
}

namespace Drennick.Engine;

/// <summary>A set of objects that is built whole, woken together and destroyed together.</summary>
public sealed class Scene
{
    internal Scene(int index)
    {
        Index = index;
        Root.SetActive(false);
    }

    public int Index { get; }

    internal SceneObject Root { get; } = new("Scene") { IsSceneRoot = true };

    /// <summary>Makes an empty top object. Objects wake and update in the order in which they were added.</summary>
    public SceneObject Add(string name, Vector3 position = default) => Root.AddChild(name, position);

    public SceneObject Add(SceneObject sceneObject) => Root.AddChild(sceneObject);

    internal Scene Open()
    {
        Root.SetActive(true);
        return this;
    }
}

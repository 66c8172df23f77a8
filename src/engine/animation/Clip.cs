namespace Drennick.Engine;

/// <summary>A named animation: a length, and the pose of an object at every time within it.</summary>
/// <remarks>The pose must reach what it moves through the object it is given, to fit every copy of a template.</remarks>
/// <param name="length">In seconds.</param>
/// <param name="pose">Gets the player's object and the seconds since the clip began.</param>
public sealed class Clip(string name, float length, Action<SceneObject, float> pose)
{
    public string Name => name;

    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>A clip that poses one component of the player's object, by its progress from 0 to 1.</summary>
    public static Clip Of<T>(string name, float length, Action<T, float> pose, bool loops = false) where T : class =>
        new(name, length, (target, time) => pose(target.Require<T>(), length > 0 ? time / length : 1)) { Loops = loops };

    internal void Pose(SceneObject target, float time) => pose(target, time);
}

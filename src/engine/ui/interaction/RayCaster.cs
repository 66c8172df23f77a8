namespace Drennick.Engine;

/// <summary>Lets pointers and keys reach the controls of the canvas on its object, for as long as it is enabled.</summary>
public sealed class RayCaster : Component
{
    /// <summary>Whether keys reach the controls now; pointers do either way.</summary>
    public bool TakesKeys = true;
}

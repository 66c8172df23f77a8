namespace Drennick.Engine;

/// <summary>Fades everything from its object down, and can take the buttons there out of reach.</summary>
public sealed class UiGroup : Component
{
    public float Opacity = 1;

    /// <summary>When off, the buttons below keep their look and stop the pointer, but don't answer.</summary>
    public bool Interactable = true;
}

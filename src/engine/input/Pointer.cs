namespace Drennick.Engine;

/// <summary>A finger on the screen, or the mouse with its button held, in pixels from the bottom left corner.</summary>
/// <param name="Delta">
/// The movement in this step. A frame's is spread evenly over its steps, from the step after the one in which the pointer
/// went down; one that is still moving lifts in the frame's last step, where its movement ends.
/// </param>
/// <param name="IsCancelled">It ended because the window lost the focus, and must not count as a click.</param>
public readonly record struct Pointer(int Id, Vector2 Position, Vector2 Delta, bool WentDown, bool WentUp,
    bool IsCancelled = false);

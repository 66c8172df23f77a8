namespace UI;

/// <summary>Moves its object steadily.</summary>
public class UIAutoMove : Component
{
    public Axes space;

    /// <summary>Units per second.</summary>
    public Vector3 speed;

    protected override void Update() =>
        Transform.Position += (space == Axes.Own ? Transform.Rotation.Rotate(speed) : speed) * Clock.DeltaTime;
}

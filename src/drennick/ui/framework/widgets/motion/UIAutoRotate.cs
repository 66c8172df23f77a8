namespace UI;

/// <summary>Turns its object steadily.</summary>
public class UIAutoRotate : Component
{
    public Axes space;

    /// <summary>Degrees per second about x, y and z.</summary>
    public float speedX, speedY, speed = 5;

    protected override void Update()
    {
        var turn = Rotations.Euler(new Vector3(speedX, speedY, speed) * Clock.DeltaTime);
        Transform.Rotation = space == Axes.Own ? Transform.Rotation * turn : turn * Transform.Rotation;
    }
}

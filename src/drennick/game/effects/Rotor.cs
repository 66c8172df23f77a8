/// <summary>Spins its object about an axis of its own.</summary>
public sealed class Rotor : Component
{
    public Vector3 axis = Vector3.UnitY;
    public float turnsPerSecond = 1;

    protected override void Update() =>
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(axis, MathF.Tau * (turnsPerSecond * Clock.Time % 1));
}

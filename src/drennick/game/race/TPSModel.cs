/// <summary>Leans a bike model that is seen from outside.</summary>
public sealed class TPSModel : Component
{
    public Transform wheel = null!, wheelyt = null!, body = null!;
    public float maxWheelTurn = 10;
    public Vector3 maxBikeAngles;

    public void SetTurning(float turning, float wheely)
    {
        // At a turning of 1 the body yaws by maxBikeAngles.Y and rolls by -maxBikeAngles.Z, while
        // its X angle is kept.
        body.LocalEulerAngles = body.LocalEulerAngles with { Y = maxBikeAngles.Y * turning, Z = -maxBikeAngles.Z * turning };
        // The pitch goes to a transform of its own, apart from the body's lean.
        wheelyt.LocalEulerAngles = wheelyt.LocalEulerAngles with { X = maxBikeAngles.X * wheely };
        wheel.LocalEulerAngles = wheel.LocalEulerAngles with { Y = maxWheelTurn * turning };
    }
}

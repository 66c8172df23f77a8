/// <summary>The base of the dashboards, which turn a handlebar and drive their gauges.</summary>
public class ICockPit : Component
{
    /// <summary>The handlebar's turn at full lean, in degrees.</summary>
    public float maxWheelTurn = 30;

    public virtual void SetWheel(float rot) { }

    public virtual void UpdateCock(float RPM, float speed, int gear) { }

    /// <summary>A needle that eases towards the angle of its value.</summary>
    public sealed class CockpitPin
    {
        const float EaseRate = 4;

        public Transform Pin = null!;

        /// <summary>The angles at 0 and at <see cref="MaxValue"/>, in degrees.</summary>
        public float MinRotation, MaxRotation;

        /// <summary>The local axis that the needle turns about.</summary>
        public Vector3 RotationDir;

        public float MaxValue;
        public float lastRotation;

        public void SetValue(float value)
        {
            var target = Maths.Lerp(MinRotation, MaxRotation, value / MaxValue);
            lastRotation = Maths.Lerp(lastRotation, target, EaseRate * Clock.DeltaTime);
            Pin.LocalEulerAngles = RotationDir * lastRotation;
        }
    }
}

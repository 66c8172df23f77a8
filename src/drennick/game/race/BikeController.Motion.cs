public sealed partial class BikeController
{
    const float WheelieTopSpeed = 1.2f, WheelieAcceleration = 1.35f, WheelieSteering = 0.35f;
    const float AccelerationLostPerGear = 0.1f, LowestRevsPerGear = 0.05f;
    const float SlowestWithFuel = 40, EmptyTankBraking = 1.4f;

    /// <summary>The bike stays within half of this on either side of the middle.</summary>
    public float roadWidth = 20;

    /// <summary>Metres a second across the road at full lean.</summary>
    public float steering = 1;

    public float maxSpeed = 10, currentSpeed, acceleration, braking;

    /// <summary>Since a bump the bike has been slower than the brake otherwise allows.</summary>
    bool isRecovering;

    /// <summary>The top speed with the wheelie's boost.</summary>
    public float MaxSpeed => nitro ? maxSpeed * WheelieTopSpeed : maxSpeed;

    public int Gear => Math.Min(bike.Pitches.Length, (int)(currentSpeed / (maxSpeed / bike.Pitches.Length)) + 1);

    public float Acceleration => acceleration * (1 - AccelerationLostPerGear * Gear) * (nitro ? WheelieAcceleration : 1);

    /// <summary>How far through the present gear the engine is, from a little above 0 to about 1.</summary>
    public float RPM
    {
        get
        {
            var gearSpan = MaxSpeed / audio_Pitches.Length;
            return MathF.Max((currentSpeed - gearSpan * (Gear - 1)) / gearSpan, LowestRevsPerGear * audio_Pitches.Length);
        }
    }

    public void MoveBike()
    {
        var dt = GameLogic.DeltaTime;

        // After a bump, the brake's floor would throw the bike on through the car that it is still touching.
        if (outoffuel) currentSpeed = MathF.Max(currentSpeed - dt * braking * EmptyTankBraking, 0);
        else if (!brake) currentSpeed = MathF.Min(currentSpeed + Acceleration * dt, MaxSpeed);
        else if (!isRecovering) currentSpeed = MathF.Max(currentSpeed - dt * braking, SlowestWithFuel);
        isRecovering &= currentSpeed < SlowestWithFuel;

        var across = steering * animBlend * (isNitro ? WheelieSteering : 1);
        Position += new Vector3(across, 0, currentSpeed * MagicSpeed) * dt;
    }
}

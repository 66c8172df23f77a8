public sealed partial class BikeController
{
    const float DullestTilt = 2, KeenestTilt = 9;

    /// <summary>
    /// Raised by the overlay in every frame in which their button is held; <see cref="nitro"/> asks for a wheelie.
    /// </summary>
    public bool turnLeft, turnRight, nitro, brake;

    /// <summary>The strength of the steering, from 0 to 1.</summary>
    public float turning = 1;

    /// <summary>The wheelie state, from the control step to the end of the bike's frame.</summary>
    public bool isNitro;

    /// <summary>The last control step braked.</summary>
    public bool IsBrakingBike;

    // The state of the smoothed tilt reading.
    float lastC, turning2, lastTurning, lastTurning2;

    /// <summary>Turns the input flags into motion, and clears them.</summary>
    public void UpdateControl()
    {
        if (counter < 0 && User.controlType == eControlType.Tilt) TiltControl();
        isNitro = nitro;
        MoveBike();
        AnimateBike();
        IsBrakingBike = brake;
        turnRight = turnLeft = nitro = brake = false;
    }

    public void TiltControl()
    {
        var tilt = Math.Clamp(Input.Tilt * Maths.Lerp(DullestTilt, KeenestTilt, User.TiltSensitivity), -1, 1);
        turning = MathF.Abs(tilt);
        SteerTowards(tilt);
    }

    /// <summary>A smoothed tilt reading that is gentle around the middle.</summary>
    public void TiltControl1()
    {
        var (dt, tilt) = (GameLogic.DeltaTime, 3 * Input.Tilt);
        lastC = MathF.CopySign(MathF.Min(15 * tilt * tilt, 1), tilt);
        turning2 += dt * (lastC - turning2) * 30;
        turning = lastTurning = Maths.Lerp(lastTurning, MathF.Abs(turning2),
            dt * (MathF.Abs(turning2 - lastTurning2) * 3.5f + 2));
        lastTurning2 = MathF.CopySign(lastTurning, turning2);
        SteerTowards(lastC);
    }

    /// <summary>Reads the arrow keys directly, past the overlay's buttons.</summary>
    public void KeyboardControl()
    {
        turnLeft |= Input.IsHeld(Key.Left);
        turnRight |= Input.IsHeld(Key.Right);
        nitro |= Input.IsHeld(Key.Up);
        brake |= Input.IsHeld(Key.Down);
        turning = 1;
    }

    void SteerTowards(float side)
    {
        if (side >= 0) turnRight = true;
        else turnLeft = true;
    }
}

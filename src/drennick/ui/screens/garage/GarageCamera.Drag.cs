// Turning the free rig by hand.
public sealed partial class GarageCamera
{
    const float YawPerScreen = 4000, PitchPerScreen = 2500, FastestYaw = 200, FastestPitch = 150, Friction = 5;
    const float LowestPitch = 5, HighestPitch = 13;

    // The speeds are what a sixtieth of a second's movement gives, and the inertia keeps in each sixtieth what it always
    // has, so that a drag turns the rig alike in frames and steps of any length.
    const float Sixtieth = 1 / 60f;

    public bool Rotate = true;
    public Vector3 rotationCenter;

    /// <summary>In pixels: no drag starts this near the top or the bottom of the screen.</summary>
    public float _screenHeightMinus = 100;

    float _screenHeight = 768;
    bool isDown;
    Vector2 dragStart;

    // In degrees a second.
    float dragVelX, dragVelY;

    static Pointer Finger =>
        Input.Pointers is [var first, ..] ? first : default(Pointer) with { Position = Input.MousePosition ?? default };

    public bool IsValidInputPosition() =>
        Finger.Position.Y > _screenHeightMinus && Finger.Position.Y < _screenHeight - _screenHeightMinus;

    void FollowDrag()
    {
        var finger = Finger;
        if (finger.WentDown && IsValidInputPosition() && finger.Position.X < Device.ScreenWidth)
            (isDown, dragStart) = (true, finger.Position);
        if (finger.WentUp) isDown = false;
        if (!Rotate) return;

        if (isDown)
        {
            var moved = (dragStart - finger.Position) * (Clock.DeltaTime > 0 ? Sixtieth / Clock.DeltaTime : 0);
            dragVelX = Math.Clamp(moved.X / Device.ScreenWidth * YawPerScreen, -FastestYaw, FastestYaw);
            dragVelY = Math.Clamp(moved.Y / Device.ScreenHeight * PitchPerScreen, -FastestPitch, FastestPitch);
            dragStart = finger.Position;
            Turn();
        }
        else if (dragVelX != 0)
        {
            var kept = MathF.Pow(1 - Friction * Sixtieth, Clock.DeltaTime / Sixtieth);
            (dragVelX, dragVelY) = (dragVelX * kept, dragVelY * kept);
            Turn();
        }
    }

    void Turn()
    {
        TurnAround(rotationCenter, -Vector3.UnitY, dragVelX * Clock.DeltaTime);
        var step = dragVelY * Clock.DeltaTime;
        if (Transform.LocalEulerAngles.X + step is > LowestPitch and < HighestPitch)
            TurnAround(rotationCenter, Transform.Right, step);
    }
}

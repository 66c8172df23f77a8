public sealed partial class BikeController
{
    const float LeanRate = 3, WheelieRate = 5;
    const float SwayPull = 20, FastestSway = 5, SwaySmoothing = 10;

    // The head sinks and comes forward by these shares of its sway.
    const float SwayDrop = 0.1f, SwayReach = 0.25f;

    // A wall shows from the first distance and is solid at the second.
    const float WallFadeStart = 6, WallFadeEnd = 4;

    /// <summary>The lean, from -1 (left) to 1, and the wheelie's lift, from 0 to 1.</summary>
    public float animBlend, wheelyBlend;

    public MeshRenderer WallL = null!, WallR = null!;
    public Color wallLAlpha = Color.White, wallRAlpha = Color.White;

    /// <summary>How fast the front wheel comes down; 0 once it has landed.</summary>
    float animSpeed = WheelieRate;

    Vector3 camCurrentPos, camCurrentRot, camStartPos, camStartRot;
    float camMaxX, cameraSpeedX, cameraSpeedXSmoothed, cameraWheelyY, cameraWheelyZ;
    Material wallMatL = null!, wallMatR = null!;

    /// <summary>
    /// Runs from UpdateControl after MoveBike and before the input flags are cleared, because the
    /// steering, MaxSpeed, the wheelie and MixThrottle still read them.
    /// </summary>
    public void AnimateBike()
    {
        var dt = GameLogic.DeltaTime;
        var target = KeepOnRoad(SteeringTarget());
        var speedShare = MathF.Max(currentSpeed / MaxSpeed, 0.5f);
        // Closes a share of the gap in each frame: at top speed with a dt of 0.02, 3 * 0.02 is 6%
        // of it. Slow riding leans at no less than half that rate.
        animBlend = Maths.Lerp(animBlend, target, LeanRate * dt * (outoffuel ? 1 : speedShare));
        LiftFrontWheel(dt);

        bike.SetTurning(animBlend, wheelyBlend, speedShare);

        // The view has just been leaned against the bike, and the pose that follows must not undo that.
        camCurrentRot = User.cameraMode == 0 ? view.Transform.LocalEulerAngles : camStartRot;
        // The head follows the steering asked for, not animBlend, so it need not wait for the lean
        // to build up.
        SwayHead(target, dt);

        bike.cockpit.UpdateCock(RPM, currentSpeed, Gear);
        // The top speed shown leaves out the wheelie's boost, so the speed beside it can exceed
        // it.
        GameLogic.Hud?.UpdateSpeed(Maths.RoundToInt(currentSpeed), Maths.RoundToInt(maxSpeed));
        MixThrottle();
    }

    /// <summary>
    /// Left wins if both sides are held. MoveBike applies WheelieSteering again, so a full wheelie
    /// lean settles at 0.35 * 0.35, about 0.12, of the normal sideways speed.
    /// </summary>
    float SteeringTarget() => counter > 0 ? 0 : (turnLeft ? -turning : turnRight ? turning : 0) * (isNitro ? WheelieSteering : 1);

    /// <summary>
    /// With a roadWidth of 20, a bike at x 10.3 is set back to 10 and may steer only left or
    /// straight. The lean then eases off instead of snapping upright.
    /// </summary>
    float KeepOnRoad(float target)
    {
        var (x, edge) = (Position.X, roadWidth / 2);
        if (MathF.Abs(x) <= edge) return target;
        Position = Position with { X = MathF.CopySign(edge, x) };
        return x > 0 ? MathF.Min(target, 0) : MathF.Max(target, 0);
    }

    void LiftFrontWheel(float dt)
    {
        // The rise slows as it nears 1, while the fall is steady and takes 0.2 seconds from full
        // height. Each wheelie frame also restores the rate that a landing sets to 0.
        if (nitro) (animSpeed, wheelyBlend) = (WheelieRate, Maths.Lerp(wheelyBlend, 1, WheelieRate * dt));
        else wheelyBlend -= animSpeed * dt;

        // Must be tested before the clamp below, which would hide the step under 0. The rate of 0
        // then keeps a wheel on the ground from shaking the camera again.
        if (wheelyBlend < 0 && animSpeed > 0)
        {
            CameraShaker.Instance.PlayShake(eShakeType.Wheelie, 1);
            animSpeed = 0;
        }
        wheelyBlend = Maths.Clamp01(wheelyBlend);
    }

    void SwayHead(float target, float dt)
    {
        var error = target * camMaxX - camCurrentPos.X;
        // Squaring makes small corrections soft. With a camMaxX of 1 at top speed, an error of 0.5
        // gives 20 * 0.25 = 5, just the cap. The square loses the direction, so the sign of the
        // error is put back when the position moves.
        cameraSpeedX = MathF.Min(SwayPull * error * error * (currentSpeed / MaxSpeed), FastestSway * camMaxX);
        cameraSpeedXSmoothed = Maths.Lerp(cameraSpeedXSmoothed, cameraSpeedX, SwaySmoothing * dt);
        camCurrentPos.X += dt * (error < 0 ? -1 : 1) * cameraSpeedXSmoothed;

        var sway = MathF.Abs(camCurrentPos.X);
        // Height and reach are worked out afresh from the start position, so they cannot drift
        // over a long ride.
        camCurrentPos.Y = camStartPos.Y + wheelyBlend * cameraWheelyY - SwayDrop * sway;
        camCurrentPos.Z = camStartPos.Z + wheelyBlend * cameraWheelyZ + SwayReach * sway;
    }

    /// <summary>
    /// Needs isNitro as the control step left it, so Update clears that flag only afterwards.
    /// </summary>
    void PoseCamera() => view.Set(camCurrentPos, camCurrentRot, currentSpeed, isNitro);

    void FadeWalls()
    {
        wallMatL.Color = wallLAlpha = wallLAlpha.WithAlpha(Nearness(WallL));
        wallMatR.Color = wallRAlpha = wallRAlpha.WithAlpha(Nearness(WallR));

        // Measured across the road alone: a wall 5 metres to the side gives 0.5.
        float Nearness(Renderer wall) =>
            Maths.InverseLerp(WallFadeStart, WallFadeEnd, MathF.Abs(wall.Transform.Position.X - Position.X));
    }
}

/// <summary>The chase camera, which follows the bike from behind in every view but the cockpit's.</summary>
public sealed class CameraLogic : Component
{
    const float LowestHeight = 0.15f, BeastHeight = 4, GameOverReach = 5, SideShare = 0.75f;
    const float BlendInSeconds = 2, SideHaste = 2.3f, TurnRate = 2, ZoomRate = 2;
    const float FullPitchSpeed = 40, FullZoomSpeed = 50;

    public static CameraLogic Instance = null!;

    public eType type = eType.follow;
    public Vector3 vhcCamOffset = new(0, 5.3f, -9);
    public Vector3 vhcCamAngle = new(18, 0, 0), vhcCamAngleWhenStopped = new(15, 0, 0);
    public Vector3 vhcCamOffsetGameOver;
    public float vhcCamZGameOver;
    public float minHeight, maxHeight = 100;

    /// <summary>
    /// The eased state is pos, angles and fov, which Show copies to the camera; tPos is the bike's
    /// position and posNeed the goal that pos chases.
    /// </summary>
    Vector3 origiPos, pos, angles, fixedPos, fixedAngle, tPos, posNeed, camRelativePos;
    Quaternion origiRot;
    float speed, fov = 40, fovNeed, fixedFov, timeFixedChangedToFollow;

    public enum eType { follow, follow_beast, follow_gameover, fix, fix_followlook, follow_fix, weapon }

    bool IsFixedShot => type is eType.fix or eType.fix_followlook or eType.follow_fix;

    /// <summary>Selects a shot with its position, angles and field of view.</summary>
    public void SetFixed(eType t, Vector3 p, Vector3 a, float f, bool instant)
    {
        (type, fixedPos, fixedAngle, fixedFov) = (t, p, a, f);
        // Without instant, the present pose stays and LateUpdate eases from it towards the new
        // shot.
        if (!instant) return;
        (pos, angles, fov) = (p, a, f);
        Show();
    }

    public void ResetFixed() => (timeFixedChangedToFollow, type) = (0, eType.follow);

    public void ResetAfterStory()
    {
        ResetFixed();
        (Transform.Position, Transform.LocalRotation) = (origiPos, origiRot);
    }

    /// <summary>
    /// Unlike ResetFixed, this leaves the blend-in timer alone, so the return to the bike is not
    /// slowed again.
    /// </summary>
    public void OnRevive() => type = eType.follow;

    /// <summary>
    /// Bounds the goal's height in follow and follow_beast only. The minimum must not exceed the
    /// maximum, or Math.Clamp throws in LateUpdate.
    /// </summary>
    public void SetHeightClamp(float min, float max) => (minHeight, maxHeight) = (min, max);

    public void OnShifting(int dir) { }

    protected override void Awake()
    {
        if (User.cameraMode == 0) Enabled = false;
        Instance = this;
        (origiPos, origiRot) = (Transform.Position, Transform.LocalRotation);
    }

    protected override void LateUpdate()
    {
        if (type == eType.weapon || !BikeController.Instance.Exists()) return;
        (tPos, speed) = (BikeController.Instance.Transform.Position, BikeController.Instance.currentSpeed);
        var dt = Clock.DeltaTime;

        // The goal comes before the angles because the game-over shot aims from posNeed.
        posNeed = TargetPosition();
        posNeed.Y = MathF.Max(posNeed.Y, LowestHeight);
        Move(dt);
        // Blending rotations instead of the three numbers keeps a turn from 359 to 1 degree from
        // swinging the long way round.
        angles = Rotations.Slerp(Rotations.Euler(angles), Rotations.Euler(TargetAngles()), TurnRate * dt).ToEuler();
        fovNeed = IsFixedShot ? fixedFov : Maths.Lerp(30, 40, speed / FullZoomSpeed);
        fov += (fovNeed - fov) * ZoomRate * dt;
        Show();
    }

    Vector3 TargetPosition()
    {
        camRelativePos = type switch
        {
            eType.follow_beast => vhcCamOffset with { Y = BeastHeight },
            eType.follow_gameover => vhcCamOffsetGameOver,
            eType.follow_fix => fixedPos,
            _ => vhcCamOffset,
        };
        var place = tPos + camRelativePos;
        // The ordinary views take three quarters of the bike's sideways position and ignore
        // vhcCamOffset.X: with the bike at X = 4 the goal is 3.
        return type switch
        {
            eType.fix or eType.fix_followlook => fixedPos,
            eType.follow_fix => place,
            eType.follow_gameover => place with { X = Math.Clamp(place.X, -GameOverReach, GameOverReach) },
            _ => place with { X = SideShare * tPos.X, Y = Math.Clamp(place.Y, minHeight, maxHeight) },
        };
    }

    /// <summary>
    /// In the ordinary views the pitch follows speed: at 20, half of FullPitchSpeed, the default
    /// angles give 16.5 degrees.
    /// </summary>
    Vector3 TargetAngles() => type switch
    {
        eType.follow_gameover => Rotations.Look(tPos - posNeed).ToEuler() with { Z = vhcCamZGameOver },
        eType.fix_followlook => Rotations.Look(tPos - fixedPos).ToEuler(),
        eType.fix or eType.follow_fix => fixedAngle,
        _ => Maths.Lerp(vhcCamAngleWhenStopped, vhcCamAngle, speed / FullPitchSpeed),
    };

    void Move(float dt)
    {
        timeFixedChangedToFollow += dt;
        var rate = type == eType.follow_gameover ? 1 : 3 + 0.05f * speed;
        // The step grows from zero over the two seconds after ResetFixed, so leaving a fixed shot
        // does not jerk. At speed 40 and a dt of 0.02 the rate is 5 and the full step 0.1, but
        // 0.05 after one second; X moves by 2.3 times that share.
        var step = dt * rate * MathF.Min(timeFixedChangedToFollow / BlendInSeconds, 1);
        pos.X += (posNeed.X - pos.X) * step * SideHaste;
        pos.Y = MathF.Max(pos.Y + (posNeed.Y - pos.Y) * step, LowestHeight);
        // Depth is set outright, not eased, so the camera does not drop back as the bike gets
        // faster.
        pos.Z = tPos.Z + vhcCamOffset.Z;
    }

    void Show() => (Transform.Position, Transform.EulerAngles, Camera.Main!.FieldOfView) = (pos, angles, fov);
}

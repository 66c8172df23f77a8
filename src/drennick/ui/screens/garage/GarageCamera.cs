/// <summary>The rig of the menu scene's camera: free to drag at first, then set to a screen's view.</summary>
public sealed partial class GarageCamera : Component
{
    /// <summary>
    /// LeastPreset is compared with a squared length, to tell a zero preset from a real one.
    /// </summary>
    const float DegreesPerSecond = 1, MovesPerSecond = 2, MoveEnd = 0.99f, DistanceRate = 6, LeastPreset = 1e-10f;

    public static GarageCamera Instance = null!;

    public Camera cam = null!;
    public bool isFreeCam = true;
    /// <summary>
    /// The current distance follows the target a little in each Update, even when the rotation has
    /// snapped into place.
    /// </summary>
    public float current_CamDistance = 12, target_CamDistance = 12;

    Quaternion sourceRot = Quaternion.Identity, targetRot = Quaternion.Identity;
    Quaternion sourceRot2 = Quaternion.Identity, targetRot2 = Quaternion.Identity;
    /// <summary>
    /// rotPercent runs from 0 to about 1 during a move; lastYrotate is the yaw at which free mode
    /// was left, used again when a preset returns to it.
    /// </summary>
    float rotPercent, lastYrotate;
    bool stopRot = true;

    /// <summary>
    /// Because isFreeCam starts as true, the SetFreeCam call returns at once and the rig keeps its
    /// pose. The screen height taken here is what the drag's edge test uses.
    /// </summary>
    public void Init()
    {
        _screenHeight = Device.ScreenHeight;
        SetFreeCam(free: true, Vector4.Zero, Vector3.Zero, instant: true);
    }

    /// <summary>The view snaps into place whatever the argument.</summary>
    public void SetToMainMenu(bool instant)
    {
        // The upgrade rows stand on the right here, whereas the bike selection takes its room on
        // the left.
        KeepPanelsClear(0, GarageGUI.PanelsRoom);
        SetFreeCam(free: false, new(7, -140, 0, 13), new(0, 9.25f, 0), instant: true);
    }

    public void SetToBikeSelect()
    {
        KeepPanelsClear(BikeSelectGUI.SheetRoom, 0);
        SetFreeCam(free: false, new(6, -94, 0, 16), new(-0.44f, -5.8f, 0), instant: true);
    }

    /// <param name="rotation">The rig's angles, and in w the camera's distance; zero keeps the last ones.</param>
    public void SetFreeCam(bool free, Vector4 rotation, Vector3 childCamRot, bool instant)
    {
        if (isFreeCam && free) return;
        if (isFreeCam) lastYrotate = Transform.LocalEulerAngles.Y;
        isFreeCam = free;

        // A zero vector skips this block, so the previous targets stay in force, childCamRot is
        // ignored and the distance is unchanged.
        if (rotation.LengthSquared() >= LeastPreset)
        {
            target_CamDistance = rotation.W;
            (sourceRot, sourceRot2) = (Transform.Rotation, cam.Transform.LocalRotation);
            targetRot = Rotations.Euler(rotation.X, free ? lastYrotate : rotation.Y, rotation.Z);
            targetRot2 = Rotations.Euler(childCamRot);
            rotPercent = 0;
        }

        stopRot = false;
        if (instant) EndMove();
    }

    protected override void Awake()
    {
        Instance = this;
        // Must be read before the first FitWindow overwrites the lens. Framing starts from this
        // value in each frame, so narrowing does not build up.
        madeFieldOfView = cam.FieldOfView;
        Init();
    }

    protected override void Update()
    {
        // The idle turn rests while a drag is held, or the two would add up.
        if (isFreeCam && !isDown) TurnAround(Vector3.Zero, -Vector3.UnitY, DegreesPerSecond * Clock.DeltaTime);
        if (!stopRot) Move();
        if (isFreeCam) FollowDrag();

        // At 60 frames a second the factor is 0.1, so going from 12 to 16 gives 12.4, then 12.76:
        // quick at first, then slower.
        current_CamDistance = Maths.Lerp(current_CamDistance, target_CamDistance, DistanceRate * Clock.DeltaTime);
        cam.Transform.LocalPosition = new Vector3(0, 0, -current_CamDistance);
        // Done in each frame, so a resized window is fitted without a separate event.
        FitWindow();
    }

    /// <summary>
    /// Takes about half a second, fast at first: at rotPercent 0.5 the sine is already 0.71. A long
    /// frame can push rotPercent past 1, where the sine falls again, but EndMove then sets the
    /// exact target within the same call.
    /// </summary>
    void Move()
    {
        rotPercent += MovesPerSecond * Clock.DeltaTime;
        var eased = MathF.Sin(rotPercent * MathF.PI / 2);
        Transform.Rotation = Rotations.Slerp(sourceRot, targetRot, eased);
        cam.Transform.LocalRotation = Rotations.Slerp(sourceRot2, targetRot2, eased);
        if (rotPercent > MoveEnd) EndMove();
    }

    void EndMove() => (Transform.Rotation, cam.Transform.LocalRotation, stopRot) = (targetRot, targetRot2, true);

    /// <summary>
    /// Applies one turn to both position and orientation, so the rig keeps its distance from the
    /// point and its view of it. Normalizing stops rounding errors from building up over many small
    /// turns.
    /// </summary>
    void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(axis, degrees * Maths.DegreesToRadians);
        Transform.Position = point + turn.Rotate(Transform.Position - point);
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }
}

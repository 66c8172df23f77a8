/// <summary>The root of a bike template: its showroom body, its cockpit, and how it leans and sounds.</summary>
public sealed class Bike : Component
{
    // The rider's head takes back this much of the bike's pitch, and of its yaw and roll.
    const float HeadPitch = 0.8f, HeadTurn = 0.5f;

    public eBike bikeType;

    /// <summary>The rider's eye, in the space of <see cref="camDummy"/>.</summary>
    public Vector3 camStartPosition, camStartRotation;

    /// <summary>In degrees: x is a wheelie's pitch (negative lifts the front), y and z a full lean's yaw and roll.</summary>
    public Vector3 maxBikeAngles;

    public float maxWheelAngle = 10;
    public float cameraMaxX = 0.35f, cameraWheelyY = 0.32f, cameraWheelyZ;

    /// <summary>The part that leans; it holds the cockpit and <see cref="camDummy"/>.</summary>
    public Transform pivot = null!;

    public Transform camDummy = null!;

    /// <summary>In seconds.</summary>
    public float transmissionDelay = 1, snapshotTransitionTime = 0.3f;

    public float transmissionPitchDecrease = 0.2f;

    /// <summary>The body shown in the garage.</summary>
    public Transform? model;

    public ICockPit cockpit = null!;
    public SoundSource engineSound = null!;

    /// <summary>For each gear, the engine's pitch at its bottom (x) and top (y).</summary>
    public Vector2[] Pitches = [];

    public Material[] materials = [];
    public Transform[] modelWheels = [];
    public Vector3 wheelRotation;
    public int starterColor;

    static bool IsCockpitView => User.cameraMode == 0;

    /// <summary>Leans the bike, the view and the handlebar; the speed is a share of the top speed.</summary>
    public void SetTurning(float turn, float wheely, float aspeed)
    {
        if (!IsCockpitView) return;
        var (pitch, yaw, roll) = (maxBikeAngles.X * wheely, maxBikeAngles.Y * turn, -maxBikeAngles.Z * turn);
        pivot.LocalEulerAngles = new(pitch, yaw, roll);
        Camera.Main!.Transform.LocalEulerAngles = new(camStartRotation.X - HeadPitch * pitch, -HeadTurn * yaw, -HeadTurn * roll);
        cockpit.SetWheel(turn * (1 - Maths.Clamp01(aspeed)));
    }

    protected override void Awake()
    {
        var isInGarage = Scenes.Current.Index == GameScenes.Menu;
        model?.Object.SetActive(isInGarage);
        if (!cockpit.Exists()) return;
        cockpit.Object.SetActive(!isInGarage && IsCockpitView);
        cockpit.maxWheelTurn = maxWheelAngle;
    }
}

/// <summary>The rider's view: it sways and widens with speed, and owns the camera's effects.</summary>
public sealed partial class BikeCamera : Component
{
    const float BaseFieldOfView = 40, FieldOfViewPerSpeed = 0.085f, WheelieFieldOfView = 5, ZoomRate = 10;
    const float SwaySpeed = 50, JitterPerSpeed = 0.002f, LandingShakeSpeed = 100;
    const float ReflectionHeight = 0.1f;

    static readonly Vector3 SwayReach = new(0.015f, 0.015f, 0.025f), SwayPhase = new(0, 0.5f, 2);

    public Texture? RainDropTex;

    /// <summary>The grading's mask in a world that has none of its own.</summary>
    public Texture? Vignette;

    public ParabolicReflection? ParabolicReflection;

    /// <summary>How much faster than a radian a second each axis sways; it dies away at random.</summary>
    public Vector3 shakePosSpeed;

    Camera lens = null!;
    Vector3 shakePos;
    bool wasNitro;

    /// <summary>How far the rider sees, by the graphics option.</summary>
    public static float ViewDistance => User.postfx ? 1100 : 600;

    /// <summary>Takes the head's pose on the bike for this frame.</summary>
    public void Set(Vector3 pos, Vector3 rot, float speed, bool isNitro)
    {
        if (User.cameraMode == 1) return;

        var jitter = Chance.InsideUnitSphere * speed * JitterPerSpeed * GameLogic.DeltaTime;
        Sway(speed);
        Transform.LocalPosition = pos + jitter + shakePos * (isNitro ? 0.25f : 0.5f);
        Transform.LocalEulerAngles = rot;
        ZoomTowards(BaseFieldOfView + FieldOfViewPerSpeed * speed + (isNitro ? WheelieFieldOfView : 0));

        if (wasNitro && !isNitro) CameraShaker.Instance.PlayShake(eShakeType.SmallHit, speed / LandingShakeSpeed);
        wasNitro = isNitro;
    }

    protected override void Awake()
    {
        DetachReflection();
        Shader.Globals.Set("_RainDropTex", RainDropTex);
        lens = Object.Require<Camera>();
        lens.FarClip = ViewDistance;
        Object.Get<ContactBox>()?.Began += _ => Bounce();
    }

    protected override void Start()
    {
        if (Object.Get<Posteffect>() is not { } effect) return;
        var world = RoadGenerator.Instance.worldData;
        effect.SetRadialBlurEnabled(true);
        effect.SetContrastEnhanceEnabled(true);
        effect.SetBloomEnabled(true);
        effect.SetDefaultContrastParameters(world.PosteffectContrastParameters);
        effect.SetDefaultBloomParameters(world.PosteffectBloomParameters);
        effect.defaultContrastParameters.Mask ??= Vignette;
        effect.StartEffect();
    }

    protected override void LateUpdate()
    {
        // Placed after the rig's shake, which at the far end of a fall would swing the camera by metres.
        if (isFalling) Transform.Position = OverObstacles(pos);
        CarryReflection();
    }

    void DetachReflection()
    {
        if (!ParabolicReflection.Exists()) return;
        ParabolicReflection.Init();
        ParabolicReflection.Transform.SetParent(null);
        ParabolicReflection.Transform.Rotation = Quaternion.Identity;
        CarryReflection();
    }

    void CarryReflection() => ParabolicReflection?.Transform.Position = Transform.Position with { Y = ReflectionHeight };

    void Sway(float speed)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var rate = shakePosSpeed[axis];
            shakePosSpeed[axis] += Chance.Range(0.5f * rate, -rate) * GameLogic.DeltaTime;
        }
        shakePos = speed / SwaySpeed * SwayReach * Vector3.Sin(Clock.Time * (shakePosSpeed + Vector3.One) + SwayPhase);
    }

    void ZoomTowards(float fieldOfView) =>
        lens.FieldOfView = Maths.Lerp(lens.FieldOfView, fieldOfView, ZoomRate * GameLogic.DeltaTime);
}

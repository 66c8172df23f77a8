/// <summary>The box of rain that follows the camera and slants with the bike's speed, and its lightning and thunder.</summary>
public sealed class RainRot : Component
{
    /// <summary>As <see cref="lightningTime"/>: the first strike comes after a random delay.</summary>
    public const float RandomDelay = -1;

    const float LeadOfCamera = 20, DegreesPerSpeed = 30f / 160;
    const float FlashPhase = 10, PhasePerSecond = 30, FlashIntensity = 10, ThunderDelay = 1;

    static readonly ShaderName SkyFlashName = "_SkyFlash";

    public MeshRenderer lightning = null!;
    public Light dirLight = null!;
    public Vector3 rot;

    /// <summary>Seconds to the next strike.</summary>
    public float lightningTime;

    public float intensity = 0.2f;

    /// <summary>Runs down from 10 after a strike; the sky is lit while its sine is positive, which is twice.</summary>
    public float timer;

    Material mat = null!;

    protected override void Awake() => mat = lightning.SharedMaterial!;

    protected override void Start() => intensity = dirLight.Intensity;

    protected override void OnDisable() => Shader.Globals.Set(SkyFlashName, 0);

    protected override void LateUpdate()
    {
        if (lightningTime == RandomDelay) lightningTime = NextDelay();
        FollowCamera();

        lightningTime -= Clock.DeltaTime;
        if (lightningTime <= 0) Strike();
        Flicker();
    }

    static float NextDelay() => Chance.Range(10f, 20f);

    void FollowCamera()
    {
        if (BikeController.Instance.Exists()) rot.X = BikeController.Instance.currentSpeed * DegreesPerSpeed;
        Transform.Position = new(0, Transform.Position.Y, Camera.Main!.Transform.Position.Z + LeadOfCamera);
        Transform.EulerAngles = rot;
    }

    void Strike()
    {
        lightning.Transform.LocalPosition = new(Chance.Range(-43f, 43f), 42, Chance.Range(120f, 190f));
        lightning.Transform.LocalEulerAngles = new(0, 0, Chance.Range(-30f, 30f));
        lightningTime = NextDelay();
        StartRoutine(Thunder());
        timer = FlashPhase;
    }

    void Flicker()
    {
        timer = Math.Clamp(timer, 0, FlashPhase);
        var flash = MathF.Sin(timer);
        mat.Color = mat.Color.WithAlpha(flash);
        dirLight.Intensity = Maths.Lerp(intensity, FlashIntensity, flash);
        Shader.Globals.Set(SkyFlashName, Maths.Clamp01(flash));
        timer -= PhasePerSecond * Clock.DeltaTime;
    }

    static IEnumerator Thunder()
    {
        yield return Wait.Seconds(ThunderDelay);
        SoundManager.Instance.Play2D(
            Chance.Range(0, 100) switch
            {
                <= 32 => SoundManager.eSoundClip2D.AMB_Thunder_01,
                <= 65 => SoundManager.eSoundClip2D.AMB_Thunder_02,
                _ => SoundManager.eSoundClip2D.AMB_Thunder_03,
            },
            1);
    }
}

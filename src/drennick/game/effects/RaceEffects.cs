/// <summary>Builds what the race scene needs to be seen: the sun with its flares, the weather and the camera's effects.</summary>
public sealed class RaceEffects
{
    // The hemisphere images show the coarse meshes of what is this near, above and below.
    const float UpwardReach = 240, DownwardReach = 20, CoarseDistance = 330;
    const float WaveSpeed = 0.015f;

    /// <summary>
    /// The order matters: Rain uses Sun and Lightning, and Streaks hands Posteffect to SpeedRush,
    /// so those properties must be set first.
    /// </summary>
    public RaceEffects(Scene scene, Camera camera)
    {
        // The pictures go into the defaults, which are copied at the first use of the blur set;
        // set later, they would miss it. The effect's camera hooks do nothing until StartEffect
        // has run.
        Posteffect = camera.Object.Add(new Posteffect
        {
            defaultRadialBlurParameters = new() { Mask = Picture("blur_mask"), LensDirtTex = Picture("lens_dirt") },
        });
        Reflection = Hemispheres(camera.Object.AddChild("Reflection"));

        Sun = scene.Add("Sun").Add(new Light());
        // RoadHeading takes the sun's rotation at its Start as the resting one and turns from
        // there, so the sun must be aimed before then.
        Sun.Object.Add(new RoadHeading());
        LensFlare = scene.Add("SunFlare");
        Resources.Require<SceneObject>("Effects/flares").Copy(LensFlare.Transform);
        scene.Add("LensDirt").Add(new ShaderSwitch { keyword = "LENS_DIRT" });
        // The keyword is held on only in the Reverse mode; in the others the switch is added
        // disabled.
        scene.Add("CentreLine").Add(new ShaderSwitch { keyword = "TWO_WAY", Enabled = User.GameMode == eGameMode.Reverse });

        scene.Add("Waves")
            .Add(new MaterialOffset { mat = Resources.Require<Material>("Materials/Water"), speedX = -WaveSpeed, speedY = 0 });
        // The object is kept so that switching it on or off does the same to the VIEW_DROPS
        // keyword.
        RainDrops = scene.Add("RainDrops").Add(new ShaderSwitch { keyword = "VIEW_DROPS" }).Object;
        Lightning = Resources.Require<SceneObject>("Effects/bolt").CopyAsTemplate();
        Weather = [Rain(scene), Snow(scene)];
        SpeedStreaks = Streaks(scene);
    }

    /// <summary>
    /// While the rain is active, RainRot sets this light's intensity every frame, from the value it
    /// found at its Start, so a change made elsewhere is overwritten.
    /// </summary>
    public Light Sun { get; }
    public SceneObject LensFlare { get; }
    public Posteffect Posteffect { get; }
    public ParabolicReflection Reflection { get; }

    /// <summary>Rain, then snow: the order of the worlds' particle ids.</summary>
    public SceneObject[] Weather { get; }

    public SceneObject RainDrops { get; }
    public Texture RainDropTexture { get; } = Picture("rain_drops", repeats: true);
    public Texture Vignette { get; } = Picture("vignette");
    public SceneObject Lightning { get; }
    public ParticleEffect SpeedStreaks { get; }

    /// <summary>
    /// Both settings are written on every call, so whatever the texture had before doesn't count.
    /// </summary>
    static Texture Picture(string name, bool repeats = false)
    {
        var picture = Resources.Require<Texture>("Effects/" + name);
        (picture.Filter, picture.Repeats) = (Texture.Filtering.Bilinear, repeats);
        return picture;
    }

    static ParabolicReflection Hemispheres(SceneObject rig)
    {
        return rig.Add(new ParabolicReflection
        {
            CameraUp = Looking("Up", -90, UpwardReach),
            CameraDown = Looking("Down", 90, DownwardReach),
        });

        // Adds a camera on a child turned by the pitch, seeing only the road's reflection layer
        // against a transparent background. Both reaches, 240 and 20, are shorter than
        // CoarseDistance, so everything in view counts as far enough for coarse meshes.
        Camera Looking(string name, float pitch, float reach)
        {
            var holder = rig.AddChild(name);
            holder.Transform.LocalEulerAngles = new(pitch, 0, 0);
            return holder.Add(new Camera
            {
                Depth = -1,
                Clear = Camera.Clearing.Color,
                BackgroundColor = Color.Clear,
                VisibleLayers = Layers.Mask(Road.ReflectionLayer),
                SeesAllRound = true,
                FarClip = reach,
                FogLimit = float.MaxValue,
                LeastDetailDistance = CoarseDistance,
            });
        }
    }

    /// <summary>
    /// The height of 5 given here lasts: RainRot moves the box to x = 0 and 20 ahead of the camera,
    /// but keeps its y.
    /// </summary>
    SceneObject Rain(Scene scene)
    {
        var box = scene.Add("Rain", new(0, 5, 0));

        // The bolt stands on the horizon, so it hangs from a holder that doesn't slant with the rain.
        var storm = box.AddChild("Storm");
        storm.AddChild(Lightning);
        // The renderer must be set before RainRot's Awake, which takes its material. RandomDelay
        // puts the first strike 10 to 20 seconds away; the field's own default of 0 would strike
        // in the first frame.
        box.Add(new RainRot
        {
            lightning = Lightning.Require<MeshRenderer>(),
            dirLight = Sun,
            lightningTime = RainRot.RandomDelay,
        });
        storm.Add(new CameraEscort());
        box.Add(new ParticleEffect
        {
            Material = new(Shaders.Particle),
            Color = Color.Hex(0xBFD0F0, 0.34f),
            Count = 700,
            Box = new(24, 12, 40),
            StaysInWorld = true,
            StartSpeed = 22,
            Scatter = 1.5f,
            StartSize = 0.7f,
            Slimness = 0.028f,
            Exposure = 0.012f,
        });
        return box;
    }

    static SceneObject Snow(Scene scene)
    {
        var box = scene.Add("Snow");
        // The offset has the same 5 up and 20 ahead as the rain, but without RainRot the snow's
        // box doesn't slant with speed.
        box.Add(new CameraEscort { offset = new(0, 5, 20) });
        box.Add(new ParticleEffect
        {
            Material = new(Shaders.Particle),
            Color = Color.White.WithAlpha(0.9f),
            Count = 900,
            Duration = 4,
            Box = new(26, 11, 40),
            StaysInWorld = true,
            StartSpeed = 1.8f,
            Scatter = 0.9f,
            StartSize = 0.065f,
            Exposure = 0.005f,
        });
        return box;
    }

    /// <summary>
    /// The streaks start with no opacity, and SpeedRush raises it with the square of its rush. A
    /// steady speed of 76.25 is a quarter of the way from 45 to 170, so the rush settles at 0.5 and
    /// the opacity at 0.3 x 0.25 = 0.075.
    /// </summary>
    ParticleEffect Streaks(Scene scene)
    {
        var air = scene.Add("SpeedAir");
        air.Add(new FX_SpeedAir());
        var streaks = air.Add(new ParticleEffect
        {
            Material = new(Shaders.Particle),
            Color = Color.White.WithAlpha(0),
            Count = 26,
            Duration = 0.22f,
            Box = new(9, 5.5f, 6),
            Hollow = 0.7f,
            Direction = -Vector3.UnitZ,
            StartSpeed = 60,
            StartSize = 3,
            Slimness = 0.008f,
        });
        // SpeedRush leaves the blur alone until the effect has started, so this may be added
        // before StartEffect; the streaks work without it.
        air.Add(new SpeedRush { posteffect = Posteffect, streaks = streaks });
        return streaks;
    }
}

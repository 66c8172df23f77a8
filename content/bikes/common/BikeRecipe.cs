namespace Drennick.Content.Bikes;

/// <summary>Bakes one bike: its template with the showroom body and the cockpit, and its two card pictures.</summary>
public abstract class BikeRecipe(eBike type) : Recipe
{
    const int CardWidth = 640, CardHeight = 400;

    /// <summary>How many degrees the rider looks down.</summary>
    const float Gaze = 6.5f;

    /// <summary>Two whole turns over the drive-in's 250 steps, so that the baked shading ends the right way up.</summary>
    const float WheelSpin = 720f / 250;

    public eBike Type => type;

    /// <summary>The kind of engine that the bike sounds like.</summary>
    protected abstract EngineVoice Voice { get; }

    protected virtual int Gears => 6;

    /// <summary>The engine's pitch when pulling away and at the very top of the last gear.</summary>
    protected virtual Vector2 PitchRange => new(0.7f, 1.55f);

    protected virtual float EyeHeight => 1.35f;

    /// <summary>In degrees: the pitch of a wheelie, and the yaw and roll of a full lean.</summary>
    protected virtual Vector3 Angles => new(-9, 3, 13);

    string Pack => Type == 0 ? PackWriter.Resources : $"bike_{(int)Type:000}";

    string Path => $"Bikes/bike_{(int)Type:00}";

    public sealed override void Bake(PackWriter packs)
    {
        var body = Body();
        body = body.Moved(0, 0, -body.Bounds.Center.Z).Occluded(reach: 0.3f, ground: 0, rays: 28);
        packs.Add(Pack, Path, Template(body, packs));

        var studio = new Studio(body);
        packs.Add(Pack, $"{Path}_side.png", studio.Photograph(CardWidth, CardHeight, bearing: 90, elevation: 4));
        packs.Add(Pack, $"{Path}_angle.png", studio.Photograph(CardWidth, CardHeight, bearing: 52, elevation: 10));
    }

    /// <summary>The showroom model, standing on y = 0 and facing +z. What is painted see-through becomes glass.</summary>
    protected abstract Shape Body();

    /// <summary>Fills the cockpit and gives the dashboard that drives its instruments.</summary>
    protected abstract Dashboard Furnish(Cockpit cockpit);

    SceneObject Template(Shape body, PackWriter packs)
    {
        var pictures = 0;
        var cockpit = new Cockpit(picture =>
        {
            var path = $"{Path}_display{pictures++}";
            packs.Add(Pack, path + ".png", picture);
            return Links.Texture(path);
        });
        var dashboard = Furnish(cockpit);

        var root = new SceneObject($"bike_{(int)Type:00}");
        var (model, pivot) = (root.AddChild("model"), root.AddChild("pivot"));
        var (frame, wheels) = Wheel.TakeOff(body);
        model.Add(BikeMaterials.ForShowroom(frame));
        var eye = new Vector3(0, EyeHeight, 0);
        pivot.AddChild(cockpit.Finish(dashboard)).Transform.LocalPosition = eye - cockpit.Eye;
        root.Add(new Bike
        {
            bikeType = Type,
            model = model.Transform,
            modelWheels = [.. wheels.Select(wheel => OnItsAxle(wheel, model))],
            wheelRotation = new(WheelSpin, 0, 0),
            pivot = pivot.Transform,
            camDummy = pivot.AddChild("camDummy").Transform,
            cockpit = dashboard,
            camStartPosition = eye,
            camStartRotation = new(Gaze, 0, 0),
            maxBikeAngles = Angles,
            cameraMaxX = 0.06f,
            cameraWheelyY = 0.06f,
            transmissionDelay = 0.35f,
            transmissionPitchDecrease = 0.12f,
            engineSound = root.Add(EngineSound()),
            Pitches = Pitches(),
        });
        return root;
    }

    static Transform OnItsAxle(Shape wheel, SceneObject model)
    {
        var axle = model.AddChild("wheel", wheel.Bounds.Center);
        return axle.Add(BikeMaterials.ForShowroom(wheel.Moved(-wheel.Bounds.Center))).Transform;
    }

    SoundSource EngineSound() => new()
    {
        Clip = new SoundClip([], 1, Sound.SampleRate) { PackPath = SoundManager.Folder + EngineMixer.ClipName(Voice) },
        Group = EngineMixer.Group,
        Loop = true,
    };

    /// <summary>Each gear starts higher than the last and drops less, as the ratios of a gearbox close up.</summary>
    Vector2[] Pitches() =>
    [
        .. Enumerable.Range(0, Gears).Select(gear => (float)gear / Gears).Select(share => new Vector2(
            float.Lerp(PitchRange.X, PitchRange.Y, 0.55f * share),
            float.Lerp(PitchRange.X, PitchRange.Y, 0.8f + 0.2f * (share + 1f / Gears)))),
    ];
}

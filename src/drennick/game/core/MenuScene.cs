/// <summary>Builds the scene of the garage and the menus.</summary>
public static class MenuScene
{
    // The rig counts its distances in about thirds of a metre, and turns about the height of a bike's engine.
    const float RigScale = 0.335f, RigHeight = 0.5f, FieldOfView = 32;
    /// <summary>
    /// The side of the square reflection texture, in pixels.
    /// </summary>
    const int MirrorResolution = 640;

    /// <summary>
    /// The order matters in places: the mirror takes its layers from the view, and the showroom
    /// takes the probe's object and the screen camera, so each of those is made first.
    /// </summary>
    public static void Build(Scene scene)
    {
        var room = scene.Add(Resources.Require<SceneObject>("Showroom/room").CopyAsTemplate());
        // The filter is set on the texture of a shared material, so it changes for everything else
        // that uses that texture. Materials without a main texture are passed over.
        foreach (var surface in room.GetAllInChildren<MeshRenderer>())
            surface.SharedMaterial!.MainTexture?.Filter = Texture.Filtering.Bilinear;

        var view = AddView(scene);
        AddLights(scene);
        // The mirror shows the same layers as the view, so the softboxes hidden from the view are
        // missing from the floor too. With an offset of 0 the mirror plane lies exactly at the
        // floor's own position.
        room.Transform.Find("Floor")!.Object.Add(new PlanarRealtimeReflection
        {
            m_TextureResolution = MirrorResolution,
            m_clipPlaneOffset = 0,
            m_ReflectLayers = view.VisibleLayers,
        });

        var eye = room.AddChild("Reflections", new Vector3(0, Showroom.EyeOfReflections, 0));
        // This camera draws no layers and clears only the depth, so by itself it leaves the
        // colours on the screen as they are. The StillPicture on its object is given the disabled
        // view camera.
        var screen = scene.Add("Screen").Add(new Camera { Clear = Camera.Clearing.DepthOnly, VisibleLayers = 0 });
        room.Add(new Showroom
        {
            Reflections = eye.Add(new RealtimeReflections { reflectionProbes = [eye.AddChild("Probe").Add<ReflectionProbe>()] }),
            Picture = screen.Object.Add(new StillPicture { View = view }),
        });
        GUI2D.AddTo(scene);
    }

    static Camera AddView(Scene scene)
    {
        // The scale turns the camera's local distances into world ones: a camera 10 units out from
        // the rig stands 10 * 0.335 = 3.35 metres away.
        var rig = scene.Add("Camera rig", new Vector3(0, RigHeight, 0));
        rig.Transform.LocalScale = new Vector3(RigScale);
        var view = rig.AddChild("Camera").Add(new Camera
        {
            IsMain = true,
            Enabled = false,
            Clear = Camera.Clearing.Color,
            FieldOfView = FieldOfView,
            NearClip = 0.5f,
            FarClip = 40,
            VisibleLayers = ~Layers.Mask(Showroom.SoftboxLayer),
        });
        rig.Add(new GarageCamera { cam = view });

        // The contrast step uses this texture as its mask. Without repeating, its edges don't pick
        // up colour from the opposite side.
        var vignette = Resources.Require<Texture>("Effects/vignette");
        (vignette.Filter, vignette.Repeats) = (Texture.Filtering.Bilinear, false);
        var effect = view.Object.Add(new Posteffect
        {
            defaultRadialBlurParameters = new() { SampleStrength = 0 },
            defaultBloomParameters = new() { Threshold = 0.55f, Intensity = 0.6f },
            defaultContrastParameters = new() { Saturation = 1.1f, Contrast = 1.03f, Mask = vignette },
        });
        // Without graphics the effect stays attached but is never started here.
        if (Graphics.IsAvailable) effect.StartEffect();
        return view;
    }

    static void AddLights(Scene scene)
    {
        var key = scene.Add("Key light").Add(new Light { Color = Color.Hex(0xFFF6EA), Intensity = 1.15f });
        key.Transform.EulerAngles = new(40, -112, 0);
        // The ambient light darkens from the sky through the equator to the ground.
        RenderSettings.AmbientSky = Color.Hex(0xA8B2C4);
        RenderSettings.AmbientEquator = Color.Hex(0x78808E);
        RenderSettings.AmbientGround = Color.Hex(0x50545C);
    }
}

/// <summary>Draws the surroundings into a cube map, for the renderers on and below its object and for probes.</summary>
public sealed class RealtimeReflections : Component
{
    const int Faces = 6, AllFaces = 63;

    static readonly ShaderName Cube = "_Cube";

    public int cubemapSize = 128;
    public float nearClip = 0.01f, farClip = 500;
    public bool oneFacePerFrame;

    /// <summary>The cube map is drawn only while there are any.</summary>
    public Material[] materials = [];

    public ReflectionProbe[] reflectionProbes = [];

    /// <summary>What the cube map shows; every layer whenever the component is enabled.</summary>
    public int layerMask = Layers.All;

    [NotCopied] Camera? cam;
    [NotCopied] RenderTarget? renderTexture;

    /// <summary>Draws the faces whose bits are set.</summary>
    public void UpdateCubemap(int faceMask)
    {
        if (!cam.Exists()) cam = CreateCamera();
        renderTexture ??= CreateCubemap();
        cam.Transform.Position = Transform.Position;
        cam.RenderCube(renderTexture, faceMask);
    }

    protected override void OnEnable() => layerMask = Layers.All;

    protected override void Start()
    {
        foreach (var probe in reflectionProbes)
        {
            (probe.IsRealtime, probe.HasBoxProjection, probe.Resolution) = (true, true, cubemapSize);
            probe.Transform.SetParent(Transform.Parent);
            probe.Transform.LocalPosition = Vector3.Zero;
        }
        if (materials.Length > 0) UpdateCubemap(AllFaces);
    }

    // Faces are drawn for the picture, so a long frame played in several steps draws them once.
    protected override void LateUpdate()
    {
        if (materials.Length == 0 || !Clock.IsLastStep) return;
        UpdateCubemap(oneFacePerFrame ? 1 << Clock.FrameCount % Faces : AllFaces);
    }

    protected override void OnDisable() => cam?.Object.Destroy();

    Camera CreateCamera() => Scenes.Current.Add("CubemapCamera")
        .Add(new Camera { Enabled = false, VisibleLayers = layerMask, NearClip = nearClip, FarClip = farClip });

    RenderTarget CreateCubemap()
    {
        var cube = new RenderTarget(cubemapSize, cubemapSize, depthBits: 16, isCube: true);
        foreach (var (_, material) in Object.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Parts))
            if (material.Shader.Declares(Cube)) material.Values.Set(Cube, cube);
        foreach (var probe in reflectionProbes) probe.Texture = cube;
        return cube;
    }
}

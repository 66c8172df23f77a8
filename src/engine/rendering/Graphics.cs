namespace Drennick.Engine;

/// <summary>The way to the graphics device: runs the cameras, and draws passes and full-screen effects.</summary>
public static class Graphics
{
    static readonly ShaderName TexelSize = "_MainTex_TexelSize";
    static readonly RenderPass fullScreenPass = new();
    static readonly Mesh fullScreenTriangle = new([Corner(-1, -1), Corner(-1, 3), Corner(3, -1)], [0, 1, 2]);
    static readonly List<Camera> drawOrder = [];
    static Material? copyMaterial;

    /// <summary>
    /// There is a device, and with it render targets. Without one nothing is drawn and the game runs all the same.
    /// </summary>
    public static bool IsAvailable => Runtime.Platform.Graphics is not null;

    /// <summary>Counted over the last drawn frame, all passes included.</summary>
    public static int DrawCalls { get; private set; }

    public static int Triangles { get; private set; }

    /// <summary>While set, cameras first touch everything that the scene may show later, so that no first use stalls.</summary>
    internal static bool IsWarmingUp { get; private set; }

    public static bool Supports(Shader shader) => Runtime.Platform.Graphics?.Supports(shader) == true;

    public static void Draw(RenderPass pass)
    {
        DrawCalls += pass.Draws.Count;
        foreach (var draw in pass.Draws) Triangles += draw.IndexCount / 3;
        Runtime.Platform.Graphics?.Draw(pass);
    }

    /// <summary>Covers a target, or the screen, with one pass of a material that gets the source as "_MainTex".</summary>
    public static void FullScreen(Texture source, RenderTarget? target, Material? material = null, int pass = 0)
    {
        material ??= copyMaterial ??= new(Shaders.Copy);
        material.MainTexture = source;
        material.Values.Set(TexelSize, new Vector4(1f / source.Width, 1f / source.Height, source.Width, source.Height));

        fullScreenPass.Target = target;
        fullScreenPass.Draws.Add(new(fullScreenTriangle, material, Matrix4x4.Identity) { ShaderPass = pass });
        Draw(fullScreenPass);
        fullScreenPass.Draws.Clear();
    }

    /// <summary>The pixels of a target or, without one, of the screen.</summary>
    public static Texture Read(RenderTarget? target) =>
        Runtime.Platform.Graphics?.Read(target)
            ?? throw new InvalidOperationException("Nothing is drawn without a graphics device.");

    internal static void WarmUp() => IsWarmingUp = true;

    internal static void DrawCameras()
    {
        (DrawCalls, Triangles) = (0, 0);
        Texture.UploadNew(Runtime.Platform.Graphics!);
        drawOrder.Clear();
        drawOrder.AddRange(Camera.Running);
        drawOrder.Sort(static (a, b) => (a.Depth, a.Id).CompareTo((b.Depth, b.Id)));

        if (!drawOrder.Exists(static camera => camera.Target is null)) ClearScreen();
        foreach (var camera in drawOrder) camera.Render();

        IsWarmingUp = false;
        RenderTarget.DropIdleTemporaries();
    }

    static void ClearScreen()
    {
        (fullScreenPass.Target, fullScreenPass.ClearColor) = (null, Color.Black);
        Draw(fullScreenPass);
        fullScreenPass.ClearColor = null;
    }

    static Vertex Corner(float x, float y) =>
        new() { Position = new(x, y, 0), Uv = new Vector2(x + 1, y + 1) / 2, Color = Vector4.One };
}

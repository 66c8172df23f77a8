/*
 * Lets a test build an interface, send it input and inspect what it draws. The constructor starts
 * the engine with the stage itself as the graphics device, then puts a canvas in the current
 * scene. Add hangs elements under that canvas, and Post, which the other input helpers go through,
 * runs one frame per event. The draws come back through Draw into Draws.
 */
namespace Drennick.Tests;

/// <summary>A canvas on the bare engine, with a device that keeps the interface's draws, and hands to work it with.</summary>
sealed class Stage : IGraphicsDevice
{
    public Stage()
    {
        // The engine must start before the current scene is asked for. Draws already exists here,
        // as property initializers run before the constructor's body.
        Runtime.Start(new() { PacksFolder = Packs.Folder, Graphics = this });
        Root = Scenes.Current.Add("Canvas");
        Root.Add<Canvas>();
        Root.Add<RayCaster>();
    }

    public SceneObject Root { get; }

    public List<DrawCall> Draws { get; } = [];

    public T Add<T>(T element, float x = 0, float y = 0, float width = 100, float height = 100, Component? parent = null)
        where T : UiElement
    {
        (parent?.Object ?? Root).AddChild(typeof(T).Name).Add(element).Rect.Place(Anchor.Center, x, y, width, height);
        return element;
    }

    public static void Post(InputEvent inputEvent)
    {
        Input.Post(inputEvent);
        Runtime.RunFrame();
    }

    public static void Touch(float x, float y, bool isDown, int finger = 1) =>
        Post(InputEvent.PointerButton(finger, Canvas.ToPixel(new(x, y)), isDown));

    public static void Move(float x, float y, int finger = 1) => Post(InputEvent.PointerMove(finger, Canvas.ToPixel(new(x, y))));

    /// <summary>
    /// Press and release are posted apart, so each gets a frame of its own.
    /// </summary>
    public static void Tap(float x, float y)
    {
        Touch(x, y, isDown: true);
        Touch(x, y, isDown: false);
    }

    public static void Tap(Key key)
    {
        Post(InputEvent.KeyChange(key, isDown: true));
        Post(InputEvent.KeyChange(key, isDown: false));
    }

    /// <summary>The corners of the triangles that the last frame drew.</summary>
    public IEnumerable<Vertex> Drawn() =>
        Draws.SelectMany(draw => draw.Mesh.Indices.Slice(draw.FirstIndex, draw.IndexCount).ToArray()
            .Select(i => draw.Mesh.Vertices[i]));

    public void Draw(RenderPass pass)
    {
        // Each pass replaces the one before, so after a frame with several passes only the last
        // one's draws remain.
        Draws.Clear();
        Draws.AddRange(pass.Draws);
    }

    public void Upload(Texture texture) { }

    public bool Supports(Shader shader) => true;

    public Texture Read(RenderTarget? target) => Texture.White;

    public void Release(Asset asset) { }

    public void ReleaseCollected() { }
}

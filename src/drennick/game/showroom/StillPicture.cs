/// <summary>Shows a view on the screen, and refines it for as long as it and its subject stand still.</summary>
/// <remarks>
/// Each further frame is drawn a fraction of a pixel aside and averaged in, which resolves even spokes;
/// after the last of them the view is not drawn again until something moves. It sits on a camera that sees nothing itself.
/// </remarks>
public sealed class StillPicture : Component, ICameraHooks
{
    /// <summary>In metres: a smaller move changes no pixel.</summary>
    const float Tolerance = 0.001f;

    /// <summary>In pixels; the first, which is all that a moving picture gets, stays out of the average.</summary>
    static readonly Vector2[] Offsets =
    [
        new(0, 0), new(0.06f, -0.19f), new(-0.06f, 0.19f), new(0.31f, 0.06f), new(-0.19f, -0.31f), new(-0.31f, 0.31f),
        new(0.19f, 0.44f), new(0.44f, -0.44f), new(-0.44f, -0.06f),
    ];

    static readonly ShaderName Share = "_Share";

    /// <summary>A disabled camera with a <see cref="Posteffect"/>.</summary>
    public Camera View = null!;

    /// <summary>Something else fills the screen.</summary>
    public bool IsCovered;

    RenderTarget? frame, average;
    Material? blend;
    Vector3 viewAt, subjectAt;
    int samples;

    public Transform? Subject { get; set => (field, samples) = (value, 0); }

    /// <summary>It is not drawn again until something moves, or nothing of it shows.</summary>
    public bool IsComplete => IsCovered || !Graphics.IsAvailable || samples == Offsets.Length;

    Vector3 SubjectPosition => Subject.Exists() ? Subject.Position : subjectAt;

    void ICameraHooks.BeforeRender() { }

    void ICameraHooks.AfterRender()
    {
        if (IsCovered || !Graphics.IsAvailable) return;
        if (frame?.Width != Device.ScreenWidth || frame.Height != Device.ScreenHeight) FitScreen();
        var moved = Vector3.Distance(View.Transform.Position, viewAt) + Vector3.Distance(SubjectPosition, subjectAt);
        if (moved > Tolerance) samples = 0;
        if (samples == 0) (viewAt, subjectAt) = (View.Transform.Position, SubjectPosition);

        if (samples < Offsets.Length) AddSample();
        Graphics.FullScreen(samples == 1 ? frame! : average!, null);
    }

    protected override void OnDestroy() => average?.DestroyNow();

    void FitScreen()
    {
        average?.DestroyNow();
        frame = new(Device.ScreenWidth, Device.ScreenHeight);
        average = new(frame.Width, frame.Height);
        samples = 0;
        View.Object.Require<Posteffect>().SetTargetTexture(frame);
    }

    void AddSample()
    {
        var shift = 2 * Offsets[samples] / new Vector2(frame!.Width, frame.Height);
        View.CustomProjection = View.Projection * Matrix4x4.CreateTranslation(shift.X, shift.Y, 0);
        View.Render();
        View.CustomProjection = null;
        if (samples > 0) Graphics.FullScreen(frame, average, (blend ??= new(Shaders.Blend)).With(Share, 1f / samples));
        samples++;
    }
}

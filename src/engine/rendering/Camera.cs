namespace Drennick.Engine;

/// <summary>A view of the scene along its object's +z, drawn every frame in the order of <see cref="Depth"/>.</summary>
public sealed partial class Camera : Component
{
    public enum Clearing { Sky, Color, DepthOnly }

    internal static readonly List<Camera> Running = [];
    static Camera? main;

    public bool IsMain;
    public int Depth;
    public Clearing Clear = Clearing.Sky;
    public Color BackgroundColor = Color.Black;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;

    /// <summary>
    /// In a view narrower than this aspect the lens keeps the width that it has at this aspect and sees higher instead,
    /// so that a narrow window cuts nothing off at the sides; 0 keeps the height at every aspect.
    /// </summary>
    public float WidthKeptBelowAspect;

    /// <summary>
    /// Slides the picture across the view, in halves of its width and height, as a shifted lens does: nothing turns.
    /// </summary>
    public Vector2 LensShift;

    public float NearClip = 0.1f, FarClip = 1000;

    public bool IsOrthographic;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize = 5;

    /// <summary>A mask of <see cref="Layers"/>.</summary>
    public int VisibleLayers = Layers.All;

    /// <summary>Without one, the screen.</summary>
    public RenderTarget? Target;

    /// <summary>Takes the place of <see cref="RenderSettings.Sky"/> for this camera.</summary>
    public Material? Sky;

    /// <summary>Everything counts as at least this far away when finer or coarser meshes are chosen.</summary>
    public float LeastDetailDistance;

    /// <summary>
    /// Where the distances that choose finer or coarser meshes are measured from, if not from the camera: a picture can
    /// then show one place with the meshes of another, which is how a handover is told from motion.
    /// </summary>
    public Vector3? DetailEye;

    /// <summary>Sees all round up to the far clip, for shaders that do their own projection.</summary>
    public bool SeesAllRound;

    /// <summary>Where the fog is full at the latest, if that is not the far clip.</summary>
    public float? FogLimit;

    /// <summary>Each takes the place of what the camera would work out itself.</summary>
    public Matrix4x4? CustomView, CustomProjection;

    public float? CustomAspect;

    public bool InvertsWinding;

    /// <summary>The live camera marked <see cref="IsMain"/>; found even before it has woken.</summary>
    public static Camera? Main =>
        main is { IsDestroyed: false, Object.IsLive: true }
            ? main
            : main = Array.Find(Scenes.FindAll<Camera>(), camera => camera.IsMain);

    public float Aspect =>
        CustomAspect ?? (Target is null ? (float)Device.ScreenWidth / Device.ScreenHeight : (float)Target.Width / Target.Height);

    /// <summary>From world to view space, where z points forward; for row vectors.</summary>
    public Matrix4x4 View => CustomView
        ?? Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>From view to clip space, with depths from -1 to 1; for row vectors.</summary>
    public Matrix4x4 Projection => CustomProjection ?? Lens(ActualFieldOfView, Aspect);

    /// <summary>The vertical field of view drawn, in degrees: <see cref="FieldOfView"/>, or more in a narrow view.</summary>
    public float ActualFieldOfView => KeptShare == 1
        ? FieldOfView
        : 2 * MathF.Atan(MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians) / KeptShare) * Maths.RadiansToDegrees;

    /// <summary>
    /// What share of the view's height the picture at full width takes: all of it, unless a narrow view keeps its width.
    /// </summary>
    /// <remarks>The height gained lies as much above that picture as below it.</remarks>
    float KeptShare => IsOrthographic || Aspect >= WidthKeptBelowAspect ? 1 : Aspect / WidthKeptBelowAspect;

    /// <summary>Where a point appears: x and y from 0 to 1 from the bottom left corner, z its distance ahead.</summary>
    public Vector3 ToViewport(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, View);
        var clip = Vector4.Transform(seen, Projection);
        return new(0.5f + 0.5f * clip.X / clip.W, 0.5f + 0.5f * clip.Y / clip.W, seen.Z);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    Matrix4x4 Lens(float fieldOfView, float aspect)
    {
        var lens = IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, NearClip, FarClip)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * Maths.DegreesToRadians, aspect, NearClip, FarClip);
        return lens * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(LensShift.X, LensShift.Y, -1);
    }
}

namespace Drennick.Engine;

/// <summary>A component that cameras draw.</summary>
public abstract class Renderer : Component
{
    /// <summary>The share of <see cref="VisibleTo"/> over which a renderer arrives.</summary>
    public const float ArrivalShare = 0.25f;

    internal static readonly List<Renderer> Running = [];

    /// <summary>
    /// Drawn only while its object's origin is this far from the camera, in metres. Renderers of one model's finer and
    /// coarser meshes share an origin and take over from one another.
    /// </summary>
    public float VisibleFrom, VisibleTo = float.MaxValue;

    /// <summary>Never culled by its bounds, for meshes that their shader places.</summary>
    public bool IsAlwaysInView;

    /// <summary>In the object's own space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>Adds what the camera is to draw of this.</summary>
    protected internal abstract void AddDraws(Camera camera, List<DrawCall> draws);

    internal float AbsenceAt(float distance) => Maths.Clamp01(1 - (1 - distance / VisibleTo) / ArrivalShare);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

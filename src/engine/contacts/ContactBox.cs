namespace Drennick.Engine;

/// <summary>A box on its object's layer that others pass through, taken as the upright box around its shape.</summary>
/// <remarks>A box with a listener is a sensor: it is told when it begins and ceases to touch other boxes.</remarks>
public sealed class ContactBox : Component
{
    internal static readonly List<ContactBox> Running = [];

    /// <summary>In the object's own space.</summary>
    public Vector3 Center, Size = Vector3.One;

    [NotCopied] internal readonly List<ContactBox> Touched = [];
    [NotCopied] Vector3? lastCenter;

    public event Action<ContactBox>? Began;

    /// <summary>Not raised when a contact ends because one of the boxes is switched off.</summary>
    public event Action<ContactBox>? Ended;

    public Bounds WorldBounds => Bounds.Around(Center, Size).Transformed(Transform.WorldMatrix);

    internal bool IsSensor => Began is not null || Ended is not null;

    /// <summary>Where the box is in this step of the contacts.</summary>
    internal Bounds Place { get; private set; }

    /// <summary>How far it has come since the step before; none when it has jumped.</summary>
    internal Vector3? Travel { get; private set; }

    /// <summary>Declares this frame's move a jump, which touches nothing on its way. Being switched on is one too.</summary>
    public void Jump() => lastCenter = null;

    internal void Measure()
    {
        Place = WorldBounds;
        Travel = Place.Center - lastCenter;
        lastCenter = Place.Center;
    }

    internal void Report(ContactBox other, bool begins)
    {
        if (begins) Touched.Add(other);
        else if (!Touched.Remove(other)) return;
        try
        {
            (begins ? Began : Ended)?.Invoke(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected override void OnEnable()
    {
        Jump();
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Touched.Clear();
        foreach (var box in Running) box.Touched.Remove(this);
    }
}

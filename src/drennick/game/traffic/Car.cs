/// <summary>A traffic car: the root of its template, which also carries the body's contact box.</summary>
public sealed partial class Car : Component
{
    /// <summary>The layer of everything that the bike crashes into.</summary>
    public const string BodyLayer = "Traffic";

    static readonly Vector3 NearMissMargin = new(1.6f, 0, 1.35f);

    /// <summary>Switched on in worlds that need lights.</summary>
    public SceneObject[] flares = [];

    /// <summary>In metres a second.</summary>
    public float minSpeed = 15, maxSpeed = 30;

    /// <summary>A direct child with a contact box, on any layer but <see cref="BodyLayer"/>; the car sizes it.</summary>
    public SceneObject? nearmiss;

    public eCarColor carColor;
    public eCarType carType;
    public bool isBackward, wasOverTaken;
    public SceneObject? siren;
    public Transform[] wheels = [];
    public float currentSpeed;
    public bool isPaused;

    /// <summary>The roadblock that this car stops before.</summary>
    public Transform? barrier;

    Vector3 size;

    /// <summary>Makes the car fresh for another trip along the road.</summary>
    public void ReInit()
    {
        nearmiss?.SetActive(true);
        wasOverTaken = isPaused = false;
        currentSpeed = Chance.Range(minSpeed, maxSpeed);
    }

    public void SwitchLights(bool on)
    {
        foreach (var flare in flares) flare.SetActive(on);
    }

    public void SetBarrier(Transform? b) => barrier = b;

    public void Pause(bool pause) => isPaused = pause;

    protected override void Start()
    {
        var body = Object.Require<ContactBox>();
        size = body.Size;
        if (nearmiss?.Require<ContactBox>() is { } around) (around.Center, around.Size) = (body.Center, size + NearMissMargin);
    }
}

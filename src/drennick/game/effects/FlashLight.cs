/// <summary>Blinks a lamp's flare, or the renderer on its own object, with fixed times on and off.</summary>
public sealed class FlashLight : Component
{
    public float startDelay, onTime = 1, offTime = 1;
    public bool isFlare = true;
    public bool isON;
    public float elapsed;
    public Renderer? flare;

    protected override void Start() => elapsed = -startDelay;

    protected override void Update()
    {
        elapsed += Clock.DeltaTime;
        if (isON && elapsed > onTime) Switch(false, onTime);
        if (!isON && elapsed > offTime) Switch(true, offTime);
    }

    void Switch(bool on, float timeSpent)
    {
        isON = on;
        elapsed -= timeSpent;
        (isFlare ? flare! : Object.Require<Renderer>()).Enabled = on;
    }
}

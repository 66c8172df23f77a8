namespace UI;

/// <summary>Runs from 0 to 1 at a random speed, once or over and over; a subclass shows where it stands.</summary>
public abstract class UIAutoPass : Component
{
    public bool startRandom, loop;

    /// <summary>Passes per second.</summary>
    public float minSpeed, maxSpeed;

    float t, dir = 1, speed;
    bool isAnimating;

    /// <summary>A looping pass runs back from its end instead of starting again.</summary>
    protected abstract bool Reverses { get; }

    protected abstract void Show(float share);

    protected override void Awake()
    {
        if (startRandom) (t, dir) = (Chance.Value, Chance.Value < 0.5f ? 1 : -1);
        DrawSpeed();
        isAnimating = true;
    }

    protected override void Update()
    {
        if (!isAnimating) return;
        t += Clock.DeltaTime * speed * dir;
        Show(Maths.Clamp01(t));

        if (t >= 1 && dir > 0) EndPass();
        if (loop && t <= 0 && dir < 0)
        {
            dir = 1;
            DrawSpeed();
        }
    }

    void EndPass()
    {
        isAnimating = loop;
        if (!loop) return;
        if (Reverses) dir = -1;
        else t = 0;
        DrawSpeed();
    }

    void DrawSpeed() => speed = Chance.Range(minSpeed, maxSpeed);
}

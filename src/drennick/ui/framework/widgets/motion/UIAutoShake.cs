namespace UI;

/// <summary>Lets its object wander around the place where it woke.</summary>
public class UIAutoShake : Component
{
    const float SmoothingSeconds = 12, PeriodSpread = 0.3f, NoDistance = 0.00001f;

    public float radius, speed;

    /// <summary>Seconds between changes of direction, roughly.</summary>
    public float frequency;

    public bool smooth;

    Vector3 oriPos, pos, dir, dirNeed, vel;

    /// <summary>Heads for a random point near the rest position.</summary>
    public void Move()
    {
        pos = Transform.LocalPosition;
        var way = oriPos + Chance.InsideUnitSphere - pos;
        dirNeed = way.Length() > NoDistance ? Vector3.Normalize(way) : Vector3.Zero;
    }

    protected override void Awake()
    {
        oriPos = Transform.LocalPosition;
        Move();
        var period = frequency * Chance.Range(1 - PeriodSpread, 1 + PeriodSpread);
        CallRepeating(period, period, Move);
    }

    protected override void Update()
    {
        if (smooth) Drift(Clock.DeltaTime);
        else Steer(speed * Clock.DeltaTime);
    }

    // A critically damped spring whose goal stays one radius ahead.
    void Drift(float seconds)
    {
        const float Stiffness = 2 / SmoothingSeconds;
        var lag = -dirNeed * radius;
        var pull = (vel + Stiffness * lag) * seconds;
        var decay = MathF.Exp(-Stiffness * seconds);
        vel = (vel - Stiffness * pull) * decay;
        Transform.LocalPosition += (lag + pull) * decay - lag;
    }

    void Steer(float step)
    {
        dir = Maths.Lerp(dir, dirNeed, 2 * step);
        pos += dir * Maths.Clamp01(step);
        Transform.LocalPosition = pos;
    }
}

namespace Drennick.Playtest;

/// <summary>Rides the bike as a player would: it watches the road and touches nothing but the arrow keys.</summary>
/// <remarks>Set <see cref="Steer"/> as a playthrough's step before each frame. Outside a running ride it holds no key.</remarks>
public sealed class Autopilot
{
    // It looks again this often, in seconds, or every frame when frames are longer.
    const float PlanEvery = 3f / Playthrough.FramesPerSecond - 0.001f;

    // A wheelie takes most of the steering away, so it needs the bike this near its line, in metres, and this fast.
    const float WheelieSlack = 0.45f, WheelieSpeedShare = 0.6f;

    readonly RoadAhead road = new();
    readonly HashSet<Key> pressed = [];
    Plan plan;
    float sincePlan = float.PositiveInfinity;
    int side;

    public Action<InputEvent> Send { get; init; } = Input.Post;

    public bool SeeksNearMisses { get; set; } = true;

    public bool DoesWheelies { get; set; } = true;

    /// <summary>When set, the bike keeps to this x whatever is in the way.</summary>
    public float? FixedLine { get; set; }

    public void Steer()
    {
        if (BikeController.Instance is not { isPaused: false, isDied: false, counter: <= 0 } bike)
        {
            Release();
            return;
        }

        // A key reaches the bike through the overlay's button, a step late; the last frame's length stands for it.
        var keyDelay = Math.Max(Clock.UnscaledDeltaTime, 1f / Playthrough.FramesPerSecond);
        var handling = Handling.Of(bike).After(keyDelay, side);
        if (FixedLine is { } line)
        {
            plan = new(line, Danger: 0, Cost: 0);
        }
        else if ((sincePlan += Clock.UnscaledDeltaTime) >= PlanEvery)
        {
            sincePlan = 0;
            road.Survey(bike);
            plan = Plan.Best(road, handling, plan.Line, SeeksNearMisses);
        }

        side = handling.SideTowards(plan.Line);
        Press(Key.Left, side < 0);
        Press(Key.Right, side > 0);
        Press(Key.Down, plan.EndsInCrash);
        Press(Key.Up, DoesWheelies && plan.IsCalm && MathF.Abs(plan.Line - handling.X) < WheelieSlack
            && bike.currentSpeed > WheelieSpeedShare * bike.maxSpeed);
    }

    /// <summary>Lets go of the keys that it holds.</summary>
    public void Release()
    {
        foreach (var key in pressed) Send(InputEvent.KeyChange(key, isDown: false));
        pressed.Clear();
        side = 0;
    }

    void Press(Key key, bool isDown)
    {
        if (isDown ? pressed.Add(key) : pressed.Remove(key)) Send(InputEvent.KeyChange(key, isDown));
    }
}

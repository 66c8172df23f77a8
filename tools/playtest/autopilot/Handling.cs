namespace Drennick.Playtest;

/// <summary>The autopilot's feel for how the bike moves across the road.</summary>
/// <param name="LeanRate">The share of the gap to the asked lean that closes in a second.</param>
readonly record struct Handling(float X, float Lean, float Steering, float LeanRate, float Edge)
{
    // It steers by where the bike will be this many seconds on, and leaves an error of this many metres alone.
    const float Foresight = 0.24f, Slack = 0.13f;

    public static Handling Of(BikeController bike) => new(
        bike.Transform.Position.X, bike.animBlend, bike.steering,
        3 * Math.Clamp(bike.currentSpeed / bike.maxSpeed, 0.5f, 1), bike.roadWidth / 2);

    /// <summary>The key that brings the bike to a line: -1 for left, 1 for right and 0 for none.</summary>
    public int SideTowards(float line) =>
        (line - X - Steering * Lean * Foresight) switch { > Slack => 1, < -Slack => -1, _ => 0 };

    /// <summary>The bike after that long with the key of one side held.</summary>
    public Handling After(float seconds, int side) => this with
    {
        X = Math.Clamp(X + Steering * Lean * seconds, -Edge, Edge),
        Lean = Lean + (side - Lean) * LeanRate * seconds,
    };
}

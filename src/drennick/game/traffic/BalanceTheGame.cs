/// <summary>The balance of the chase, by police level.</summary>
public static class BalanceTheGame
{
    public static readonly int PoliceLevelHelicopter = 1;

    /// <summary>Metres from a roadblock that has been passed to the aim of the next.</summary>
    public static readonly IReadOnlyList<float> policeLevels = [1000, 1200, 1300, 1400, 1500];

    /// <summary>How fast a wheelie or a near miss lowers the police meter.</summary>
    public static readonly IReadOnlyList<float> bikePoliceSpeed = [0, 0, 0, 0, 0];

    /// <summary>How fast the police meter fills while the bike rides, and while it brakes.</summary>
    public static readonly IReadOnlyList<float> policeSpeed = [0, 0, 0, 0, 0], policeSpeedBraking = [0, 0, 0, 0, 0];

    /// <summary>A list's entry for a police level; the last one holds for all higher levels.</summary>
    public static float AtLevel(this IReadOnlyList<float> values, int level) => values[Math.Min(level, values.Count - 1)];
}

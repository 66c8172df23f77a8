namespace Drennick.Content;

/// <summary>Scales every count of segments in the kit, so that one description gives both a fine and a coarse model.</summary>
public static class Detail
{
    static readonly AsyncLocal<float?> level = new();

    /// <summary>1 unless changed; a description may leave out small parts when it is low.</summary>
    public static float Level => level.Value ?? 1;

    /// <summary>Builds something with all counts of segments multiplied by a factor.</summary>
    public static T At<T>(float factor, Func<T> build)
    {
        var outer = level.Value;
        level.Value = Level * factor;
        try { return build(); }
        finally { level.Value = outer; }
    }

    public static int Steps(int count, int least = 1) => Math.Max(Math.Min(least, count), Maths.RoundToInt(count * Level));
}

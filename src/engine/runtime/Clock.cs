namespace Drennick.Engine;

/// <summary>The engine's time, which moves only from frame to frame, and the local date.</summary>
public static class Clock
{
    /// <summary>A longer frame, such as one that loaded a scene, counts as this many seconds.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Scaled seconds since the previous frame.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the application started.</summary>
    public static float Time => (float)ExactTime;

    public static float UnscaledTime => (float)ExactUnscaledTime;

    /// <summary>Takes effect from the next frame on; 0 freezes scaled time.</summary>
    public static float TimeScale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Calendar();

    /// <summary>Where <see cref="Now"/> comes from; tests and replays set their own.</summary>
    public static Func<DateTime> Calendar { get; set; } = () => DateTime.Now;

    internal static double ExactTime { get; private set; }

    internal static double ExactUnscaledTime { get; private set; }

    internal static void Advance(float seconds)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        ExactUnscaledTime += UnscaledDeltaTime;
        ExactTime += DeltaTime;
    }
}

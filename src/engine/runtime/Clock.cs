namespace Drennick.Engine;

/// <summary>The engine's time, which moves only from step to step, and the local date.</summary>
/// <remarks>
/// A frame is played as one step, or as several when it is long, so that play moves alike at every frame rate.
/// While a frame is drawn and at its end, the deltas are the whole frame's.
/// </remarks>
public static class Clock
{
    /// <summary>The longest step of play; a longer frame is played as several equal steps.</summary>
    public const float LongestStep = 1 / 30f;

    /// <summary>
    /// A longer frame, such as one that loaded a scene, counts as this many seconds, so that a machine too slow for it
    /// slows the whole game down together instead of falling further behind.
    /// </summary>
    public const float LongestFrame = MostSteps * LongestStep;

    const int MostSteps = 4;

    // A frame a trifle longer than a step, as timers measure it, is still played as one.
    const float StepSlack = 0.002f;

    static double frameStart, unscaledFrameStart;

    /// <summary>Scaled seconds since the previous step.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the application started.</summary>
    public static float Time => (float)ExactTime;

    public static float UnscaledTime => (float)ExactUnscaledTime;

    /// <summary>Takes effect from the next step on; 0 freezes scaled time.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>The frames played so far, each in one step or in several.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>The steps played so far; a long frame counts several.</summary>
    internal static int StepCount { get; private set; }

    /// <summary>Whether this step is its frame's last, the one that is drawn; work for the picture alone waits for it.</summary>
    public static bool IsLastStep { get; private set; } = true;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Calendar();

    /// <summary>Where <see cref="Now"/> comes from; tests and replays set their own.</summary>
    public static Func<DateTime> Calendar { get; set; } = () => DateTime.Now;

    internal static double ExactTime { get; private set; }

    internal static double ExactUnscaledTime { get; private set; }

    /// <summary>How many steps play a frame of that many seconds, and how long each is.</summary>
    internal static (int Count, float Seconds) Steps(float frameSeconds)
    {
        var seconds = Math.Clamp(frameSeconds, 0, LongestFrame);
        var count = Math.Max(1, (int)MathF.Ceiling(seconds / LongestStep - StepSlack));
        return (count, seconds / count);
    }

    internal static void BeginFrame()
    {
        FrameCount++;
        (frameStart, unscaledFrameStart) = (ExactTime, ExactUnscaledTime);
    }

    internal static void Advance(float seconds, bool isLast)
    {
        IsLastStep = isLast;
        StepCount++;
        UnscaledDeltaTime = seconds;
        DeltaTime = UnscaledDeltaTime * TimeScale;
        ExactUnscaledTime += UnscaledDeltaTime;
        ExactTime += DeltaTime;
    }

    /// <summary>From here to the end of the frame, what is drawn or waits for the drawing sees the whole frame's time.</summary>
    internal static void EndSteps() =>
        (DeltaTime, UnscaledDeltaTime) = ((float)(ExactTime - frameStart), (float)(ExactUnscaledTime - unscaledFrameStart));
}

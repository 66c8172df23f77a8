namespace Drennick.Engine;

/// <summary>The moment at which a wait that has begun is over.</summary>
/// <param name="Step">The step that must be over; a wait never ends in the step that began it.</param>
/// <param name="Frame">The frame that must be over, or <see cref="AnyFrame"/> when a later step of it will do.</param>
readonly record struct Deadline(double Time, bool IsScaled, bool IsEndOfFrame, int Step, int Frame)
{
    public const int AnyFrame = -1;

    // Thirty frames of 1/60 s must make half a second, however the sum rounds.
    public const double Tolerance = 1e-6;

    public bool IsDue(bool atEndOfFrame) => IsEndOfFrame
        ? atEndOfFrame
        : !atEndOfFrame && Clock.StepCount > Step && Clock.FrameCount > Frame
            && (IsScaled ? Clock.ExactTime : Clock.ExactUnscaledTime) >= Time - Tolerance;
}

namespace Drennick.Engine;

/// <summary>The moment at which a wait that has begun is over.</summary>
readonly record struct Deadline(double Time, bool IsScaled, bool IsEndOfFrame, int Step)
{
    // Thirty frames of 1/60 s must make half a second, however the sum rounds.
    public const double Tolerance = 1e-6;

    public bool IsDue(bool atEndOfFrame) => IsEndOfFrame
        ? atEndOfFrame
        : !atEndOfFrame && Clock.StepCount > Step && (IsScaled ? Clock.ExactTime : Clock.ExactUnscaledTime) >= Time - Tolerance;
}

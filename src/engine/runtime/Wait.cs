using System.Runtime.CompilerServices;

namespace Drennick.Engine;

/// <summary>A pause on the engine's clock, to be yielded by a routine or awaited by an asynchronous method.</summary>
/// <remarks>A long frame is played as several steps (see <see cref="Clock.Steps"/>), so a step and a frame differ.</remarks>
public sealed class Wait : INotifyCompletion
{
    readonly float seconds;
    readonly bool isScaled, isNextFrame, isEndOfFrame;

    Wait(float seconds = 0, bool isScaled = false, bool isNextFrame = false, bool isEndOfFrame = false) =>
        (this.seconds, this.isScaled, this.isNextFrame, this.isEndOfFrame) = (seconds, isScaled, isNextFrame, isEndOfFrame);

    /// <summary>Until the next step, for what moves with time and so with every step; a routine's null waits the same.</summary>
    public static Wait NextStep { get; } = new();

    /// <summary>Until the next frame, however many steps this one takes, for work spread over the frames drawn.</summary>
    public static Wait NextFrame { get; } = new(isNextFrame: true);

    /// <summary>Until this frame has been drawn; from there, until the next one has.</summary>
    public static Wait EndOfFrame { get; } = new(isEndOfFrame: true);

    /// <summary>Scaled time, and at least until the next step.</summary>
    public static Wait Seconds(float seconds) => new(seconds, isScaled: true);

    /// <summary>Time that passes whatever the time scale is, and at least until the next step.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(seconds);

    public bool IsCompleted => false;

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Scheduler.Call(null, continuation, this);

    internal Deadline FromNow() => new(
        (isScaled ? Clock.ExactTime : Clock.ExactUnscaledTime) + seconds, isScaled, isEndOfFrame, Clock.StepCount,
        isNextFrame ? Clock.FrameCount : Deadline.AnyFrame);
}

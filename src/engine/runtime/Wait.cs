using System.Runtime.CompilerServices;

namespace Drennick.Engine;

/// <summary>A pause on the engine's clock, to be yielded by a routine or awaited by an asynchronous method.</summary>
public sealed class Wait : INotifyCompletion
{
    readonly float seconds;
    readonly bool isScaled, isEndOfFrame;

    Wait(float seconds = 0, bool isScaled = false, bool isEndOfFrame = false) =>
        (this.seconds, this.isScaled, this.isEndOfFrame) = (seconds, isScaled, isEndOfFrame);

    public static Wait NextFrame { get; } = new();

    /// <summary>Until this frame has been drawn; from there, until the next one has.</summary>
    public static Wait EndOfFrame { get; } = new(isEndOfFrame: true);

    /// <summary>Scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, isScaled: true);

    /// <summary>Time that passes whatever the time scale is, and at least until the next frame.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(seconds);

    public bool IsCompleted => false;

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Scheduler.Call(null, continuation, this);

    internal Deadline FromNow() =>
        new((isScaled ? Clock.ExactTime : Clock.ExactUnscaledTime) + seconds, isScaled, isEndOfFrame, Clock.StepCount);
}

using System.Diagnostics;
using static SDL.SDL3;

namespace Drennick.Desktop;

/// <summary>Holds the window to the engine's frame rate on every monitor, and tells how long each frame was.</summary>
sealed class FramePacer(GameWindow window)
{
    // A frame this close to the intended length counts as exactly that long, so that timer noise doesn't make the ride judder.
    const double SnapTolerance = 0.15;

    // Where the monitor sets the pace, the timer only steps in if the driver turns out not to wait.
    const double LeadOfMonitor = 0.97;

    const double RateTolerance = 0.02;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double frameStart, nextFrame;
    float knownRefreshRate = -1;
    bool isMonitorPaced;

    /// <summary>Waits until the next frame is due and returns the seconds since the previous one began.</summary>
    public float AwaitFrame()
    {
        var period = 1.0 / Runtime.FrameRateCap;
        FollowMonitor();

        var wait = nextFrame - watch.Elapsed.TotalSeconds;
        if (wait > 0) SDL_DelayPrecise((ulong)(wait * 1e9));

        var now = watch.Elapsed.TotalSeconds;
        var length = now - frameStart;
        frameStart = now;
        nextFrame = (wait > 0 ? nextFrame : now) + period * (isMonitorPaced ? LeadOfMonitor : 1);
        return (float)(Math.Abs(length / period - 1) < SnapTolerance ? period : length);
    }

    void FollowMonitor()
    {
        if (window.RefreshRate == knownRefreshRate) return;
        knownRefreshRate = window.RefreshRate;

        var refreshesPerFrame = knownRefreshRate / Runtime.FrameRateCap;
        var whole = Math.Max((int)MathF.Round(refreshesPerFrame), 1);
        isMonitorPaced = MathF.Abs(refreshesPerFrame / whole - 1) < RateTolerance && window.SyncToMonitor(whole);
        if (!isMonitorPaced) window.SyncToMonitor(refreshesPerFrame > 1 ? 1 : 0);
    }
}

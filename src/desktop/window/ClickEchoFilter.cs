namespace Drennick.Desktop;

/// <summary>
/// Drops the echo of a mouse click: under some window managers the event system hands every press and release of a
/// button over twice, a fraction of a millisecond apart, and a switch would then turn on and straight off again.
/// </summary>
sealed class ClickEchoFilter
{
    // No hand presses a button again this soon after letting it go; a fast double click leaves tens of milliseconds.
    // The times are those at which the events were read, so two real clicks read together differ in place instead.
    const ulong EchoNanoseconds = 5_000_000;

    (ulong Nanoseconds, Vector2 Position)? lastRelease;
    bool isInEcho;

    /// <summary>Tells whether a change of the button, read at a time in nanoseconds, is a real one.</summary>
    public bool Passes(bool isDown, Vector2 position, ulong nanoseconds)
    {
        if (isDown)
        {
            isInEcho = lastRelease is { } release && release.Position == position
                && nanoseconds - release.Nanoseconds < EchoNanoseconds;
            return !isInEcho;
        }
        if (isInEcho)
        {
            isInEcho = false;
            return false;
        }
        lastRelease = (nanoseconds, position);
        return true;
    }
}

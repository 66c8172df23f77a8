using System.Collections.Concurrent;

namespace Drennick.Engine;

/// <summary>
/// Brings the continuations of tasks that ended elsewhere, and the faults of forgotten ones, to the main thread.
/// </summary>
sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var item); count--)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

using System.Collections;

namespace Drennick.Engine;

/// <summary>A running sequence of steps; yield it from another routine to wait for its end.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> steps = new(1);
    List<Routine>? followers;
    Routine? awaited;
    Deadline deadline;

    internal Routine(Component host, IEnumerator firstSteps)
    {
        Host = host;
        host.RoutineCount++;
        steps.Push(firstSteps);
    }

    public bool IsDone { get; private set; }

    internal Component Host { get; }

    /// <summary>The round of the scheduler in which this last moved; it moves once a round at most.</summary>
    internal int Round { get; private set; }

    /// <summary>Ends the routine where it stands; those that wait for it go on in the next round.</summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        Host.RoutineCount--;
    }

    internal bool IsDue(bool atEndOfFrame) => !IsDone && (awaited?.IsDone ?? deadline.IsDue(atEndOfFrame));

    internal void Resume()
    {
        (awaited, Round) = (null, Scheduler.Round);
        try
        {
            if (RunToNextWait()) return;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
        if (followers is null) return;
        foreach (var follower in followers)
            if (!follower.IsDone && follower.awaited == this) follower.Resume();
    }

    bool RunToNextWait()
    {
        while (!IsDone && steps.TryPeek(out var current))
        {
            if (!current.MoveNext()) steps.Pop();
            else if (BeginWait(current.Current)) return true;
        }
        return false;
    }

    bool BeginWait(object? yielded)
    {
        switch (yielded)
        {
            case null or Wait:
                deadline = (yielded as Wait ?? Wait.NextStep).FromNow();
                return true;
            case IEnumerator inner:
                steps.Push(inner);
                return false;
            case Routine { IsDone: true }:
                return false;
            case Routine other:
                (awaited = other).followers ??= [];
                other.followers!.Add(this);
                return true;
            default:
                throw new InvalidOperationException($"A routine can't wait for a {yielded.GetType().Name}.");
        }
    }
}

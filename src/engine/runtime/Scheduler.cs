/*
 * Keeps running routines, timed calls and doomed entities in shared collections. The frame loop
 * calls RunRound in each step and again after drawing, then empties the doomed queue. Callbacks
 * may add work during a round, so finished entries are only marked, and swept out at its end.
 */
using System.Collections;

namespace Drennick.Engine;

/// <summary>Resumes routines, makes timed calls, continues asynchronous methods and carries out destruction.</summary>
static class Scheduler
{
    static readonly List<Routine> routines = [];
    static readonly List<TimedCall> calls = [];
    static readonly Queue<Entity> doomed = [];

    public static int Round { get; private set; }

    public static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (!host.Exists() || !host.Object.IsLive)
        {
            // Takes back the count that the constructor added to the host; the caller gets a
            // routine that is already done.
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopRoutines(Component host)
    {
        foreach (var routine in routines)
            if (routine.Host == host) routine.Stop();
    }

    public static void Call(Entity? owner, Action action, Wait delay, Wait? interval = null) =>
        calls.Add(new(owner, action, interval) { Deadline = delay.FromNow() });

    public static void DestroyAtEndOfFrame(Entity entity) => doomed.Enqueue(entity);

    /// <summary>Runs all that is due: in the middle of the frame, or after it has been drawn.</summary>
    public static void RunRound(bool atEndOfFrame)
    {
        Round++;
        var callCount = calls.Count;
        // The count is read afresh, so routines started meanwhile are reached, but the round
        // number keeps those that have already moved from moving twice.
        for (var i = 0; i < routines.Count; i++)
            if (routines[i].Round != Round && routines[i].IsDue(atEndOfFrame)) routines[i].Resume();
        for (var i = 0; i < callCount; i++) calls[i].RunIfDue(atEndOfFrame);

        routines.RemoveAll(static routine => routine.IsDone);
        calls.RemoveAll(static call => call.IsOver);
    }

    public static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var entity)) entity.DestroyNow();
    }

    sealed record TimedCall(Entity? Owner, Action Action, Wait? Interval)
    {
        public Deadline Deadline;
        public bool IsOver;

        public void RunIfDue(bool atEndOfFrame)
        {
            IsOver |= Owner is { IsDestroyed: true };
            if (IsOver || !Deadline.IsDue(atEndOfFrame)) return;
            // Counted from now, not from the old deadline: with an interval of 1, a call due at
            // 5.0 but run at 5.25 is next due at 6.25.
            if (Interval is null) IsOver = true;
            else Deadline = Interval.FromNow();
            Log.Guard(Action);
        }
    }
}

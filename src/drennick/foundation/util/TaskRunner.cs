/// <summary>Lets asynchronous work run on by itself without losing its failure.</summary>
public static class TaskRunner
{
    public static void Run(Task task) =>
        task.ContinueWith(Log, CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted,
            TaskScheduler.FromCurrentSynchronizationContext());

    /// <summary>Writes each of a faulted task's failures to the platform's log.</summary>
    public static void Log(Task task) => LogEach(task.Exception!);

    // AggregateException.Flatten goes level by level, which would change the order.
    static void LogEach(Exception failure)
    {
        if (failure is not AggregateException aggregate) Drennick.Engine.Log.Exception(failure);
        else foreach (var inner in aggregate.InnerExceptions) LogEach(inner);
    }
}

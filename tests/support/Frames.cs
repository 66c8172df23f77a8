namespace Drennick.Tests;

/// <summary>Lets the engine's time pass.</summary>
public static class Frames
{
    public static void Run(float seconds)
    {
        for (var left = Maths.RoundToInt(seconds * 60); left > 0; left--) Runtime.RunFrame();
    }

    /// <summary>Runs frames, a minute of them at most, until the task has ended well.</summary>
    public static void Until(Task task)
    {
        for (var left = 60 * 60; left > 0 && !task.IsCompleted; left--) Runtime.RunFrame();
        Assert.True(task.IsCompletedSuccessfully, task.Exception?.ToString() ?? "The task has not ended.");
    }
}

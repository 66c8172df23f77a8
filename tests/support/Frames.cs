namespace Drennick.Tests;

/// <summary>Lets the engine's time pass.</summary>
public static class Frames
{
    public static void Run(float seconds)
    {
        for (var left = Maths.RoundToInt(seconds * 60); left > 0; left--) Runtime.RunFrame();
    }

    /// <summary>
    /// Puts a pointer down and moves it on steadily, in frames of one length, for some seconds; it stays down where it
    /// has got to, which is returned.
    /// </summary>
    public static Vector2 Drag(int pointer, Vector2 from, Vector2 velocity, float seconds, float frame)
    {
        Input.Post(InputEvent.PointerButton(pointer, from, isDown: true));
        Runtime.RunFrame(frame);
        for (var t = frame; t < seconds + frame / 2; t += frame)
        {
            Input.Post(InputEvent.PointerMove(pointer, from + velocity * t));
            Runtime.RunFrame(frame);
        }
        return from + velocity * seconds;
    }

    /// <summary>Runs frames, a minute of them at most, until the task has ended well.</summary>
    public static void Until(Task task)
    {
        for (var left = 60 * 60; left > 0 && !task.IsCompleted; left--) Runtime.RunFrame();
        Assert.True(task.IsCompletedSuccessfully, task.Exception?.ToString() ?? "The task has not ended.");
    }
}

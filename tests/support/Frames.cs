namespace Drennick.Tests;

/// <summary>Lets the engine's time pass.</summary>
public static class Frames
{
    public static void Run(float seconds)
    {
        for (var left = Maths.RoundToInt(seconds * 60); left > 0; left--) Runtime.RunFrame();
    }
}

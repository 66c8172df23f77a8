using System.Diagnostics;
using System.Reflection;

namespace Drennick.Tests;

/// <summary>Runs a test's body, which must capture nothing, in a process of its own with a virtual screen to itself.</summary>
public static class VirtualScreen
{
    public static void Run(Action body)
    {
        // The server picks a free display itself and prints its number, so tests side by side never share one.
        using var server = Command.Start(new("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-noreset"]));
        try
        {
            var test = new ProcessStartInfo("dotnet",
                [typeof(Program).Assembly.Location, nameof(VirtualScreen), $"{body.Method.MetadataToken}"]);
            test.Environment["DISPLAY"] = ":" + server.StandardOutput.ReadLine();
            test.Environment["SDL_VIDEO_DRIVER"] = "x11";
            var (exitCode, output, errors) = Command.Finish(Command.Start(test));
            Assert.True(exitCode == 0, output + errors);
        }
        finally
        {
            server.Kill();
        }
    }

    /// <summary>Waits until the game's window is shown, and returns its id for xdotool.</summary>
    public static string FindGameWindow() =>
        Command.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Drennick$").Trim();

    internal static void RunBody(int token)
    {
        // A template can name only components whose assembly is loaded.
        GC.KeepAlive(typeof(Game));
        var body = typeof(VirtualScreen).Module.ResolveMethod(token)!;
        var target = body.IsStatic ? null : Activator.CreateInstance(body.DeclaringType!);
        body.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}

using System.Diagnostics;

namespace Drennick.Tests;

/// <summary>Runs other programs.</summary>
public static class Command
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    /// <summary>Runs a program that must succeed, and returns what it printed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        var (exitCode, output, errors) = Finish(Start(new(program, arguments)));
        Assert.True(exitCode == 0, $"{program}: {output}{errors}");
        return output;
    }

    public static Process Start(ProcessStartInfo command)
    {
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        return Process.Start(command)!;
    }

    /// <summary>Waits for a started program; one that hangs is killed.</summary>
    public static (int ExitCode, string Output, string Errors) Finish(Process process)
    {
        using (process)
        {
            var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            if (!process.WaitForExit(Patience)) process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (process.ExitCode, output.Result, errors.Result);
        }
    }
}

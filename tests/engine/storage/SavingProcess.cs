using System.Diagnostics;

namespace Drennick.Tests;

/// <summary>A real second process that saves ever-newer preferences and prints the number of each finished save.</summary>
sealed class SavingProcess(string folder) : IDisposable
{
    readonly Process process = Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, nameof(SavingProcess), folder])
        {
            RedirectStandardOutput = true,
        })!;

    int lastSave;

    /// <summary>Long enough that a kill can fall into the middle of writing it.</summary>
    public static string Payload(int save) => new((char)('a' + save % 26), 200_000);

    public static void SaveUntilKilled(string folder)
    {
        // It must not outlive a test run that was itself killed.
        var giveUp = DateTime.UtcNow.AddMinutes(1);

        DataFolder.Open(folder);
        for (var save = Preferences.GetInt("save") + 1; DateTime.UtcNow < giveUp; save++)
        {
            Preferences.SetInt("save", save);
            Preferences.SetString("payload", Payload(save));
            Preferences.Save();
            Console.WriteLine(save);
        }
    }

    /// <summary>
    /// Saves once in a process of its own, which runs under a command (strace, say) when one is given, and answers whether
    /// the save was taken.
    /// </summary>
    public static bool SaveOnce(string folder, int save, params string[] under)
    {
        string[] command = [.. under, "dotnet", typeof(Program).Assembly.Location, nameof(SavingProcess), folder, $"{save}"];
        var (exitCode, output, errors) = Command.Finish(Command.Start(new(command[0], command[1..])));
        Assert.True(exitCode == 0, $"{output}{errors}");
        return output.Trim() == "saved";
    }

    public static void SaveAndTell(string folder, int save)
    {
        DataFolder.Open(folder);
        Preferences.SetInt("save", save);
        Preferences.Save();
        Console.WriteLine(Preferences.IsFailing ? "refused" : "saved");
    }

    public void WaitForASave() => lastSave = int.Parse(process.StandardOutput.ReadLine()!);

    /// <summary>Answers the number of the last save that is known to have finished.</summary>
    public int Kill()
    {
        process.Kill();
        process.WaitForExit();
        while (process.StandardOutput.ReadLine() is { } line) lastSave = int.Parse(line);
        return lastSave;
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}

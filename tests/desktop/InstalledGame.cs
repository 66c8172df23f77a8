/*
 * Copies the built game and its packs into a scratch folder, starts it there as a separate process
 * and reads what it leaves behind. Tests damage files through PathOf, and each game started from
 * one instance shares the same "home" folder, so a second start finds what the first has saved.
 * Dispose removes the folder, so processes must have ended by then.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Drennick.Tests;

/// <summary>A copy of the game whose files can be damaged, with a data folder of its own.</summary>
sealed class InstalledGame : IDisposable
{
    readonly ScratchFolder folder = new();

    public InstalledGame()
    {
        Directory.CreateDirectory(PathOf("packs"));
        // Takes only the files directly in the two folders. Their paths are kept relative to the
        // program, which puts the packs under "packs".
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory).Concat(Directory.GetFiles(Packs.Folder)))
            File.Copy(file, PathOf(Path.GetRelativePath(AppContext.BaseDirectory, file)));
    }

    public string PathOf(string file) => folder.PathOf(file);

    /// <summary>
    /// Gives "" while the file doesn't exist, so that a caller can keep asking while the game runs.
    /// </summary>
    public string Saved(string file) => File.Exists(PathOf("home/" + file)) ? File.ReadAllText(PathOf("home/" + file)) : "";

    /// <summary>A setting that the runtime reads from the game's configuration as the game starts.</summary>
    public JsonNode? RuntimeSetting(string name) =>
        JsonNode.Parse(File.ReadAllText(PathOf("Drennick.runtimeconfig.json")))?["runtimeOptions"]?["configProperties"]?[name];

    public Process Start(params (string Name, string Value)[] settings)
    {
        // Started from the root, the game can't find its files by way of the current folder.
        var command = new ProcessStartInfo("dotnet", [PathOf("Drennick.dll")]) { WorkingDirectory = "/" };
        command.Environment["DRENNICK_HOME"] = PathOf("home");
        command.Environment["DRENNICK_NO_DIALOGS"] = "1";
        // Comes last, so that a test can replace the two values set above.
        foreach (var (name, value) in settings) command.Environment[name] = value;
        return Command.Start(command);
    }

    public void AssertRefuses(string reason, params (string Name, string Value)[] settings)
    {
        var (exitCode, _, errors) = Command.Finish(Start(settings));
        Assert.Equal(1, exitCode);
        // Single makes a second line of output, such as a stack trace, a failure too.
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    public void Dispose() => folder.Dispose();
}

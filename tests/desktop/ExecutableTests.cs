using System.Diagnostics;
using System.IO.Compression;

namespace Drennick.Tests;

/// <summary>The executable itself, as a player starts it.</summary>
public class ExecutableTests
{
    /// <summary>A copy of the game whose files can be damaged, with a data folder of its own.</summary>
    sealed class Installed : IDisposable
    {
        readonly ScratchFolder folder = new();

        public Installed()
        {
            Directory.CreateDirectory(PathOf("packs"));
            foreach (var file in Directory.GetFiles(AppContext.BaseDirectory).Concat(Directory.GetFiles(Packs.Folder)))
                File.Copy(file, PathOf(Path.GetRelativePath(AppContext.BaseDirectory, file)));
        }

        public string PathOf(string file) => folder.PathOf(file);

        public string Saved(string file) => File.Exists(PathOf("home/" + file)) ? File.ReadAllText(PathOf("home/" + file)) : "";

        public Process Start(params (string Name, string Value)[] settings)
        {
            var command = new ProcessStartInfo("dotnet", [PathOf("Drennick.dll")]) { WorkingDirectory = "/" };
            command.Environment["DRENNICK_HOME"] = PathOf("home");
            command.Environment["DRENNICK_NO_DIALOGS"] = "1";
            foreach (var (name, value) in settings) command.Environment[name] = value;
            return Command.Start(command);
        }

        public void AssertRefuses(string reason, params (string Name, string Value)[] settings)
        {
            var (exitCode, _, errors) = Command.Finish(Start(settings));
            Assert.Equal(1, exitCode);
            Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }

        public void Dispose() => folder.Dispose();
    }

    [Fact]
    public void What_keeps_the_game_from_running_is_told_in_one_sentence() => VirtualScreen.Run(() =>
    {
        using var game = new Installed();
        game.AssertRefuses("display", ("DISPLAY", ""));
        game.AssertRefuses("OpenGL 3.3", ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        using (var pack = ZipFile.Open(game.PathOf("packs/resources.zip"), ZipArchiveMode.Update))
        using (var model = pack.GetEntry("Bikes/bike_00.glb")!.Open())
            model.SetLength(100);
        game.AssertRefuses("damaged");

        File.Delete(game.PathOf("packs/track_desert.zip"));
        game.AssertRefuses("track_desert");

        File.WriteAllText(game.PathOf("packs/resources.zip"), "garbage");
        game.AssertRefuses("resources.zip");
    });

    [Fact]
    public void The_game_reaches_a_ride_by_Enter_alone_keeps_a_second_game_out_and_saves_as_it_ends() => VirtualScreen.Run(() =>
    {
        using var game = new Installed();
        var running = game.Start();
        var window = Command.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Drennick$").Trim();
        Command.Run("xdotool", "windowfocus", window);
        for (var patience = 1000; !game.Saved("events.jsonl").Contains("start_race") && patience > 0 && !running.HasExited; patience--)
            Command.Run("xdotool", "key", "Return", "sleep", "0.3");

        game.AssertRefuses("already");

        Command.Run("kill", "-TERM", $"{running.Id}");
        var (exitCode, _, errors) = Command.Finish(running);
        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Contains("start_race", game.Saved("events.jsonl"));
        Assert.Contains("PlayerData", game.Saved("prefs.json"));
        Assert.DoesNotContain("Exception", game.Saved("log.txt"));
    });
}

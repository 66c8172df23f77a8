/*
 * Runs the installed game as a process of its own on a virtual screen and judges it from outside,
 * by its exit code, its error output and the files that it saves. The first test breaks one thing
 * after another in an InstalledGame and expects a single line that names the cause. The second
 * plays by key presses up to a ride, tries to start a second game and then ends the first.
 */
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Drennick.Tests;

/// <summary>The executable itself, as a player starts it.</summary>
public class ExecutableTests
{
    [Fact]
    public void What_keeps_the_game_from_running_is_told_in_one_sentence() => VirtualScreen.Run(() =>
    {
        using var game = new InstalledGame();
        game.AssertRefuses("display", ("DISPLAY", ""));
        game.AssertRefuses("OpenGL 3.3", ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        // A model fails as it is read, a picture later, as it is decoded on another thread.
        foreach (var (file, length) in new[] { ("Bikes/bike_00.glb", 100), ("Splash/disc.png", 200) })
        {
            // The archive is written back only as it is disposed, so both usings must close before
            // the game starts.
            using (var pack = ZipFile.Open(game.PathOf("packs/resources.zip"), ZipArchiveMode.Update))
            using (var content = pack.GetEntry(file)!.Open())
                content.SetLength(length);
            game.AssertRefuses($"\"resources.zip/{file}\" is missing or damaged");
            // Puts the whole pack back, so that the next round has only its own damaged file.
            File.Copy(Path.Combine(Packs.Folder, "resources.zip"), game.PathOf("packs/resources.zip"), overwrite: true);
        }

        File.Delete(game.PathOf("packs/track_desert.zip"));
        game.AssertRefuses("track_desert");

        // The desert pack is still missing here, so this also shows that resources.zip is reported
        // ahead of it.
        File.WriteAllText(game.PathOf("packs/resources.zip"), "garbage");
        game.AssertRefuses("resources.zip");
    });

    [Fact]
    public void The_game_reaches_a_ride_by_Enter_alone_keeps_a_second_game_out_and_saves_as_it_ends() => VirtualScreen.Run(() =>
    {
        using var game = new InstalledGame();
        // Under Wine the runtime crashed as it freed code that it had generated, so the game runs without any.
        var dynamicCode = $"{typeof(RuntimeFeature).FullName}.{nameof(RuntimeFeature.IsDynamicCodeSupported)}";
        // A setting that is missing reads as null, which fails this check as well.
        Assert.False((bool?)game.RuntimeSetting(dynamicCode));
        var running = game.Start();
        var window = VirtualScreen.FindGameWindow();
        Command.Run("xdotool", "windowfocus", window);
        bool HasRidden() => game.Saved("events.jsonl").Contains("start_race");
        // The player's data is JSON kept as a string within JSON, hence the two parses. A file
        // that is missing, busy or half written means "not yet", and the loop below asks again.
        bool HasConsented()
        {
            try
            {
                var profile = (string?)JsonNode.Parse(game.Saved("prefs.json"))?["PlayerData"];
                return profile is not null && (string?)JsonNode.Parse(profile)?["gdpr"] is { } flag && flag != "0";
            }
            catch (Exception exception) when (exception is IOException or System.Text.Json.JsonException)
            {
                return false;
            }
        }
        // The consent question takes no Enter: its first answer is the left arrow.
        for (var patience = 1000; !HasRidden() && patience > 0 && !running.HasExited; patience--)
            Command.Run("xdotool", "key", HasConsented() ? "Return" : "Left", "sleep", "0.3");

        // The first game still runs on the same data folder, which is what the second has to
        // notice.
        game.AssertRefuses("already");

        // The signal asks the game to end. The exit code 0 and the empty error output show that it
        // did so in order, and only then are its files read.
        Command.Run("kill", "-TERM", $"{running.Id}");
        var (exitCode, _, errors) = Command.Finish(running);
        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Contains("start_race", game.Saved("events.jsonl"));
        Assert.Contains("PlayerData", game.Saved("prefs.json"));
        Assert.DoesNotContain("Exception", game.Saved("log.txt"));
    });
}

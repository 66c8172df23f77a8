/*
 * Checks that preferences outlive restarts, damaged files, failing disks and killed processes,
 * each test in a scratch folder of its own. DataFolder.Open loads prefs.json, or its .bak when
 * that is damaged; a save writes a .tmp file, flushes it and renames it, and the file it replaces
 * becomes the .bak. Preferences and DataFolder are shared state, so a folder that is open gets
 * closed before it is opened again, as in Restart. SavingProcess saves from a separate process,
 * which a test can kill or run with failing system calls.
 */
using System.Text;

namespace Drennick.Tests;

public class PreferencesTests
{
    [Fact]
    public void Values_survive_a_restart_and_a_wrong_kind_reads_as_missing() => Sandbox.Run(() =>
    {
        // Holds quotes, a written-out escape, a real line break and a character that takes two
        // UTF-16 units, and must come back unchanged.
        const string Awkward = "{\"a\":\"ő\\n\"}\n日本 🏍";
        using var folder = new ScratchFolder();
        DataFolder.Open(folder.Path);
        Preferences.SetInt("int", int.MinValue);
        Preferences.SetFloat("float", 0.35f);
        Preferences.SetFloat("whole", 1);
        Preferences.SetFloat("nan", float.NaN);
        Preferences.SetString("text", Awkward);
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");
        Preferences.Save();

        Restart(folder);

        Assert.Equal(int.MinValue, Preferences.GetInt("int"));
        Assert.Equal((0.35f, 1f), (Preferences.GetFloat("float"), Preferences.GetFloat("whole")));
        Assert.Equal(Awkward, Preferences.GetString("text"));
        Assert.Equal((true, false, false), (Preferences.HasKey("int"), Preferences.HasKey("gone"), Preferences.HasKey("nan")));
        Assert.Equal((7, "none"), (Preferences.GetInt("text", 7), Preferences.GetString("int", "none")));
    });

    /// <summary>
    /// Besides broken text, well-formed but unfit JSON counts as damage: an array or null at the
    /// top, a key given twice, half a surrogate pair. The last case has bytes that aren't UTF-8.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"save\": 2, \"te")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"save\": 2, \"save\": 3}")]
    [InlineData("{\"text\": \"\\ud800\"}")]
    [InlineData("{\"text\": \"\u00ff\u00c0\"}")]
    public void A_damaged_file_is_set_aside_and_the_backup_loaded(string damage) => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        DataFolder.Open(folder.Path);
        Save(1);
        Save(2);
        DataFolder.Close();
        // The first name for a damaged file is taken, so the new one must go to .damaged.2 and not
        // overwrite it.
        File.WriteAllText(folder.PathOf("prefs.json.damaged"), "from an earlier mishap");
        File.WriteAllText(folder.PathOf("prefs.json"), damage, Encoding.Latin1);

        DataFolder.Open(folder.Path);
        // The second save made the first one the backup, hence 1 and not 2.
        Assert.Equal(1, Preferences.GetInt("save"));
        Save(3);
        Restart(folder);

        Assert.Equal(3, Preferences.GetInt("save"));
        Assert.Equal("from an earlier mishap", File.ReadAllText(folder.PathOf("prefs.json.damaged")));
        Assert.Equal(damage, File.ReadAllText(folder.PathOf("prefs.json.damaged.2"), Encoding.Latin1));
        Assert.Contains("is damaged", File.ReadAllText(folder.PathOf("log.txt")));
    });

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_the_game_starts_afresh() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder.PathOf("prefs.json"), "one");
        File.WriteAllText(folder.PathOf("prefs.json.bak"), "two");

        DataFolder.Open(folder.Path);
        Assert.False(Preferences.HasKey("save"));
        Save(1);
        // Two saves replace prefs.json and its backup, which shows that the files set aside are
        // left alone.
        Save(2);

        Assert.Equal("one", File.ReadAllText(folder.PathOf("prefs.json.damaged")));
        Assert.Equal("two", File.ReadAllText(folder.PathOf("prefs.json.bak.damaged")));
    });

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_and_is_tried_again() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        DataFolder.Open(folder.Path);
        Save(1);
        var before = File.ReadAllText(folder.PathOf("prefs.json"));

        // A folder where the temporary file should go makes the write fail before the old file is
        // reached.
        var obstacle = Directory.CreateDirectory(folder.PathOf("prefs.json.tmp"));
        Save(2);
        Assert.Equal(before, File.ReadAllText(folder.PathOf("prefs.json")));
        Assert.Contains("Could not save", File.ReadAllText(folder.PathOf("log.txt")));
        Assert.True(Preferences.IsFailing);

        obstacle.Delete();
        Preferences.Save();
        Assert.False(Preferences.IsFailing);
        // The failed save didn't use up the backup, which now holds save 1; the retry also needed
        // no new SetInt.
        Assert.Equal(before, File.ReadAllText(folder.PathOf("prefs.json.bak")));
        Assert.Equal(before.Replace('1', '2'), File.ReadAllText(folder.PathOf("prefs.json")));
    });

    [Fact]
    public void A_failed_flush_to_disk_is_logged_leaves_the_old_file_and_is_tried_again() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        DataFolder.Open(folder.Path);
        var path = folder.PathOf("scores.json");
        var isDiskFailing = false;
        var file = new SafeFile(path, stream =>
        {
            if (isDiskFailing) throw new IOException("Input/output error");
            Disk.FlushToDisk(stream);
        });
        Assert.True(file.Save("old"));

        isDiskFailing = true;
        Assert.False(file.Save("new"));
        // One file in all: the failed save leaves neither a temporary file nor a backup.
        Assert.Equal(["old"], Directory.GetFiles(folder.Path, "scores.json*").Select(File.ReadAllText));
        Assert.Contains("Input/output error", File.ReadAllText(folder.PathOf("log.txt")));

        isDiskFailing = false;
        Assert.True(file.Save("new"));
        Assert.Equal(("new", "old"), (File.ReadAllText(path), File.ReadAllText(path + ".bak")));
    });

    // The system's own answers to the flush before the rename, made up by strace: the save must be refused on a real error,
    // and taken where there is nothing to synchronise or the call was only interrupted.
    [Theory]
    [InlineData("EIO", false)]
    [InlineData("ENOSPC", false)]
    [InlineData("EDQUOT", false)]
    [InlineData("EINVAL", true)]
    [InlineData("EINTR:when=1", true)]
    public void A_flush_that_the_system_refuses_leaves_the_old_file(string error, bool isTaken)
    {
        using var folder = new ScratchFolder();
        Assert.True(SavingProcess.SaveOnce(folder.Path, 1));
        var before = File.ReadAllText(folder.PathOf("prefs.json"));

        // The arguments after the number are the command that the saver runs under. With when=1
        // strace fails just the first fsync, so a second attempt gets through.
        var isSaved = SavingProcess.SaveOnce(folder.Path, 2,
            "strace", "-f", "-qq", "-o", "/dev/null", "-e", "trace=fsync", "-e", $"inject=fsync:error={error}");

        Assert.Equal(isTaken, isSaved);
        Assert.Equal(isTaken ? before.Replace('1', '2') : before, File.ReadAllText(folder.PathOf("prefs.json")));
        Assert.False(File.Exists(folder.PathOf("prefs.json.tmp")));
        if (!isTaken) Assert.Contains($"Could not save {folder.PathOf("prefs.json")}", File.ReadAllText(folder.PathOf("log.txt")));
    }

    [Fact]
    public void A_folder_that_takes_no_writes_still_gives_preferences_in_memory() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder.PathOf("file"), "");

        // A path below an ordinary file can't be created as a folder, so nothing can be stored.
        DataFolder.Open(folder.PathOf("file/below"));
        Save(1);

        Assert.Equal(1, Preferences.GetInt("save"));
    });

    [Fact]
    public void A_second_game_is_refused_until_the_first_has_gone() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        using var first = new SavingProcess(folder.Path);
        // Until its first save is seen, the other process may not have opened the folder yet.
        first.WaitForASave();

        Assert.Contains("already running", Assert.Throws<FatalException>(() => DataFolder.Open(folder.Path)).Message);

        first.Kill();
        DataFolder.Open(folder.Path);
        Assert.True(Preferences.HasKey("save"));
    });

    [Fact]
    public void A_process_killed_while_saving_leaves_the_old_or_the_new_preferences() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        for (var round = 0; round < 25; round++)
        {
            using var saver = new SavingProcess(folder.Path);
            saver.WaitForASave();
            Thread.Sleep(Random.Shared.Next(20));
            var finished = saver.Kill();

            DataFolder.Open(folder.Path);
            var save = Preferences.GetInt("save");
            // The kill may fall after a save is in place but before it has been counted as
            // finished, so one more is allowed. The payload goes with the number, so a mix of two
            // saves would show.
            Assert.InRange(save, finished, finished + 1);
            Assert.Equal(SavingProcess.Payload(save), Preferences.GetString("payload"));
            Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*"));
            // Lets the next round's process have the folder.
            DataFolder.Close();
        }
    });

    static void Save(int number)
    {
        Preferences.SetInt("save", number);
        Preferences.Save();
    }

    static void Restart(ScratchFolder folder)
    {
        DataFolder.Close();
        DataFolder.Open(folder.Path);
    }
}

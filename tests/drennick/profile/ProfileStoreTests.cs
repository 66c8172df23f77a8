/*
 * Checks that a profile outlives bad input, lost files and restarts. Most tests hand a stored text
 * to Profile.Start inside Sandbox.Run, then compare the fields of User and MissionSystem, or the
 * "PlayerData" text written back to Preferences, with what should have been made of it. The two
 * tests that need real files start from a scratch folder instead and call Runtime.Stop before
 * anything reads the folder again. Spoilt, Document and Store build damaged files from the inside
 * out, while SavedFields, ChangeEverySavedField and Describe let the restart test cover the saved
 * state without a hand-kept list of fields.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Drennick.Tests;

public class ProfileStoreTests
{
    /// <summary>
    /// Compared with JsonNode.DeepEquals, so layout and the order of keys don't matter, but the
    /// kind of each value does: numbers and flags must be saved as strings, and the two owned lists
    /// as arrays.
    /// </summary>
    const string NewProfile = """
        {"cash":"0","xp":"0","bestScore":"0","bestScore2":"0","bestScore3":"0","bestDistance":"0","bestDistance2":"0",
         "bestDistance3":"0","selectedBike":"0","gameMode":"0","gdpr":"0","slang":"0","ownedBikes":[],"ownedLevels":[],
         "controlType":"2","sound":"True","shadows":"False","helmet":"False","autoAcceleration":"True","postfx":"False",
         "music":"True","fbliked":"False","isRated":"False","playCount":"0","Liv":"5","tSens":"0.5","missionLevel":"0",
         "missionParam0":"0","missionParam1":"0","missionParam2":"0","missionIndexes0":"0","missionIndexes1":"1",
         "missionIndexes2":"2","missionRewarded0":"False","missionRewarded1":"False","missionRewarded2":"False"}
        """;

    /// <summary>
    /// The cases run from no JSON at all, through a wrong root and a text cut short, to single bad
    /// values. In the last, position 923 is one past the end, and the progress of 5 saved for that
    /// slot has to go with it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("""{"cash":"900","xp""")]
    [InlineData("""{"cash":null,"extra":"1","ownedBikes":"3000000000000","ownedLevels":{}}""")]
    [InlineData("""{"cash":"lots","xp":"99999999999","sound":"yes","tSens":"NaN","Liv":[],"ownedBikes":["x",null]}""")]
    [InlineData("""{"gameMode":"7","controlType":"-1","missionIndexes0":"923","missionParam0":"5"}""")]
    public void What_cannot_be_read_takes_its_default(string stored) => Sandbox.Run(() =>
    {
        Profile.Start(stored);
        // This number is larger than a long can hold, so it fails to parse, whereas the -1 below
        // parses but is no valid tick count. Both are stored before this test first touches User.
        Preferences.SetString("RET", "9999999999999999999");
        Preferences.SetString("LFST", "-1");

        Assert.Equal(Clock.Now, User.rechargeEndTime);
        Assert.Equal(DateTime.MinValue, User.LastFacebookShareTime);
        // Nothing here asks for a save, so the defaults must have been written back as part of
        // loading.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(NewProfile), JsonNode.Parse(Preferences.GetString("PlayerData"))));
        Assert.Equal((Clock.Now.Ticks.ToString(), 3), (Preferences.GetString("RET"), Preferences.GetInt("VERSION")));
    });

    /// <summary>
    /// With a good backup the cash comes back as 800. With both copies lost the player starts again
    /// from 0.
    /// </summary>
    [Theory]
    [InlineData("a changed byte", "good", 800)]
    [InlineData("a number", "good", 800)]
    [InlineData("a value that doesn't parse", "good", 800)]
    [InlineData("a list for a number", "good", 800)]
    [InlineData("a changed byte", "missing", 0)]
    [InlineData("a changed byte", "a number", 0)]
    public void A_damaged_profile_gives_way_to_the_backup_and_never_becomes_it(string damage, string backup, int cash)
    {
        using var folder = new ScratchFolder();
        var (stored, backupFile) = (folder.PathOf("prefs.json"), folder.PathOf("prefs.json.bak"));
        // For "missing" the backup text is still built, undamaged, but is not written to disk
        // below.
        var (damaged, behind) = (Store(Spoilt(900, damage)), Store(Spoilt(800, backup)));
        File.WriteAllText(stored, damaged);
        if (backup != "missing") File.WriteAllText(backupFile, behind);

        Sandbox.Run(() =>
        {
            Profile.Start(dataFolder: folder.Path);
            // Volume sits beside the profile in the same file. With no backup only the damaged
            // file can supply 0.25, so a bad profile must not cost the player the other
            // preferences.
            Assert.Equal((cash, 0.25f), (User.Cash, Preferences.GetFloat("Volume")));
            // One more coin tells the two files apart afterwards: with a good backup, the main
            // file must hold 801 and the backup 800.
            User.EarnCash(1);
            Runtime.Stop();
        });

        // In the order of their names: "prefs.json.bak.damaged", then "prefs.json.damaged".
        string[] setAside = backup is "good" or "missing" ? [damaged] : [behind, damaged];
        // A damaged file is kept under a new name with its text unchanged. A backup that was
        // itself damaged is set aside too, and so comes first in the expected list.
        Assert.Equal(setAside, Directory.GetFiles(folder.Path, "*.damaged").Order().Select(File.ReadAllText));
        Assert.Contains(SavedCash(cash), File.ReadAllText(backupFile));
        Assert.Contains(SavedCash(cash + 1), File.ReadAllText(stored));
    }

    /// <summary>
    /// The result becomes the value of "PlayerData": a string that holds JSON, or for "a number" a
    /// bare 5. The swapped colon breaks the inner JSON only, so the outer file still parses. Words
    /// without a case of their own, such as "good" and "missing", give the document unharmed.
    /// </summary>
    static JsonNode Spoilt(int cash, string damage) => damage switch
    {
        "a changed byte" => Document(cash).Replace("\"cash\":", "\"cash\";"),
        "a number" => 5,
        "a value that doesn't parse" => Document(cash).Replace($"\"{cash}\"", "\"9O0\""),
        "a list for a number" => Document(cash).Replace("\"Liv\":\"3\"", "\"Liv\":[]"),
        _ => Document(cash),
    };

    /// <summary>
    /// The profile is JSON text inside a JSON string, so its quotes appear in the file with a
    /// backslash before each: \"cash\":\"801\".
    /// </summary>
    static string SavedCash(int cash) => $"\\\"cash\\\":\\\"{cash}\\\"";

    static string Document(int cash) => $$"""{"cash":"{{cash}}","Liv":"3"}""";

    static string Store(JsonNode profile) => new JsonObject { ["PlayerData"] = profile, ["Volume"] = 0.25f }.ToJsonString();

    /// <summary>
    /// Values are moved to the nearest bound rather than reset: xp of 99999999 reads as 29345, and
    /// Liv of 2147483647 as 302. Cash may go up to the largest int.
    /// </summary>
    [Theory]
    [InlineData("cash", "-5000", 0)]
    [InlineData("cash", "2147483647", 2147483647)]
    [InlineData("Liv", "-3", 0)]
    [InlineData("Liv", "2147483647", 302)]
    [InlineData("Liv", "302", 302)]
    [InlineData("xp", "-1", 0)]
    [InlineData("xp", "99999999", 29345)]
    [InlineData("playCount", "-2", 0)]
    [InlineData("missionLevel", "-9", 0)]
    [InlineData("bestDistance3", "-7", 0)]
    public void A_value_out_of_its_range_is_brought_into_it_as_it_is_read(string key, string stored, int read) =>
        Sandbox.Run(() =>
        {
            Profile.Start($$"""{"{{key}}":"{{stored}}","missionParam1":"-4"}""");
            User.SaveData();

            Assert.Equal(read, int.Parse(JsonNode.Parse(Preferences.GetString("PlayerData"))![key]!.GetValue<string>()));
            Assert.Equal(0, MissionSystem.missionParams[1]);
        });

    [Fact]
    public void Upgrade_levels_stay_within_the_list_of_the_bike() => Sandbox.Run(() =>
    {
        // The first number is a 3 followed by twelve nines: bike 3 with levels far beyond its
        // lists. The other two must come through unchanged, even the 999 inside the last.
        Profile.Start("""{"ownedBikes":["3999999999999","4000000001002","77000000999000"]}""");
        var bike = DataBase.Instance.GetData<BikeData>(3)!;

        // Levels count from 0, so the highest one is the count less 1.
        Assert.All(Enum.GetValues<eUpgrade>(), upgrade =>
            Assert.Equal(bike.GetMaxUpgadeCount(upgrade) - 1, User.GetBikeLevel((eBike)3, upgrade)));
        Assert.Equal([4_000_000_001_002, 77_000_000_999_000], User.ownedBikes[1..]);
    });

    /// <summary>
    /// Positions belong together in threes. Between 300 and 302 the gap is 301. After 921 and 922
    /// would come 923, which is past the last position, 922, so the third slot takes 920, its place
    /// in the group before.
    /// </summary>
    [Theory]
    [InlineData(300, -4, 302, 301)]
    [InlineData(921, 922, 5000, 920)]
    public void A_lost_mission_position_rejoins_its_group(int first, int second, int third, int found) => Sandbox.Run(() =>
    {
        Profile.Start($$"""
            {"cash":"70","missionParam0":"3",
             "missionIndexes0":"{{first}}","missionIndexes1":"{{second}}","missionIndexes2":"{{third}}"}
            """);

        MissionSystem.UpdateMissions();

        int[] positions = [first, second, third];
        Assert.Equal(positions.Select(saved => saved is < 0 or > 922 ? found : saved), MissionSystem.missionIndexes);
        // Repairing a position must neither pay out cash nor touch the progress of a slot whose
        // position was sound.
        Assert.Equal((70, 3), (User.cash, MissionSystem.missionParams[0]));
    });

    [Theory]
    [InlineData(".", ".")]
    [InlineData(",", ",")]
    [InlineData(",", ".")]
    [InlineData(".", ",")]
    public void A_profile_survives_a_restart_field_for_field(string separatorBefore, string separatorAfter)
    {
        using var folder = new ScratchFolder();
        var (path, expected) = (folder.Path, folder.PathOf("expected.txt"));

        Sandbox.Run(() =>
        {
            StartIn(path, separatorBefore);
            ChangeEverySavedField();
            User.CameraMode = 1;
            // The number is saved with the separator of the current culture, so the second run may
            // have to read "0,35" where a point is usual, or the reverse.
            Assert.Contains($"\"tSens\":\"0{separatorBefore}35\"", Preferences.GetString("PlayerData"));
            File.WriteAllLines(expected, SavedFields().Select(Describe));
            Runtime.Stop();
        });

        Sandbox.Run(() =>
        {
            StartIn(path, separatorAfter);
            Assert.Equal(0, User.CameraMode);
            Assert.Equal(File.ReadAllLines(expected), SavedFields().Select(Describe));
            Runtime.Stop();
        });
    }

    static void StartIn(string folder, string decimalSeparator)
    {
        Profile.Start(dataFolder: folder);
        var culture = new CultureInfo("");
        culture.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        // The group separator has to differ from the decimal one. It also makes the mixed cases
        // strict: a plain parse of "0.35" with a comma as decimal separator would drop the point
        // and give 35.
        culture.NumberFormat.NumberGroupSeparator = decimalSeparator == "." ? "," : ".";
        CultureInfo.CurrentCulture = culture;
    }

    // Found by reflection, so that a field which is added but not saved fails the test.
    static IEnumerable<FieldInfo> SavedFields()
    {
        string[] notSaved = [nameof(User.cameraMode), nameof(User.isIpodMusicPlaying), nameof(User.IsFacebookShared)];
        string[] slots =
            [nameof(MissionSystem.missionParams), nameof(MissionSystem.missionIndexes), nameof(MissionSystem.missionRewarded)];
        // GetFields without flags returns public fields only, and IsLiteral leaves out constants.
        // The private gameMode therefore has to be fetched by name. Both runs must list the fields
        // in the same order, as their descriptions are compared line by line.
        return typeof(User).GetFields().Where(field => !field.IsLiteral && !notSaved.Contains(field.Name))
            .Append(typeof(User).GetField("gameMode", BindingFlags.Static | BindingFlags.NonPublic)!)
            .Concat(slots.Select(name => typeof(MissionSystem).GetField(name)!));
    }

    static void ChangeEverySavedField()
    {
        // Adding the index gives each int field its own value, so two fields swapped in saving or
        // loading show up. Types that the loop passes over are set by hand below it.
        foreach (var (index, field) in SavedFields().Index())
        {
            if (field.GetValue(null) is bool flag) field.SetValue(null, !flag);
            else if (field.FieldType == typeof(int)) field.SetValue(null, 100 + index);
            else if (field.FieldType.IsEnum) field.SetValue(null, Enum.ToObject(field.FieldType, 1));
        }

        User.tiltSensitivity = 0.35f;
        // The odd ticks are a fraction of a second, which is lost if the time is saved any coarser
        // than in ticks.
        User.rechargeEndTime = new DateTime(2031, 5, 6).AddTicks(1234567);
        User.ownedBikes = [3004000002001, 1000000000000];
        User.ownedLevels = [WorldType.Forest_Day, WorldType.Desert_Day];
        for (var slot = 0; slot < MissionSystem.SlotCount; slot++)
        {
            MissionSystem.missionParams[slot] = 1234.567f * (slot + 1);
            MissionSystem.missionIndexes[slot] = 600 + slot;
            MissionSystem.missionRewarded[slot] = slot != 1;
        }
    }

    /// <summary>
    /// The serializer ignores the current culture and writes out list elements, so descriptions
    /// from runs with different separators can be compared as text.
    /// </summary>
    static string Describe(FieldInfo field) => $"{field.Name} {System.Text.Json.JsonSerializer.Serialize(field.GetValue(null))}";
}

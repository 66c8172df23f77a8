using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Drennick.Tests;

public class ProfileStoreTests
{
    const string NewProfile = """
        {"cash":"0","xp":"0","bestScore":"0","bestScore2":"0","bestScore3":"0","bestDistance":"0","bestDistance2":"0",
         "bestDistance3":"0","selectedBike":"0","gameMode":"0","gdpr":"0","slang":"0","ownedBikes":[],"ownedLevels":[],
         "controlType":"2","sound":"True","shadows":"False","helmet":"False","autoAcceleration":"True","postfx":"False",
         "music":"True","fbliked":"False","isRated":"False","playCount":"0","Liv":"5","tSens":"0.5","missionLevel":"0",
         "missionParam0":"0","missionParam1":"0","missionParam2":"0","missionIndexes0":"0","missionIndexes1":"1",
         "missionIndexes2":"2","missionRewarded0":"False","missionRewarded1":"False","missionRewarded2":"False"}
        """;

    [Fact]
    public void A_profile_that_is_no_string_is_kept_before_it_is_replaced() => Sandbox.Run(() =>
    {
        Preferences.SetInt("PlayerData", 42);

        Assert.Equal((0, "42"), (User.Cash, Preferences.GetString("PlayerData.damaged")));
    });

    [Theory]
    [InlineData("", false)]
    [InlineData("[1, 2]", true)]
    [InlineData("""{"cash":"900","xp""", true)]
    [InlineData("""{"cash":null,"extra":"1","ownedBikes":"3000000000000","ownedLevels":{}}""", false)]
    [InlineData("""{"cash":"lots","xp":"99999999999","sound":"yes","tSens":"NaN","Liv":[],"ownedBikes":["x",null]}""", false)]
    [InlineData("""{"gameMode":"7","controlType":"-1","missionIndexes0":"923","missionParam0":"5"}""", false)]
    public void What_cannot_be_read_takes_its_default(string stored, bool isKeptAsDamaged) => Sandbox.Run(() =>
    {
        Profile.Start(stored);
        Preferences.SetString("RET", "9999999999999999999");
        Preferences.SetString("LFST", "-1");

        Assert.Equal(Clock.Now, User.rechargeEndTime);
        Assert.Equal(DateTime.MinValue, User.LastFacebookShareTime);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(NewProfile), JsonNode.Parse(Preferences.GetString("PlayerData"))));
        Assert.Equal((Clock.Now.Ticks.ToString(), 3), (Preferences.GetString("RET"), Preferences.GetInt("VERSION")));
        Assert.Equal(isKeptAsDamaged ? stored : "", Preferences.GetString("PlayerData.damaged"));
    });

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
        culture.NumberFormat.NumberGroupSeparator = decimalSeparator == "." ? "," : ".";
        CultureInfo.CurrentCulture = culture;
    }

    // Found by reflection, so that a field which is added but not saved fails the test.
    static IEnumerable<FieldInfo> SavedFields()
    {
        string[] notSaved = [nameof(User.cameraMode), nameof(User.isIpodMusicPlaying), nameof(User.IsFacebookShared)];
        string[] slots =
            [nameof(MissionSystem.missionParams), nameof(MissionSystem.missionIndexes), nameof(MissionSystem.missionRewarded)];
        return typeof(User).GetFields().Where(field => !field.IsLiteral && !notSaved.Contains(field.Name))
            .Append(typeof(User).GetField("gameMode", BindingFlags.Static | BindingFlags.NonPublic)!)
            .Concat(slots.Select(name => typeof(MissionSystem).GetField(name)!));
    }

    static void ChangeEverySavedField()
    {
        foreach (var (index, field) in SavedFields().Index())
        {
            if (field.GetValue(null) is bool flag) field.SetValue(null, !flag);
            else if (field.FieldType == typeof(int)) field.SetValue(null, 100 + index);
            else if (field.FieldType.IsEnum) field.SetValue(null, Enum.ToObject(field.FieldType, 1));
        }

        User.tiltSensitivity = 0.35f;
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

    static string Describe(FieldInfo field) => $"{field.Name} {System.Text.Json.JsonSerializer.Serialize(field.GetValue(null))}";
}

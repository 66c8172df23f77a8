using System.Globalization;

namespace Drennick.Tests;

/// <summary>Starts the engine with the real packs, a calendar that stands still and a given saved profile.</summary>
static class Profile
{
    public static void Start(string? document = null, string? dataFolder = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Clock.Calendar = () => new DateTime(2030, 1, 2, 3, 4, 5);
        Runtime.Start(new Platform { PacksFolder = Packs.Folder, DataFolder = dataFolder });
        if (document is not null) Preferences.SetString("PlayerData", document);
    }

    /// <summary>Makes the group of three that holds this position the active one.</summary>
    public static void StartAtMission(int position)
    {
        var first = position - position % MissionSystem.SlotCount;
        Start($$"""{"missionIndexes0":"{{first}}","missionIndexes1":"{{first + 1}}","missionIndexes2":"{{first + 2}}"}""");
        MissionSystem.UpdateMissions();
    }

    public static void SpeakEnglish() =>
        LocalizationData.ChangeLocalization(LanguageType.EN, Resources.Require<LocalizationData>("Database/localization"));

    public static int SavesDuring(Action action)
    {
        var saves = 0;
        void Count() => saves++;

        User.OnMetaChanged += Count;
        action();
        User.OnMetaChanged -= Count;
        return saves;
    }
}

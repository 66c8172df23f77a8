/*
 * Runs the game from its start and checks the road from splash to menu, the saved profile, damaged
 * packs, the choice of language, the virtual screen, shares and reminders. Most tests go through
 * Launch, which starts the runtime with the game's scenes and runs a single frame; Frames.Run then
 * moves time on. Settings that the start-up reads, such as the saved language or the data folder,
 * have to be in place before that, while adapters and callbacks are exchanged after it.
 */
using Core.Resource;

namespace Drennick.Tests;

public class GameTests
{
    static void Launch(Platform platform)
    {
        // A test's own packs folder wins; otherwise the shared one is filled in on a copy of the
        // platform record.
        Runtime.Start(platform with { PacksFolder = platform.PacksFolder ?? Packs.Folder }, GameScenes.All);
        Runtime.RunFrame();
    }

    [Fact]
    public void The_splash_leads_to_the_menu_with_everything_loaded() => Sandbox.Run(() =>
    {
        List<string> errors = [];
        Log.Written += (level, message) => errors.AddRange(level == Log.Level.Error ? [message] : []);
        Launch(new());
        // The two runs enclose the moment of the change: at 1.6 s the splash is still up, and by
        // 1.8 s the menu has replaced it.
        Frames.Run(1.6f);
        Assert.Equal(GameScenes.Splash, Scenes.Current.Index);
        Assert.Empty(errors);

        Frames.Run(0.2f);
        Assert.Equal(GameScenes.Menu, Scenes.Current.Index);
        Assert.True(Game.Instance.Exists() && GUI2D.Instance.CanvasMenuBG.Enabled);
        Assert.All(AssetManager.GetAllAssetBundleNames(), name => Assert.True(AssetManager.IsAssetBundleLoaded(name)));
        Assert.NotEqual("", LocalizationData.GetText("NOTI_Day1"));
    });

    [Fact]
    public void A_start_up_that_ends_well_has_saved_the_profile() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        Launch(new() { DataFolder = folder.Path });

        Assert.True(Game.Instance.IsReady);
        // The file is read before Runtime.Stop, so the profile must have been written during the
        // start-up and not on the way out.
        Assert.Contains("PlayerData", File.ReadAllText(folder.PathOf("prefs.json")));
        Runtime.Stop();
    });

    [Fact]
    public void The_menu_waits_for_a_slow_start_up() => Sandbox.Run(() =>
    {
        using var store = new PackStore();
        var download = new TaskCompletionSource();
        // Each requested bundle waits for the same task, which the test completes by hand. The
        // pack's name is looked up after that wait, as the latest entry of Retrieved.
        store.Answer = () => BundleRequest.Run(async _ =>
        {
            await download.Task;
            return AssetBundle.Open(Path.Combine(Packs.Folder, store.Retrieved[^1] + ".zip"));
        });
        Launch(new());
        // Five seconds are far more than the splash needs by itself, so what holds it now is the
        // download. That is also why 0.1 s is enough afterwards.
        Frames.Run(5);
        Assert.Equal(GameScenes.Splash, Scenes.Current.Index);

        download.SetResult();
        Frames.Run(0.1f);
        Assert.Equal(GameScenes.Menu, Scenes.Current.Index);
    });

    [Theory]
    [InlineData(null)]
    [InlineData("not a pack")]
    public void A_missing_or_damaged_pack_ends_the_game_at_once_and_leaves_the_save(string? content) => Sandbox.Run(() =>
    {
        // PlayerData is a string that itself holds JSON, hence the escaped quotes.
        const string Saved = """{"PlayerData": "{\"cash\": \"1234\", \"Liv\": \"2\"}"}""";
        using var folder = new ScratchFolder();
        File.Copy(Path.Combine(Packs.Folder, "resources.zip"), folder.PathOf("resources.zip"));
        // With null the pack is absent, and otherwise it exists but is no zip; both must end in
        // the same message. The resources are copied above, so that the bundle is what fails.
        if (content is not null) File.WriteAllText(folder.PathOf("bike_001.zip"), content);
        var save = Path.Combine(Directory.CreateDirectory(folder.PathOf("data")).FullName, "prefs.json");
        File.WriteAllText(save, Saved);
        Runtime.Start(new() { PacksFolder = folder.Path, DataFolder = folder.PathOf("data") }, GameScenes.All);

        Runtime.RunFrame();
        Assert.True(Runtime.IsQuitting);
        Assert.Contains("\"bike_001.zip\" is missing or damaged", Runtime.Failure);
        Runtime.Stop();
        // The cash shows that the save had been read, so the game had a profile it could have
        // written back. Comparing after Runtime.Stop also covers a write at the end.
        Assert.Equal((1234, Saved), (User.cash, File.ReadAllText(save)));
        Resources.Store!.DestroyNow();
    });

    /// <summary>
    /// A saved language goes before the device's, and None means that nothing was chosen. Finnish
    /// is not on offer and falls back to English. WordCount is a value of the enum but no language,
    /// and it leads to English too, not to the device's French.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.None, "pt-BR", LanguageType.POR)]
    [InlineData(LanguageType.None, "fi", LanguageType.EN)]
    [InlineData(LanguageType.DE, "fr", LanguageType.DE)]
    [InlineData(LanguageType.WordCount, "fr", LanguageType.EN)]
    public void The_language_is_the_saved_one_or_the_devices_or_English(LanguageType saved, string device, LanguageType chosen) =>
        Sandbox.Run(() =>
        {
            User.SelectedLanguage = saved;
            Launch(new() { Facts = new() { Language = device } });
            Assert.Equal(chosen, User.selectedLanguage);
        });

    /// <summary>
    /// The width in units is about 750 times the window's ratio: 2048 / 1536 × 750 = 1000. The
    /// scale is that width over 1334, so 1624 units give 1.2173913.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 1624, 1.2173913f)]
    [InlineData(1334, 750, 1334, 1)]
    [InlineData(2048, 1536, 1000, 0.7496252f)]
    public void The_virtual_screen_follows_the_window(int width, int height, int units, float scale) => Sandbox.Run(() =>
    {
        Runtime.Start(new() { ScreenSize = (width, height) });
        Assert.Equal(units, Game.GetScreenWidth());
        Assert.Equal(scale, Game.GetScreenAspectScale(), 0.000001f);
    });

    [Fact]
    public void Only_the_first_answer_to_a_share_is_heard() => Sandbox.Run(() =>
    {
        Launch(new());
        List<string> heard = [];
        Game.LastShareAction = _ => heard.Add("shared");
        Game.LastShareFailedAction = (_, error) => heard.Add(error);

        // The first answer uses up both callbacks, so the success that follows the refusal reaches
        // nobody.
        PluginManager.social.OnShareFailed!(default, "refused");
        PluginManager.social.OnShared!(default);
        Assert.Equal(["refused"], heard);
    });

    [Theory]
    [InlineData(4, false)]
    [InlineData(3, true)]
    public void The_background_schedules_reminders_and_the_return_clears_them(int lives, bool announcesLives) => Sandbox.Run(() =>
    {
        Launch(new());
        var device = new NotificationBoard();
        // The board takes the place of the device's notifications once the launch is over, so it
        // holds just what the pause schedules.
        PluginManager.core = new(device);
        User.Lives = lives;

        Updates.Send(Hook.OnApplicationPause, true);
        // The last three reminders come with any number of lives. One about lives goes in front of
        // them with 3 lives but not with 4, which is why they are counted from the end.
        Assert.Equal([86_400, 259_200, 604_400], device.Delays.TakeLast(3));
        // The one after the next life is a whole recharge away, less however long the launch took.
        Assert.Equal(announcesLives ? 4 : 3, device.Delays.Count);
        if (announcesLives) Assert.InRange(device.Delays[0], 0.99f * User.LIVES_RECHARGE_TIME, 2 * User.LIVES_RECHARGE_TIME);

        Updates.Send(Hook.OnApplicationPause, false);
        Assert.Empty(device.Delays);
    });

    sealed class NotificationBoard : ICoreAdapter
    {
        public List<float> Delays { get; } = [];

        /// <summary>
        /// Clearing empties the list, so Delays holds what is still pending and not a history of
        /// what was sent.
        /// </summary>
        public override void ClearLocalNotifications() => Delays.Clear();

        public override void SendLocalNotification(float seconds, string message,
            CoreManager.eNotificationRepeatInterval repeat) =>
            Delays.Add(seconds);
    }
}

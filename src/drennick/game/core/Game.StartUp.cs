using Core.Resource;

public sealed partial class Game
{
    /// <summary>The start-up has ended well: every bundle is loaded and the texts are in the player's language.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Starts the game up, and returns at the first wait. A failure ends the application with a message.</summary>
    public async void Init()
    {
        try
        {
            Device.KeepsAwake = true;
            StartServices();
            await LoadContent();

            User.CheckFirstBike();
            UpdateLocalization();
            ListenForShares();

            Preferences.IsSavingSuspended = false;
            Preferences.Save();
            IsReady = true;
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            Runtime.Fail(fault is FatalException ? fault.Message : $"The game could not start: {fault.Message}");
        }
    }

    /// <summary>Applies the saved language, after replacing none by the device's and one that isn't offered by English.</summary>
    public void UpdateLocalization()
    {
        foreach (var language in Languages.Data) language.IsEnabled &= Fonts.CanDraw(CharactersOf(language));

        if (User.selectedLanguage == LanguageType.None) User.SelectedLanguage = LocalizationData.GetDefaultLanguage(Languages);
        if (Languages.GetData(User.selectedLanguage) is not { IsEnabled: true }) User.SelectedLanguage = LanguageType.EN;

        LocalizationData.ChangeLocalization(User.selectedLanguage, Localizations);
        Fonts.Language = LocalizationData.GetSupportLanguage(Languages);
    }

    string CharactersOf(LanguageData language) =>
        string.Concat(Localizations.Texts.Select(entry => entry.GetText(language.Type)).Append(language.Name));

    static void StartServices()
    {
        Service.Initialize();
        LTVEventManager.Instance.Init();
        AdManager.Instance.SetGdprCompliance((User.GdprFlag & (int)eGDPRFlags.personalizedAds) != 0);
        AdManager.Instance.Init();
        LeaderboardManager.Instance.Initialize();
    }

    static async Task LoadContent()
    {
        DataBase.Instance.Init(null);
        await AssetManager.Init();
        await AssetManager.LoadLocalAssetBundles();
        await AssetManager.LoadFirstLaunchAssetBundles();
        await AssetManager.LoadAllAssetBundles();
    }

    void ListenForShares()
    {
        _ = PluginManager.Instance;
        PluginManager.social.OnShared += OnShareSuccess;
        PluginManager.social.OnShareFailed += OnShareFailed;
    }
}

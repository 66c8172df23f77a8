public sealed partial class Game
{
    /// <summary>Of this and <see cref="LastShareFailedAction"/>, the first answer to a share runs one and clears both.</summary>
    public static Action<eSocialAdapter>? LastShareAction;

    public static Action<eSocialAdapter, string>? LastShareFailedAction;

    public void OnShareSuccess(eSocialAdapter adapter)
    {
        LastShareAction?.Invoke(adapter);
        (LastShareAction, LastShareFailedAction) = (null, null);
    }

    public void OnShareFailed(eSocialAdapter adapter, string msg)
    {
        LastShareFailedAction?.Invoke(adapter, msg);
        (LastShareAction, LastShareFailedAction) = (null, null);
    }

    /// <summary>Opens the maker's page, in the social network's own application when that is installed.</summary>
    public void OpenFacebookPage()
    {
        var settings = GameSettings.Current;
        Device.OpenAddress(IsAppInstalled(settings.SocialAppId) ? settings.SocialPageAppUrl : settings.SocialPageWebUrl);
    }

    public bool IsAppInstalled(string bundleId) => Device.Facts.InstalledApps.Contains(bundleId, StringComparer.CurrentCulture);

    /// <summary>Waits for a web request, and opens the page's web address when it has failed.</summary>
    public IEnumerator WaitForRequest(Task<HttpResponseMessage> request)
    {
        while (!request.IsCompleted) yield return null;

        var hasFailed = request is not { IsCompletedSuccessfully: true, Result.IsSuccessStatusCode: true };
        Debug.Log(hasFailed ? "The request failed." : "The request succeeded.");
        if (hasFailed) Device.OpenAddress(GameSettings.Current.SocialPageWebUrl);
    }
}

namespace Ads;

/// <summary>The state of the system's app-tracking prompt, which this platform never shows.</summary>
public static class AppTracking
{
    const string PopupShownKey = "ATT_popup_shown";
    const string LastShownKey = "atr_lst";

    public static bool IsAccepted() => true;

    public static bool IsNativePopupShown() => Preferences.GetInt(PopupShownKey, 0) == 1;

    public static Task ShowNativTrackPopup()
    {
        Preferences.SetInt(PopupShownKey, 1);
        return Task.CompletedTask;
    }

    public static Task ShowPopupAndWait() => Task.CompletedTask;

    public static bool CheckIOSVersion() => false;

    /// <summary>The minimum date stands for never, and so does a stored text that is no time.</summary>
    public static DateTime GetLastShowedTime() => Preferences.GetTime(LastShownKey);

    public static void SetLastShowedTime(DateTime time) => Preferences.SetTime(LastShownKey, time);
}

/// <summary>The platform's switches.</summary>
public static class PlatformData
{
    /// <summary>
    /// Measured along the screen's diagonal.
    /// </summary>
    const float BigScreenInches = 6;

    public static bool EnableNotifications = true;
    public static bool EnableMoreGames = true;
    public static string StoreLink = "";
    public static bool EnableLeaderboards = false;
    public static bool EnableAchievements = false;
    public static bool EnableCloud = false;
    /// <summary>
    /// Read once, when the class is initialized; later changes to the settings do not show here.
    /// </summary>
    public static string AdNetworkAppID = GameSettings.Current.AdNetworkAppId;
    public static string AdNetworkAppSignature = GameSettings.Current.AdNetworkAppSignature;
    public static bool EnableFacebook = false;

    /// <summary>
    /// A density of 0 gives false and avoids the division. A 1200 by 1600 screen has a diagonal of
    /// 2000 dots: 6.25 inches at 320 per inch is big, 5 inches at 400 is not.
    /// </summary>
    public static bool IsBigScreen =>
        Device.Facts.DotsPerInch is not 0 and var density
        && new Vector2(Device.ScreenWidth, Device.ScreenHeight).Length() / density >= BigScreenInches;
}

public sealed partial class Game
{
    /// <summary>
    /// Applies while the device plays its own music; otherwise the volume goes back to 1.
    /// </summary>
    const float VolumeUnderDeviceMusic = 0.5f;

    static readonly (float Seconds, string TextId)[] Reminders =
        [(86_400, "NOTI_Day1"), (259_200, "NOTI_Day2"), (604_400, "NOTI_Day3")];

    static CoreManager PlatformCore
    {
        get
        {
            // The instance is read for its effect alone, before the static core is used.
            _ = PluginManager.Instance;
            return PluginManager.core;
        }
    }

    /// <summary>Replaces the notifications: one for when the lives are full again, and three reminders.</summary>
    public void ScheduleLocalNotification()
    {
        // Clearing first keeps one set pending, however often the application is paused.
        PlatformCore.ClearLocalNotifications();

        // The running countdown already covers the next life, so only the lives after it cost a
        // full recharge time. With a maximum of 5 and 2 lives left, 5 - 1 - 2 = 2 recharge times
        // are added to the countdown.
        var livesAfterTheNext = User.USER_MAX_LIVES - 1 - User.Lives;
        var untilFull = (float)User.GetRechargeCountdown() + livesAfterTheNext * User.LIVES_RECHARGE_TIME;
        if (livesAfterTheNext > 0 && untilFull > 0) Notify(untilFull, "NOTI_Recharged");
        foreach (var (seconds, textId) in Reminders) Notify(seconds, textId);

        static void Notify(float seconds, string textId) =>
            PlatformCore.SendLocalNotification(seconds, LocalizationData.GetText(textId),
                CoreManager.eNotificationRepeatInterval.None);
    }

    public void OnIpodMusicChecked(bool isPlaying)
    {
        User.IsIpodMusicPlaying = isPlaying;
        Sound.Volume = isPlaying ? VolumeUnderDeviceMusic : 1;
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (!pause)
        {
            // The player is back, so what was scheduled for the absence must not appear during
            // play.
            PlatformCore.ClearLocalNotifications();
            return;
        }
        User.SaveData();
        ScheduleLocalNotification();
    }

    protected override void OnApplicationFocus(bool focus)
    {
        // The overlay shows its riding layer under a revive video, and must still be there when the reward comes.
        if (IsLostFocusWithoutGoingToBackground) return;

        var screens = GUI2D.Instance;
        // Only losing the focus in the middle of a race opens the pause screen. The checks for
        // existence come first, because the focus can change before the screens are built.
        if (focus || !screens.Exists() || !screens.Hud.Exists() || screens.Hud.hudState != (int)eHudState.race) return;

        BikeController.Instance.Pause(true);
        screens.CloseGUI(screens.Hud);
        screens.OpenGUI(GUI2D.eID.pause, back: GUI2D.eID.garage);
    }
}

public partial class OptionsGUI
{
    const float TiltStep = 0.1f, LeastTilt = 0.1f, MostTilt = 1;

    /// <summary>
    /// Even when switched on, the game's music stays stopped while isIpodMusicPlaying is set.
    /// </summary>
    public void OnButtonMusic() => Change(() =>
    {
        User.MusicEnabled = toggleMusic.Index > 0;
        if (!User.MusicEnabled || User.isIpodMusicPlaying) SoundManager.Instance.StopMusic();
        else SoundManager.Instance.PlayMusic(garage: true);
    });

    public void OnButtonSound() => Change(() => User.SoundEnabled = toggleSFX.Index > 0);

    public void OnButtonPostFX() => Change(() => User.PostFX = toggleGraphics.Index > 0);

    public void OnButtonHelmet() => Change(() => User.Helmet = toggleHelmet.Index > 0);

    public void OnButtonAutoAcceleration() => Change(() => User.AutoAcceleration = toggleAutoAcceleration.Index > 0);

    /// <summary>
    /// Flips the stored value, as no switch here holds this setting.
    /// </summary>
    public void OnButtonShadows() => Change(() => User.Shadows = !User.Shadows);

    public void OnButtonControl(eControlType type) => Change(() => User.ControlType = type);

    /// <summary>
    /// With dir at -1 or +1, 0.5 becomes 0.4 or 0.6, while the clamp stops steps below 0.1 and
    /// above 1.
    /// </summary>
    public void OnButtonTiltSens(int dir) =>
        Change(() => User.TiltSensitivity = Math.Clamp(User.TiltSensitivity + dir * TiltStep, LeastTilt, MostTilt));

    /// <summary>Stores the next language; the texts switch at the next start.</summary>
    public void OnLanguage() => Change(() =>
    {
        // Without a next language nothing is stored, but the click still sounds.
        if (LanguageData.GetNextLanguage(User.selectedLanguage, Game.Instance.Languages.Data) is { } next)
            User.SelectedLanguage = next.Type;
    });

    public void OnButtonFacebook()
    {
        if (PageReward.Claim()) Refresh();
    }

    /// <summary>
    /// Stores before refreshing, because Refresh sets the switches from User and would otherwise
    /// put the old value back.
    /// </summary>
    void Change(Action store)
    {
        PlaySound(SoundManager.eSoundClip2D.GUI_Button_01);
        store();
        Refresh();
    }
}

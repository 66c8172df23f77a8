/*
 * Shows the settings kept in User and writes changes back to it. Init fills the screen through
 * Refresh, then binds the controls; from there a change runs its handler, which stores the value
 * and calls Refresh again, so leaving has nothing left to save. Both exits go through Leave. Show
 * notes the control type, so that leaving by back can report a change of it.
 */
using UI;
using static SoundManager.eSoundClip2D;

/// <summary>The player's settings, each stored the moment it changes.</summary>
public partial class OptionsGUI : GUI_Base
{
    public UIToggle toggleMusic = null!, toggleSFX = null!, toggleGraphics = null!;
    public UIToggle toggleHelmet = null!, toggleAutoAcceleration = null!;
    public ButtonExt btn_controlTouch = null!, btn_controlTouch2 = null!, btn_controlTilt = null!;
    public Transform trControlSelection = null!;
    public ButtonExt btn_tiltSensivityPlus = null!, btn_tiltSensivityMinus = null!;
    public UiText txt_tiltSensitivity_value = null!, txt_language = null!;
    public ButtonExt btn_language = null!, btn_page = null!, btn_back = null!;

    eControlType initialControlType;

    /// <summary>
    /// A type other than Tilt and TouchOneSide counts as two-sided touch, so the selection frame
    /// always has a card to sit on.
    /// </summary>
    ButtonExt ChosenControl => User.ControlType switch
    {
        eControlType.Tilt => btn_controlTilt,
        eControlType.TouchOneSide => btn_controlTouch2,
        _ => btn_controlTouch,
    };

    public void Init()
    {
        // The race scene has no menu backdrop.
        needBlackBG = !Manager.CanvasMenuBG.Enabled;

        // Before the switches are bound, so that showing a setting doesn't count as changing it.
        Refresh();
        toggleMusic.OnChanged = OnButtonMusic;
        toggleSFX.OnChanged = OnButtonSound;
        toggleGraphics.OnChanged = OnButtonPostFX;
        toggleHelmet.OnChanged = OnButtonHelmet;
        toggleAutoAcceleration.OnChanged = OnButtonAutoAcceleration;

        btn_tiltSensivityMinus.Click = () => OnButtonTiltSens(-1);
        btn_tiltSensivityPlus.Click = () => OnButtonTiltSens(+1);
        btn_controlTouch.Click = () => OnButtonControl(eControlType.TouchTwoSides);
        btn_controlTouch2.Click = () => OnButtonControl(eControlType.TouchOneSide);
        btn_controlTilt.Click = () => OnButtonControl(eControlType.Tilt);
        btn_language.Click = OnLanguage;
        btn_page.Click = OnButtonFacebook;
        btn_back.ClickIE = OnButtonBackIE;
    }

    public override IEnumerator Show()
    {
        // Noted before the window comes in, so that it holds the type from before the player's
        // changes.
        initialControlType = User.controlType;
        Park(ParkedBelow, OnButtonBackIE);
        yield return base.Show();
    }

    public override void Refresh()
    {
        base.Refresh();
        toggleMusic.Index = User.MusicEnabled ? 1 : 0;
        toggleSFX.Index = User.SoundEnabled ? 1 : 0;
        toggleGraphics.Index = User.PostFX ? 1 : 0;
        toggleHelmet.Index = User.Helmet ? 1 : 0;
        toggleAutoAcceleration.Index = User.AutoAcceleration ? 1 : 0;

        trControlSelection.SetParent(ChosenControl.Body);
        // One decimal also hides the rounding error that repeated steps of 0.1 leave in a float.
        txt_tiltSensitivity_value.Text = User.TiltSensitivity.ToString("F1");
        // A language without data leaves the text empty.
        txt_language.Text = Game.Instance.Languages.GetData(User.SelectedLanguage)?.Name ?? "";
        // Hidden when no page address is set or the page is already marked as liked.
        btn_page.Object.SetActive(GameSettings.Current.SocialPageWebUrl != "" && !User.isFacebookLiked);
    }

    public IEnumerator OnButtonCreditsIE()
    {
        Leave(GUI_Button_01, GUI2D.eID.credits);
        yield break;
    }

    public IEnumerator OnButtonBackIE()
    {
        Leave(GUI_Button_02, backToMenu);
        // Compares only the start and the end: going from tilt to touch and back to tilt sends no
        // event. Leaving for the credits sends none either.
        if (User.controlType != initialControlType) Service.Instance.SendEvent_ControlModeChanged($"{User.controlType}");
        yield break;
    }

    void Leave(SoundManager.eSoundClip2D sound, GUI2D.eID target)
    {
        PlaySound(sound);
        Manager.CloseGUI(this);
        Manager.OpenGUI(target, GUI2D.eID.none, GUI2D.eID.none);
    }
}

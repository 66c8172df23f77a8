/*
 * Builds the consent popup and stores the player's answer as flags on User. Template lays it out,
 * and Init must then run to wire the four buttons and hide a link that has no address. Both
 * answers go through Continue, which writes the flags and closes the popup. The two links only
 * open an address and leave the question unanswered.
 */
using static Layout;

/// <summary>Greets a new player and asks, once, whether adverts may be personalised.</summary>
public sealed class GDPRPopupGUI : GUI_Base
{
    const float AnswerWidth = 352, LinkWidth = 280, LinkHeight = 40;

    public ButtonExt btnTOS = null!, btnPP = null!, btnContinue = null!, btnContinueNoAds = null!;

    bool isAnswered;

    static GameSettings Settings => GameSettings.Current;

    /// <summary>
    /// One address is enough for the taller popup of 488; with both empty the link row shows
    /// nothing and the height drops to 432.
    /// </summary>
    static bool HasLinks => Settings.TermsUrl != "" || Settings.PrivacyPolicyUrl != "";

    public static GDPRPopupGUI Template() => Popup<GDPRPopupGUI>(s =>
    [
        Label("CONSENT_title", Theme.Normal).Tinted(Theme.Muted).At(Anchor.Top, 0, -28),
        Wordmark(Theme.Text, width: 420).At(Anchor.Top, 0, -70),
        // Without an address there are no terms to show, and none to accept.
        Sentence(Settings.TermsUrl != "" ? "CONSENT_text" : "CONSENT_text_without_terms", 24)
            .Across(Anchor.Top, height: 144, y: -160, left: 56, right: 56),
        Row(Theme.Gap, s.btnTOS = Link("CONSENT_terms"), s.btnPP = Link("CONSENT_privacy"))
            .At(Anchor.Bottom, 0, Theme.FooterHeight + 12),
        // Neither answer is the main action, so both look alike and neither takes a key that moves on.
        Answers(
            s.btnContinueNoAds = Secondary(Label("CONSENT_refuse"), Key.Left).Sized(AnswerWidth, Theme.ButtonHeight),
            s.btnContinue = Secondary(Label("CONSENT_allow"), Key.Right).Sized(AnswerWidth, Theme.ButtonHeight)),
    ], width: 816, height: HasLinks ? 488 : 432);

    public void Init()
    {
        (btnTOS.Click, btnPP.Click) = (OnBtnTOS, OnBtnPP);
        (btnContinue.ClickIE, btnContinueNoAds.ClickIE) = (OnContinue, OnContinueNoAds);
        // Template makes both links whatever the settings hold, so a link without an address is
        // switched off here.
        btnTOS.Object.SetActive(Settings.TermsUrl != "");
        btnPP.Object.SetActive(Settings.PrivacyPolicyUrl != "");
    }

    public void OnBtnPP() => Device.OpenAddress(Settings.PrivacyPolicyUrl);

    public void OnBtnTOS() => Device.OpenAddress(Settings.TermsUrl);

    public IEnumerator OnContinue() => Continue(allowPersonalizedAds: true);

    public IEnumerator OnContinueNoAds() => Continue(allowPersonalizedAds: false);

    public IEnumerator Continue(bool allowPersonalizedAds)
    {
        // Closing takes time, so a second click can still arrive; only the first answer may write
        // the flags.
        if (isAnswered) yield break;
        isAnswered = true;

        // Both answers set showed, so a refusal is stored as showed alone and consent as showed
        // with personalizedAds.
        User.GdprFlag = (int)(allowPersonalizedAds ? eGDPRFlags.showed | eGDPRFlags.personalizedAds : eGDPRFlags.showed);
        yield return Manager.CloseGDPRGUI();
    }

    static ButtonExt Link(string id) =>
        PlateButton(Theme.Panel, Label(id, Theme.Small).Tinted(Theme.Info).Fill(left: 16, right: 16))
            .Sized(LinkWidth, LinkHeight);
}

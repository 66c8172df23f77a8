/*
 * Pays cash when the player shares a picture. Template makes the two buttons, Init fixes the
 * reward and the text, and Update looks for a tap on either. No goes straight to Close, while
 * share hands the picture to the social plugin and keeps the popup open until a callback reports
 * the outcome. The ways out meet in Close, where TakeAnswer lets only the first through.
 */
using static Layout;
using static SoundManager.eSoundClip2D;

/// <summary>Offers cash for sharing the picture of a new bike.</summary>
public sealed class MotorShareGUI : TapPopup
{
    const int HighestLevelIndex = 100, RewardFactor = 2, LeastReward = 3000, MostReward = 12000;

    static readonly Wait AnswerDelay = Wait.Seconds(0.15f);

    public Transform btn_share = null!, btn_no = null!;
    public UiText txt_desc = null!;

    /// <summary>The address of the picture.</summary>
    string pic = "";

    int cashReward;

    public static MotorShareGUI Template() => Popup<MotorShareGUI>(s =>
    [
        Emblem("share", Theme.Accent),
        s.txt_desc = Message(),
        Answers(
            s.btn_no = Tappable(Secondary("BUTTON_no", Key.Escape)),
            s.btn_share = Tappable(Primary("BUTTON_share", Key.Enter))),
    ]);

    public void Init(string pic)
    {
        // The index is held within 0 to 100, so a player beyond that is still paid by level 100.
        var level = MissionSystem.GetLevel(Math.Clamp(User.MissionLevelIndex, 0, HighestLevelIndex));
        // Twice the level's cash, kept within the limits: 1000 gives 2000 and is raised to 3000,
        // 4500 gives 9000, and 7000 gives 14000 and is cut to 12000.
        cashReward = Math.Clamp(RewardFactor * level.cashReward, LeastReward, MostReward);
        txt_desc.Text = string.Format(LocalizationData.GetText("POPUP_share"), $"<color=#FF8>${cashReward}</color>");
        this.pic = pic;
    }

    public override IEnumerator Show()
    {
        Park(ParkedAbove, OnButtonNoIE);
        PlaySound(GUI_PopUp);
        yield return base.Show();
    }

    public void OnFacebookButton()
    {
        // The button goes first, so no second share can be tapped while this one is pending; the
        // callbacks are set before Share, so an immediate outcome finds them.
        btn_share.Object.SetActive(false);
        (Game.LastShareAction, Game.LastShareFailedAction) = (OnFacebookShare, OnFacebookShareFailed);
        PluginManager.social.Share(eSocialAdapter.SocialNetwork, new()
        {
            ["contentUrl"] = GameSettings.Current.SharePageUrl,
            ["contentTitle"] = "Drennick",
            ["contentDescription"] = "I have just bought a new bike!",
            ["photoUrl"] = pic,
        });
    }

    public void OnFacebookShare(eSocialAdapter adapter)
    {
        User.EarnCash(cashReward);
        Manager.StartRoutine(OnButtonYesIE());
    }

    public void OnFacebookShareFailed(eSocialAdapter adapter, string error) => Manager.StartRoutine(OnButtonNoIE());

    public IEnumerator OnButtonYesIE() => Close(GUI_Button_01);

    public IEnumerator OnButtonNoIE() => Close(GUI_Button_02);

    protected override void Update()
    {
        if (TakeTap(btn_no)) Manager.StartRoutine(OnButtonNoIE());
        if (TakeTap(btn_share)) OnFacebookButton();
    }

    IEnumerator Close(SoundManager.eSoundClip2D sound)
    {
        if (!TakeAnswer()) yield break;
        yield return AnswerDelay;
        PlaySound(sound);
        yield return Manager.CloseMotorShareGUI();
    }
}

using static Layout;
using static SoundManager.eSoundClip2D;

/// <summary>Celebrates a new level and shows the rewards that it has paid.</summary>
public class MissionLevelUpGUI : GUI_Base
{
    public UiText txtLevel = null!, txtRewardCash = null!, txtRewardEnergy = null!;
    public SceneObject goRewardCash = null!, goRewardEnergy = null!, goRewardBike = null!;
    public ButtonExt btnContinue = null!;

    /// <summary>The level just left, whose rewards were paid.</summary>
    [NotCopied] public MissionSystem.Level levelData = null!;

    public static MissionLevelUpGUI Template() => Overlay<MissionLevelUpGUI>(s =>
    [
        Shape("solid", Theme.Scrim).Fill(-400, -400, -400, -400),
        Group(
            Glow(Theme.Info.WithAlpha(0.5f)).Sized(760, 760),
            Rays(Theme.Info.WithAlpha(0.5f), 820),
            PlayerLevelXPComponent.Badge(s.txtLevel = Value(120), 256)
                .With(new UI.UIAutoScale { startScale = new(1), endScale = new(1.04f), loop = true, minSpeed = 1, maxSpeed = 1 }))
            .Sized(0, 0).At(Anchor.Center, 0, 80),
        Label("LEVEL_up", Theme.Huge).Shadowed().At(Anchor.Center, 0, 270).Entering(0, 32),
        Row(
            gap: Theme.Gap,
            s.goRewardCash = Reward(Icon("cash", 56), s.txtRewardCash = Value(Theme.Heading).Tinted(Theme.Good), delay: 0.2f),
            s.goRewardEnergy = Reward(Icon("lives", 52), s.txtRewardEnergy = Value(Theme.Heading).Tinted(Theme.Info), delay: 0.35f),
            s.goRewardBike = Reward(Icon("bike", 72).Tinted(Theme.Accent), Label("LEVEL_new_bike", Theme.Large).Tinted(Theme.Accent), delay: 0.5f))
            .At(Anchor.Center, 0, -130),
        s.btnContinue = Primary("BUTTON_continue", Key.Enter).Silent().At(Anchor.Center, 0, -262),
    ]);

    public void Init()
    {
        btnContinue.ClickIE = OnButtonCloseIE;
        var level = User.MissionLevelIndex;
        levelData = MissionSystem.GetLevel(level - 1);
        var bike = User.GetBikeUnlockedOnLevel(level);

        txtLevel.Text = $"{level + 1}";
        PlayerLevelXPComponent.ShowReward(goRewardCash, txtRewardCash, levelData.cashReward);
        PlayerLevelXPComponent.ShowReward(goRewardEnergy, txtRewardEnergy, levelData.rewardEnergy);
        goRewardBike.SetActive(bike is not null);

        PlaySound(GUI_Level_Up);
        User.SaveData();
        // WIRE: if (bike is not null) GarageGUI.BikeJustUnlocked = bike.BikeType;
    }

    public override IEnumerator Show()
    {
        Park(ParkedAbove, OnButtonCloseIE);
        yield return base.Show();
    }

    public IEnumerator OnButtonCloseIE()
    {
        PlaySound(GUI_Button_02);
        Manager.HandleNavigationBack(this);
        yield break;
    }

    static SceneObject Reward(UiImage icon, UiText amount, float delay) =>
        Strip(height: 96, gap: 12, icon, amount.UpTo(220)).Entering(0, 0, delay).Object;
}

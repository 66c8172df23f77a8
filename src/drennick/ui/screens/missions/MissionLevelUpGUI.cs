/*
 * Reads the level already reached from User, fills in its number and rewards, saves, and tells the
 * garage about a new bike; it pays nothing itself. PlayerLevelXPComponent opens the screen when
 * its count passes into a new level, and waits until it is gone. Init writes to fields that
 * Template wires, so it needs a built screen. The button and the back key both end in
 * OnButtonCloseIE, which leaves the way back to Manager.
 */
using static Layout;
using static SoundManager.eSoundClip2D;

/// <summary>Celebrates a new level and shows the rewards that it has paid.</summary>
public class MissionLevelUpGUI : GUI_Base
{
    /// <summary>Keeps the window covered while the screen springs up from a smaller size.</summary>
    const float Overhang = -160;

    static readonly Color Night = Color.Hex(0x0A1428);

    /// <summary>
    /// Offsets from the badge's centre, as the group that holds them has no size and its anchors
    /// all fall on one point.
    /// </summary>
    static readonly Vector2[] Sparkles =
        [new(-190, 70), new(210, 96), new(-270, -50), new(170, -70), new(310, 0), new(-340, 120)];

    public UiText txtLevel = null!, txtRewardCash = null!, txtRewardEnergy = null!;
    public SceneObject goRewardCash = null!, goRewardEnergy = null!, goRewardBike = null!;
    public ButtonExt btnContinue = null!;

    /// <summary>The level just left, whose rewards were paid.</summary>
    [NotCopied] public MissionSystem.Level levelData = null!;

    public static MissionLevelUpGUI Template() => Overlay<MissionLevelUpGUI>(s =>
    [
        Shape("solid", Night).Fill(Overhang, Overhang, Overhang, Overhang),
        Group(
            Glow(Theme.Info.WithAlpha(0.55f)).Sized(1300, 1000),
            Rays(Theme.Info.WithAlpha(0.45f), 1000),
            Sparkles.Select(Sparkle).ToArray(),
            PlayerLevelXPComponent.Badge(s.txtLevel = Value(120), 256).Pulsing(to: 1.04f, seconds: 1))
            .Sized(0, 0).At(Anchor.Center, 0, 80),
        Label("LEVEL_up", Theme.Huge).Shadowed().At(Anchor.Center, 0, 270).Entering(0, 32),
        Row(
            gap: Theme.Gap,
            s.goRewardCash = Reward(0, Icon("cash", 56), s.txtRewardCash = Value(Theme.Heading).Tinted(Theme.Good)),
            s.goRewardEnergy = Reward(1, Icon("lives", 52), s.txtRewardEnergy = Value(Theme.Heading).Tinted(Theme.Info)),
            s.goRewardBike = Reward(2, Icon("bike", 72).Tinted(Theme.Accent), Label("LEVEL_new_bike", Theme.Large)))
            .At(Anchor.Center, 0, -130),
        s.btnContinue = Primary("BUTTON_continue", Key.Enter).Silent().At(Anchor.Center, 0, -262),
    ]);

    public void Init()
    {
        btnContinue.ClickIE = OnButtonCloseIE;
        // Levels are counted from 0 but shown from 1, and the cash and energy for reaching a level
        // are stored with the level before it. At index 3 the badge reads 4, the rewards come from
        // level 2 and the bike is looked up for 3. The index must be at least 1, or the lookup
        // asks for level -1.
        var level = User.MissionLevelIndex;
        levelData = MissionSystem.GetLevel(level - 1);
        var bike = User.GetBikeUnlockedOnLevel(level);

        txtLevel.Text = $"{level + 1}";
        PlayerLevelXPComponent.ShowReward(goRewardCash, txtRewardCash, levelData.cashReward);
        PlayerLevelXPComponent.ShowReward(goRewardEnergy, txtRewardEnergy, levelData.rewardEnergy);
        goRewardBike.SetActive(bike is not null);

        PlaySound(GUI_Level_Up);
        User.SaveData();
        if (bike is not null) GarageGUI.BikeJustUnlocked = bike.BikeType;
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

    static UiImage Sparkle(Vector2 place) => Icon("sparkle").At(Anchor.Center, place.X, place.Y).With(new UI.UIAutoScale
    {
        endScale = Vector3.One,
        startRandom = true,
        loop = true,
        minSpeed = 0.8f,
        maxSpeed = 1.8f,
    });

    /// <summary>
    /// The strips come in one after another, with delays of 0.15, 0.3 and 0.45 for places 0 to 2.
    /// </summary>
    static SceneObject Reward(int place, UiImage icon, UiText amount) =>
        Strip(height: 96, gap: 12, icon, amount.UpTo(220)).Entering(0, 0, delay: 0.15f * (place + 1)).Object;
}

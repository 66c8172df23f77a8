/*
 * Tells of a bike and lets the player ride it now or skip it. Init fills in the bike and the text,
 * and Update turns a tap on either button into its routine. Both routines ask TakeAnswer first, so
 * only one of them can act; just the garage answer changes the selected bike and leaves the scene.
 */
using static Layout;

/// <summary>Announces a bike, and offers to take it to the garage now.</summary>
public sealed class NewBikeGUI : TapPopup
{
    public Transform btn_buy = null!, btn_skip = null!;
    public UiText txt_desc = null!;

    /// <summary>The plate behind the emblem; without a sprite it is plain.</summary>
    public UiImage pic = null!;

    eBike bike;

    public static NewBikeGUI Template() => Popup<NewBikeGUI>(s =>
    [
        s.pic = Picture().Tinted(Theme.Track).Sized(136, 80).At(Anchor.Top, 0, -36)
            .Configured(plate => (plate.Slant, plate.KeepAspect) = (Theme.Slant, false)),
        Emblem("bike", Theme.Accent),
        s.txt_desc = Message(),
        Answers(s.btn_skip = Tappable(Secondary("BUTTON_skip")), s.btn_buy = Tappable(Primary("BUTTON_ride", Key.Enter))),
    ]);

    /// <summary>
    /// The sprite is cleared each time, which leaves the tinted plate plain behind the emblem.
    /// </summary>
    public void Init(eBike bikeType, string desc) => (bike, txt_desc.Text, pic.Sprite) = (bikeType, desc, null);

    public override IEnumerator Show()
    {
        Park(ParkedAbove, OnButtonGarageIE);
        yield return base.Show();
    }

    public IEnumerator OnButtonGarageIE()
    {
        if (!TakeAnswer()) yield break;
        // The bike is selected before the screens close and the menu scene loads, so the choice is
        // already in place there.
        User.selectedBike = (int)bike;
        PlaySound(SoundManager.eSoundClip2D.GUI_Button_02);
        yield return Manager.CloseAll(includingTopBar: true);
        Scenes.Load(GameScenes.Menu);
    }

    public IEnumerator OnButtonSkipIE()
    {
        if (!TakeAnswer()) yield break;
        PlaySound(SoundManager.eSoundClip2D.GUI_Button_02);
        yield return Manager.CloseNewBikeGUI();
    }

    protected override void Update()
    {
        if (TakeTap(btn_buy)) Manager.StartRoutine(OnButtonGarageIE());
        if (TakeTap(btn_skip)) Manager.StartRoutine(OnButtonSkipIE());
    }
}

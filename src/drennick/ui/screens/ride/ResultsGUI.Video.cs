// The pin that swings over the dial, and the video that pays the ride's cash again by the factor it stops on.
public sealed partial class ResultsGUI
{
    const int LeastFactor = 2;
    const float PinAcceleration = 3.5f;

    /// <summary>Where each factor's band begins and ends on the dial, from its left end (0) to its right (1).</summary>
    static readonly float[] BandEdges = [0, 0.25f, 0.5f, 0.67f, 0.83f, 1];

    /// <summary>The video paid this ride's cash; the garage then skips its interstitial.</summary>
    public static bool isCashDoubled;

    /// <summary>Where the pin was stopped for the ride last shown, if it was.</summary>
    static float? stoppedPinT;

    public ButtonExt btn_doubleCash = null!;
    public Transform tr_doubleCashRotator = null!;
    public SceneObject go_cashDoubled = null!;
    public UiText txt_cashToDouble = null!, txt_cashDoubled = null!;

    int cashVideoMultiplier;
    float doubleCashPinT, doubleCashPinDir = 1;
    bool cashDoubleClicked;

    int VideoCash => int.CreateSaturating(cashVideoMultiplier * ((long)ride.cash + ride.cashBonus));

    public static int FactorAt(float pinT) => LeastFactor + BandEdges[1..^1].Count(edge => pinT >= edge);

    public IEnumerator OnButtonDoubleCashIE()
    {
        if (cashDoubleClicked) yield break;
        StopPinAt(doubleCashPinT);
        PlaySound(SoundManager.eSoundClip2D.GUI_Button_01);
        AdManager.Instance.ShowVideoAd(OnVideoCompleted);
    }

    public void OnVideoCompleted()
    {
        User.EarnCash(VideoCash);
        isCashDoubled = true;
        ShowVideoCash();
    }

    protected override void Update()
    {
        if (cashDoubleClicked) return;
        doubleCashPinT += doubleCashPinDir * Clock.DeltaTime * (1 + PinAcceleration * doubleCashPinT);
        if (doubleCashPinT < 0) doubleCashPinDir = 1;
        else if (doubleCashPinT > 1) doubleCashPinDir = -1;
        TurnPin();
    }

    static float DialAngle(float t) => 90 - 180 * Maths.Clamp01(t);

    void InitVideoOffer(bool isNewRide)
    {
        if (isNewRide) (isCashDoubled, stoppedPinT) = (false, null);
        btn_doubleCash.ClickIE = OnButtonDoubleCashIE;
        txt_cashToDouble.SetCash(ride.cash + ride.cashBonus);
        if (stoppedPinT is { } t) StopPinAt(t);
        ShowVideoCash();
    }

    void StopPinAt(float t)
    {
        (stoppedPinT, doubleCashPinT, cashVideoMultiplier, cashDoubleClicked) = (t, t, FactorAt(t), true);
        btn_doubleCash.Object.SetActive(false);
        TurnPin();
    }

    void TurnPin() => tr_doubleCashRotator.LocalEulerAngles = new Vector3(0, 0, DialAngle(doubleCashPinT));

    void ShowVideoCash()
    {
        go_cashDoubled.SetActive(isCashDoubled);
        txt_cashDoubled.SetCash(VideoCash);
    }
}

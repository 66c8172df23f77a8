/*
 * Places the ride buttons for the chosen control layout and turns presses into flags on the bike
 * controller. InitControls wires the handlers once, while RefreshControls can run again whenever
 * the control type changes. On a first ride BeginControlChoice stops the game, OnButtonControl
 * stores each choice, and OnButtonControlSelect resumes the ride and moves the buttons to match.
 */
using static SoundManager.eSoundClip2D;

// The buttons that ride the bike, their three layouts, and the first ride's choice among those.
public sealed partial class HUD
{
    const string LeftMarker = "TurnLeft", RightMarker = "TurnRight", BrakeMarker = "Brake", WheelieMarker = "Wheelie";
    const float IconStartAlpha = 0.75f, IconEndAlpha = 0.3f, IconFadeRate = 0.05f;

    /// <summary>Each holds a marker for every button that the layout has.</summary>
    public Transform goControlTouchOneSide = null!, goControlTilt = null!, goControlTouchTwoSides = null!;

    /// <summary>"Nitro" is the wheelie.</summary>
    public ButtonExt btnTurnLeft = null!, btnTurnRight = null!, btnBrake = null!, btnNitro = null!;

    public ButtonExt btn_controlTilt = null!, btn_controlTouch = null!, btn_controlTouch2 = null!, btn_selectControl = null!;
    public List<UiImage> rend_inputIcons = [];

    /// <summary>
    /// False while the play count is 0 or 1. It also decides which of the two tutorials can come
    /// up.
    /// </summary>
    public bool IsNitroEnabled() => User.playCount > 1;

    public void RefreshControls()
    {
        var layout = User.ControlType switch
        {
            eControlType.Tilt => goControlTilt,
            eControlType.TouchOneSide => goControlTouchOneSide,
            _ => goControlTouchTwoSides,
        };
        MoveOnto(layout.Find(LeftMarker), btnTurnLeft);
        MoveOnto(layout.Find(RightMarker), btnTurnRight);
        MoveOnto(layout.Find(BrakeMarker), btnBrake);
        MoveOnto(layout.Find(WheelieMarker), btnNitro);
        // Has to follow MoveOnto, which turns the button on whenever the layout has a marker for
        // it.
        if (!IsNitroEnabled()) btnNitro.Object.SetActive(false);
    }

    /// <summary>
    /// Both turn handlers set turning to 1, so the direction lies only in which flag is raised.
    /// </summary>
    public void OnButtonTurnLeft() => (Bike.turnLeft, Bike.turning) = (true, 1);

    public void OnButtonTurnRight() => (Bike.turnRight, Bike.turning) = (true, 1);

    public void OnButtonBrake() => Bike.brake = true;

    public void OnButtonNitro() => Bike.nitro = true;

    /// <summary>
    /// Stores the type and marks its card, but the ride buttons stay where they are until
    /// OnButtonControlSelect calls RefreshControls.
    /// </summary>
    public void OnButtonControl(eControlType type)
    {
        PlaySound(GUI_Button_01);
        User.ControlType = type;
        Service.Instance.SendEvent_ControlModeChanged(type.ToString());
        Highlight(ChoiceOf(type));
    }

    public void OnButtonControlSelect()
    {
        ResumeRide();
        RefreshControls();
    }

    /// <summary>
    /// Fades the icons from 0.75 to 0.3 at 0.05 a second, which takes about nine seconds.
    /// </summary>
    public IEnumerator FlashInputButtons()
    {
        for (var alpha = IconStartAlpha; alpha > IconEndAlpha;)
        {
            alpha -= IconFadeRate * Clock.DeltaTime;
            foreach (var icon in rend_inputIcons)
            {
                // The routine is started on Manager and not on this overlay, so it may find the
                // icons destroyed and has to stop by itself.
                if (!icon.Exists()) yield break;
                icon.Color = Color.White.WithAlpha(alpha);
            }
            yield return null;
        }
    }

    // Taking the marker's anchor too keeps the button in its corner when the window changes size.
    static void MoveOnto(Transform? marker, ButtonExt button)
    {
        // A layout without this marker hides the button.
        button.Object.SetActive(marker.Exists());
        if (marker?.Object.Get<UiRect>() is { } place) button.At(place.AnchorMin, place.Position.X, place.Position.Y);
    }

    /// <summary>
    /// One-sided touch belongs to the card called btn_controlTouch2. Any other type falls to the
    /// two-sided card, as it does in RefreshControls.
    /// </summary>
    ButtonExt ChoiceOf(eControlType type) => type switch
    {
        eControlType.Tilt => btn_controlTilt,
        eControlType.TouchOneSide => btn_controlTouch2,
        _ => btn_controlTouch,
    };

    void Highlight(ButtonExt chosen)
    {
        chosen.Select();
        // Each card gets its distance from the chosen one: negative before it, 0 for itself,
        // positive after it. This needs the three cards to share one parent.
        foreach (var card in new[] { btn_controlTouch, btn_controlTouch2, btn_controlTilt })
            card.OnArrowFor(card.Transform.SiblingIndex - chosen.Transform.SiblingIndex);
    }

    void InitControls()
    {
        btnTurnLeft.PointerDownKeep = OnButtonTurnLeft;
        btnTurnRight.PointerDownKeep = OnButtonTurnRight;
        btnBrake.PointerDownKeep = OnButtonBrake;
        btnNitro.PointerDownKeep = OnButtonNitro;

        // Each pass has its own loop variable, so every card keeps the type it was wired with.
        foreach (var type in Enum.GetValues<eControlType>()) ChoiceOf(type).Click = () => OnButtonControl(type);
        btn_selectControl.Click = OnButtonControlSelect;
        Highlight(ChoiceOf(User.ControlType));
        Manager.StartRoutine(FlashInputButtons());
    }

    void BeginControlChoice()
    {
        // Time and bike are both stopped here, and ResumeRide releases both when the choice is
        // confirmed.
        Clock.TimeScale = 0;
        Bike.Pause(true);
        ShowHUD(eHudState.controlSelect);
    }
}

namespace Drennick.Engine;

/// <summary>A rectangle that can be pressed by pointers and by keys, and shows how it stands.</summary>
public class UiButton : UiElement
{
    const float LookRate = 22;

    static UiButton? selected;

    public bool Interactable = true;

    /// <summary>Each works as a finger on the middle of the button.</summary>
    public Key[] Keys = [];

    /// <summary>A key that is already down presses the button as soon as it can; for controls that are held.</summary>
    public bool TakesHeldKeys;

    /// <summary>The graphic that is brightened, darkened or faded by the state.</summary>
    public UiGraphic? Face;

    /// <summary>What lies on the face; it fades when the face is darkened.</summary>
    public UiGroup? Caption;

    /// <summary>The part that swells under the pointer and sinks when pressed.</summary>
    public Transform? Body;

    /// <summary>Shown while this is the selected button.</summary>
    public SceneObject? SelectedMark;

    [NotCopied] int fingers;
    float brightness = 1, swell = 1;

    public event Action? Clicked;

    public bool IsSelected => selected == this;

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : fingers > 0 ? ButtonState.Pressed
        : UiInput.Hovered == this ? ButtonState.Hovered
        : IsSelected ? ButtonState.Selected
        : ButtonState.Normal;

    /// <summary>Makes this the one selected button.</summary>
    public virtual void Select() => selected = this;

    /// <summary>The first finger has come down.</summary>
    protected virtual void OnPointerDown() { }

    /// <summary>The last finger has gone; this comes even when the button was hidden or destroyed meanwhile.</summary>
    protected virtual void OnPointerUp() { }

    protected override void LateUpdate()
    {
        var (wantedBrightness, wantedSwell) = State switch
        {
            ButtonState.Hovered => (1.25f, 1.04f),
            ButtonState.Pressed => (0.82f, 0.95f),
            ButtonState.Disabled => (0.5f, 1f),
            _ => (1f, 1f),
        };
        var step = 1 - MathF.Exp(-LookRate * Clock.UnscaledDeltaTime);
        brightness = Maths.Lerp(brightness, wantedBrightness, step);
        swell = Maths.Lerp(swell, wantedSwell, step);

        if (Face.Exists()) Face.Brightness = brightness;
        if (Caption.Exists()) Caption.Opacity = Math.Min(brightness, 1);
        if (Body.Exists()) Body.LocalScale = new Vector3(swell, swell, 1);
        if (SelectedMark.Exists()) SelectedMark.SetActive(IsSelected);
    }

    internal void Press()
    {
        if (fingers++ == 0) OnPointerDown();
    }

    internal void Release()
    {
        if (--fingers == 0) OnPointerUp();
    }

    internal void ReleaseAndClick()
    {
        Release();
        if (fingers == 0) Clicked?.Invoke();
    }
}

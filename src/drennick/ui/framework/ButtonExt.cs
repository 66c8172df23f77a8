/// <summary>The button of every screen: a click sound, and an action, a routine or a held action to go with it.</summary>
public sealed class ButtonExt : UiButton
{
    public SoundManager.eSoundClip2D sfxClick = SoundManager.eSoundClip2D.GUI_Button_01;
    public SoundManager.eSoundClip2D sfxClickDisabled = SoundManager.eSoundClip2D.GUI_Button_Disabled;
    public UiText? txtPrice;

    /// <summary>Runs on the screen manager, so it goes on after the button's screen has closed.</summary>
    public Game.dOnIEnumerator? ClickIE;

    public Action? Click, ClickDisabled, PointerDown;

    /// <summary>Called in every frame in which the button is held.</summary>
    public Action? PointerDownKeep;

    bool isPointerDown;

    public void Enable(bool value) => Interactable = value;

    public void UnSelect() { }

    public void SetBadge(int val) { }

    public void SetPrice(string price)
    {
        if (txtPrice.Exists()) txtPrice.Text = price;
    }

    // A copy of a live button has the handler already.
    protected override void Awake()
    {
        Clicked -= OnClick;
        Clicked += OnClick;
    }

    protected override void OnPointerDown()
    {
        PointerDown?.Invoke();
        isPointerDown = true;
    }

    protected override void OnPointerUp() => isPointerDown = false;

    protected override void Update()
    {
        if (isPointerDown) PointerDownKeep?.Invoke();
    }

    void OnClick()
    {
        if (sfxClick != SoundManager.eSoundClip2D.None) SoundManager.Instance.Play2D(sfxClick, loop: 1);
        Click?.Invoke();
        if (ClickIE is not null) GUI2D.Instance.StartRoutine(ClickIE());
    }
}

/// <summary>The base of every screen and popup: what surrounds it, where it leads, and how it shows and hides.</summary>
public abstract class GUI_Base : Component
{
    const string PopupShowClip = "GUI_Popup_Show", PopupHideClip = "GUI_Popup_Hide";
    const float FarAway = 10000;

    public GUI2D.eID ID;

    /// <summary>A popup leaves the top bar and the backdrops as they are, unless its flags ask for them.</summary>
    public bool isPopup = true;

    public bool needBlackBG = true, needTopBar = true, needTopBarBack = true, needMissionGUI;

    /// <summary>Navigation lets this screen come in over the old one before it closes that.</summary>
    public bool hasOverlapAnimIn;

    public GUI2D.MenuBackground menuBackground = GUI2D.MenuBackground.menu;
    public ClipPlayer? anim;
    public string animHideName = "";

    /// <summary>Values that a template may carry; nothing reads them.</summary>
    public Vector3 topPos, middlePos, bottomPos;
    public float topFrom, topTo, middleFrom, middleFrom2, middleTo, bottomFrom, bottomTo;
    public bool inputEnabled = true;
    public Transform? btnInputEater;

    /// <summary>A black button of the layout that is parked with the manager while the screen shows.</summary>
    public UiGraphic? goBtnBlack;

    public bool isShown;
    public Game.dOnIEnumerator? OnEscapePressedIE;
    public GUI2D.eID backToMenu, continueToMenu;

    bool isAnimOutPlayed;

    internal ScreenSlot? Slot { get; set; }

    protected static GUI2D Manager => GUI2D.Instance;

    protected static Vector3 ParkedBelow => new(0, -FarAway, 0);
    protected Vector3 ParkedAbove => Transform.Position with { Y = FarAway };
    protected Vector3 ParkedAside => Transform.Position with { X = FarAway };

    public virtual void OnMetaChanged() { }

    public virtual void OnGUILayoutChanged() { }

    public virtual bool IsEscEnabled() => isShown;

    public virtual void Refresh() { }

    public void SetNavigation(GUI2D.eID backTo, GUI2D.eID continueTo)
    {
        Debug.Log($"NAVIGATION - {backTo} {continueTo}");
        (backToMenu, continueToMenu) = (backTo, continueTo);
    }

    /// <summary>A screen's own show routine calls <see cref="Park"/> and then yields this one.</summary>
    public virtual IEnumerator Show()
    {
        Debug.Log(isShown ? "isShown!!!!!!" : $"SHOW - {Name}");
        if (isShown) yield break;
        isShown = true;
        yield return isPopup ? ShowPopup() : AnimIn();
    }

    public IEnumerator ShowPopup()
    {
        Debug.Log($"SHOW POPUP - {Name}");
        Object.SetActive(true);
        Transform.LocalPosition = Transform.LocalPosition with { Y = 0 };
        yield return Play(PopupShowClip);
    }

    public IEnumerator AnimIn()
    {
        Transform.LocalPosition = Vector3.Zero;
        Object.SetActive(true);
        isAnimOutPlayed = false;
        yield break;
    }

    public IEnumerator Hide()
    {
        Debug.Log($"HIDE - {Name}");
        if (isShown)
        {
            yield return isPopup ? HidePopup() : AnimOut();
            if (goBtnBlack.Exists()) goBtnBlack.Transform.SetParent(Transform);
        }
        Object.SetActive(false);
        isShown = false;
    }

    public IEnumerator HidePopup()
    {
        Debug.Log($"HIDE POPUP - {Name}");
        yield return Play(PopupHideClip);
    }

    /// <summary>Plays once for each showing.</summary>
    public IEnumerator AnimOut()
    {
        if (isAnimOutPlayed) yield break;
        isAnimOutPlayed = true;
        if (animHideName != "") yield return Play(animHideName);
    }

    protected static void PlaySound(SoundManager.eSoundClip2D clip) => SoundManager.Instance.Play2D(clip, loop: 1);

    /// <summary>Takes the screen out of view until it is shown, and gives it its back-key routine.</summary>
    protected void Park(Vector3 position, Game.dOnIEnumerator? onBackKey)
    {
        Object.SetActive(false);
        Transform.Position = position;
        OnEscapePressedIE = onBackKey;
    }

    protected override void Start()
    {
        User.OnMetaChanged -= OnMetaChanged;
        User.OnMetaChanged += OnMetaChanged;

        if (goBtnBlack.Exists())
        {
            goBtnBlack.Object.SetActive(false);
            goBtnBlack.Transform.SetParent(Transform.Parent);
            goBtnBlack.Transform.LocalPosition = Vector3.UnitZ;
        }
        if (this is TopBarGUI) return;
        ArrangeSurroundings();
    }

    protected override void OnDestroy() => User.OnMetaChanged -= OnMetaChanged;

    void ArrangeSurroundings()
    {
        if (needTopBar || needTopBarBack) Manager.ShowTopBarGUI(needTopBar, needTopBarBack);
        else if (!isPopup) Manager.HideTopBarGUI();

        if (needBlackBG) Manager.ShowBlackBgGUI();
        else if (!isPopup) Manager.StartRoutine(Manager.HideBlackBgGUI());

        if (!isPopup) Manager.ShowMenuBackground(menuBackground);
    }

    // Whichever clip plays, the wait is as long as the default one.
    IEnumerator Play(string clip)
    {
        if (!anim.Exists()) yield break;
        anim.Play(clip);
        yield return Wait.Seconds(anim.DefaultClip.Length);
    }
}

// What surrounds the screens: the top bar, the backdrops and the shine of a click.
public sealed partial class GUI2D
{
    /// <summary>
    /// Tells a shown backdrop from a parked one: BackdropPlace has Y 0 and BackdropParking Y
    /// 100000, so a Y below 1000 means it still has to fade out.
    /// </summary>
    const float ParkedFromY = 1000;

    static readonly Vector3 BackdropPlace = new(0, 0, 10), BackdropParking = new(0, 100000, -10);

    public Canvas CanvasMenuBG = null!;
    public UiImage imgMenuBG = null!, imgBikeBG = null!, imgGarageBG = null!;

    public TopBarGUI? topBarGUI;
    public BlackBgGUI? blackBgGUI;

    readonly Func<TopBarGUI> p_TopBarGUI = TopBarGUI.Template;
    readonly Func<BlackBgGUI> p_BlackBgGUI = BlackBgGUI.Template;
    readonly Func<ClickShine> p_fxYellowButtonShine = ClickShine.Template;

    /// <summary>
    /// Holds the latest request. HideBlackBgGUI reads it again after its fade-out, because
    /// ShowBlackBgGUI can run during that wait.
    /// </summary>
    bool isBlackBgWanted;

    public TopBarGUI? GetTopBar() => topBarGUI;

    public void ShowTopBarGUI(bool showFullTopbar, bool showBackButton)
    {
        topBarGUI ??= Adopt(p_TopBarGUI());
        topBarGUI.Object.SetActive(true);
        // Repeated on each call, since children added after the bar would otherwise follow it in
        // the order.
        topBarGUI.Transform.MoveToLast();
        topBarGUI.ShowTopBar(showFullTopbar, showBackButton);
    }

    public void HideTopBarGUI() => topBarGUI?.Object.SetActive(false);

    public void ShowBlackBgGUI()
    {
        isBlackBgWanted = true;
        blackBgGUI ??= Adopt(p_BlackBgGUI());
        blackBgGUI.Transform.Position = BackdropPlace;
        blackBgGUI.Transform.SiblingIndex = 0;
        StartRoutine(blackBgGUI.AnimIn());
    }

    public IEnumerator HideBlackBgGUI()
    {
        isBlackBgWanted = false;
        if (!blackBgGUI.Exists()) yield break;
        // A backdrop already parked at Y 100000 skips the fade, so hiding twice costs no second
        // wait.
        if (blackBgGUI.Transform.Position.Y < ParkedFromY) yield return AnimOutBlackBgGUI();

        // The fade-in of a screen that opened during the fade-out was dropped.
        if (isBlackBgWanted) ShowBlackBgGUI();
        else blackBgGUI.Transform.Position = BackdropParking;
    }

    public IEnumerator AnimOutBlackBgGUI()
    {
        if (blackBgGUI.Exists()) yield return StartRoutine(blackBgGUI.AnimOut());
    }

    public void ShowMenuBackground(bool b) => CanvasMenuBG.Enabled = b;

    /// <summary>
    /// Leaves the canvas switch of the other overload alone; a value that matches none of the
    /// three, such as none, turns all the pictures off.
    /// </summary>
    public void ShowMenuBackground(MenuBackground bg)
    {
        imgMenuBG.Enabled = bg == MenuBackground.menu;
        imgBikeBG.Enabled = bg == MenuBackground.bike;
        imgGarageBG.Enabled = bg == MenuBackground.garage;
    }

    /// <summary>The shine finds its own place and removes itself.</summary>
    public void PlayClickFX(UiButton btn) => Adopt(p_fxYellowButtonShine());

    /// <summary>Buttons in the 3D scene have no shine.</summary>
    public void PlayClickFX(Transform tr) { }

    public HUD? GetHUD() => Hud;

    public UiImage? GetHUDHelmet() => Hud?.helmet;

    public UiImage? GetHUDHelmetBroken() => Hud?.helmet_broken;

    public void RefreshResultsGUI() => resultsGUI?.RefreshGUI();

    /// <summary>
    /// Hangs the new object under the manager's and hands the component back, so that a caller can
    /// create, attach and store it in one expression.
    /// </summary>
    T Adopt<T>(T made) where T : Component
    {
        Object.AddChild(made.Object);
        return made;
    }

    void AddMenuBackgrounds(Scene scene)
    {
        // The picture is large, and a ride never shows this canvas.
        imgMenuBG = scene.Index == GameScenes.Race ? Layout.Picture() : Backdrops.Menu();
        // Needs Canvas to be set already, as AddTo does, to sort one step below it. The bike and
        // garage pictures are assigned inside this call, and ShowMenuBackground touches all three,
        // so it has to come afterwards.
        CanvasMenuBG = scene.Add(nameof(CanvasMenuBG)).Add(new Canvas { SortOrder = Canvas.SortOrder - 1 })
            .Holding(imgMenuBG, imgBikeBG = Backdrops.Bike(), imgGarageBG = Backdrops.Garage());
        ShowMenuBackground(MenuBackground.none);
    }
}

/// <summary>The screen manager of the current scene: it owns the screens, keeps their stack and hosts their routines.</summary>
public sealed partial class GUI2D : Component
{
    const float OverlapSeconds = 0.5f;

    public static GUI2D Instance = null!;

    public Canvas Canvas = null!;

    /// <summary>The 3D object last tapped, for the popups with 3D buttons.</summary>
    public Transform? tappedObject;

    public Vector3 mouseDownPos;

    /// <summary>The open screens; the top one is last.</summary>
    public readonly List<GUI_Base> openGUIs = [];

    RayCaster rayCaster = null!;
    bool isInputEnabled = true;
    int waitingChanges, coveringDepartures;

    /// <summary>Puts a manager, and the canvas of the menu backdrops under it, into a scene that is being built.</summary>
    public static GUI2D AddTo(Scene scene)
    {
        var root = scene.Add(nameof(GUI2D));
        var manager = root.Add(new GUI2D { Canvas = root.Add<Canvas>(), rayCaster = root.Add<RayCaster>() });
        manager.AddMenuBackgrounds(scene);
        return manager;
    }

    /// <summary>Opens the screen of an id, if it has one. Few screens take the caller's back, and none its next.</summary>
    public GUI_Base? OpenGUI(eID id, eID back = eID.none, eID next = eID.none)
    {
        Debug.Log($"OPEN  -{id}");
        if (RouteTo(id, back) is not var (slot, show, backTo, continueTo)) return null;

        slot.Targets = (backTo, continueTo);
        StartRoutine(show);
        slot.Screen?.SetNavigation(backTo, continueTo);
        return slot.Screen;
    }

    public void CloseGUI(GUI_Base? gui)
    {
        if (gui.Exists() && gui.Slot is { ClosesOnRequest: true } slot) StartRoutine(Close(slot));
    }

    public IEnumerator CloseAll(bool includingTopBar)
    {
        foreach (var slot in ClosedByCloseAll) yield return WithoutInput(Close(slot));
        if (includingTopBar) HideTopBarGUI();
    }

    public void HandleNavigationBack()
    {
        if (openGUIs is [.., var top]) HandleNavigationBack(top);
    }

    public void HandleNavigationBack(GUI_Base from) => StartRoutine(Navigate(from, from.backToMenu));

    public void HandleNavigationNext(GUI_Base from) => StartRoutine(Navigate(from, from.continueToMenu));

    public void Refresh()
    {
        foreach (var gui in openGUIs.ToArray()) gui.Refresh();
    }

    public void SetInputEnabled(bool enabled)
    {
        isInputEnabled = enabled;
        RefreshInput();
    }

    /// <summary>Whether the network can be reached; if not, the player is told.</summary>
    public bool CheckInternet()
    {
        if (Device.IsNetworkReachable) return true;
        StartRoutine(ShowPopupGUI(PopupGUI.Warning, LocalizationData.GetText("POPUP_checkinternet")));
        return false;
    }

    public void UpdateInput()
    {
        if (!Input.WentDown(Key.Escape) || rayCaster is not { Enabled: true, TakesKeys: true } || openGUIs is not [.., var top])
            return;
        if (top.IsEscEnabled() && top.OnEscapePressedIE is { } routine) StartRoutine(routine());
    }

    protected override void Awake() => Instance = this;

    protected override void Update() => UpdateInput();

    void RefreshInput() =>
        (rayCaster.Enabled, rayCaster.TakesKeys) = (isInputEnabled && waitingChanges == 0, coveringDepartures == 0);

    IEnumerator Navigate(GUI_Base from, eID target)
    {
        if (RouteTo(target, eID.none) is null) yield break;

        StartRoutine(from.AnimOut());
        if (OpenGUI(target) is { hasOverlapAnimIn: true }) yield return Wait.Seconds(OverlapSeconds);
        CloseGUI(from);
    }
}

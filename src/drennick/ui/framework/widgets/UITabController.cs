/// <summary>Makes a row of buttons the tabs of a set of contents.</summary>
public class UITabController : Component
{
    const float AnimOutSeconds = 0.2f;

    public ButtonExt[] btnTabs = [];
    public SceneObject[] goTabContent = [];

    /// <summary>The clips played on a content as it comes and goes; empty for none.</summary>
    public string tabContentAnimIn = "", tabContentAnimOut = "";

    /// <summary>Tabs answer a click; otherwise already the press.</summary>
    public bool isClickEvent = true;

    /// <summary>Told the new tab, and whether its button chose it.</summary>
    public Action<int, bool>? OnTabChanged;

    public Action<int>? OnDisabledTabClicked;

    /// <summary>
    /// Stays -1 until the first selection, so that choosing tab 0 then is not taken for a repeat.
    /// </summary>
    int tab = -1;

    public int ActualTab() => tab;

    /// <summary>
    /// Callers cannot wait for this. The buttons change at once, but with an out clip the new
    /// content and OnTabChanged come 0.2 unscaled seconds later for each active content that
    /// leaves.
    /// </summary>
    public async void SelectTab(int t, bool isButtonClick)
    {
        if (t == tab) return;
        tab = t;
        for (var i = 0; i < btnTabs.Length; i++)
        {
            if (i == tab) btnTabs[i].Select();
            else btnTabs[i].UnSelect();
        }

        for (var i = 0; i < goTabContent.Length; i++)
        {
            if (i == tab || !goTabContent[i].IsActive) continue;
            if (PlayOn(i, tabContentAnimOut)) await Wait.UnscaledSeconds(AnimOutSeconds);
            // The controller may have been destroyed during the wait.
            if (!this.Exists()) return;
            goTabContent[i].SetActiveFast(false);
        }

        // A tab without a content of its own, such as index 2 with two contents, shows nothing but
        // is still reported to OnTabChanged.
        if (tab >= 0 && tab < goTabContent.Length)
        {
            goTabContent[tab].SetActiveFast(true);
            PlayOn(tab, tabContentAnimIn);
        }
        OnTabChanged?.Invoke(tab, isButtonClick);
    }

    public void EnableTab(int index, bool b) => btnTabs[index].Enable(b);

    public void SetTabBadge(int index, int num) => btnTabs[index].SetBadge(num);

    public void SelectDisabledTab(int t) => OnDisabledTabClicked?.Invoke(t);

    protected override void Awake()
    {
        foreach (var content in goTabContent) content.SetActive(false);
        // Each pass has its own index, so every handler keeps the number of its own button.
        foreach (var (index, button) in btnTabs.Index())
        {
            if (isClickEvent) button.Click = () => SelectTab(index, true);
            else button.PointerDown = () => SelectTab(index, true);
            button.ClickDisabled = () => SelectDisabledTab(index);
        }
    }

    protected override void Start()
    {
        // A tab selected before Start keeps its place.
        if (tab == -1) SelectTab(0, false);
    }

    /// <summary>
    /// Reports whether a clip was started, so that SelectTab waits only when there is something to
    /// see.
    /// </summary>
    bool PlayOn(int content, string clip)
    {
        if (clip == "") return false;
        goTabContent[content].Require<ClipPlayer>().Play(clip);
        return true;
    }
}

using static ScreenSlot;

// The one way in which screens come and go.
public sealed partial class GUI2D
{
    /// <summary>Ends in the first frame in which the screen is not on the stack.</summary>
    public IEnumerator WaitForGUI(GUI_Base gui)
    {
        while (openGUIs.Contains(gui)) yield return null;
    }

    IEnumerator Show<T>(ScreenSlot<T> slot, Action<T> init) where T : GUI_Base
    {
        if (slot is { Screen: not null, WhenOpen: Reopening.Keep, Departure: null }) yield break;

        var hadToWait = false;
        while (slot.Screen is not null && (slot.WhenOpen == Reopening.Replace || slot.Departure is not null))
        {
            hadToWait = true;
            yield return WithoutInput(Close(slot));
        }

        var gui = slot.Live ?? slot.Create(Transform);
        init(gui);
        if (!openGUIs.Contains(gui)) Push(gui);
        if (hadToWait) gui.SetNavigation(slot.Targets.Back, slot.Targets.Next);
        if (!slot.IsShownAsLaidOut) yield return StartRoutine(gui.Show());
    }

    // Popups are drawn over every screen, so they stay on top of the stack too, where the back key finds them.
    void Push(GUI_Base gui) =>
        openGUIs.Insert(gui.isPopup ? openGUIs.Count : openGUIs.FindLastIndex(open => !open.isPopup) + 1, gui);

    IEnumerator ShowUntilClosed<T>(ScreenSlot<T> slot, Action<T> init) where T : GUI_Base
    {
        T? popup = null;
        yield return Show(slot, gui => init(popup = gui));
        yield return WaitForGUI(popup!);
    }

    // While one change of screens waits for a screen to go, a click or the back key would begin a second beside it.
    IEnumerator WithoutInput(IEnumerator change)
    {
        waitingChanges++;
        RefreshInput();
        yield return change;
        waitingChanges--;
        RefreshInput();
    }

    // A second request joins the first, so that it can't destroy a successor.
    IEnumerator Close(ScreenSlot slot)
    {
        if (slot == p_GarageGUI) Debug.Log("CLOSE");
        if (slot.Screen is not { } gui) yield break;
        var departure = slot.Departure ?? StartRoutine(Dismiss(slot, gui));
        if (!departure.IsDone) yield return slot.Departure = departure;
    }

    IEnumerator Dismiss(ScreenSlot slot, GUI_Base gui)
    {
        if (slot.Closing != Exit.HideThenLeave) openGUIs.Remove(gui);
        if (slot.Closing == Exit.AtOnce) gui.Object.SetActive(false);
        else yield return StartRoutine(gui.Hide());
        openGUIs.Remove(gui);
        gui.Object.Destroy();
        (slot.Screen, slot.Departure, gui.Slot) = (null, null, null);
    }
}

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

    // A screen that has left the stack but still fades out over the new top one is on top for the player, so a key
    // pressed meanwhile must reach neither of them; a finger sees what lies under it and may go on.
    bool Covers(GUI_Base leaving) =>
        openGUIs is [.., var top] && leaving.Transform.SiblingIndex > top.Transform.SiblingIndex;

    IEnumerator WithoutKeys(IEnumerator hiding)
    {
        coveringDepartures++;
        RefreshInput();
        yield return hiding;
        coveringDepartures--;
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
        else if (Covers(gui)) yield return WithoutKeys(gui.Hide());
        else yield return StartRoutine(gui.Hide());
        openGUIs.Remove(gui);
        gui.Object.Destroy();
        (slot.Screen, slot.Departure, gui.Slot) = (null, null, null);
    }
}

/// <summary>The screen manager's place for one class of screen: the rules it opens and closes by, and its one instance.</summary>
public abstract class ScreenSlot
{
    /// <summary>What showing does to an instance that is still open.</summary>
    public enum Reopening { Replace, Keep, Reuse }

    /// <summary>How a screen leaves the stack and hides before it is destroyed.</summary>
    public enum Exit { LeaveThenHide, HideThenLeave, AtOnce }

    public Reopening WhenOpen { get; init; }
    public Exit Closing { get; init; }

    /// <summary>No show routine runs: the screen stands as its template lays it out.</summary>
    public bool IsShownAsLaidOut { get; init; }

    /// <summary>Whether <see cref="GUI2D.CloseGUI"/> closes it, or only its own close routine.</summary>
    public bool ClosesOnRequest { get; init; } = true;

    public GUI_Base? Screen { get; set; }

    /// <summary>The close routine of the instance, once one has begun.</summary>
    public Routine? Departure { get; set; }

    /// <summary>The navigation targets last asked for, kept for an instance that waits for its predecessor.</summary>
    public (GUI2D.eID Back, GUI2D.eID Next) Targets { get; set; }
}

/// <summary>The slot of the screens that a template makes.</summary>
public sealed class ScreenSlot<T>(Func<T> template) : ScreenSlot where T : GUI_Base
{
    public T? Live => (T?)Screen;

    public T Create(Transform parent)
    {
        var screen = template();
        (Screen, screen.Slot) = (screen, this);
        screen.Transform.SetParent(parent);
        return screen;
    }
}

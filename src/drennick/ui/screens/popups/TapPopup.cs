/// <summary>A popup with two answers that arrive as the manager's tapped object; it takes only the first.</summary>
public abstract class TapPopup : GUI_Base
{
    bool isAnswered;

    /// <summary>Makes a button report its clicks as taps.</summary>
    protected static Transform Tappable(ButtonExt button)
    {
        button.Silent().Click = () => Manager.tappedObject = button.Transform;
        return button.Transform;
    }

    /// <summary>Whether the button is the tapped object; a tap counts once.</summary>
    protected static bool TakeTap(Transform button)
    {
        if (Manager.tappedObject != button) return false;
        Manager.tappedObject = null;
        Manager.PlayClickFX(button);
        return true;
    }

    /// <summary>True the first time only.</summary>
    protected bool TakeAnswer() => !isAnswered && (isAnswered = true);
}

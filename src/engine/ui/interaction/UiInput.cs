namespace Drennick.Engine;

/// <summary>Hands the frame's pointers, keys and wheel to the buttons and scroll views under them.</summary>
public static class UiInput
{
    /// <summary>Units that a pointer moves before a press becomes a drag.</summary>
    const float DragThreshold = 10;

    static readonly Key[] keys = Enum.GetValues<Key>();
    static readonly UiButton?[] pressedByKey = new UiButton?[keys.Length];
    static readonly Dictionary<int, Touch> touches = new(8);
    static readonly List<Placement> placements = [];
    static bool isSurveyed;

    /// <summary>The button under the mouse, if it can be pressed.</summary>
    public static UiButton? Hovered { get; private set; }

    /// <summary>Where on the canvas a pointer or a key last came down on a button.</summary>
    public static Vector2 LastPress { get; private set; }

    /// <summary>The middle of the button on the canvas, if a finger could press it there now.</summary>
    public static Vector2? PointOf(UiButton button)
    {
        isSurveyed = false;
        return MiddleIfInReach(button);
    }

    internal static void Dispatch()
    {
        isSurveyed = false;
        foreach (var pointer in Input.Pointers) Follow(pointer);
        foreach (var key in keys) Follow(key);
        if (Canvas.AnyKeepsKeys) Input.ForgetKeyChanges();

        var underMouse = Input.MousePosition is { } mouse ? At(Canvas.FromPixel(mouse)) : default;
        Hovered = Pressable(underMouse);
        if (Input.Wheel != Vector2.Zero) underMouse.Scroll?.Wheel(Input.Wheel.Y - Input.Wheel.X);
    }

    static void Follow(Pointer pointer)
    {
        var point = Canvas.FromPixel(pointer.Position);
        if (pointer.WentDown)
        {
            var hit = At(point);
            var scroll = hit.Interactable ? hit.Scroll : null;

            // A finger on a list that still moves only stops it: what lies under it now is not what the player aimed at.
            var button = scroll is { IsMoving: true } ? null : Press(Pressable(hit), point);
            touches[pointer.Id] = new Touch(point, button, scroll);
            scroll?.Hold(true);
        }
        if (!touches.TryGetValue(pointer.Id, out var touch)) return;

        if (touch.Scroll.Exists() && (touch.IsDragging || Vector2.Distance(point, touch.Start) > DragThreshold))
        {
            Release(touch.Button, clicks: false);
            touch.Scroll.Drag(touch.IsDragging ? pointer.Delta / Canvas.PixelsPerUnit : point - touch.Start);
            touch = touch with { Button = null, IsDragging = true };
        }
        if (pointer.WentUp || touch.Button is { IsRunning: false })
        {
            Release(touch.Button, pointer is { WentUp: true, IsCancelled: false } && Pressable(At(point)) == touch.Button);
            touch.Scroll?.Hold(false);
            touches.Remove(pointer.Id);
        }
        else touches[pointer.Id] = touch;
    }

    static void Follow(Key key)
    {
        ref var button = ref pressedByKey[(int)key];
        if (button is null)
        {
            if (Input.IsHeld(key) && ButtonFor(key) is { } found) button = Press(found, MiddleIfInReach(found)!.Value);
            return;
        }

        var isInReach = MiddleIfInReach(button) is not null;
        if (isInReach && Input.IsHeld(key)) return;
        Release(button, clicks: isInReach && !Input.WasInterrupted);
        button = null;
    }

    static UiButton? ButtonFor(Key key)
    {
        Survey();
        for (var i = placements.Count - 1; i >= 0; i--)
            if (placements[i] is { Element: UiButton button, TakesKeys: true } && Array.IndexOf(button.Keys, key) >= 0
                && (button.TakesHeldKeys || Input.WentDown(key)) && MiddleIfInReach(button) is not null) return button;
        return null;
    }

    static Vector2? MiddleIfInReach(UiButton button)
    {
        Survey();
        foreach (var placement in placements)
            if (placement.Element == button)
                return Pressable(At(placement.Bounds.Center)) == button ? placement.Bounds.Center : null;
        return null;
    }

    /// <summary>The foremost element that stops a pointer at the point.</summary>
    static Placement At(Vector2 point)
    {
        Survey();
        for (var i = placements.Count - 1; i >= 0; i--)
            if (placements[i].Element is UiButton or ScrollView or UiGraphic { BlocksPointer: true }
                && placements[i].Contains(point))
                return placements[i];
        return default;
    }

    static UiButton? Pressable(Placement hit) => hit is { Interactable: true, Button.Interactable: true } ? hit.Button : null;

    static void Survey()
    {
        if (!isSurveyed) Canvas.Survey(placements, onlyRayCast: true);
        isSurveyed = true;
    }

    static UiButton? Press(UiButton? button, Vector2 point)
    {
        if (button is null) return null;
        LastPress = point;
        Log.Guard(button.Press);
        return button;
    }

    // A click may open or close anything, so whatever is asked next needs a new survey.
    static void Release(UiButton? button, bool clicks)
    {
        if (button is null) return;
        Log.Guard(clicks ? button.ReleaseAndClick : button.Release);
        isSurveyed = false;
    }

    readonly record struct Touch(Vector2 Start, UiButton? Button, ScrollView? Scroll, bool IsDragging = false);
}

using System.Runtime.InteropServices;

namespace Drennick.Engine;

/// <summary>The state of keys, pointers and tilt during this step.</summary>
/// <remarks>
/// What arrived since the previous frame comes in its first step, once, with two exceptions. A pointer's movement is
/// spread evenly over the frame's steps, so that a step's movement belongs to a step's time, and a pointer that is still
/// moving lifts in the last. A second change of a key or a pointer within a step waits for the next (a pointer that went
/// down moves from the next step on), and so does what comes after it for the same key or pointer; the rest passes.
/// </remarks>
public static class Input
{
    // The arrow keys lean a virtual device this far (in g) and this fast (g a second); it rights itself faster.
    const float FullTilt = 0.2f, TiltRate = 1.1f, UprightRate = 2f;

    static readonly List<InputEvent> events = [];
    static readonly List<Pointer> pointers = [];

    // By pointer: where the events have taken it, and how much of the way there the coming steps of the frame still show.
    static readonly Dictionary<int, (Vector2 Position, Vector2 Movement)> ahead = [];
    static int heldKeys, changedKeys;

    // What the events that wait for a later step hold back behind them in this one: later events of the same keys and
    // pointers, and of everything when one of them concerns everything.
    static readonly List<int> pointersHeldBack = [];
    static int keysHeldBack;
    static bool isAnythingHeldBack, isEverythingHeldBack;

    /// <summary>Every pointer that is down or was lifted in this step, oldest first.</summary>
    public static ReadOnlySpan<Pointer> Pointers => CollectionsMarshal.AsSpan(pointers);

    /// <summary>Where the mouse hovers; nowhere until it has moved.</summary>
    public static Vector2? MousePosition { get; private set; }

    /// <summary>The notches that the wheel turned since the previous step.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The sideways part of gravity on the device, in g; positive when it leans to the right.</summary>
    public static float Tilt { get; private set; }

    /// <summary>The keys that went up in this step did so because the window lost the focus.</summary>
    internal static bool WasInterrupted { get; private set; }

    public static bool IsMultiTouchEnabled { get; set; } = true;

    public static bool IsHeld(Key key) => (heldKeys & Bit(key)) != 0;

    public static bool WentDown(Key key) => (heldKeys & changedKeys & Bit(key)) != 0;

    public static bool WentUp(Key key) => (~heldKeys & changedKeys & Bit(key)) != 0;

    /// <summary>Queues an event for the next step, which is the next frame's first when it comes between frames.</summary>
    public static void Post(InputEvent inputEvent) => events.Add(inputEvent);

    /// <param name="stepsLeft">The steps of the frame from this one to its last.</param>
    internal static void TakeEvents(int stepsLeft)
    {
        (changedKeys, Wheel, WasInterrupted) = (0, default, false);
        pointers.RemoveAll(static pointer => pointer.WentUp);
        for (var i = 0; i < pointers.Count; i++) pointers[i] = pointers[i] with { WentDown = false, Delta = default };

        TakeWhatIsDue(stepsLeft);
        ShowMovement(stepsLeft);
        LeanDevice();
    }

    internal static void ForgetKeyChanges() => changedKeys = 0;

    static int Bit(Key key) => 1 << (int)key;

    static int IndexOf(int id)
    {
        for (var i = 0; i < pointers.Count; i++)
            if (pointers[i].Id == id) return i;
        return -1;
    }

    /// <summary>Applies the events in order, but for those that must wait, which keep their order for a later step.</summary>
    /// <remarks>A second change of one key or pointer waits for the next step, so that the quickest tap is still seen.</remarks>
    static void TakeWhatIsDue(int stepsLeft)
    {
        (keysHeldBack, isAnythingHeldBack, isEverythingHeldBack) = (0, false, false);
        pointersHeldBack.Clear();
        for (int i = 0, end = events.Count; i < end;)
        {
            var next = events[i];
            if (IsHeldBack(next) || MustWait(next, stepsLeft))
            {
                HoldBack(next);
                i++;
                continue;
            }
            // What an event's handlers post meanwhile comes after what waits.
            events.RemoveAt(i);
            end--;
            Apply(next);
        }
    }

    // The focus lets go of every key and pointer, a resize changes what a pixel means and the background pauses the game:
    // none of them passes a change that waits before it, and nothing passes them.
    static bool IsHeldBack(InputEvent next) => isEverythingHeldBack || next.Kind switch
    {
        InputEvent.Kinds.Key => (keysHeldBack & Bit(next.Key)) != 0,
        InputEvent.Kinds.PointerButton or InputEvent.Kinds.PointerMove => pointersHeldBack.Contains(next.Pointer),
        InputEvent.Kinds.Wheel => false,
        _ => isAnythingHeldBack,
    };

    static void HoldBack(InputEvent next)
    {
        isAnythingHeldBack = true;
        switch (next.Kind)
        {
            case InputEvent.Kinds.Key:
                keysHeldBack |= Bit(next.Key);
                break;
            case InputEvent.Kinds.PointerButton or InputEvent.Kinds.PointerMove:
                pointersHeldBack.Add(next.Pointer);
                break;
            default:
                isEverythingHeldBack = true;
                break;
        }
    }

    static bool MustWait(InputEvent next, int stepsLeft) => next.Kind switch
    {
        InputEvent.Kinds.Key => (changedKeys & Bit(next.Key)) != 0,
        InputEvent.Kinds.PointerButton or InputEvent.Kinds.PointerMove => IndexOf(next.Pointer) is >= 0 and var i
            && (pointers[i].WentDown || pointers[i].WentUp || IsLiftAhead(next, stepsLeft)),
        _ => false,
    };

    // A pointer lifts where its movement ends, so it waits for the frame's last step while it has some still to show.
    static bool IsLiftAhead(InputEvent next, int stepsLeft) =>
        next is { Kind: InputEvent.Kinds.PointerButton, IsOn: false } && stepsLeft > 1 && ahead.ContainsKey(next.Pointer);

    static void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEvent.Kinds.Key when e.Key != Key.None && e.IsOn != IsHeld(e.Key):
                heldKeys ^= Bit(e.Key);
                changedKeys |= Bit(e.Key);
                break;
            case InputEvent.Kinds.PointerButton or InputEvent.Kinds.PointerMove:
                ApplyPointer(e);
                break;
            case InputEvent.Kinds.Wheel:
                Wheel += e.Value;
                break;
            case InputEvent.Kinds.Focus:
                if (!e.IsOn) ReleaseEverything();
                Updates.Send(Hook.OnApplicationFocus, e.IsOn);
                break;
            case InputEvent.Kinds.Background:
                Updates.Send(Hook.OnApplicationPause, e.IsOn);
                break;
            case InputEvent.Kinds.Resize:
                Device.Resize((int)e.Value.X, (int)e.Value.Y);
                break;
        }
    }

    static void ApplyPointer(InputEvent e)
    {
        if (e.Pointer == InputEvent.Mouse) MousePosition = e.Value;
        var isButton = e.Kind == InputEvent.Kinds.PointerButton;
        if (IndexOf(e.Pointer) is >= 0 and var i)
        {
            var (at, movement) = ahead.TryGetValue(e.Pointer, out var known) ? known : (pointers[i].Position, default);
            ahead[e.Pointer] = (e.Value, movement + e.Value - at);
            if (isButton && !e.IsOn) pointers[i] = pointers[i] with { WentUp = true };
        }
        else if (isButton && e.IsOn && (IsMultiTouchEnabled || pointers.Count == 0))
        {
            pointers.Add(new(e.Pointer, e.Value, default, WentDown: true, WentUp: false));
        }
    }

    /// <summary>Moves each pointer on by its share of the movement that the frame's steps from this one on show.</summary>
    /// <remarks>A lifted pointer shows the rest at once, so that it lifts where it was let go.</remarks>
    static void ShowMovement(int stepsLeft)
    {
        for (var i = 0; i < pointers.Count; i++)
        {
            var id = pointers[i].Id;
            if (!ahead.TryGetValue(id, out var way)) continue;
            if (stepsLeft > 1 && !pointers[i].WentUp)
            {
                var share = way.Movement / stepsLeft;
                pointers[i] = pointers[i] with { Position = pointers[i].Position + share, Delta = share };
                ahead[id] = way with { Movement = way.Movement - share };
            }
            else
            {
                pointers[i] = pointers[i] with { Position = way.Position, Delta = way.Movement };
                ahead.Remove(id);
            }
        }
    }

    static void ReleaseEverything()
    {
        (changedKeys, heldKeys, WasInterrupted) = (changedKeys | heldKeys, 0, true);
        // A pointer that was lifted before the focus went stays a click.
        for (var i = 0; i < pointers.Count; i++)
            if (!pointers[i].WentUp) pointers[i] = pointers[i] with { WentUp = true, IsCancelled = true };
    }

    static void LeanDevice()
    {
        var target = FullTilt * ((IsHeld(Key.Right) ? 1 : 0) - (IsHeld(Key.Left) ? 1 : 0));
        var rate = target * Tilt > 0 || Tilt == 0 ? TiltRate : UprightRate;
        Tilt = Maths.MoveTowards(Tilt, target, rate * Clock.UnscaledDeltaTime);
    }
}

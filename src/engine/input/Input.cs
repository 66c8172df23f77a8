using System.Runtime.InteropServices;

namespace Drennick.Engine;

/// <summary>The state of keys, pointers and tilt during this frame.</summary>
public static class Input
{
    // The arrow keys lean a virtual device this far (in g) and this fast (g a second); it rights itself faster.
    const float FullTilt = 0.2f, TiltRate = 1.1f, UprightRate = 2f;

    static readonly Queue<InputEvent> events = [];
    static readonly List<Pointer> pointers = [];
    static int heldKeys, changedKeys;

    /// <summary>Every pointer that is down or was lifted in this frame, oldest first.</summary>
    public static ReadOnlySpan<Pointer> Pointers => CollectionsMarshal.AsSpan(pointers);

    /// <summary>Where the mouse hovers; nowhere until it has moved.</summary>
    public static Vector2? MousePosition { get; private set; }

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The sideways part of gravity on the device, in g; positive when it leans to the right.</summary>
    public static float Tilt { get; private set; }

    /// <summary>The keys that went up in this frame did so because the window lost the focus.</summary>
    internal static bool WasInterrupted { get; private set; }

    public static bool IsMultiTouchEnabled { get; set; } = true;

    public static bool IsHeld(Key key) => (heldKeys & Bit(key)) != 0;

    public static bool WentDown(Key key) => (heldKeys & changedKeys & Bit(key)) != 0;

    public static bool WentUp(Key key) => (~heldKeys & changedKeys & Bit(key)) != 0;

    /// <summary>Queues an event for the next frame.</summary>
    public static void Post(InputEvent inputEvent) => events.Enqueue(inputEvent);

    internal static void TakeEvents()
    {
        (changedKeys, Wheel, WasInterrupted) = (0, default, false);
        pointers.RemoveAll(static pointer => pointer.WentUp);
        for (var i = 0; i < pointers.Count; i++) pointers[i] = pointers[i] with { WentDown = false, Delta = default };

        // A second change of one key or pointer waits for the next frame, so that the quickest tap is still seen.
        while (events.TryPeek(out var next) && !HasChangedAlready(next)) Apply(events.Dequeue());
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

    static bool HasChangedAlready(InputEvent next) => next.Kind switch
    {
        InputEvent.Kinds.Key => (changedKeys & Bit(next.Key)) != 0,
        InputEvent.Kinds.PointerButton or InputEvent.Kinds.PointerMove =>
            IndexOf(next.Pointer) is >= 0 and var i && (pointers[i].WentDown || pointers[i].WentUp),
        _ => false,
    };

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
            var delta = pointers[i].Delta + e.Value - pointers[i].Position;
            pointers[i] = pointers[i] with { Position = e.Value, Delta = delta, WentUp = isButton && !e.IsOn };
        }
        else if (isButton && e.IsOn && (IsMultiTouchEnabled || pointers.Count == 0))
        {
            pointers.Add(new(e.Pointer, e.Value, default, WentDown: true, WentUp: false));
        }
    }

    static void ReleaseEverything()
    {
        (changedKeys, heldKeys, WasInterrupted) = (changedKeys | heldKeys, 0, true);
        for (var i = 0; i < pointers.Count; i++) pointers[i] = pointers[i] with { WentUp = true, IsCancelled = true };
    }

    static void LeanDevice()
    {
        var target = FullTilt * ((IsHeld(Key.Right) ? 1 : 0) - (IsHeld(Key.Left) ? 1 : 0));
        var rate = target * Tilt > 0 || Tilt == 0 ? TiltRate : UprightRate;
        Tilt = Maths.MoveTowards(Tilt, target, rate * Clock.UnscaledDeltaTime);
    }
}

namespace Drennick.Engine;

/// <summary>Moves a content rectangle behind its own, by dragging, by the wheel and by inertia.</summary>
public sealed partial class ScrollView : UiElement
{
    const float Friction = 5, SpringRate = 14, RestSpeed = 4, UnitsPerNotch = 150;

    /// <summary>How much of a drag still moves the content beyond its ends.</summary>
    const float Give = 0.35f;

    /// <summary>Units beyond an end that the spring may leave, as it never quite closes the gap.</summary>
    const float RestGap = 0.5f;

    public UiRect Content = null!;
    public bool Horizontal = true, Vertical;

    Vector2 velocity, dragged;
    bool isHeld;

    /// <summary>The content coasts on, or springs back to its ends, with no finger on it.</summary>
    public bool IsMoving => !isHeld && (velocity != Vector2.Zero || Overshoot().Length() > RestGap);

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Stops the content, and puts it back within its ends at once.</summary>
    public void Rest() => (velocity, Content.Position) = (Vector2.Zero, Content.Position - Overshoot());

    protected override void LateUpdate()
    {
        var elapsed = Clock.UnscaledDeltaTime;
        if (elapsed <= 0) return;
        if (isHeld) (velocity, dragged) = (Vector2.Lerp(velocity, dragged / elapsed, 0.4f), Vector2.Zero);
        else Coast(elapsed);
    }

    // A finger that comes down stops the content where it is; only what it drags from there sets it going again.
    internal void Hold(bool held) => (isHeld, velocity) = (held, held ? Vector2.Zero : velocity);

    internal void Drag(Vector2 distance)
    {
        distance *= Axes * (Vector2.Dot(Overshoot(), distance) > 0 ? Give : 1);
        Content.Position += distance;
        dragged += distance;
    }

    internal void Wheel(float notches) =>
        velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch * Friction;

    void Coast(float elapsed)
    {
        var overshoot = Overshoot();
        velocity *= MathF.Exp(-(Vector2.Dot(overshoot, velocity) > 0 ? 2 * SpringRate : Friction) * elapsed);
        if (velocity.Length() < RestSpeed) velocity = Vector2.Zero;
        Content.Position += velocity * elapsed - overshoot * (1 - MathF.Exp(-SpringRate * elapsed));
    }

    /// <summary>How far the content has left an end of the view bare.</summary>
    Vector2 Overshoot()
    {
        var view = Rect.Area;
        var content = AreaOf(Content);
        Vector2 atMin = content.Min - view.Min, atMax = content.Max - view.Max;
        return Vector2.Clamp(Vector2.Zero, Vector2.Min(atMin, atMax), Vector2.Max(atMin, atMax)) * Axes;
    }

    /// <summary>A rectangle below the view, in the view's own space.</summary>
    Rect AreaOf(UiRect below)
    {
        var scale = below.Transform.WorldScale.AsVector2() / Transform.WorldScale.AsVector2();
        var area = below.Area;
        return new Rect(area.Min * scale, area.Max * scale).Moved(Transform.ToLocal(below.Transform.Position).AsVector2());
    }
}

namespace Drennick.Engine;

/// <summary>A component of the interface that occupies its object's rectangle.</summary>
public abstract class UiElement : Component
{
    UiRect? rect;

    /// <summary>The object's rectangle; an object without one gets one that spans its parent.</summary>
    public UiRect Rect => rect ??= Object.Get<UiRect>() ?? AddSpanningRect();

    UiRect AddSpanningRect()
    {
        var added = Object.Add<UiRect>();
        (added.AnchorMin, added.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        return added;
    }
}

namespace Drennick.Engine;

/// <summary>An object's rectangle in the interface, anchored to the nearest rectangle above it or else to the canvas.</summary>
/// <remarks>The pivot stands at the transform's position, so moving the transform moves the rectangle for good.</remarks>
public sealed class UiRect : Component
{
    /// <summary>The anchors and the pivot are fractions: the anchors of the parent's rectangle, the pivot of this one.</summary>
    public Vector2 AnchorMin = Anchor.Center, AnchorMax = Anchor.Center, Pivot = Anchor.Center;

    /// <summary>What the rectangle measures beyond the span of its anchors.</summary>
    public Vector2 Size;

    Vector2 anchorPoint;

    /// <summary>Where the pivot stands, from the anchors.</summary>
    public Vector2 Position
    {
        get => Transform.LocalPosition.AsVector2() - anchorPoint;
        set => Transform.LocalPosition = new Vector3(anchorPoint + value, Transform.LocalPosition.Z);
    }

    /// <summary>The rectangle in the object's own space, the pivot at the origin.</summary>
    public Rect Area => AreaWithin(ParentArea);

    public float Width => Area.Width;

    Rect ParentArea
    {
        get
        {
            for (var above = Transform.Parent; above is not null; above = above.Parent)
                if (above.Object.Get<UiRect>() is { } rect) return rect.Area;
            return Canvas.Area;
        }
    }

    /// <summary>Gives the rectangle a fixed size, and puts its own point of that name at an offset from the parent's.</summary>
    public void Place(Vector2 anchor, float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        (Position, Size) = (new Vector2(x, y), new Vector2(width, height));
    }

    /// <summary>Makes the rectangle follow its parent's, inset from each side.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Anchor.BottomLeft, Anchor.TopRight, Anchor.Center);
        (Position, Size) = (new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));
    }

    /// <summary>Brings the positions of the whole screen up to date now; the frame does so by itself before it draws.</summary>
    public void LayOut()
    {
        var top = Transform;
        for (var above = top.Parent; above is not null; above = above.Parent)
            if (above.Object.Get<UiRect>() is not null) top = above;
        UiLayout.Run(top, Canvas.Area);
    }

    /// <summary>Moves the transform along with the anchors, and gives the area.</summary>
    internal Rect Follow(Rect parent)
    {
        var point = parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (point != anchorPoint) Transform.LocalPosition += new Vector3(point - anchorPoint, 0);
        anchorPoint = point;
        return AreaWithin(parent);
    }

    internal Rect AreaWithin(Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
    }
}

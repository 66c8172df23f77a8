/// <summary>Operations on scene objects and interface elements that the screens share.</summary>
public static partial class Extensions
{
    const int UnlimitedDepth = -1;

    // What a scroll offset of 100 per cent measures.
    static readonly Vector2 ScrollReferenceSize = new(3840, 2160);

    /// <summary>Sets the object's own switch, only when that changes it.</summary>
    public static void SetActiveFast(this SceneObject? obj, bool b)
    {
        if (obj.Exists() && obj.IsActive != b) obj.SetActive(b);
    }

    /// <summary>A descendant by name, depth first: depth 0 searches the children alone, -1 the whole tree.</summary>
    public static Transform? Find(this Transform tr, string name, int depth)
    {
        if (tr.Find(name) is { } child) return child;
        if (depth != UnlimitedDepth && depth < 1) return null;

        var depthBelow = depth == UnlimitedDepth ? depth : depth - 1;
        return tr.Children.Select(below => below.Find(name, depthBelow)).FirstOrDefault(found => found is not null);
    }

    public static void ScrollTo(this ScrollView scroller, Component child, float offsetPercentage = 0, float animDuration = 0) =>
        scroller.ScrollTo(child.Object.Require<UiRect>(), offsetPercentage, animDuration);

    public static void ScrollTo(this ScrollView scroller, UiRect child, float offsetPercentage = 0, float animDuration = 0)
    {
        child.LayOut();
        scroller.ScrollTo(child.Transform.Position, offsetPercentage, animDuration);
    }

    /// <summary>Moves the content so that a world position lies at the content's anchor, less the offset.</summary>
    public static void ScrollTo(this ScrollView scroller, Vector3 pos, float offsetPercentage = 0, float animDuration = 0)
    {
        var content = scroller.Content;
        var fromItem = scroller.Transform.ToLocal(content.Transform.Position) - scroller.Transform.ToLocal(pos);
        var aligned = fromItem.AsVector2() - offsetPercentage * 0.01f * ScrollReferenceSize;
        var from = content.Position;
        var to = new Vector2(scroller.Horizontal ? aligned.X : from.X, scroller.Vertical ? aligned.Y : from.Y);

        if (animDuration > 0)
            Tween.Value(content.Transform, new(from, 0), new(to, 0), animDuration, at => content.Position = at.AsVector2());
        else
            content.Position = to;
    }

    /// <summary>The rectangle in pixels, y counted down from the top of the screen.</summary>
    public static Rect ScreenSpaceRect(this UiRect transform)
    {
        var size = transform.Area.Size * transform.Transform.WorldScale.AsVector2() * Canvas.PixelsPerUnit;
        var pivot = Canvas.ToPixel(transform.Transform.Position.AsVector2());
        var bottomLeft = pivot - size * transform.Pivot;
        return new(bottomLeft.X, Device.ScreenHeight - bottomLeft.Y - size.Y, size.X, size.Y);
    }

    public static bool Overlaps(this UiRect rectTrans1, UiRect rectTrans2) =>
        rectTrans1.ScreenSpaceRect().Overlaps(rectTrans2.ScreenSpaceRect());
}

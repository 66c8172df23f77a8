namespace Drennick.Engine;

// When the view changes size, as a window does, the content keeps its share of the way between its ends and the item on
// show stays in sight: the content hangs from one anchor, and keeping it there alone would slide it along.
public sealed partial class ScrollView
{
    /// <summary>Units that an item brought back into sight keeps from the view's end, so that it doesn't look cut off.</summary>
    const float SightMargin = 16;

    /// <summary>The item on show: if it was in sight, it is wholly in sight after the view changes size.</summary>
    public UiRect? Shown;

    // At the last layout: the view's size and how far the content had come from its start. The share of the way that
    // a refit keeps is taken from there too, except that after a refit it stays until the content moves again, so that
    // the window can change back and forth without the item on show pushing the list along.
    Vector2 laidOutSize, laidOutTravel, keptTravel, keptRange;
    Vector2? refitTo;

    /// <summary>Called by the layout once the view and its content stand in place, with the view's own area.</summary>
    internal void Settle(Rect view)
    {
        if (!Content.Exists()) return;
        if (laidOutSize != Vector2.Zero && view.Size != laidOutSize) Refit(view);
        var travel = Travel(view);
        if (Content.Position != refitTo) (keptTravel, keptRange, refitTo) = (travel, Range(view), null);
        (laidOutSize, laidOutTravel) = (view.Size, travel);
    }

    /// <summary>Moves the content to the same share of its way as before the view changed size.</summary>
    void Refit(Rect view)
    {
        var (now, reach) = (Travel(view), Range(view));
        var wanted = now;
        for (var axis = 0; axis < 2; axis++)
            wanted[axis] = keptRange[axis] > 0
                ? keptTravel[axis] / keptRange[axis] * reach[axis]
                : Math.Clamp(keptTravel[axis], Math.Min(0, reach[axis]), Math.Max(0, reach[axis]));
        (keptTravel, keptRange) = (wanted, reach);

        var to = wanted;
        if (Shown.Exists() && Shown.Object.IsLive && AlongContent(Shown, view, now) is var item && WasInSight(item))
        {
            for (var axis = 0; axis < 2; axis++)
                to[axis] = IntoSight(item.Min[axis] - SightMargin, item.Max[axis] + SightMargin, wanted[axis], view.Size[axis]);
            to = Vector2.Clamp(to, Vector2.Min(Vector2.Min(Vector2.Zero, reach), wanted),
                Vector2.Max(Vector2.Max(Vector2.Zero, reach), wanted));
        }
        Content.Position += (to - now) * new Vector2(-1, 1) * Axes;
        refitTo = Content.Position;
    }

    /// <summary>How far the content has come from its start, its left or top end, past the view's.</summary>
    Vector2 Travel(Rect view)
    {
        var content = AreaOf(Content);
        return new Vector2(view.Min.X - content.Min.X, content.Max.Y - view.Max.Y);
    }

    /// <summary>How far the content can come: by how much it is longer than the view.</summary>
    Vector2 Range(Rect view) => AreaOf(Content).Size - view.Size;

    /// <summary>Where an item lies along the content, from its start, while the content has come that far.</summary>
    Rect AlongContent(UiRect item, Rect view, Vector2 travel)
    {
        var area = AreaOf(item);
        return new Rect(
            new Vector2(area.Min.X - view.Min.X, view.Max.Y - area.Max.Y) + travel,
            new Vector2(area.Max.X - view.Min.X, view.Max.Y - area.Min.Y) + travel);
    }

    /// <summary>Whether a stretch of the content, measured from its start, was in the view at the last layout.</summary>
    bool WasInSight(Rect along)
    {
        var seen = new Rect(laidOutTravel, laidOutTravel + laidOutSize);
        return (!Horizontal || (along.Max.X > seen.Min.X && along.Min.X < seen.Max.X))
            && (!Vertical || (along.Max.Y > seen.Min.Y && along.Min.Y < seen.Max.Y));
    }

    // How far the content must have come to show a stretch of it wholly, or its start if it is longer than the view.
    static float IntoSight(float from, float to, float travel, float length) =>
        from < travel ? from : to > travel + length ? Math.Min(to - length, from) : travel;
}

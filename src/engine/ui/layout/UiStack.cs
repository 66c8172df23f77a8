namespace Drennick.Engine;

/// <summary>Lines up its shown children in a row from the left, or in a column from the top.</summary>
/// <remarks>A child that stretches along the line, such as a background, is left alone.</remarks>
public sealed class UiStack : UiElement
{
    public bool Vertical;
    public float Gap;
    public Insets Padding;

    /// <summary>Where the line lies in the rectangle, and each child across it.</summary>
    public Vector2 Alignment = Anchor.Center;

    /// <summary>The rectangle takes the size of the children, in each direction in which it doesn't stretch.</summary>
    public bool FitsContent;

    /// <summary>What a rectangle that fits its content measures at least.</summary>
    public Vector2 LeastSize;

    Vector2 content;

    int Along => Vertical ? 1 : 0;
    int Across => 1 - Along;

    internal void Measure()
    {
        content = Vector2.Zero;
        var count = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is not { } child) continue;
            content[Along] += child.Size[Along] + (count++ > 0 ? Gap : 0);
            content[Across] = Math.Max(content[Across], child.Size[Across]);
        }

        for (var axis = 0; axis < 2 && FitsContent; axis++)
            if (!Stretches(Rect, axis)) Rect.Size[axis] = Math.Max(content[axis] + Padding.Total[axis], LeastSize[axis]);
    }

    internal void Arrange(Rect area)
    {
        var inner = new Rect(
            area.Min + new Vector2(Padding.Left, Padding.Bottom),
            area.Max - new Vector2(Padding.Right, Padding.Top));
        var cursor = (inner.Min + (inner.Size - content) * Alignment)[Along] + (Vertical ? content.Y : 0);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is not { } child) continue;
            var own = child.Follow(area);
            var corner = inner.Min + (inner.Size - own.Size) * Alignment;
            corner[Along] = Vertical ? cursor - own.Height : cursor;
            cursor += Vertical ? -own.Height - Gap : own.Width + Gap;

            var position = new Vector3(corner - own.Min, child.Transform.LocalPosition.Z);
            if (Stretches(child, Across)) position[Across] = child.Transform.LocalPosition[Across];
            if (position != child.Transform.LocalPosition) child.Transform.LocalPosition = position;
        }
    }

    UiRect? Member(int index)
    {
        var child = Transform[index];
        return child.Object.IsActive && child.Object.Get<UiRect>() is { } rect && !Stretches(rect, Along) ? rect : null;
    }

    static bool Stretches(UiRect rect, int axis) => rect.AnchorMin[axis] != rect.AnchorMax[axis];
}

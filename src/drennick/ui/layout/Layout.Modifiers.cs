// Each modifier changes an element and hands it back, so that they chain.
public static partial class Layout
{
    /// <summary>Puts the element's own point of that name at an offset (y up) from the parent's.</summary>
    public static T At<T>(this T element, Vector2 anchor, float x = 0, float y = 0) where T : Component
    {
        var rect = RectOf(element);
        rect.Place(anchor, x, y, rect.Size.X, rect.Size.Y);
        return element;
    }

    public static T Sized<T>(this T element, float width, float height) where T : Component
    {
        var rect = RectOf(element);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot;
        rect.Size = new Vector2(width, height);
        return StopFitting(element);
    }

    /// <summary>Spans the parent, inset from each side.</summary>
    public static T Fill<T>(this T element, float left = 0, float top = 0, float right = 0, float bottom = 0) where T : Component
    {
        RectOf(element).Stretch(left, top, right, bottom);
        return StopFitting(element);
    }

    /// <summary>Spans the parent's width, inset from its sides, at an offset (y up) from its top, middle or bottom.</summary>
    public static T Across<T>(this T element, Vector2 anchor, float height, float y = 0, float left = 0, float right = 0)
        where T : Component
    {
        var rect = RectOf(element.Fill(left, 0, right));
        rect.AnchorMin.Y = rect.AnchorMax.Y = rect.Pivot.Y = anchor.Y;
        rect.Size.Y = height;
        rect.Position = rect.Position with { Y = y };
        return element;
    }

    /// <summary>Where a text lies in its rectangle, or the children in a row or column.</summary>
    public static T Aligned<T>(this T element, Vector2 alignment) where T : UiElement
    {
        if (element is UiText text) text.Alignment = alignment;
        if (element is UiStack stack) stack.Alignment = alignment;
        return element;
    }

    public static UiStack Padded(this UiStack stack, float horizontal, float vertical = 0) =>
        stack.Configured(it => it.Padding = new Insets(horizontal, vertical));

    public static T Tinted<T>(this T graphic, Color color) where T : UiGraphic => graphic.Configured(it => it.Color = color);

    public static T Hidden<T>(this T element) where T : Component => element.Configured(it => it.Object.SetActive(false));

    /// <summary>Fades the element in whenever it is shown; outside a row or column it also slides from an offset.</summary>
    public static T Entering<T>(this T element, float fromX, float fromY, float delay = 0) where T : Component =>
        element.With(new Entrance { Offset = new Vector2(fromX, fromY), Delay = delay });

    /// <summary>Swells to a scale and back for ever, taking the seconds each way.</summary>
    public static T Pulsing<T>(this T element, float to, float seconds) where T : Component => element.With(new UI.UIAutoScale
    {
        startScale = Vector3.One,
        endScale = new Vector3(to),
        loop = true,
        minSpeed = 1 / seconds,
        maxSpeed = 1 / seconds,
    });

    public static T Holding<T>(this T parent, params Child[] children) where T : Component
    {
        foreach (var child in children.SelectMany(child => child.Objects)) parent.Object.AddChild(child);
        return parent;
    }

    /// <summary>Adds a further component to the element's object.</summary>
    public static T With<T, TAdded>(this T element, TAdded component) where T : Component where TAdded : Component =>
        element.Configured(it => it.Object.Add(component));

    public static T Configured<T>(this T element, Action<T> configure) where T : Component
    {
        configure(element);
        return element;
    }

    static UiRect RectOf(Component element) => element.Object.Require<UiRect>();

    static T StopFitting<T>(T element) where T : Component
    {
        if (element is UiText text) (text.FitsWidthUpTo, text.FitsHeight) = (0, false);
        if (element is UiStack stack) stack.FitsContent = false;
        return element;
    }
}

namespace Drennick.Engine;

/// <summary>The root of a tree of interface elements, which covers the window: origin at the centre, y up.</summary>
/// <remarks>It is <see cref="Height"/> units high; a window narrower than <see cref="LeastWidth"/> shrinks the units, so
/// that the canvas keeps that width and grows higher instead.</remarks>
public sealed class Canvas : Component
{
    public const float Height = 750;

    /// <summary>The width of a 4:3 window, the narrowest that layouts are made for.</summary>
    public const float LeastWidth = 1000;

    static readonly List<Canvas> shown = [];

    /// <summary>A canvas is drawn over those of a lower order.</summary>
    public int SortOrder;

    /// <summary>While this canvas is shown, key presses go to buttons alone and nothing else sees them.</summary>
    public bool KeepsKeys;

    public static float PixelsPerUnit => Math.Min(Device.ScreenHeight / Height, Device.ScreenWidth / LeastWidth);
    public static Vector2 Size => new Vector2(Device.ScreenWidth, Device.ScreenHeight) / PixelsPerUnit;
    public static Rect Area => new(-Size / 2, Size / 2);

    internal static bool AnyKeepsKeys => shown.Exists(static canvas => canvas.KeepsKeys);

    /// <summary>The canvas point under a pixel of the window, counted from the bottom left.</summary>
    public static Vector2 FromPixel(Vector2 pixel) => pixel / PixelsPerUnit - Size / 2;

    public static Vector2 ToPixel(Vector2 point) => (point + Size / 2) * PixelsPerUnit;

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);

    /// <summary>Lays out every canvas and lists its elements, from the back to the front.</summary>
    internal static void Survey(List<Placement> placements, bool onlyRayCast)
    {
        placements.Clear();
        for (var i = 1; i < shown.Count; i++)
            for (var j = i; j > 0 && shown[j - 1].SortOrder > shown[j].SortOrder; j--)
                (shown[j - 1], shown[j]) = (shown[j], shown[j - 1]);

        var whole = new Placement { Area = Area, Clip = Area, ToCanvas = Matrix3x2.Identity, Opacity = 1, Interactable = true };
        foreach (var canvas in shown)
        {
            var caster = canvas.Object.Get<RayCaster>();
            if (onlyRayCast && caster is not { Enabled: true }) continue;
            UiLayout.Run(canvas.Transform, Area);
            Survey(canvas.Transform, whole with { TakesKeys = caster?.TakesKeys ?? false }, placements);
        }
    }

    static void Survey(Transform node, Placement here, List<Placement> placements)
    {
        here.ToCanvas = Flattened(node) * here.ToCanvas;
        if (node.Object.Get<UiRect>() is { } rect) here.Area = rect.AreaWithin(here.Area);
        if (node.Object.Get<UiGroup>() is { Enabled: true } group)
            (here.Opacity, here.Interactable) = (here.Opacity * group.Opacity, here.Interactable && group.Interactable);

        var components = node.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not UiElement { Enabled: true } element) continue;
            if (element is UiMask) here.Clip = here.Clip.Intersection(here.Bounds);
            here.Button = element as UiButton ?? here.Button;
            here.Scroll = element as ScrollView ?? here.Scroll;
            placements.Add(here with { Element = element });
        }

        for (var i = 0; i < node.ChildCount; i++)
            if (node[i].Object.IsActive) Survey(node[i], here, placements);
    }

    static Matrix3x2 Flattened(Transform node)
    {
        var right = Vector3.Transform(Vector3.UnitX, node.LocalRotation) * node.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, node.LocalRotation) * node.LocalScale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, node.LocalPosition.X, node.LocalPosition.Y);
    }
}

/// <summary>The vocabulary that screens are written in, so that a layout reads as the tree it draws.</summary>
/// <remarks>
/// Containers and shapes span their parent until they are given a size; rows and columns take the size of their children.
/// Later children are drawn over earlier ones.
/// </remarks>
public static partial class Layout
{
    /// <summary>A component of the game on a rectangle of its own, wired to the children as they are made.</summary>
    public static T Widget<T>(Func<T, Child[]> children) where T : Component, new()
    {
        var widget = Element(typeof(T).Name, new T());
        return widget.Holding(children(widget));
    }

    public static UiRect Group(params Child[] children) => Spanning("Group").Holding(children);

    /// <summary>A dark strip with slanted ends.</summary>
    public static UiRect Panel(params Child[] children) =>
        Group(Plate(Theme.Panel), Plate(Theme.Edge, "plate_edge")).Holding(children);

    /// <summary>An upright panel, for content too tall to lean.</summary>
    public static UiRect Card(params Child[] children) =>
        Group(Shape("plate", Theme.Panel), Shape("plate_edge", Theme.Edge)).Holding(children);

    /// <summary>A panel as wide as the row of children in it.</summary>
    public static UiStack Strip(float height, float gap, params Child[] children) =>
        Row(gap, Panel()).Holding(children).Padded(height / 3).Configured(row => row.LeastSize = new Vector2(0, height));

    public static UiStack Row(float gap, params Child[] children) => Stack("Row", gap, vertical: false).Holding(children);

    public static UiStack Column(float gap, params Child[] children) => Stack("Column", gap, vertical: true).Holding(children);

    static UiStack Stack(string name, float gap, bool vertical) =>
        new SceneObject(name).Add<UiRect>().Object.Add(new UiStack { Gap = gap, Vertical = vertical, FitsContent = true });

    static T Element<T>(string name, T component) where T : Component => Spanning(name).Object.Add(component);

    static UiRect Spanning(string name)
    {
        var rect = new SceneObject(name).Add<UiRect>();
        rect.Stretch();
        return rect;
    }
}

namespace Drennick.Engine;

/// <summary>Sizes and places the shown rectangles of a tree: sizes from the leaves up, then places from the root down.</summary>
static class UiLayout
{
    public static void Run(Transform root, Rect parent)
    {
        Measure(root);
        Place(root, parent);
    }

    static void Measure(Transform node)
    {
        for (var i = 0; i < node.ChildCount; i++)
            if (node[i].Object.IsActive) Measure(node[i]);
        node.Object.Get<UiText>()?.Measure();
        node.Object.Get<UiStack>()?.Measure();
    }

    static void Place(Transform node, Rect area)
    {
        if (node.Object.Get<UiRect>() is { } rect) area = rect.Follow(area);
        node.Object.Get<UiStack>()?.Arrange(area);
        for (var i = 0; i < node.ChildCount; i++)
            if (node[i].Object.IsActive) Place(node[i], area);
        if (node.Object.Get<ScrollView>() is { Enabled: true } scroll) scroll.Settle(area);
    }
}

/// <summary>Keeps its object over the siblings that come later, such as the top bar, unless they are topmost too.</summary>
public sealed class Topmost : Component
{
    protected override void LateUpdate()
    {
        if (Transform.Parent is not { } parent) return;
        for (var next = Transform.SiblingIndex + 1; next < parent.ChildCount; next++)
            if (parent[next].Object.Get<Topmost>() is null) parent[next].SiblingIndex = Transform.SiblingIndex;
    }
}

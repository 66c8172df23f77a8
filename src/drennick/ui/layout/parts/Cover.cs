/// <summary>Makes its rectangle cover the window without being squeezed below its own width.</summary>
public sealed class Cover : Component
{
    public float LeastWidth;

    protected override void LateUpdate() => Object.Require<UiRect>().Size.X = Math.Max(0, LeastWidth - Canvas.Size.X);
}

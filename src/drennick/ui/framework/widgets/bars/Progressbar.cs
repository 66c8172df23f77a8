/// <summary>Shows a fraction by its own horizontal scale, easing towards a target.</summary>
public class Progressbar : Component
{
    const float Tolerance = 0.000001f;

    /// <summary>The value shown, the target, and the share of the gap closed per second.</summary>
    float p0, p1, speed;

    public void SetProgress(float p)
    {
        p0 = p1 = p;
        Show();
    }

    public void SetProgress(float p0, float p1, float speed) => (this.p0, this.p1, this.speed) = (p0, p1, speed);

    protected override void Update()
    {
        if (Math.Abs(p1 - p0) <= Tolerance * Math.Max(Math.Abs(p0), Math.Abs(p1))) return;
        p0 += (p1 - p0) * Clock.DeltaTime * speed;
        Show();
    }

    void Show() => Transform.LocalScale = Transform.LocalScale with { X = p0 };
}

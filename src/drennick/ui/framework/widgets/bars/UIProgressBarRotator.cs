namespace UI;

/// <summary>Shows a fraction by a needle that turns the shorter way between two angles.</summary>
public class UIProgressBarRotator : UIBar
{
    public Transform trRotator = null!;

    /// <summary>Degrees about z at 0 and at 1.</summary>
    public float rotMin, rotMax;

    float progress;

    public virtual void Set(float progress, string text = "")
    {
        this.progress = Clamped(progress);
        var sweep = Maths.Repeat(rotMax - rotMin, 360);
        if (sweep > 180) sweep -= 360;
        trRotator.LocalRotation = Rotations.Euler(0, 0, rotMin + sweep * this.progress);
        SetLabel(text);
    }

    public float Get() => progress;
}

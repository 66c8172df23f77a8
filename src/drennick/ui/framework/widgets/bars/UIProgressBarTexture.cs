namespace UI;

/// <summary>Shows a fraction through the "_Progress" value of an image's material.</summary>
public class UIProgressBarTexture : UIBar
{
    static readonly ShaderName ProgressName = "_Progress";

    public UiImage _imgProgress = null!;

    float progress;

    public virtual void Set(float progress, string text = "")
    {
        this.progress = Clamped(progress);
        _imgProgress.Material?.Values.Set(ProgressName, this.progress);
        SetLabel(text);
    }

    public float Get() => progress;
}

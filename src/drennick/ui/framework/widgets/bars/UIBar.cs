namespace UI;

/// <summary>What the bars share: an optional label, and a switch that only their owners read.</summary>
public abstract class UIBar : Component
{
    public UiText? _text;

    public new bool Enabled { get; private set; }

    public virtual void Enable() => Enabled = true;

    public virtual void Disable() => Enabled = false;

    protected void SetLabel(string text)
    {
        if (_text.Exists()) _text.Text = text;
    }

    /// <summary>A quotient without a value shows as empty.</summary>
    protected static float Clamped(float progress) => float.IsNaN(progress) ? 0 : Maths.Clamp01(progress);
}

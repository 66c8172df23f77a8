namespace UI;

/// <summary>Shows a fraction by the width, the scale or the fill amount of its fill.</summary>
public class UIProgressBar : UIBar
{
    public enum Type { scaleWidth, scaleTransform, fillSprite }

    public Type type;

    /// <summary>The least width of a fill that is not empty.</summary>
    public int _minWidth;

    public UiRect? _rectFill;

    /// <summary>The fraction last set.</summary>
    public float pr;

    Vector2? originalSize;

    /// <summary>How much of a goal a value is; a goal of 0 is reached by any progress.</summary>
    public static float Share(float value, float goal) => goal != 0 ? value / goal : value > 0 ? 1 : 0;

    public void Set(float progress, string text = "")
    {
        SetLabel(text);
        if (!_rectFill.Exists()) return;

        originalSize ??= _rectFill.Size;
        pr = Clamped(progress);
        switch (type)
        {
            case Type.scaleWidth:
                _rectFill.Size.X = pr > 0 ? Math.Max(originalSize.Value.X * pr, _minWidth) : 0;
                _rectFill.Object.SetActive(_rectFill.Size.X >= _minWidth);
                break;
            case Type.scaleTransform:
                _rectFill.Transform.LocalScale = _rectFill.Transform.LocalScale with { X = pr };
                break;
            case Type.fillSprite:
                _rectFill.Object.Require<UiImage>().FillAmount = pr;
                break;
        }
    }

    public float Get() => pr;

    public float GetFillWidth() => _rectFill.Exists() ? _rectFill.Width : 0;

    public void SetType(Type type) => this.type = type;
}

namespace UI;

/// <summary>Flips an image through sprites in a loop.</summary>
public class UISpriteAnimation : Component
{
    public UiImage image = null!;
    public Sprite[] frames = [];
    public float fps = 15;

    protected override void Update()
    {
        if (frames.Length > 0) image.Sprite = frames[(int)(Clock.Time * fps) % frames.Length];
    }
}

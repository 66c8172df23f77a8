public static partial class Extensions
{
    const float LockedBrightness = 0.5f;
    const int BlurCycles = 4;

    // The target of every screen blur; it keeps the size that the screen had at the first.
    static RenderTarget? rtA;

    public static void SetSaturation(this UiImage img, float saturation, float brightness) =>
        img.OwnMaterial.With("_Saturation", saturation).With("_Brightness", brightness);

    public static void SetSaturation(this UiImage img, bool isunlocked) =>
        img.SetSaturation(isunlocked ? 1 : 0, isunlocked ? 1 : LockedBrightness);

    /// <summary>Hides the image for this frame, and then gives it a picture of the screen.</summary>
    public static async void GrabScreenshot(this UiImage img, bool asSprite = false)
    {
        img.Enabled = false;
        await Wait.EndOfFrame;

        var screenshot = Graphics.Read(null);
        if (asSprite) img.Sprite = new(screenshot);
        else img.Material!.With("_Texture", screenshot);
        img.Enabled = true;
    }

    /// <summary>Hides the image for this frame, and then gives its material a blurred picture of the screen.</summary>
    public static IEnumerator GrabScreenshotAndBlur(this UiImage img, Material matBlur)
    {
        img.Enabled = false;
        yield return Wait.EndOfFrame;

        img.Material!.With("_Texture", Blur(matBlur));
        img.Enabled = true;
    }

    /// <summary>A new, opaque, blurred picture of half the size.</summary>
    public static Texture Blur(this Texture tex, Material matBlur)
    {
        var target = RenderTarget.Borrow(tex.Width / 2, tex.Height / 2);
        BlurInto(target, tex, matBlur);
        var read = Graphics.Read(target);
        target.GiveBack();

        // A picture's first row is its top and a target's its bottom, so a picture arrives upside down.
        return Opaque(read, flipped: tex is not RenderTarget);
    }

    /// <summary>What the screen shows, blurred, its rows in a picture's order; the next call overwrites it.</summary>
    public static RenderTarget Blur(this Material matBlur)
    {
        if (!rtA.Exists()) rtA = RenderTarget.Borrow(Device.ScreenWidth, Device.ScreenHeight);
        var screen = Graphics.Read(null);
        BlurInto(rtA, screen, matBlur);
        screen.Destroy();
        return rtA;
    }

    static void BlurInto(RenderTarget target, Texture source, Material matBlur)
    {
        Graphics.FullScreen(source, target);
        var spare = RenderTarget.Borrow(target.Width, target.Height);
        matBlur.With("_Resolution", new Vector4(Device.ScreenWidth, Device.ScreenHeight, 0, 0));
        for (var reach = 0; reach < 2 * BlurCycles; reach += 2)
        {
            Graphics.FullScreen(target, spare, matBlur.With("_Direction", new Vector4(reach, 0, 0, 0)));
            Graphics.FullScreen(spare, target, matBlur.With("_Direction", new Vector4(0, reach + 1, 0, 0)));
        }
        spare.GiveBack();
    }

    static Texture Opaque(Texture picture, bool flipped)
    {
        var rows = picture.Pixels.Chunk(4 * picture.Width);
        var pixels = (flipped ? rows.Reverse() : rows).SelectMany(row => row).ToArray();
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        return new(picture.Width, picture.Height, pixels) { Filter = Texture.Filtering.Bilinear };
    }
}

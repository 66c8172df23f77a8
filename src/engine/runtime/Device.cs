namespace Drennick.Engine;

/// <summary>The screen, and the few things that the game asks of the machine.</summary>
public static class Device
{
    /// <summary>In pixels; follows the window.</summary>
    public static int ScreenWidth { get; private set; } = Platform.UsualScreenSize.Width;

    public static int ScreenHeight { get; private set; } = Platform.UsualScreenSize.Height;

    public static DeviceFacts Facts => Runtime.Platform.Facts;

    public static Reachability Reachability => Runtime.Platform.Network();

    public static bool IsNetworkReachable => Reachability != Reachability.None;

    public static bool KeepsAwake
    {
        get;
        set
        {
            field = value;
            Runtime.Platform.KeepAwake?.Invoke(value);
        }
    }

    public static void SetClipboard(string text) => Runtime.Platform.SetClipboard?.Invoke(text);

    /// <summary>Opens an http or https address; anything else opens nothing and gives false.</summary>
    public static bool OpenAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")) return false;
        Runtime.Platform.OpenAddress?.Invoke(uri);
        return true;
    }

    internal static void Resize(int width, int height) => (ScreenWidth, ScreenHeight) = (Math.Max(width, 1), Math.Max(height, 1));
}

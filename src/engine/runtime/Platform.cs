namespace Drennick.Engine;

/// <summary>What the engine runs on. The defaults are a machine with no window, no packs and no disk.</summary>
public sealed record Platform
{
    public static readonly (int Width, int Height) UsualScreenSize = (1334, 750);

    public IGraphicsDevice? Graphics { get; init; }

    /// <summary>Holds "resources.zip" and one zip file for each bundle.</summary>
    public string? PacksFolder { get; init; }

    /// <summary>Where the preferences and the log are kept.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The window's first size, in pixels.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = UsualScreenSize;

    public DeviceFacts Facts { get; init; } = new();

    /// <summary>Opens a checked web address in the player's browser.</summary>
    public Action<Uri>? OpenAddress { get; init; }

    public Action<bool>? KeepAwake { get; init; }

    public Action<string>? SetClipboard { get; init; }

    /// <summary>Asked during rides too, so it must answer at once.</summary>
    public Func<Reachability> Network { get; init; } = () => Reachability.LocalNetwork;
}

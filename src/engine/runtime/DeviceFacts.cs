namespace Drennick.Engine;

/// <summary>What the machine says of itself.</summary>
public sealed record DeviceFacts
{
    public string Model { get; init; } = "Unknown";

    /// <summary>Tells this machine from the player's others.</summary>
    public string UniqueId { get; init; } = Environment.MachineName;

    /// <summary>The player's language as a tag such as "en", "pt-BR" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    /// <summary>The package identifiers of the other applications, on a system that tells them.</summary>
    public IReadOnlyList<string> InstalledApps { get; init; } = [];

    public float DotsPerInch { get; init; } = 96;

    public bool SupportsShadows { get; init; } = true;

    public bool SupportsRenderTargets { get; init; } = true;
}

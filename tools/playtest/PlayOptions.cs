namespace Drennick.Playtest;

/// <summary>How a <see cref="Playthrough"/> is set up.</summary>
public sealed record PlayOptions
{
    public bool HasWindow { get; init; }

    /// <summary>Takes the draws of a run without a window.</summary>
    public IGraphicsDevice? Graphics { get; init; }

    public (int Width, int Height) Size { get; init; } = Platform.UsualScreenSize;

    public int Seed { get; init; }

    /// <summary>How long each frame lasts, in seconds: always the same, or drawn between the two ends.</summary>
    public FrameTimes FrameTimes { get; init; } = FrameTimes.Steady;

    /// <summary>The device's language tag.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Without one, a fresh folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Scenes to run on the bare engine in place of the game.</summary>
    public Action<Scene>[]? Scenes { get; init; }
}

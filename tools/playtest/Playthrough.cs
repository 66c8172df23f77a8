using System.Runtime.CompilerServices;
using Drennick.Desktop;

namespace Drennick.Playtest;

/// <summary>One run of the real game, stepped by a script, with or without a window.</summary>
/// <remarks>The engine's state is static, so a process (or a load context) has room for one run.</remarks>
public sealed partial class Playthrough : IDisposable
{
    public const int FramesPerSecond = 60;

    static readonly DateTime StartDate = new(2026, 6, 1, 12, 0, 0);

    readonly bool ownsDataFolder;
    readonly FrameTimes frameTimes;

    // Frame times of their own, so that a run's chance is the same at every pace.
    readonly Random pace;

    public Playthrough(PlayOptions? options = null)
    {
        options ??= new();
        ownsDataFolder = options.DataFolder is null;
        (frameTimes, pace) = (options.FrameTimes, new(options.Seed));
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("drennick-").FullName;
        Log.Written += (level, message) =>
        {
            if (level == Log.Level.Error) Errors.Add(message);
        };
        Clock.Calendar = () => StartDate.AddSeconds(Clock.UnscaledTime);

        var platform = new Platform
        {
            PacksFolder = Installation.PacksFolder,
            DataFolder = DataFolder,
            Seed = options.Seed,
            ScreenSize = options.Size,
            Graphics = options.Graphics,
        };
        if (options.HasWindow)
        {
            Window = new(options.Size.Width, options.Size.Height);
            Window.SyncToMonitor(0);
            platform = Window.Equip(platform) with { OpenAddress = null };
        }
        platform = platform with { Facts = platform.Facts with { Language = options.Language } };

        if (options.Scenes is null) Installation.StartGame(platform);
        else Runtime.Start(platform, options.Scenes);
    }

    public string DataFolder { get; }

    public GameWindow? Window { get; }

    /// <summary>Every error that was logged; a sound run has none.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Called before each frame, for whatever steers.</summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>Runs one frame. Most frames of a script need not be drawn, and are much faster for it.</summary>
    public void Frame(bool draw = false)
    {
        Step(draw);
        if (draw) Window?.Present();
    }

    public void Frames(int count, bool draw = false)
    {
        for (var i = 0; i < count; i++) Frame(draw);
    }

    /// <summary>Runs frames for that much game time, to the nearest frame.</summary>
    public void Seconds(float seconds, bool draw = false)
    {
        if (frameTimes.Shortest == frameTimes.Longest) Frames(Maths.RoundToInt(seconds / frameTimes.Shortest), draw);
        else for (var end = Clock.UnscaledTime + seconds - frameTimes.Shortest / 2; Clock.UnscaledTime < end;) Frame(draw);
    }

    /// <summary>Runs frames until the condition holds.</summary>
    /// <exception cref="TimeoutException">It didn't within that many seconds of game time.</exception>
    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition may run frames of its own.
        for (var last = Clock.UnscaledTime + seconds; !condition();)
        {
            if (Clock.UnscaledTime >= last)
                throw new TimeoutException(
                    $"Waited {seconds} s in vain for {what}\n{Runtime.Failure}\n{string.Join('\n', Errors.Take(3))}");
            Frame();
        }
    }

    /// <summary>Draws the next frames and returns the last one's pixels.</summary>
    /// <param name="settlingFrames">Drawn first, for reflections that lag a frame behind.</param>
    public Texture Picture(int settlingFrames = 1)
    {
        var window = Window ?? throw new InvalidOperationException("A run without a window has no pictures.");
        Frames(settlingFrames, draw: true);
        Step(draw: true);
        var picture = window.Graphics.Read(null);
        window.Present();
        return picture;
    }

    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Picture().ToPng());
    }

    public void Dispose()
    {
        Runtime.Stop();
        Window?.Dispose();
        if (ownsDataFolder) Directory.Delete(DataFolder, recursive: true);
    }

    void Step(bool draw)
    {
        BeforeFrame?.Invoke();
        Runtime.RunFrame(frameTimes.Next(pace), draw);
    }
}

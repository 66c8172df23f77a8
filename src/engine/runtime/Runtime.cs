namespace Drennick.Engine;

/// <summary>Starts the engine on a platform and runs it, one frame at a time, on the calling thread.</summary>
public static class Runtime
{
    static readonly MainThreadContext mainThread = new();

    public static Platform Platform { get; private set; } = new();

    /// <summary>The most frames a second that the window shows.</summary>
    public static int FrameRateCap { get; set; } = 60;

    public static bool IsQuitting { get; private set; }

    /// <summary>Why the game had to end, as one sentence for the player.</summary>
    public static string? Failure { get; private set; }

    /// <summary>Opens the platform's stores. The first of the scenes, if any, is loaded before the first frame.</summary>
    /// <exception cref="FatalException">The game can't run here.</exception>
    public static void Start(Platform platform, params IReadOnlyList<Action<Scene>> scenes)
    {
        Platform = platform;
        SynchronizationContext.SetSynchronizationContext(mainThread);
        Chance.Seed(platform.Seed);
        Device.Resize(platform.ScreenSize.Width, platform.ScreenSize.Height);
        if (platform.DataFolder is not null) DataFolder.Open(platform.DataFolder);
        if (platform.PacksFolder is not null) Resources.Open(platform.PacksFolder);

        Scenes.Define(scenes);
        if (scenes.Count > 0) Scenes.Load(0);
    }

    /// <summary>Runs one frame that lasts the given seconds. Drawing changes nothing in the game and can be left out.</summary>
    /// <remarks>A long frame is played as several steps and drawn once; see <see cref="Clock.Steps"/>.</remarks>
    public static void RunFrame(float seconds = 1 / 60f, bool draw = true)
    {
        Scenes.ChangeIfRequested();
        Clock.BeginFrame();

        // A scene that is about to change is left after the step that asked for it. What a step destroyed is gone
        // before the next, as it would be between frames.
        var (count, step) = Clock.Steps(seconds);
        Step(step, stepsLeft: count);
        for (var i = 1; i < count && !Scenes.IsLoading; i++)
        {
            Scheduler.DestroyDoomed();
            Step(step, stepsLeft: count - i);
        }

        Clock.EndSteps();
        if (draw && Graphics.IsAvailable)
        {
            Graphics.DrawCameras();
            UiPainter.DrawCanvases();
        }

        Scheduler.RunRound(atEndOfFrame: true);
        Scheduler.DestroyDoomed();
        Resources.UnloadIfAsked();
    }

    static void Step(float seconds, int stepsLeft)
    {
        Clock.Advance(seconds, isLast: stepsLeft == 1);

        Input.TakeEvents(stepsLeft);
        Updates.StartNew();
        Contacts.Step();
        UiInput.Dispatch();
        Updates.Send(Hook.Update);

        Scheduler.RunRound(atEndOfFrame: false);
        mainThread.RunPosted();
        Tween.StepAll();
        ClipPlayer.StepAll();

        // What was made during this step must not be drawn before it has started.
        Updates.StartNew();
        Updates.Send(Hook.LateUpdate);
    }

    /// <summary>Asks the platform to end the application after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Ends the application after this frame, with a message and without the saving that a normal end does.</summary>
    public static void Fail(string sentence)
    {
        Failure ??= sentence;
        Quit();
    }

    /// <summary>Sends the application to the background for good and destroys every object.</summary>
    public static void Stop()
    {
        if (Failure is null)
        {
            Updates.Send(Hook.OnApplicationPause, true);
            Scenes.CloseAll();
            Preferences.Save();
        }

        DataFolder.Close();
    }
}

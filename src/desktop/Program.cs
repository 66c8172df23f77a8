/*
 * Runs the game from start to exit code: Play sets up the window, engine, shader warmer and audio,
 * then loops until the runtime is quitting. Failures arrive either as exceptions or through
 * Runtime.Failure once the loop has ended, and both end in Fail, which gives exit code 1.
 */
using System.Runtime.InteropServices;
using Drennick.Desktop;

try
{
    Play();
    return Runtime.Failure is { } failure ? Fail(failure) : 0;
}
catch (FatalException fatal)
{
    Log.Exception(fatal);
    return Fail(fatal.Message);
}
catch (Exception unexpected)
{
    Log.Exception(unexpected);
    return Fail($"{GameWindow.Title} had to stop: {unexpected.Message}");
}

static void Play()
{
    NativeHeap.KeepSmall();
    Precompiler.Begin(typeof(Runtime).Assembly, typeof(Game).Assembly);
    // The using declarations are disposed in reverse, so the audio closes first and the window
    // outlives everything that was made from it.
    using var window = new GameWindow(Platform.UsualScreenSize.Width, Platform.UsualScreenSize.Height);
    Installation.StartGame(window.Equip(new()
    {
        PacksFolder = Installation.PacksFolder,
        DataFolder = Installation.DataFolder,
        Network = NetworkWatch.Start(),
        Seed = Random.Shared.Next(),
    }));

    // As soon as the packs are open, so that the splash's time goes to the garage's variants and the garage's to the ride's.
    using var warmer = ShaderWarmer.Begin(window);

    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
    using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
    using var audio = AudioOutput.Open();
    var pacer = new FramePacer(window);
    while (!Runtime.IsQuitting)
    {
        var seconds = pacer.AwaitFrame();
        window.PostEvents();
        audio?.PrepareForFrame();
        var isSeen = !window.IsMinimised;
        Runtime.RunFrame(seconds, draw: isSeen);
        // While minimised, the game still runs its frames, but nothing is drawn, presented or
        // rehearsed.
        if (!isSeen) continue;
        window.Present();
        warmer?.Rehearse(window.Graphics);
    }
    Runtime.Stop();
}

static void QuitInOrder(PosixSignalContext signal)
{
    // Without this the system's default action would end the process before the loop could finish
    // and reach Runtime.Stop and the disposals.
    signal.Cancel = true;
    Runtime.Quit();
}

static int Fail(string sentence)
{
    Console.Error.WriteLine(sentence);
    if (Environment.GetEnvironmentVariable("DRENNICK_NO_DIALOGS") is null) GameWindow.ShowFailure(sentence);
    return 1;
}

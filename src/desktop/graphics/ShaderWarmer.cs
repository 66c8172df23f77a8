using System.Diagnostics;
using System.Text;
using Silk.NET.OpenGL;
using Shader = Drennick.Engine.Shader;

namespace Drennick.Desktop;

/// <summary>
/// Draws, on threads and contexts of their own, every drawing variant that the game is known to use, in the order in which
/// it first needs them. A driver keeps what it compiles in its shader cache; the main thread then rehearses each variant
/// with the game's own program, which costs little once the cache has it, so that neither the garage nor a ride waits for
/// the compiler, even on a first start.
/// </summary>
public sealed class ShaderWarmer : IDisposable
{
    // More would take cores from the frame that the player is looking at.
    const int Threads = 2;

    // A driver may store what it has compiled a little after it has compiled it.
    const double StoringSeconds = 0.5;

    static readonly TimeSpan RehearsalsPerFrame = TimeSpan.FromMilliseconds(6);

    readonly (DrawVariant Variant, Shader Shader)[] jobs;
    readonly long[] compiledAt;
    readonly List<(SpareContext Context, Thread Thread)> workers = [];
    readonly SynchronizationContext? mainThread = SynchronizationContext.Current;
    volatile bool isStopping;
    bool isFinished;
    int taken = -1, rehearsed, failed;

    ShaderWarmer(GameWindow window, (DrawVariant, Shader)[] jobs)
    {
        (this.jobs, compiledAt) = (jobs, new long[jobs.Length]);
        for (var i = 0; i < Threads && window.CreateSpareContext() is { } context; i++)
        {
            var thread = new Thread(() => Work(context)) { IsBackground = true, Name = "Shader warmer" };
            workers.Add((context, thread));
            thread.Start();
        }
    }

    /// <summary>How many variants the main thread has yet to rehearse.</summary>
    public int Left => jobs.Length - rehearsed;

    /// <summary>How many were left out because their shader lacks their keywords or doesn't compile.</summary>
    public int Failed => failed;

    /// <summary>Starts on the variants of the resource store's list; none without one. The store must be open.</summary>
    public static ShaderWarmer? Begin(GameWindow window)
    {
        if (Resources.Store?.ReadBytes(Shaders.VariantList) is not { } list) return null;

        // Shaders are read here: the store belongs to the main thread.
        var jobs = new List<(DrawVariant, Shader)>();
        foreach (var line in Encoding.UTF8.GetString(list).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            if (DrawVariant.TryParse(line) is { } variant && Shader.Find(variant.Shader) is { } shader)
                jobs.Add((variant, shader));
        return new ShaderWarmer(window, [.. jobs]);
    }

    /// <summary>
    /// On the main thread, between frames: rehearses the variants that the other threads have compiled, for a few
    /// milliseconds at most. Lets go of the other threads' contexts once all are done.
    /// </summary>
    public void Rehearse(GlDevice device)
    {
        if (isFinished) return;
        var start = Stopwatch.GetTimestamp();
        while (rehearsed < jobs.Length && Stopwatch.GetElapsedTime(start) < RehearsalsPerFrame)
        {
            var compiled = Volatile.Read(ref compiledAt[rehearsed]);
            var isCompiling = workers.Exists(worker => worker.Thread.IsAlive);
            if (compiled == 0 && isCompiling || Stopwatch.GetElapsedTime(compiled).TotalSeconds < StoringSeconds) return;

            // What no other thread compiled would stall this one, and is left to the game's first draw.
            var (variant, shader) = jobs[rehearsed++];
            if (compiled != 0 && !device.Rehearse(variant, shader)) failed++;
        }
        if (rehearsed < jobs.Length) return;
        isFinished = true;
        device.EndRehearsals();
        Dispose();
    }

    /// <summary>Stops after the variants in hand, and lets go of the contexts.</summary>
    public void Dispose()
    {
        isStopping = true;
        foreach (var (context, thread) in workers)
        {
            thread.Join();
            context.Dispose();
        }
        workers.Clear();
    }

    void Work(SpareContext context)
    {
        if (!context.MakeCurrent()) return;
        var shaders = new Dictionary<Shader, GlShader>();
        try
        {
            var gl = GL.GetApi(SpareContext.FindFunction);
            GlDevice.ApplyLastingState(gl);

            using var replay = new VariantReplay(gl, (shader, pass, keywords) =>
            {
                // The game's own compile tells why a variant fails.
                if (!shaders.TryGetValue(shader, out var copy)) shaders[shader] = copy = new(gl, _ => { });
                return copy.Variant(shader, pass, keywords);
            });
            for (int next; !isStopping && (next = Interlocked.Increment(ref taken)) < jobs.Length;)
            {
                replay.Draw(jobs[next].Variant, jobs[next].Shader);
                Volatile.Write(ref compiledAt[next], Stopwatch.GetTimestamp());
            }
        }
        catch (Exception fault)
        {
            // The game's own draws compile whatever is left; only the log must hear of it.
            mainThread?.Post(_ => Log.Exception(fault), null);
        }
        finally
        {
            foreach (var copy in shaders.Values) copy.Dispose();
            context.Release();
        }
    }
}

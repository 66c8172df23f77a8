using System.Collections.Concurrent;
using System.Text;
using Silk.NET.OpenGL;
using Shader = Drennick.Engine.Shader;

namespace Drennick.Desktop;

/// <summary>
/// Draws, on threads and contexts of their own, every drawing variant that the game is known to use, in the order in which
/// it first needs them. A driver keeps what it compiles in its shader cache, where the game's own first draw of a variant
/// then finds it: the garage and the first ride need not wait for the compiler, even on a first start.
/// </summary>
public sealed class ShaderWarmer : IDisposable
{
    /// <summary>One <see cref="DrawVariant"/> a line, written by the playtest's "variants" command.</summary>
    public const string ListFile = "Shaders/variants.txt";

    // More would take cores from the frame that the player is looking at.
    const int Threads = 2;

    readonly ConcurrentQueue<(DrawVariant Variant, Shader Shader)> work;
    readonly List<(SpareContext Context, Thread Thread)> workers = [];
    readonly SynchronizationContext? mainThread = SynchronizationContext.Current;
    volatile bool isStopping;
    int failed;

    ShaderWarmer(GameWindow window, IEnumerable<(DrawVariant, Shader)> variants)
    {
        work = new(variants);
        for (var i = 0; i < Threads && window.CreateSpareContext() is { } context; i++)
        {
            var thread = new Thread(() => Work(context)) { IsBackground = true, Name = "Shader warmer" };
            workers.Add((context, thread));
            thread.Start();
        }
    }

    /// <summary>How many variants are still to be drawn.</summary>
    public int Left => work.Count;

    /// <summary>How many were left out because their shader lacks their keywords or doesn't compile.</summary>
    public int Failed => failed;

    /// <summary>True once every thread has finished.</summary>
    public bool IsDone => workers.TrueForAll(worker => !worker.Thread.IsAlive);

    /// <summary>Starts on the variants of the resource store's list; none without one. The store must be open.</summary>
    public static ShaderWarmer? Begin(GameWindow window)
    {
        if (Resources.Store?.ReadBytes(ListFile) is not { } list) return null;

        // Shaders are read here: the store belongs to the main thread.
        var variants = new List<(DrawVariant, Shader)>();
        foreach (var line in Encoding.UTF8.GetString(list).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            if (DrawVariant.TryParse(line) is { } variant && Shader.Find(variant.Shader) is { } shader)
                variants.Add((variant, shader));
        return new ShaderWarmer(window, variants);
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
    }

    void Work(SpareContext context)
    {
        if (!context.MakeCurrent()) return;
        try
        {
            using var replay = new VariantReplay(GL.GetApi(SpareContext.FindFunction));
            while (!isStopping && work.TryDequeue(out var job))
                if (!replay.Draw(job.Variant, job.Shader)) Interlocked.Increment(ref failed);
        }
        catch (Exception fault)
        {
            // The game's own draws compile whatever is left; only the log must hear of it.
            mainThread?.Post(_ => Log.Exception(fault), null);
        }
        finally
        {
            context.Release();
        }
    }
}

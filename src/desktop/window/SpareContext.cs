using SDL;
using static SDL.SDL3;

namespace Drennick.Desktop;

/// <summary>A second OpenGL context on the game's window, which shares nothing with the first, for another thread.</summary>
public sealed unsafe class SpareContext : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    internal SpareContext(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Makes it the calling thread's context; false when the driver refuses.</summary>
    public bool MakeCurrent() => SDL_GL_MakeCurrent(window, context);

    /// <summary>Leaves the calling thread without a context.</summary>
    public void Release() => SDL_GL_MakeCurrent(window, null);

    /// <summary>On the main thread, once no thread uses it and before the window closes.</summary>
    public void Dispose() => SDL_GL_DestroyContext(context);
}

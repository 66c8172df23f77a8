using SDL;
using static SDL.SDL3;

namespace Drennick.Desktop;

/// <summary>The desktop window with its OpenGL context.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Drennick";

    const int LeastWidth = 640, LeastHeight = 360;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <exception cref="FatalException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height)
    {
        SDL_SetAppMetadata(Title, (string?)null, Title);

        // A touch must not arrive a second time as a click, and the click that brings the focus back counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new FatalException($"{Title} needs a display, and none could be opened.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        window = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null) throw new FatalException($"{Title} needs a graphics driver with OpenGL 3.3 ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        Graphics = new(name => SDL_GL_GetProcAddress(name));
    }

    public GlDevice Graphics { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Of the monitor that the window is on; 0 when it isn't known.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode is not null ? mode->refresh_rate : 0;

    /// <summary>Shows a sentence in a message box, where one can be shown.</summary>
    public static void ShowFailure(string sentence) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, sentence, null);

    /// <summary>The platform with this window's screen and this machine's facilities.</summary>
    public Platform Equip(Platform platform) => platform with
    {
        Graphics = Graphics,
        ScreenSize = PixelSize,
        Facts = new()
        {
            Model = $"{SDL_GetPlatform()} desktop",
            Language = PreferredLanguage(),
            DotsPerInch = 96 * SDL_GetWindowDisplayScale(window),
        },
        OpenAddress = address => SDL_OpenURL(address.AbsoluteUri),
        KeepAwake = awake => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver(),
        SetClipboard = text => SDL_SetClipboardText(text),
    };

    /// <summary>Makes presenting wait for that many refreshes of the monitor; false when the driver can't.</summary>
    public bool SyncToMonitor(int refreshes) => SDL_GL_SetSwapInterval(refreshes);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>
    /// Another context on this window, of the same kind as its own and sharing nothing with it, for a thread that draws
    /// nothing to be seen; none if it can't be had.
    /// </summary>
    public SpareContext? CreateSpareContext()
    {
        // A second window, even a hidden one, stops the first from showing what is presented to it.
        var made = SDL_GL_CreateContext(window);

        // Creating a context makes it current.
        SDL_GL_MakeCurrent(window, context);
        return made is null ? null : new(window, made);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var (language, country) =
            count > 0 ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)) : default;
        SDL_free(locales);
        return language is null ? "en" : country is null ? language : $"{language}-{country}";
    }
}

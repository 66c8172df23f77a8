/*
 * Turns SDL's queued events into the engine's input events. PostEvents drains the queue through
 * NextEvent, which polls SDL and passes each event to Translate; a null from there means that the
 * event was dealt with on the spot or is of no interest. Left clicks must also get past
 * clickEchoes. Mouse and finger positions both end up in pixels counted from the bottom left, the
 * form in which the engine's events carry them.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Drennick.Desktop;

public sealed unsafe partial class GameWindow
{
    readonly ClickEchoFilter clickEchoes = new();
    bool isInBackground;

    /// <summary>Hands everything that happened to the window since the last call on to the engine.</summary>
    public void PostEvents()
    {
        while (NextEvent() is { } inputEvent) Input.Post(inputEvent);
    }

    /// <summary>Takes the oldest thing that has happened to the window, if there is one.</summary>
    public InputEvent? NextEvent()
    {
        SDL_Event e;
        // An event that translates to null doesn't end the loop, so a null result means that the
        // queue is empty.
        while (SDL_PollEvent(&e))
            if (Translate(e) is { } inputEvent) return inputEvent;
        return null;
    }

    InputEvent? Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Runtime.Quit();
                return null;
            // Has to stand before the general key case, which would otherwise post these presses.
            // Repeats are swallowed, so a held key toggles once.
            case SDL_EVENT_KEY_DOWN when IsFullScreenKey(e.key):
                if (!e.key.repeat) ToggleFullScreen();
                return null;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat:
                return InputEvent.KeyChange(KeyOf(e.key.key), e.key.down);
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                return Click(e.button);
            case SDL_EVENT_MOUSE_MOTION:
                return InputEvent.PointerMove(InputEvent.Mouse, MouseAt(e.motion.x, e.motion.y));
            case SDL_EVENT_MOUSE_WHEEL:
                return InputEvent.Wheel(new(e.wheel.x, e.wheel.y));
            // A cancelled touch counts as a release; otherwise its pointer would stay pressed.
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                return InputEvent.PointerButton(PointerOf(e.tfinger), FingerAt(e.tfinger), e.Type == SDL_EVENT_FINGER_DOWN);
            case SDL_EVENT_FINGER_MOTION:
                return InputEvent.PointerMove(PointerOf(e.tfinger), FingerAt(e.tfinger));
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                return InputEvent.Focus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
            // The state is read from the window's flags, not from the event's type, and is handed
            // on only when it differs from the last one. Maximising a window that wasn't minimised
            // thus yields null.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED
                when IsMinimised != isInBackground:
                return InputEvent.Background(isInBackground = IsMinimised);
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                return InputEvent.Resize(e.window.data1, e.window.data2);
            default:
                return null;
        }
    }

    InputEvent? Click(in SDL_MouseButtonEvent button)
    {
        var at = MouseAt(button.x, button.y);
        return clickEchoes.Passes(button.down, at, button.timestamp)
            ? InputEvent.PointerButton(InputEvent.Mouse, at, button.down)
            : null;
    }

    void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    static bool IsFullScreenKey(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11 || (KeyOf(key.key) == Key.Enter && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    static Key KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_A => Key.A,
        _ => Key.None,
    };

    /// <summary>
    /// The added 1 keeps a finger whose remainder is 0 off the mouse's number: finger 5 becomes
    /// Mouse + 6.
    /// </summary>
    static int PointerOf(in SDL_TouchFingerEvent finger) =>
        InputEvent.Mouse + 1 + (int)((ulong)finger.fingerID % (int.MaxValue - 1));

    /// <summary>
    /// SDL counts y downwards in window units. With density 2 and a height of 1440 pixels, y = 100
    /// becomes 1440 - 200 = 1240.
    /// </summary>
    Vector2 MouseAt(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new(x * density, PixelSize.Height - y * density);
    }

    /// <summary>
    /// Finger coordinates are fractions of the window: y = 0.25 at a height of 1000 pixels gives
    /// 750.
    /// </summary>
    Vector2 FingerAt(in SDL_TouchFingerEvent finger) => new(finger.x * PixelSize.Width, (1 - finger.y) * PixelSize.Height);
}

using System.Text.Json.Nodes;
using Drennick.Playtest;
using SDL;

namespace Drennick.Tests;

/// <summary>The game in a real window, with all of a script's keys and clicks sent through the window system.</summary>
/// <remarks>No frame runs until an input has arrived, so a run is the same however busy the machine is.</remarks>
sealed class WindowedGame : IDisposable
{
    const int Width = 960, Height = 540, PatienceMs = 60_000;

    readonly string window;
    Texture? lastSeen;

    public WindowedGame(string? dataFolder = null)
    {
        Play = new(new() { HasWindow = true, Size = (Width, Height), Seed = 1, DataFolder = dataFolder });
        Player = new(Play);
        window = VirtualScreen.FindGameWindow();

        // The click that first activates a window doesn't count as one.
        Command.Run("xdotool", "windowfocus", "--sync", window, "mousemove", "--window", window, "1", "1", "click", "1");
        Send(InputEvent.KeyChange(Key.Down, isDown: true));
        Send(InputEvent.KeyChange(Key.Down, isDown: false));
        (Play.Send, Play.BeforeFrame) = (Send, Play.Window!.PostEvents);
    }

    public Playthrough Play { get; }

    public Player Player { get; }

    /// <summary>A value of the profile as it is on the disk now.</summary>
    public string Saved(string key) =>
        (string)JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(PathOf("prefs.json")))!["PlayerData"]!)![key]!;

    /// <summary>The journal so far: an event's id, or for an advert its type and what happened.</summary>
    public string[] Events() => [.. File.ReadLines(PathOf("events.jsonl")).Select(line => JsonNode.Parse(line)!)
        .Where(entry => (string?)entry["kind"] is "design" or "ad")
        .Select(entry => (string?)entry["id"] ?? $"{entry["type"]} {entry["action"]}")];

    /// <summary>Waits for a screen, and checks that the window shows something new for it.</summary>
    public T See<T>() where T : GUI_Base
    {
        var screen = Player.Await<T>();
        Look();
        return screen;
    }

    public void Look()
    {
        var picture = Play.Picture(settlingFrames: 0);
        if (lastSeen is not null)
            Assert.True(Pixels.Changed(lastSeen, picture, Pixels.Whole) > 0.02f, "The picture is the same.");
        lastSeen = picture;
    }

    public void Dispose()
    {
        Play.Dispose();
        Assert.Empty(Play.Errors);
    }

    static string NameOf(Key key) => key switch { Key.Enter => "Return", Key.Space => "space", _ => $"{key}" };

    // A virtual screen has no touch device, so a finger starts in the window's own queue.
    static void Touch(InputEvent input)
    {
        var touch = new SDL_Event();
        touch.tfinger.type = input.IsOn ? SDL_EventType.SDL_EVENT_FINGER_DOWN : SDL_EventType.SDL_EVENT_FINGER_UP;
        touch.tfinger.fingerID = (SDL_FingerID)input.Pointer;
        (touch.tfinger.x, touch.tfinger.y) = (input.Value.X / Width, 1 - input.Value.Y / Height);
        unsafe
        {
            Assert.True(SDL3.SDL_PushEvent(&touch));
        }
    }

    string PathOf(string file) => Path.Combine(Play.DataFolder, file);

    void Send(InputEvent input)
    {
        if (input.Kind == InputEvent.Kinds.Key) Command.Run("xdotool", input.IsOn ? "keydown" : "keyup", NameOf(input.Key));
        else if (input.Pointer != InputEvent.Mouse) Touch(input);
        else Command.Run("xdotool", "mousemove", "--window", window, $"{(int)input.Value.X}", $"{Height - (int)input.Value.Y}",
            input.IsOn ? "mousedown" : "mouseup", "1");

        Assert.True(SpinWait.SpinUntil(() => HasArrived(input), PatienceMs), $"The window never got {input}.");
    }

    bool HasArrived(InputEvent sent)
    {
        while (Play.Window!.NextEvent() is { } arrived)
        {
            Input.Post(arrived);
            if ((arrived.Kind, arrived.Key, arrived.IsOn) == (sent.Kind, sent.Key, sent.IsOn)) return true;
        }
        return false;
    }
}

/*
 * Stress-tests a playthrough with random input. Each Act picks one weighted deed, carries it out
 * through the playthrough's events and then lets a random number of frames pass. Deeds that hold
 * the mouse button wrap others, so keys, focus loss and resizing can strike in the middle of a
 * click. Every choice draws from the one Random passed in, so an added or removed draw changes all
 * that follow. The trail keeps the latest notes for a report.
 */
namespace Drennick.Playtest;

/// <summary>Does at random whatever hands and a window system can do to the game.</summary>
sealed class Monkey
{
    const int TrailLength = 16, FirstFinger = 1, SecondFinger = 2;

    static readonly (int Width, int Height)[] WindowSizes = [(1334, 750), (1024, 768), (1890, 810), (640, 360), (3840, 2160)];
    static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Enter, Key.Escape, Key.A];

    /// <summary>In frames: from within a transition to long enough to sit through a video.</summary>
    static readonly int[] LongestPauses = [1, 4, 4, 15, 15, 15, 40, 40, 120, 480];

    readonly Playthrough play;
    readonly Random dice;
    readonly Action[] deeds;
    readonly Queue<string> trail = [];

    public Monkey(Playthrough play, Random dice)
    {
        (this.play, this.dice) = (play, dice);
        (int Weight, Action Deed)[] habits =
        [
            (14, () => Click(AnyButton())), (10, () => Tap(Key.Enter)), (3, () => Tap(Key.Escape)), (3, () => Tap(Any(Keys))),
            (4, DoubleClick), (3, TouchTwoButtons), (3, ClickWithKey), (2, HoldThroughKey), (1, () => Click(Anywhere())),
            (1, Drag), (1, TurnWheel), (2, LoseFocus), (1, Minimise), (1, Resize),
        ];
        // Each deed is repeated by its weight so that an even pick is a weighted one: the weights
        // add up to 49, and a click on a button has 14 chances in 49.
        deeds = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Deed, habit.Weight))];
    }

    static string Whereabouts => !Player.Screens.Exists() ? "the splash"
        : $"[{string.Join(' ', Player.Screens.openGUIs.Select(screen => screen.GetType().Name))}]";

    public int Deeds { get; private set; }

    /// <summary>The last things done, one to a line.</summary>
    public string Trail => string.Join('\n', trail);

    public void Act()
    {
        Deeds++;
        Any(deeds)();
        Pause();
    }

    public void Note(string deed)
    {
        // Callers note a deed before sending it, so the trail also names the one during which the
        // game failed.
        trail.Enqueue($"  {Clock.FrameCount} {Whereabouts} {deed}");
        if (trail.Count > TrailLength) trail.Dequeue();
    }

    void Tap(Key key)
    {
        Note($"taps {key}");
        play.Tap(key);
    }

    void Click(Target target)
    {
        Note($"clicks {target.Name}");
        play.Click(target.Pixel);
    }

    void DoubleClick()
    {
        // Chosen once, so the second click hits the same pixel even if the first has changed the
        // screen. Between them pass 0 to 11 frames.
        var target = AnyButton();
        Click(target);
        play.Frames(dice.Next(12));
        Click(target);
    }

    void TouchTwoButtons()
    {
        // Both picks may be the same button.
        var (one, other) = (AnyButton(), AnyButton());
        Note($"touches {one.Name} and {other.Name} at once");
        foreach (var isDown in (bool[])[true, false])
        {
            // Both fingers change before the frame runs, so the game meets them together.
            play.Send(InputEvent.PointerButton(FirstFinger, one.Pixel, isDown));
            play.Send(InputEvent.PointerButton(SecondFinger, other.Pixel, isDown));
            play.Frame();
        }
    }

    void ClickWithKey() => Holding(AnyButton(), () =>
    {
        var key = Any([Key.Enter, Key.Escape, Key.Space]);
        Note($"and lets go with {key}");
        play.Hold(key);
        play.Hold(key, isDown: false);
        // With 0 frames here, the mouse button's release follows straight after the key's.
        play.Frames(dice.Next(2));
    });

    void HoldThroughKey() => Holding(AnyButton(), () =>
    {
        Any<Action>([() => Tap(Any(Keys)), LoseFocus, Resize])();
        Pause();
    });

    void Drag() => Holding(Anywhere(), () =>
    {
        for (var moves = dice.Next(1, 10); moves > 0; moves--, play.Frame())
            play.Send(InputEvent.PointerMove(InputEvent.Mouse, Anywhere().Pixel));
    });

    void Holding(Target target, Action meanwhile)
    {
        Note($"holds {target.Name}");
        play.Send(InputEvent.PointerButton(InputEvent.Mouse, target.Pixel, isDown: true));
        play.Frame();
        meanwhile();
        // Released at the pixel where it was pressed, even if a drag or a resize came between.
        play.Send(InputEvent.PointerButton(InputEvent.Mouse, target.Pixel, isDown: false));
        play.Frame();
    }

    /// <summary>
    /// Next leaves out its upper bound, so this is -20 to 20.
    /// </summary>
    void TurnWheel() => play.Send(InputEvent.Wheel(new(0, dice.Next(-20, 21))));

    void LoseFocus()
    {
        Note("loses the focus");
        play.Send(InputEvent.Focus(false));
        Pause();
        play.Send(InputEvent.Focus(true));
    }

    void Minimise()
    {
        Note("minimises");
        play.Send(InputEvent.Background(true));
        // The focus goes and returns while the game is in the background.
        LoseFocus();
        play.Send(InputEvent.Background(false));
    }

    void Resize()
    {
        var (width, height) = Any(WindowSizes);
        Note($"resizes to {width}x{height}");
        play.Send(InputEvent.Resize(width, height));
        play.Frame();
    }

    /// <summary>
    /// Two draws favour short pauses: the first picks a limit, the second a length below it. A
    /// limit of 1 always gives 0 frames, and 480 gives up to 479.
    /// </summary>
    void Pause() => play.Frames(dice.Next(Any(LongestPauses)));

    /// <summary>
    /// The list must not be empty.
    /// </summary>
    T Any<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <summary>
    /// Without a button on the screen, any pixel will do.
    /// </summary>
    Target AnyButton() => Target.Buttons() is [_, ..] buttons ? Any(buttons) : Anywhere();

    Target Anywhere()
    {
        var pixel = new Vector2(dice.Next(Device.ScreenWidth), dice.Next(Device.ScreenHeight));
        return new($"{pixel}", pixel);
    }
}

namespace Drennick.Playtest;

/// <summary>Plays for a long while, by turns well and wildly, and checks every frame for what must never happen.</summary>
public sealed class Soak
{
    const float LongestSpell = 25, LongestAntics = 12, WayHomeEvery = 240;
    const float CrashShare = 0.6f;
    const int Savings = 60_000;

    readonly Playthrough play;
    readonly Player player;
    readonly Monkey monkey;
    readonly Watchdog watchdog = new();
    readonly Random dice;

    public Soak(Playthrough play, int seed)
    {
        (this.play, player, dice) = (play, new(play), new(seed));
        monkey = new(play, dice);
        play.BeforeFrame += Check;

        // A monkey never saves up for a bike or a skip.
        if (seed % 2 == 0) User.EarnCash(Savings);
    }

    public Ledger Ledger { get; } = new();

    static bool IsRiding => Player.OverlayState == eHudState.race && !BikeController.Instance.isDied;

    /// <summary>Runs a soak on a fresh profile, prints what came of it, and tells whether it passed.</summary>
    public static bool Report(int seed, float minutes, FrameTimes frameTimes)
    {
        using var play = new Playthrough(new() { Seed = seed, FrameTimes = frameTimes });
        var soak = new Soak(play, seed);
        try
        {
            soak.Run(minutes);
            Console.WriteLine($"Seed {seed} passed {minutes} minutes at {frameTimes}: {soak.monkey.Deeds} inputs, {soak.Ledger}");
            return true;
        }
        catch (SoakFailure failure)
        {
            Console.Error.WriteLine($"Seed {seed}: {failure.Message}");
            return false;
        }
    }

    /// <exception cref="SoakFailure">With the last inputs that led to it.</exception>
    public void Run(float minutes)
    {
        try
        {
            for (var end = Clock.UnscaledTime + minutes * 60; Clock.UnscaledTime < end;)
            {
                Roam(until: Math.Min(end, Clock.UnscaledTime + WayHomeEvery));
                FindTheWayHome();
            }
        }
        catch (SoakFailure failure)
        {
            monkey.Note("fails");
            throw new SoakFailure($"{failure.Message}\n{monkey.Trail}");
        }
    }

    void Roam(float until)
    {
        while (Clock.UnscaledTime < until)
        {
            var spellEnd = Clock.UnscaledTime + dice.NextSingle() * LongestSpell;
            player.RideUntil(() => !IsRiding || Clock.UnscaledTime > spellEnd);
            if (IsRiding && dice.NextSingle() < CrashShare) player.Crash();

            var wasRiding = IsRiding;
            var anticsEnd = Clock.UnscaledTime + dice.NextSingle() * LongestAntics;
            do monkey.Act();
            while (Clock.UnscaledTime < anticsEnd && (wasRiding || !IsRiding));
        }
    }

    // Wherever the monkey has left the game, a sensible player must get to the garage, and from there into a ride.
    void FindTheWayHome()
    {
        try
        {
            monkey.Note("the way home");
            player.ReachGarage();
            player.StartRide();
        }
        catch (TimeoutException timeout)
        {
            throw new SoakFailure($"Dead end. {timeout.Message.Trim()}");
        }
    }

    void Check()
    {
        if (play.Errors is [var error, ..]) throw new SoakFailure($"An error was logged: {error}");
        if (Runtime.Failure is { } failure) throw new SoakFailure($"The game gave up: {failure}");
        if (Scenes.Current.Index < GameScenes.Menu) return;
        Ledger.Audit();
        watchdog.Check();
    }
}

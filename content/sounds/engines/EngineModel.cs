namespace Drennick.Content.Sounds;

/// <summary>A four-stroke engine at steady revs: its firing pulses through the exhaust, its intake and its valves.</summary>
public sealed record EngineModel
{
    const double LoopSeconds = 4;
    const double CycleDegrees = 720, IntakeLagDegrees = 230, IntakeDegrees = 200;
    const double SpeedOfSoundInExhaust = 480;

    // Nothing may alias when the loop is played at twice its pitch.
    const double Brightest = 7500;

    public required double Rpm { get; init; }

    /// <summary>The crank angle, within two turns, at which each cylinder fires.</summary>
    public required double[] FiringAngles { get; init; }

    /// <summary>How long a pulse takes to leave the cylinder, in seconds; a short one barks, a long one thumps.</summary>
    public required double Blowdown { get; init; }

    /// <summary>In metres.</summary>
    public required double PipeLength { get; init; }

    /// <summary>The frequencies at which the silencer's chambers ring.</summary>
    public required double[] Chambers { get; init; }

    /// <summary>The frequency above which the silencer swallows the sound.</summary>
    public required double Muffling { get; init; }

    /// <summary>The frequency at which the airbox honks.</summary>
    public required double Airbox { get; init; }

    /// <summary>How much one firing differs from the next, as a share.</summary>
    public double Roughness { get; init; } = 0.15;

    /// <summary>How much the cylinders and their headers differ, which puts a growl under the firing note.</summary>
    public double Imbalance { get; init; } = 0.2;

    /// <summary>The turbulent noise in a pulse, relative to the pulse.</summary>
    public double Rasp { get; init; } = 0.5;

    public float Drive { get; init; } = 2;

    /// <summary>The level of the gears' or belt's whine, relative to the exhaust.</summary>
    public double Whine { get; init; } = 0.01;

    int Cycles => (int)Math.Round(LoopSeconds * Rpm / 120);
    double CycleSeconds => LoopSeconds / Cycles;

    public Wave Record()
    {
        var dice = new Dice((int)Rpm);
        var firings = Firings(dice);
        return Exhaust(firings, dice)
            .Add(Intake(firings, dice), 0.3)
            .Add(Valves(firings, dice), 0.07)
            .Add(Gears(dice), Whine)
            .Add(Crank(dice), 0.12)
            .LowPass(Brightest).LowPass(Brightest);
    }

    List<(double Time, double Strength)> Firings(Dice dice)
    {
        const double Hunting = 0.0005, HeaderSpread = 0.0012;
        var hunt = dice.Wander(LoopSeconds, rate: 7);
        var cylinders = FiringAngles.Select(angle =>
            (Delay: Seconds(angle) + dice.Between(0, HeaderSpread * Imbalance), Strength: dice.Vary(Imbalance))).ToList();
        return
        [
            .. from cycle in Enumerable.Range(0, Cycles)
               from cylinder in cylinders
               let time = cycle * CycleSeconds + cylinder.Delay
               let scatter = dice.Between(0, Blowdown * Roughness * 0.4)
               select (time + Hunting * hunt(time) + scatter, cylinder.Strength * dice.Vary(Roughness)),
        ];
    }

    Wave Exhaust(List<(double, double)> firings, Dice dice)
    {
        const float OpenEndReflection = -0.45f;
        const double Radiating = 90;
        var pulse = Wave.Of(Blowdown * 8, _ => 1).Struck(Blowdown, attack: Blowdown / 3);
        var pressure = Train(firings, pulse, lag: 0);
        pressure.Add(Noise(dice).Between(300, 5000).Normalised().Times(pressure), Rasp * 1.3);

        // A pipe's mouth radiates low notes poorly, which is what gives a pulse its edge.
        var pipe = pressure.Resonating(2 * PipeLength / SpeedOfSoundInExhaust, OpenEndReflection, cutoff: 2500)
            .HighPass(Radiating, q: 0.2);
        foreach (var chamber in Chambers) pipe.Boosted(chamber, decibels: 8, q: 2.5);
        return pipe.Driven(Drive).Between(40, Muffling).Normalised();
    }

    Wave Intake(List<(double, double)> firings, Dice dice)
    {
        var stroke = Seconds(IntakeDegrees);
        var gulps = Train(firings, Wave.Of(stroke, t => Math.Pow(Tone.Sin(t / stroke / 2), 4)), Seconds(IntakeLagDegrees));
        return Noise(dice).Between(200, 2600).Boosted(Airbox, decibels: 10, q: 3).Times(gulps).Normalised();
    }

    Wave Valves(List<(double, double)> firings, Dice dice)
    {
        var tick = Tone.Burst(1800, 6000, decay: 0.0012, dice);
        return Train(firings, tick, Seconds(IntakeLagDegrees))
            .Add(Train(firings, tick, Seconds(IntakeLagDegrees + IntakeDegrees)), 0.7);
    }

    Wave Gears(Dice dice)
    {
        const int TeethPerCycle = 34;
        var (flutter, hertz) = (dice.Wander(LoopSeconds, rate: 25), TeethPerCycle / CycleSeconds);
        return Wave.Of(LoopSeconds, t => Tone.Sin(hertz * t + flutter(t) / 2));
    }

    /// <summary>The shaking of the whole engine, once to each turn.</summary>
    Wave Crank(Dice dice)
    {
        var unrest = dice.Wander(LoopSeconds, rate: 18);
        return Tone.Sine(LoopSeconds, 1 / Seconds(360)).Shaped(t => 0.6 + 0.4 * unrest(t));
    }

    double Seconds(double crankDegrees) => CycleSeconds * crankDegrees / CycleDegrees;

    static Wave Noise(Dice dice) => Wave.Noise(LoopSeconds, dice).AsLoop();

    static Wave Train(List<(double, double)> firings, Wave pulse, double lag)
    {
        var train = Wave.Silence(LoopSeconds).AsLoop();
        foreach (var (time, strength) in firings) train.Add(pulse, strength, time + lag);
        return train;
    }
}

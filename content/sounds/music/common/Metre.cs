namespace Drennick.Content.Sounds;

/// <summary>A song's time: bars of sixteen steps, every second step late by the share <paramref name="Swing"/>.</summary>
public sealed record Metre(double Tempo, int Bars, double Swing = 0)
{
    public const int StepsPerBar = 16;

    public double Step => 60 / Tempo / 4;
    public double Bar => Step * StepsPerBar;

    public double Time(int bar, int step = 0) => bar * Bar + (step + step % 2 * Swing) * Step;

    /// <summary>An empty loop as long as the song.</summary>
    public Stereo Silence() => Stereo.Silence(Time(Bars)).Each(side => side.AsLoop());
}

using NWaves.Operations;
using NWaves.Signals;

namespace Drennick.Content.Sounds;

/// <summary>A pair of waves, with the operations that place a sound in a space.</summary>
public sealed record Stereo(Wave Left, Wave Right)
{
    public static Stereo Silence(double seconds) => Of(() => Wave.Silence(seconds));

    /// <summary>Makes each side on its own, so that their random parts differ and the sound is wide.</summary>
    public static Stereo Of(Func<Wave> side) => new(side(), side());

    public static Stereo Centred(Wave wave) => Of(wave.Copy);

    public Stereo Each(Func<Wave, Wave> change) => new(change(Left), change(Right));

    /// <summary>Adds a wave at a pan from -1 (left) to 1 (right).</summary>
    public Stereo Add(Wave wave, double gain = 1, double at = 0, double pan = 0) =>
        new(Left.Add(wave, gain * Math.Sqrt(1 - pan), at), Right.Add(wave, gain * Math.Sqrt(1 + pan), at));

    public Stereo Add(Stereo other, double gain = 1, double at = 0) =>
        new(Left.Add(other.Left, gain, at), Right.Add(other.Right, gain, at));

    public Stereo AtLoudness(double decibels)
    {
        var gain = Gain(decibels - (Left.Loudness() + Right.Loudness()) / 2);
        return Each(side => side.Times(gain));
    }

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Adds repeats that bounce from side to side, each quieter and duller than the last.</summary>
    public Stereo WithEchoes(double delay, double feedback)
    {
        const int Repeats = 4;
        var echo = Left.Copy().Add(Right).HighPass(300);
        for (var n = 1; n <= Repeats; n++)
            Add(echo.LowPass(4000), Math.Pow(feedback, n) / 2, delay * n, n % 2 == 0 ? 0.8 : -0.8);
        return this;
    }

    public Stereo WithReverb(double seconds, double amount) => Add(Reverb(seconds), amount);

    /// <summary>What a room that rings for the given time gives back of this sound, at about the same level.</summary>
    public Stereo Reverb(double seconds)
    {
        var dice = new Dice(1);
        return Each(side =>
        {
            var room = new DiscreteSignal(Wave.Rate, RoomResponse(seconds, dice).Samples);
            var padded = new float[side.Samples.Length + room.Length];
            side.Samples.CopyTo(padded, 0);
            var blockSize = (int)BitOperations.RoundUpToPowerOf2((uint)room.Length * 2);
            var answer = Operation.BlockConvolve(new DiscreteSignal(Wave.Rate, padded), room, blockSize);
            return side.Blank().Add(new Wave(answer.Samples));
        });
    }

    // Noise that swells after the first reflections, then dies by 60 dB, its highs first.
    static Wave RoomResponse(double seconds, Dice dice)
    {
        var response = Wave.Noise(seconds, dice)
            .LowPass(t => 1200 + 7000 * Math.Exp(-3 * t / seconds))
            .HighPass(180)
            .Struck(seconds / Math.Log(1000), attack: seconds / 40);
        return response.Times(0.5 / Math.Sqrt(response.Samples.Sum(x => x * x)));
    }
}

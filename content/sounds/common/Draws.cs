namespace Drennick.Content.Sounds;

/// <summary>The random draws that give a sound its irregularity.</summary>
public static class Draws
{
    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());

    /// <summary>A factor within the given share of 1.</summary>
    public static double Vary(this Random random, double share) => 1 + random.Between(-share, share);

    /// <summary>A frequency in the range, every octave as likely as another.</summary>
    public static double Frequency(this Random random, double low, double high) =>
        low * Math.Pow(high / low, random.NextDouble());

    /// <summary>A smooth curve from 0 to 1 that turns about <paramref name="rate"/> times a second and then repeats.</summary>
    public static Func<double, double> Wander(this Random random, double period, double rate)
    {
        var heights = Enumerable.Range(0, (int)Math.Ceiling(period * rate)).Select(_ => random.NextDouble()).ToArray();
        return t =>
        {
            var place = t / period * heights.Length;
            var index = (int)place;
            var blend = Maths.SmoothStep(0, 1, (float)(place - index));
            return double.Lerp(heights[index % heights.Length], heights[(index + 1) % heights.Length], blend);
        };
    }
}

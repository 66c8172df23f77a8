namespace Drennick.Content.Sounds;

/// <summary>The random draws that give a sound its irregularity.</summary>
public static class Draws
{
    /// <summary>A factor within the given share of 1.</summary>
    public static double Vary(this Dice dice, double share) => 1 + dice.Between(-share, share);

    /// <summary>A frequency in the range, every octave as likely as another.</summary>
    public static double Frequency(this Dice dice, double low, double high) =>
        low * Math.Pow(high / low, dice.Next());

    /// <summary>A smooth curve from 0 to 1 that turns about <paramref name="rate"/> times a second and then repeats.</summary>
    public static Func<double, double> Wander(this Dice dice, double period, double rate)
    {
        var heights = Enumerable.Range(0, (int)Math.Ceiling(period * rate)).Select(_ => dice.Next()).ToArray();
        return t =>
        {
            var place = t / period * heights.Length;
            var index = (int)place;
            var blend = Maths.SmoothStep(0, 1, (float)(place - index));
            return double.Lerp(heights[index % heights.Length], heights[(index + 1) % heights.Length], blend);
        };
    }
}

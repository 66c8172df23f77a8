namespace Drennick.Engine;

/// <summary>The one seedable source of every random draw of play.</summary>
public static class Chance
{
    static Random source = new(0);

    /// <summary>Uniform from 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static void Seed(int seed) => source = new(seed);

    /// <summary>Uniform between the two ends, whichever is larger.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>A whole number from the first up to, but never, the second; the first when there is none.</summary>
    public static int Range(int from, int to) => to > from ? source.Next(from, to) : from;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}

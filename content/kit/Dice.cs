namespace Drennick.Content;

/// <summary>Random draws that are the same in every bake.</summary>
public sealed class Dice(int seed)
{
    int draws;

    /// <summary>From 0 up to 1.</summary>
    public float Next() => Grain.Hash(draws++, seed, 77);

    public float Between(float low, float high) => low + (high - low) * Next();

    public double Between(double low, double high) => double.Lerp(low, high, Next());

    /// <summary>Up to this far from 0, either way.</summary>
    public float Spread(float reach) => Between(-reach, reach);

    /// <summary>A whole number from 0 up to, but never, the count.</summary>
    public int Below(int count) => (int)(Next() * count);

    public bool Odds(float share) => Next() < share;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public Vector3 Direction()
    {
        var height = Spread(1);
        return new(Spline.Polar(MathF.Sqrt(1 - height * height), Between(0, 360)), height);
    }
}

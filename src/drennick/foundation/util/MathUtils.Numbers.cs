using GameUtil = global::Util;

namespace OstrelShared.Util;

public static partial class MathUtils
{
    const float SpeedFactor = 2.65f;
    const int TransfersPerPart = 10;
    const int StepsPerShare = 10;

    public static int GetConvertedSpeed(float speed) => Maths.RoundToInt(speed * SpeedFactor);

    public static float GetConvertedDistance(float distance) => GameUtil.GetConvertedDistance(distance);

    public static int RandomSign() => GameUtil.RandomSign();

    public static int Clamp(int x, int a, int b) => GameUtil.Clamp(x, a, b);

    public static float Clamp(float x, float a, float b) => GameUtil.Clamp(x, a, b);

    public static string ColorToHexString(Color color) => GameUtil.ColorToHexString(color);

    /// <summary>A fair die that shows 0 to sides - 1.</summary>
    public static int BetterRandom(Random rand, int sides)
    {
        var bound = int.MaxValue - int.MaxValue % sides;
        int draw;
        do draw = rand.Next();
        while (draw > bound);
        return draw % sides;
    }

    /// <summary>Splits a total into parts that differ by one at most, the larger ones first.</summary>
    public static List<int> DistributeIntegerEven(int total, int parts)
    {
        if (parts == 0) return [total];
        if (parts < 0) return [];

        var (share, rest) = Math.DivRem(total, parts);
        if (rest < 0) (share, rest) = (share - 1, rest + parts);
        return [.. Enumerable.Range(0, parts).Select(part => part < rest ? share + 1 : share)];
    }

    /// <summary>The even split after random transfers between its parts, ascending.</summary>
    public static List<int> DistributeIntegerRandom(Random rnd, int total, int parts)
    {
        var shares = DistributeIntegerEven(total, parts);
        for (var transfer = 0; transfer < parts * TransfersPerPart; transfer++)
        {
            var step = total / parts / StepsPerShare;
            shares[rnd.Next(parts)] -= step;
            shares[rnd.Next(parts)] += step;
        }
        shares.Sort();
        return shares;
    }

    /// <summary>Splits a total by taking a random share of what is left, again and again; ascending and very uneven.</summary>
    public static List<int> DistributeIntegerRandomShitty(Random rnd, int total, int parts)
    {
        List<int> shares = [];
        var remaining = total;
        while (shares.Count < parts - 1)
        {
            shares.Add(rnd.Next(remaining));
            remaining -= shares[^1];
        }
        shares.Add(remaining);
        shares.Sort();
        return shares;
    }
}

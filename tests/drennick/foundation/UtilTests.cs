/*
 * Pins down the results of the small helpers in Util, MathUtils and RC4, and of the logging call
 * Debug.Log. The tests stand apart from one another and mostly compare fixed inputs with known
 * outputs, picked at the edges: negative numbers, NaN, zero parts, a line without length. Where
 * chance is involved, they check what must hold for any outcome, such as the total or the set of
 * elements.
 */
using System.Globalization;

namespace Drennick.Tests;

public class UtilTests
{
    /// <summary>
    /// Grouping stops at the millions, so int.MaxValue starts with 2147 in one piece, and a
    /// negative amount is not grouped at all. Inner groups keep their zeros: 1005 becomes 1,005.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1005, "1,005")]
    [InlineData(999_999, "999,999")]
    [InlineData(10_020_003, "10,020,003")]
    [InlineData(int.MaxValue, "2147,483,647")]
    [InlineData(-1_234_567, "-1234567")]
    public void Cash_is_grouped_by_thousands_and_millions(int cash, string text) => Assert.Equal(text, Util.FormatCash(cash));

    /// <summary>
    /// Fractions of a second are cut, not rounded, so 59.9 stays at 59. Minutes run on past an hour
    /// (6000 s is 100:00), and negative times and NaN read as zero.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59", "00m 59s")]
    [InlineData(75.5f, "01:15", "01m 15s")]
    [InlineData(6000, "100:00", "100m 00s")]
    [InlineData(-61, "00:00", "00m 00s")]
    [InlineData(float.NaN, "00:00", "00m 00s")]
    public void Times_read_as_minutes_and_seconds(float seconds, string clock, string words) =>
        Assert.Equal((clock, clock, words),
            (Util.TimeToStr(seconds), Util.GetFormattedTime(seconds), Util.GetFormattedTime2(seconds)));

    [Fact]
    public void Only_a_whole_number_loses_its_decimal() => Sandbox.Run(() =>
    {
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // The test for a whole number comes before the rounding: 7.04 rounds to 7,0 and still
        // keeps its decimal, whereas 3 has none. The separator is that of the current culture.
        Assert.Equal(["3", "-2", "7,0", "7,1"], new[] { 3, -2, 7.04f, 7.06f }.Select(Util.FormatFloat));
    });

    /// <summary>
    /// The counter climbs to the result and then gives it once more, so 16 appears twice at the end
    /// and 0 yields two zeros. A negative result is the sole step.
    /// </summary>
    [Theory]
    [InlineData(16, new[] { 0, 2, 4, 6, 8, 10, 12, 14, 16, 16 })]
    [InlineData(0, new[] { 0, 0 })]
    [InlineData(-3, new[] { -3 })]
    public void A_counter_ends_on_its_result(int result, int[] steps) =>
        Assert.Equal(steps, Util.CreateIntListForResults(result));

    [Fact]
    public void Halves_round_to_even()
    {
        Assert.Equal([2, 8, 26], new[] { Util.GetConvertedSpeed(2), Util.GetConvertedSpeed(6), MathUtils.GetConvertedSpeed(10) });
        // Channels are held between 0 and 1 first, so 2 becomes FF and -1 becomes 00. For 0.5 the
        // product 127.5 rounds to the even 128, which is 80 in hexadecimal.
        Assert.Equal("FF8000", Util.ColorToHexString(new(2, 0.5f, -1)));
    }

    /// <summary>
    /// Berp overshoots its end on the way (1.051 for a range up to 1). Clerp takes the short way
    /// round the circle without wrapping its result: 350 to 10 ends on 370, and 10 to 350 on -10.
    /// An angle to a zero vector is 0 rather than NaN.
    /// </summary>
    [Fact]
    public void Curves_pass_through_their_known_points()
    {
        (float Expected, float Actual)[] points =
        [
            (5, Util.Hermite(0, 10, 0.5f)), (0, Util.Hermite(0, 10, 2)), (1.051f, Util.Berp(0, 1, 0.5f)),
                (1, Util.Berp2(0, 1, 3)),
            (0.473f, MathUtils.EaseBounce(0.25f, 0, 1, 1)), (0.766f, MathUtils.EaseBounce(0.5f, 0, 1, 1)),
            (1, MathUtils.EaseBounce(1, 0, 1, 1)), (370, MathUtils.Clerp(350, 10, 1)), (-10, MathUtils.Clerp(10, 350, 1)),
            (180, Util.AngleDiff(180, 0)), (-20, Util.AngleDiff(10, 350)), (-90, MathUtils.Angle(Vector2.UnitY, Vector2.UnitX)),
            (0, MathUtils.Angle(Vector2.UnitX, Vector2.Zero)),
        ];
        Assert.All(points, point => Assert.Equal(point.Expected, point.Actual, 0.001f));
    }

    [Fact]
    public void The_nearest_point_is_found_on_a_line_a_segment_and_a_single_point()
    {
        Vector3 end = new(10, 0, 0), beyond = new(15, 4, 0);
        // NearestPoint treats the two ends as an endless line and so reaches X = 15, while the
        // strict version stops at the segment's end. When both ends coincide, that point is the
        // answer.
        Assert.Equal(new(15, 0, 0), MathUtils.NearestPoint(Vector3.Zero, end, beyond));
        Assert.Equal(end, MathUtils.NearestPointStrict(Vector3.Zero, end, beyond));
        Assert.Equal(end, MathUtils.NearestPoint(end, end, beyond));
    }

    /// <summary>
    /// What does not divide evenly goes to the front: 10 in 3 parts is 4, 3, 3, and -7 is -2, -2,
    /// -3. Zero parts return the total whole, and a negative count returns an empty list.
    /// </summary>
    [Theory]
    [InlineData(10, 3, new[] { 4, 3, 3 })]
    [InlineData(-7, 3, new[] { -2, -2, -3 })]
    [InlineData(7, 0, new[] { 7 })]
    [InlineData(7, -1, new int[0])]
    public void An_even_split_puts_the_larger_parts_first(int total, int parts, int[] split) =>
        Assert.Equal(split, MathUtils.DistributeIntegerEven(total, parts));

    [Fact]
    public void Random_splits_ascend_and_keep_their_total()
    {
        // The fixed seed makes the splits repeatable. Both methods draw from this one generator,
        // so the second split depends on how many numbers the first has used.
        var random = new Random(1);
        List<int>[] splits =
            [MathUtils.DistributeIntegerRandom(random, 1000, 4), MathUtils.DistributeIntegerRandomShitty(random, 1000, 4)];
        Assert.All(splits, split =>
        {
            Assert.Equal((4, 1000), (split.Count, split.Sum()));
            Assert.Equal(split.Order(), split);
            Assert.NotEqual(split[0], split[^1]);
        });
    }

    [Fact]
    public void A_long_list_is_shuffled_and_only_neighbours_count_as_duplicates()
    {
        var list = Enumerable.Range(0, 300).ToList();
        Util.Shuffle(list);
        // With 300 elements a shuffle that happens to change nothing is practically impossible.
        // The sorted comparison after it shows that no element was lost or repeated.
        Assert.NotEqual(Enumerable.Range(0, 300), list);
        Assert.Equal(Enumerable.Range(0, 300), list.Order());

        list = [1, 1, 1, 2, 1, 1];
        Util.RemoveDuplicates(list);
        Assert.Equal([1, 2, 1], list);
    }

    [Fact]
    public void A_text_shift_wraps_and_comes_back()
    {
        Assert.Equal("\u0001c", RC4.Encrypt("\u0002z", "\uffffa"));
        Assert.Equal("\uffffa", RC4.Decrypt("\u0002", "\u0001c"));
        Assert.Equal("", RC4.Encrypt("", ""));
    }

    [Fact]
    public void A_message_for_the_silent_log_is_never_built()
    {
        var built = new List<string>();
        // C# evaluates arguments before a call, so an empty list means that the call itself was
        // left out, argument included. Nothing with a needed side effect may stand inside
        // Debug.Log.
        Debug.Log(Message());
        Assert.Empty(built);
        Assert.Equal("costly", Message());

        string Message()
        {
            built.Add("costly");
            return built[^1];
        }
    }
}

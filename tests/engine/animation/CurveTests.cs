/*
 * Checks that curves pass through their points, hold their end values outside them, and don't
 * overshoot when smoothed.
 */
namespace Drennick.Tests;

public class CurveTests
{
    /// <summary>
    /// At 2.5, three quarters of the way from (1, 10) to (3, 2), the value is 10 - 0.75 * 8 = 4.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 5)]
    [InlineData(1, 10)]
    [InlineData(2.5f, 4)]
    [InlineData(9, 2)]
    public void Linear_curve_joins_its_points_and_holds_its_ends(float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((0, 0), (1, 10), (3, 2)).Evaluate(time), 1e-4f);

    [Fact]
    public void Smooth_curve_never_turns_back_between_rising_points()
    {
        // The nearly flat stretch between two steep ones is where a smooth curve is tempted to
        // swing past its points.
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (0.9f, 0.91f), (1, 1));
        var values = Enumerable.Range(0, 101).Select(step => curve.Evaluate(step / 100f)).ToArray();

        // Equal to its own sorted copy means that the values never fall.
        Assert.Equal(values.Order(), values);
        Assert.Equal(0.9f, values[10], 1e-4f);
    }
}

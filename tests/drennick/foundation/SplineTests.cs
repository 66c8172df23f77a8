/*
 * Checks CatmullRom by the points it samples and the lines it draws, and SplineMover by the place
 * it reaches. Line lays its control points 1 apart along the X axis, so a distance travelled can
 * be read straight off position.X.
 */
using Core.Logic.Vehicle;

namespace Drennick.Tests;

public class SplineTests
{
    static List<Vector3> Line(int points) => [.. Enumerable.Range(0, points).Select(x => new Vector3(x, 0, 0))];

    [Fact]
    public void An_open_spline_ends_on_its_last_point_and_a_loop_on_its_first()
    {
        // Four control points leave three gaps, and 10 samples in each make 30. A closed loop also
        // samples the gap back to its start, so 3 points at 5 samples make 15.
        var open = new CatmullRom([.. Line(4)], 10, closedLoop: false).GetPoints();
        Assert.Equal(30, open.Length);
        Assert.Equal(3, open[^1].position.X, 0.0001f);
        Assert.All(open, point => Assert.Equal((Vector3.UnitX, new Vector3(0, 0, 0.5f)), (point.tangent, point.normal)));

        var loop = new CatmullRom([Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ], 5, closedLoop: true).GetPoints();
        Assert.Equal((15, Vector3.UnitX), (loop.Length, loop[^1].position));
        Assert.Throws<ArgumentException>(() => new CatmullRom([.. Line(2)], 10, closedLoop: false));
    }

    [Theory]
    [InlineData(false, 5, 2)]
    [InlineData(true, 9, 0)]
    public void A_drawn_spline_is_one_unbroken_line(bool closedLoop, int lineCount, float endX) => Sandbox.Run(() =>
    {
        List<(Vector3 From, Vector3 To)> lines = [];
        DebugLines.Drawn += (from, to, _) => lines.Add((from, to));

        // Open, 3 points at 3 samples give 6 positions joined by 5 lines. Closed, they give 9
        // positions and a ninth line that returns to X = 0.
        new CatmullRom([.. Line(3)], 3, closedLoop).DrawSpline(Color.White);

        Assert.Equal((lineCount, endX), (lines.Count, lines[^1].To.X));
        Assert.Equal(lines.SkipLast(1).Select(line => line.To), lines.Skip(1).Select(line => line.From));
    });

    [Fact]
    public void A_mover_goes_both_ways_and_keeps_its_place_when_old_points_are_dropped()
    {
        var mover = new SplineMover();
        mover.AddControlPoints(Line(6));

        Assert.Equal(3.25f, Moved(3.25f), 0.001f);
        Assert.Equal(2.55f, Moved(-0.7f), 0.001f);
        mover.RemoveLastControlPoint();
        Assert.Equal(2.55f, Moved(0), 0.001f);
        // A step past the end leaves the mover at 2.55 rather than on the last point; a step
        // before the start throws.
        Assert.Equal(2.55f, Moved(100), 0.001f);
        Assert.Throws<IndexOutOfRangeException>(() => mover.Move(-100));

        float Moved(float distance)
        {
            mover.Move(distance);
            return mover.Position.X;
        }
    }
}

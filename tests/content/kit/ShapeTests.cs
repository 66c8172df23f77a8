/*
 * Tests the modelling kit on shapes built in memory, without any pack. Solids are compared with
 * volumes known from geometry and checked for open edges and for the direction of their normals,
 * at two levels of detail. Flat sheets check the exact area of a cut, and a roof over a floor
 * checks occlusion.
 */
using Drennick.Content;
using Outline = Drennick.Content.Outline;

namespace Drennick.Tests;

public class ShapeTests
{
    /// <summary>
    /// An L with its inner corner at (1, 1): a 2 by 2 square less a 1 by 1 square, so its area is
    /// 3.
    /// </summary>
    static readonly Vector2[] Elbow = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Makers are kept rather than shapes, because the detail is set while a shape is being made.
    /// The volumes are those of the ideal forms: the elbow of area 3 extruded by 2 gives 6, and a
    /// cone of radius 1 and height 3 gives pi.
    /// </summary>
    static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Shape.Box(1, 2, 3), 6),
        ["rounded box"] = (() => Shape.Box(1, 2, 3, 0.1f), 5.94f),
        ["mirrored box"] = (() => Shape.Box(1, 2, 3).Moved(2, 0, 0).BothSides(), 12),
        ["ellipsoid"] = (() => Shape.Ellipsoid(1, 2, 3, 40), 8 * MathF.PI),
        ["rod pointing down"] = (() => Shape.Rod(default, new(0, -2, 0), 1, 0.01f, 40), MathF.Tau),
        ["lathe drawn downwards"] = (() => Shape.Lathe([new(0, 3), new(1, 0), new(0, 0)], 40), MathF.PI),
        ["torus"] = (() => Shape.Torus(2, 0.5f, 40, 40), MathF.PI * MathF.PI),
        ["concave extrusion"] = (() => Shape.ExtrudeX(Outline.Polygon(Elbow), 2, 0.02f), 6),
        ["loft drawn backwards"] = (() => Shape.Loft([.. new[] { 3, 1, 1, 0 }.Select(z => Outline.Rectangle(1, 2).AtZ(z))]), 6),
        ["domed hull"] = (() => Shape.Hull([new(0, -1, 1, 2, 2), new(1, -1, 1, 2, 2)], dome: 0.3f, sides: 48), 1.4f * MathF.PI),
        ["bent tube"] = (() =>
            Shape.Tube(Content.Spline.Rounded([default, new(0, 5, 0), new Vector3(5, 5, 0)], 0.5f), 0.1f, 32), 0.308f),
        ["thickened sheet"] = (() => Shape.Card(2, 3).Thickened(0.5f), 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards_at_any_detail(string name)
    {
        var (make, volume) = Solids[name];
        // The 3 percent leave room for flat facets in place of curves and for rounded edges.
        Assert.InRange(make().Volume, volume * 0.97f, volume * 1.03f);

        foreach (var solid in new[] { make(), Detail.At(0.3f, make) })
        {
            Assert.Empty(solid.OpenEdges());
            // Inflating moves the surface along its normals, so the volume grows only if they
            // point outwards on the whole.
            Assert.True(solid.Inflated(0.01f).Volume > solid.Volume, "The normals point inwards.");
        }
    }

    [Fact]
    public void A_region_cuts_exactly_along_its_outline_however_coarse_the_shape()
    {
        // The second outline is a hole. The elbow's area of 3 loses 0.5 above y = 1.5 and 0.25 to
        // the hole, which leaves 2.25 of the sheet's 100.
        var frame = Region.Front(Outline.Polygon(Elbow), Outline.Rectangle(0.5f, 0.5f).Moved(0.5f, 0.5f));
        var (inside, outside) = (frame & Region.Y(to: 1.5f)).Split(Shape.Card(10, 10));

        Assert.Equal(2.25f, Area(inside), 0.001f);
        Assert.Equal(97.75f, Area(outside), 0.001f);

        // Adds up signed triangle areas. The minus makes the sheet's own facing count as positive,
        // so a triangle turned over by the cut would lower the sum and fail the test.
        static float Area(Shape sheet) => sheet.Corners.ToArray().Chunk(3)
            .Sum(t => -Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Z / 2);
    }

    [Fact]
    public void Occlusion_darkens_what_is_covered_and_leaves_the_rest_open()
    {
        var roof = Shape.Box(4, 0.1f, 4).Moved(0, 0.2f, 0);
        // The grid has a corner at the origin, under the middle of the roof. Those beyond 3.5 lie
        // at 4 and 5, farther from the roof's edge at 2 than the reach of 1, and must stay fully
        // open.
        var floor = Shape.Terrain(new(-5, -5), new(5, 5), 10, 10, (_, _) => 0).Occluded(1, others: roof).Corners.ToArray();
        Assert.InRange(floor.First(corner => corner.Position.Length() < 0.01f).Finish.X, 0, 0.15f);
        Assert.All(floor.Where(corner => corner.Position.X > 3.5f), corner => Assert.Equal(1, corner.Finish.X));

        // Here the ground height alone does the covering: the roof's underside turns dark although
        // no floor shape is passed.
        var grounded = roof.Occluded(1, ground: 0).Corners.ToArray();
        Assert.All(grounded.Where(corner => corner.Normal.Y < -0.9f), corner => Assert.InRange(corner.Finish.X, 0, 0.15f));
        Assert.All(grounded.Where(corner => corner.Normal.Y > 0.9f), corner => Assert.Equal(1, corner.Finish.X));
    }
}

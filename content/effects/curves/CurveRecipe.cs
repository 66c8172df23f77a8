/*
 * Samples a RoadBend at even distances for each location and stores the points and directions as a
 * curve under the location's name.
 */
namespace Drennick.Content;

/// <summary>The curve of each location: how sweeping its bends and how high its crests are, with its points.</summary>
public sealed class CurveRecipe : Recipe
{
    static readonly (string Name, int Points, float Bends, float Crests)[] Curves =
        [("oceancity", 14, 0.85f, 0.14f), ("desert", 16, 1.05f, 0.42f), ("forest", 13, 0.95f, 0.27f)];

    protected override string[] Tools => [];

    public override void Bake(PackWriter packs)
    {
        foreach (var (name, points, bends, crests) in Curves)
        {
            var bend = new RoadBend(points, bends, crests);
            // Starts at 0, so 14 points span 13 spacings. It is an array because it is read twice
            // below.
            var distances = Enumerable.Range(0, points).Select(i => i * RoadBend.PointSpacing).ToArray();
            Vector3[] positions = [.. distances.Select(z => new Vector3(bend.Place(z), z))];

            var curve = new SceneObject(name);
            // Positions and ControlPoints are one and the same array. Each rotation looks along
            // the tangent: the sideways and upward slope for one unit forwards.
            curve.Add(new CurveData
            {
                CurveScaleX = bends,
                CurveScaleZ = crests,
                Positions = positions,
                ControlPoints = positions,
                Rotations = [.. distances.Select(z => Rotations.Look(new(bend.Slope(z), 1)))],
            });
            packs.Add(PackWriter.Resources, "Curves/" + name, curve);
        }
    }
}

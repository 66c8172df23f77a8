/*
 * Lays out the roadblock templates, from a single row to a chicane of three. One parked patrol car
 * is built first and every row copies it; each row then closes the road around its own gap.
 */
namespace Drennick.Content.Traffic;

/// <summary>The layouts of roadblock: rows across the road, each closed but for one gap that arrows point to.</summary>
static class Roadblocks
{
    public static IEnumerable<SceneObject> Templates()
    {
        var patrol = new PoliceCar();
        var car = patrol.Parked("patrol", Trim.White);
        return
        [
            Layout("middle", 1, (0, -2.1f, 2.1f)),
            Layout("left", 2, (0, -6.4f, -2.3f)),
            Layout("right", 2, (0, 2.3f, 6.4f)),
            Layout("chicane", 3, (0, -3.8f, 0.6f), (54, -0.8f, 3.8f)),
        ];

        SceneObject Layout(string name, int difficulty, params (float Z, float GapFrom, float GapTo)[] rows)
        {
            var root = new SceneObject(name);
            // Rows must be listed nearest first, as the last one sets the length: 54 + 6 = 60 for
            // the chicane.
            root.Add(new Barrier { length = rows[^1].Z + RoadblockRow.Depth, difficulty = difficulty });
            foreach (var (z, from, to) in rows) new RoadblockRow(root.AddChild("row", new(0, 0, z)), car, patrol.Beacons)
                .Close(from, to);
            return root;
        }
    }
}

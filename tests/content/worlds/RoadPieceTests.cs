using Drennick.Content;
using Drennick.Content.Worlds;

namespace Drennick.Tests;

public class RoadPieceTests
{
    const float Headroom = 5.5f, ClearHalfWidth = 7;

    [Theory, InlineData("track_oceancity"), InlineData("track_desert"), InlineData("track_forest")]
    public void Every_piece_has_a_whole_road_at_every_distance_and_nothing_stands_on_it(string packName) => Sandbox.Run(() =>
    {
        Packs.Open();
        var path = Path.Combine(Packs.Folder, packName + ".zip");
        var pack = AssetBundle.Open(path);
        using var zip = System.IO.Compression.ZipFile.OpenRead(path);
        var names = zip.Entries.Select(entry => entry.FullName).Where(name => name.EndsWith(".glb")).ToList();
        Assert.NotEmpty(names);

        foreach (var name in names)
        {
            var piece = pack.Load<SceneObject>(Path.ChangeExtension(name, null))!.Components.OfType<Road>().Single();
            var renderers = piece.Model.GetAllInChildren<MeshRenderer>().ToList();
            foreach (var distance in new[] { 0, 200, 1000 })
            {
                var shown = renderers.Where(renderer => renderer.VisibleFrom <= distance && distance < renderer.VisibleTo)
                    .ToList();
                var (road, scenery) = (new RayTree(Drawn(shown, "Corvane/Road")), new RayTree(Drawn(shown, "Corvane/Surface")));
                for (var x = -ClearHalfWidth; x <= ClearHalfWidth; x++)
                {
                    for (var z = 0.1f; z < piece.length; z += 4.99f)
                        Assert.True(road.Cast(new(x + 0.01f, 1, z), -Vector3.UnitY) is not null, $"{name}: no road at {x}, {z}");
                    for (var y = 0.4f; y < Headroom; y++)
                        Assert.True(scenery.Cast(new(x, y, -piece.length), Vector3.UnitZ) is null,
                            $"{name}: blocked at {x}, {y}");
                }
            }
        }
    });

    [Fact]
    public void Only_what_the_coarser_grade_lacks_rises_and_only_in_the_mesh_that_brings_it() => Sandbox.Run(() =>
    {
        Packs.Open();
        var material = Materials.Surface("Plain", "MATTE");
        Prop Block(float height, Grade grade) => new(material, Shape.Box(1, height, 1), grade);

        (Prop Prop, float[] Rises)[] cases =
        [
            (Block(2, Grade.Fine), [2]),
            (Block(2, Grade.Near), [0, 2]),
            (Block(20, Grade.Near), [0, 0]),
            ([Block(2, Grade.Fine), Block(2, Grade.Far)], [0, 0, 0]),
        ];
        foreach (var (prop, rises) in cases)
        {
            var piece = new RoadPiece(chunkCount: 1);
            piece.Place(prop, 20, 0, 75);
            var parts = piece.ToTemplate("piece").GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Parts);
            Assert.Equal(rises, parts.Select(part => MathF.Round(8 * part.Mesh.Vertices[0].Finish.Z)));
        }
    });

    /// <summary>Leaves may hang over the road, and their cards are mostly holes.</summary>
    static Shape Drawn(List<MeshRenderer> renderers, string shader) =>
    [
        .. from renderer in renderers
           from part in renderer.Parts
           where part.Material.Shader.Name == shader && !part.Material.IsDoubleSided
           select new Shape([.. part.Mesh.Indices.ToArray().Select(i => part.Mesh.Vertices[i])])
               .Moved(renderer.Transform.Position),
    ];
}

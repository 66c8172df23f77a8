/*
 * Tests the pieces of road that worlds are laid with, first as they are packed and then as
 * RoadPiece builds them. For the packed ones, Drawn gathers the triangles shown at a distance,
 * split by shader into road and scenery, and rays look for holes in the one and obstacles in the
 * other. The other two tests place small props on a piece and examine what ToTemplate makes of
 * them where one grade of detail gives way to the next.
 */
using Drennick.Content;
using Drennick.Content.Worlds;

namespace Drennick.Tests;

public class RoadPieceTests
{
    /// <summary>
    /// The space over the road that scenery must leave free: its height, and its width to either
    /// side of the middle.
    /// </summary>
    const float Headroom = 5.5f, ClearHalfWidth = 7;

    [Theory, InlineData("track_oceancity"), InlineData("track_desert"), InlineData("track_forest")]
    public void Every_piece_has_a_whole_road_at_every_distance_and_nothing_stands_on_it(string packName) => Sandbox.Run(() =>
    {
        Packs.Open();
        var path = Path.Combine(Packs.Folder, packName + ".zip");
        var pack = AssetBundle.Open(path);
        using var zip = System.IO.Compression.ZipFile.OpenRead(path);
        var names = zip.Entries.Select(entry => entry.FullName).Where(name => name.EndsWith(".glb")).ToList();
        // With no names the loop would check nothing and pass.
        Assert.NotEmpty(names);

        foreach (var name in names)
        {
            var piece = pack.Load<SceneObject>(Path.ChangeExtension(name, null))!.Components.OfType<Road>().Single();
            var renderers = piece.Model.GetAllInChildren<MeshRenderer>().ToList();
            foreach (var distance in new[] { 0, 200, 1000 })
            {
                // The start of a range belongs to it and the end doesn't, so where two grades meet
                // only the farther one is taken.
                var shown = renderers.Where(renderer => renderer.VisibleFrom <= distance && distance < renderer.VisibleTo)
                    .ToList();
                var (road, scenery) = (new RayTree(Drawn(shown, "Corvane/Road")), new RayTree(Drawn(shown, "Corvane/Surface")));
                for (var x = -ClearHalfWidth; x <= ClearHalfWidth; x++)
                {
                    // Rays fall from a height of 1 across the whole width. A ray that runs exactly
                    // along an edge between triangles may miss both, so the odd offsets keep the
                    // rays away from round coordinates.
                    for (var z = 0.1f; z < piece.length; z += 4.99f)
                        Assert.True(road.Cast(new(x + 0.01f, 1, z), -Vector3.UnitY) is not null, $"{name}: no road at {x}, {z}");
                    // Heights run from 0.4 to 5.4 in steps of 1, so anything lower than 0.4 isn't
                    // looked for. Each ray starts a whole length before the piece and runs along
                    // the road, so it also meets what juts out at the near end.
                    for (var y = 0.4f; y < Headroom; y++)
                        Assert.True(scenery.Cast(new(x, y, -piece.length), Vector3.UnitZ) is null,
                            $"{name}: blocked at {x}, {y}");
                }
            }
        }
    });

    [Fact]
    public void What_one_grade_has_and_the_next_lacks_dissolves_in_the_finer_one_s_mesh() => Sandbox.Run(() =>
    {
        Packs.Open();
        var material = WorldMaterials.Matte("Plain");
        // The height of 20 plays no part in the checks; blocks are told apart by x alone.
        Prop Block(float x, Grade grade) => new(material, Shape.Box(1, 20, 1).Moved(x, 0, 0), grade);

        // For the fine, medium and coarse meshes, block by block: "+" arrives, "-" leaves, "=" stays, "" is absent.
        (Prop Prop, string[] Fine, string[] Medium, string[] Coarse)[] cases =
        [
            (Block(0, Grade.All), ["="], ["="], ["="]),
            (Block(0, Grade.Fine), ["+"], [""], [""]),
            (Block(0, Grade.Near), ["="], ["+"], [""]),
            ([Block(0, Grade.Fine), Block(5, Grade.Medium), Block(10, Grade.Coarse)], ["+", "-", ""], ["", "+", "-"],
                ["", "", "="]),
            ([Block(0, Grade.Near), Block(5, Grade.Far)], ["=", "-"], ["+", "="], ["", "="]),
        ];
        // A mesh also carries what only the next coarser one has, so that both sides of a change
        // dissolve in one place. With a fine, a medium and a coarse block, the fine mesh holds the
        // first as "+" and the second as "-", but nothing of the third.
        foreach (var (prop, fine, medium, coarse) in cases)
        {
            var piece = new RoadPiece(chunkCount: 1);
            piece.Place(prop, 20, 0, 75);
            // The grade that stops being visible first is the finest, so the order is fine,
            // medium, coarse. A grade without anything to draw has no part and gives an empty
            // array.
            var meshes = piece.ToTemplate("piece").GetAllInChildren<MeshRenderer>().OrderBy(renderer => renderer.VisibleTo)
                .Select(renderer => renderer.Parts is [var part] ? part.Mesh.Vertices.ToArray() : []).ToArray();
            // Block n of a prop placed at 20 stands at 20 + 5n, so the third is found around 30.
            // SingleOrDefault gives "" for a block without vertices and throws when the vertices
            // of one block carry different marks.
            string[][] marks = [.. meshes.Select(vertices => Enumerable.Range(0, prop.Parts.Count).Select(block =>
                vertices.Where(vertex => MathF.Abs(vertex.Position.X - (20 + 5 * block)) < 1)
                    .Select(vertex => vertex.Finish.Z switch { 1 => "+", 0.5f => "-", _ => "=" }).Distinct()
                    .SingleOrDefault("")).ToArray())];
            Assert.Equal([fine, medium, coarse], marks);
        }
    });

    [Fact]
    public void A_surface_that_can_t_dissolve_may_not_change_between_grades() => Sandbox.Run(() =>
    {
        Packs.Open();
        var piece = new RoadPiece(chunkCount: 1);
        // Near leaves the block out of the coarse grade, so there is a change to dissolve, but
        // this material can't do it. Place must still accept the prop; the refusal comes from
        // ToTemplate.
        piece.Place(new Prop(Materials.Surface("Plain", "MATTE"), Shape.Box(1, 1, 1), Grade.Near), 20, 0, 75);
        Assert.Throws<InvalidOperationException>(() => piece.ToTemplate("piece"));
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

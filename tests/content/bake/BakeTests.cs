/*
 * Checks when a recipe bakes again and what a baked template looks like once it is read back. The
 * tests bake the nested sample recipe through the helper Bake, which writes one source file,
 * points Sources at it and keeps cache and packs in a scratch folder. Sample.Runs counts the bakes
 * that really ran, which tells a cached result from a fresh one. The count is static and the tests
 * expect it to start from zero, so each needs the fresh state of its own sandbox.
 */
using System.Reflection;
using Drennick.Content;

namespace Drennick.Tests;

public class BakeTests
{
    sealed class Sample : Recipe
    {
        public static int Runs;

        protected override string[] Tools => [];

        public override void Bake(PackWriter packs)
        {
            // A bake answered from the cache doesn't get here, so the count stays as it was.
            Runs++;
            packs.Add("things", "Things/lamp", Lamp());
        }
    }

    /// <summary>
    /// Holds one case of each thing that the round trip must keep: a moved, turned and inactive
    /// child, disabled components, a reference from the root to the child's renderer, and one
    /// material shared by two components.
    /// </summary>
    static SceneObject Lamp()
    {
        var lamp = new SceneObject("lamp");
        var bulb = lamp.AddChild("bulb", new(1, 2, 3));
        (bulb.Transform.LocalEulerAngles, bulb.Layer) = (new(10, 20, 30), Layers.Named("Lights"));
        bulb.SetActive(false);

        var material = Materials.Surface("paint", "MATTE").With("_Color", Color.Hex(0xFF8000))
            .With("_MainTex", Links.Texture("Textures/waves"));
        var renderer = bulb.Add(new MeshRenderer(Mesh.Quad(2, 1), material) { VisibleTo = 40 });
        lamp.Add(new FlashLight { onTime = 0.25f, flare = renderer, Enabled = false });
        lamp.Add(new MaterialOffset { mat = material });
        return lamp;
    }

    /// <summary>Bakes the sample from a content folder whose one source file has the given text.</summary>
    static string Bake(ScratchFolder folder, string source, string[]? code = null, string? libraries = null)
    {
        // Creating a folder that exists does nothing, so a test can call this repeatedly on one
        // scratch folder.
        Directory.CreateDirectory(Path.Combine(folder.Path, "content", "sample"));
        File.WriteAllText(Path.Combine(folder.Path, "content", "sample", "Sample.cs"), source);
        Sources.Locate(Path.Combine(folder.Path, "content"), "", code, libraries);
        // The cache path is the same on each call with the same folder, which lets a later call
        // find what an earlier one stored.
        new Bakery(Path.Combine(folder.Path, "cache"), Path.Combine(folder.Path, "packs")).Bake([new Sample()]);
        return Path.Combine(folder.Path, "packs", "things.zip");
    }

    [Fact]
    public void A_recipe_runs_again_only_when_its_sources_change_and_bakes_the_same_bytes() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        var first = File.ReadAllBytes(Bake(folder, "one"));
        // The second bake of the same source must not run the recipe. Deleting its pack then makes
        // sure that the bytes compared below were written by the bake of "two", not left over from
        // the first.
        File.Delete(Bake(folder, "one"));
        Assert.Equal(1, Sample.Runs);

        Assert.Equal(first, File.ReadAllBytes(Bake(folder, "two")));
        Assert.Equal(2, Sample.Runs);
    });

    [Fact]
    public void A_recipe_runs_again_when_the_code_that_writes_its_components_changes() => Sandbox.Run(() =>
    {
        var code = Sources.CodeAssemblies().ToList();
        // Sorting makes the order in which Sources lists the assemblies irrelevant, but the
        // expected paths must then stand in ascending order themselves.
        Assert.Equal([typeof(SceneObject).Assembly.Location, typeof(FlashLight).Assembly.Location], code.Order());
        Assert.DoesNotContain(typeof(Recipe).Assembly.Location, code);

        using var folder = new ScratchFolder();
        var game = folder.PathOf("game.dll");
        // Plain text will do in place of a real assembly, as the bake only has to notice that the
        // file's contents differ.
        File.WriteAllText(game, "public float onTime = 0.25f;");
        Bake(folder, "one", [game]);
        Bake(folder, "one", [game]);
        Assert.Equal(1, Sample.Runs);

        File.WriteAllText(game, "public float onTime = 0.5f;");
        Bake(folder, "one", [game]);
        Assert.Equal(2, Sample.Runs);
    });

    [Fact]
    public void A_recipe_runs_again_when_a_library_that_it_draws_with_changes_version() => Sandbox.Run(() =>
    {
        // One library stands on each line, its name before its version, and the runtime comes
        // last.
        var libraries = Sources.Libraries().Split('\n');
        var skia = typeof(SkiaSharp.SKBitmap).Assembly;
        Assert.Contains(libraries, line => line.StartsWith("SkiaSharp ", StringComparison.Ordinal)
            && line.Contains(skia.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion));
        Assert.Contains(libraries, line => line.StartsWith("NWaves ", StringComparison.Ordinal));
        Assert.Equal($".NET {Environment.Version}", libraries[^1]);
        Assert.DoesNotContain(libraries, line => line.StartsWith("Drennick.", StringComparison.Ordinal)
            || line.StartsWith("System.", StringComparison.Ordinal));

        using var folder = new ScratchFolder();
        // The source, the empty code list and the folder stay the same, so the version in the text
        // is the only thing that can cause the second run.
        Bake(folder, "one", [], "SkiaSharp 4.155.0");
        Bake(folder, "one", [], "SkiaSharp 4.155.0");
        Assert.Equal(1, Sample.Runs);
        Bake(folder, "one", [], "SkiaSharp 4.156.0");
        Assert.Equal(2, Sample.Runs);
    });

    [Fact]
    public void A_template_comes_back_from_its_pack_as_it_was_made() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        Packs.Open();
        var pack = AssetBundle.Open(Bake(folder, ""));
        var flash = pack.Load<FlashLight>("lamp")!;
        // Only the pack goes; the loaded template must stay usable for the checks below.
        pack.Unload(destroyAssets: false);

        // The child is reached through the component's own field, so a lost reference fails here
        // before any value is compared.
        var (made, read) = (Lamp().Transform[0].Object, flash.flare!.Object);
        var (mesh, material) = read.Require<MeshRenderer>().Parts.Single();
        Assert.Equal((0.25f, false, 40f), (flash.onTime, flash.Enabled, flash.flare.VisibleTo));
        Assert.Equal(("bulb", false, made.Layer, made.Transform.WorldMatrix.Translation),
            (read.Name, read.IsActive, read.Layer, read.Transform.Position));
        // The rotation is compared with a tolerance for rounding, while the position must match
        // exactly.
        Assert.True(Vector3.Distance(made.Transform.Right, read.Transform.Right) < 1e-5f);
        Assert.Equal(Mesh.Quad(2, 1).Vertices.ToArray(), mesh.Vertices.ToArray());
        Assert.Equal(Mesh.Quad(2, 1).Indices.ToArray(), mesh.Indices.ToArray());
        Assert.Equal((Color.Hex(0xFF8000), 256, "MATTE"),
            (material.Color, material.MainTexture!.Width, material.Values.Keywords.Single().ToString()));
        // Equal values aren't enough: both components must still share one material object, or a
        // change through one would no longer show on the other.
        Assert.Same(material, flash.Object.Require<MaterialOffset>().mat);
    });
}

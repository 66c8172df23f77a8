/*
 * Assembles the room as one object with four mesh children, from the shapes and pictures of Stage,
 * Bays and Softboxes, and packs it as a resource. Each child has its own layer and material
 * setting, and textured ones get their picture through Pictured.
 */
namespace Drennick.Content.Showrooms;

/// <summary>Bakes the garage's round room. Nothing in it moves, so its light is painted on.</summary>
public sealed class ShowroomRecipe : Recipe
{
    public override void Bake(PackWriter packs)
    {
        var room = new SceneObject("Showroom");
        Add("Floor", Layers.Mirror, Stage.Polished(), Pictured(Shaders.Mirror, "floor", Stage.Rings()));
        Add("Trim", Layers.Mirror, Stage.Trim(), Materials.Of(Shaders.Unlit, "Trim"));
        Add("Wall", Layers.Default, Bays.Wall(), Pictured(Shaders.Unlit, "bay", Bays.Bay()));
        Add("Softboxes", Layers.Named(Showroom.SoftboxLayer), Softboxes.Build(), Materials.Of(Shaders.Unlit, "Softboxes"));
        packs.Add(PackWriter.Resources, "Showroom/room", room);

        void Add(string name, int layer, Shape shape, Material material) =>
            room.AddChild(name).Add(new MeshRenderer(shape.ToMesh(), material)).Object.Layer = layer;

        Material Pictured(string shader, string name, Picture picture)
        {
            packs.Add(PackWriter.Resources, $"Showroom/{name}.png", picture);
            // The link must name the picture packed above, but without its .png ending.
            return Materials.Of(shader, name).With("_MainTex", Links.Texture($"Showroom/{name}"));
        }
    }
}

/*
 * Builds the traffic templates and hands each to the pack writer, sorted into folders by kind.
 */
namespace Drennick.Content.Traffic;

/// <summary>Bakes the fleet, the roadblocks, the helicopter and the mission arrow.</summary>
public sealed class TrafficRecipe : Recipe
{
    public override void Bake(PackWriter packs)
    {
        foreach (var car in Fleet.Templates()) Add("Traffic", car);
        foreach (var roadblock in Roadblocks.Templates()) Add("Roadblocks", roadblock);
        Add("Police", Helicopter.Template());
        Add("Markers", ArrowMarker.Template());

        // The template's own name ends the path, so two of one name in the same folder would get
        // the same path.
        void Add(string folder, SceneObject template) => packs.Add(PackWriter.Resources, $"{folder}/{template.Name}", template);
    }
}

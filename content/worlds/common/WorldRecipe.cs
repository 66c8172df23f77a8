namespace Drennick.Content.Worlds;

/// <summary>A recipe that is baked for the light of some worlds, and again when their records change that light.</summary>
public abstract class WorldRecipe(params WorldLight[] lights) : Recipe
{
    protected override string Settings => string.Join(' ', lights.Select(light => (light.SunRotation, light.Fog)));
}

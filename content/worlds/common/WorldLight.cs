using System.Text.Json;
using System.Text.Json.Nodes;
using OstrelShared.Data.Modules.World;

namespace Drennick.Content.Worlds;

/// <summary>The sun and the fog of one world, read from its record so that what is baked matches what is drawn.</summary>
public sealed class WorldLight(WorldType world)
{
    // Recipes are made before the content folder is known, so the record is read when it is first needed.
    readonly Lazy<(Vector3 SunRotation, Vector3 ToSun, Color Fog)> values = new(() => Read(world));

    public WorldType World => world;

    public Vector3 SunRotation => values.Value.SunRotation;

    public Vector3 ToSun => values.Value.ToSun;

    public Color Fog => values.Value.Fog;

    static (Vector3, Vector3, Color) Read(WorldType world)
    {
        var text = File.ReadAllText(Sources.PathOf($"tables/worlds/{world}.json"));
        var record = JsonNode.Parse(text, documentOptions: AssetJson.DocumentOptions)!;
        var rotation = record[nameof(WorldData.DirectionalLightRotation)].Deserialize<Vector3>(AssetJson.Options);
        var fog = record[nameof(WorldData.FogColor)].Deserialize<Color>(AssetJson.Options);
        return (rotation, -Rotations.Euler(rotation).Rotate(Vector3.UnitZ), fog);
    }
}

/*
 * Reads the JSON tables, completes their records and writes each table as a module that holds its
 * records under "_datas". Complete checks each property against the fields of the data type, adds
 * the numeric id and expands asset references through AssetReference; bikes then also get their
 * base stats. Languages and bike upgrades skip that step. The queries are lazy, so a faulty record
 * fails only when AddModule gathers its table.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using OstrelShared.Data;
using OstrelShared.Data.Modules.Bike;
using OstrelShared.Data.Modules.Bundle;
using OstrelShared.Data.Modules.World;

namespace Drennick.Content.Tables;

/// <summary>Turns the hand-written tables into the data modules, and gives every bundle its pack.</summary>
public sealed class DataTables : Recipe
{
    /// <summary>
    /// System.Text.Json leaves out public fields unless told to include them.
    /// </summary>
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    static readonly string[] BaseStats =
        [nameof(BikeData.MaxSpeed), nameof(BikeData.Handling), nameof(BikeData.Fuel), nameof(BikeData.Bonus)];

    protected override string[] Tools => [];

    public override void Bake(PackWriter packs)
    {
        var worlds = Sources.Files("tables/worlds", "*.json").Select(file => Complete<WorldData>(Read(file)));
        // The worlds come from separate files, so they are sorted by id; this needs the IDType
        // that Complete adds. The other tables keep their written order.
        AddModule(packs, "world", worlds.OrderBy(world => (int)world[nameof(IData.IDType)]!));
        AddModule(packs, "bikedatas", Rows("bikes").Select(Complete<BikeData>).Select(WithBaseStats));
        AddModule(packs, "bundles", Rows("bundles").Select(Complete<BundleData>));
        AddModule(packs, "missiondata", Rows("missions").Select(Complete<MissionData>));
        AddModule(packs, "languages", Rows("languages"));
        packs.Copy(PackWriter.Resources, "Database/bikeupgrades.json", "tables/bikeupgrades.json");

        foreach (var bundle in Enum.GetNames<BundleID>())
            packs.Add(bundle, "manifest.json", new JsonObject { ["name"] = bundle }.ToJsonString());
    }

    static JsonNode Read(string file) =>
        JsonNode.Parse(File.ReadAllText(Sources.PathOf(file)), documentOptions: AssetJson.DocumentOptions)!;

    /// <summary>
    /// A JsonNode can have only one parent, so each row is cloned before it goes into another
    /// array.
    /// </summary>
    static IEnumerable<JsonNode> Rows(string table) => Read($"tables/{table}.json").AsArray().Select(row => row!.DeepClone());

    static void AddModule(PackWriter packs, string name, IEnumerable<JsonNode> records)
    {
        var module = new JsonObject { ["_datas"] = new JsonArray([.. records]) };
        packs.Add(PackWriter.Resources, $"Database/{name}.json", module.ToJsonString());
    }

    /// <summary>Fills in what an author doesn't write: the numeric id, and the parts of each asset reference.</summary>
    static JsonNode Complete<T>(JsonNode record) where T : IData
    {
        // The loop writes to the record, so it walks over a copy of the properties.
        foreach (var (name, value) in record.AsObject().ToList())
        {
            // The match is case-sensitive, so a misspelt property stops the bake here.
            var field = typeof(T).GetField(name) ?? throw new InvalidDataException($"{typeof(T).Name} has no field \"{name}\".");
            // The id is written as the name of an enum member, and its number is stored beside it;
            // an unknown name throws.
            if (field.IsDefined(typeof(IDAttribute)))
                record[nameof(IData.IDType)] = (int)Enum.Parse(field.FieldType, (string)value!);
            if (field.FieldType == typeof(AssetData)) record[name] = Asset(value);
            if (field.FieldType == typeof(AssetData[])) record[name] = new JsonArray([.. value!.AsArray().Select(Asset)]);
        }
        return record;
    }

    static JsonNode? Asset(JsonNode? reference) =>
        JsonSerializer.SerializeToNode(AssetReference.Parse((string)reference!), Fields);

    static JsonNode WithBaseStats(JsonNode bike)
    {
        // A bike's base stat is the first entry of its upgrade list, as MaxSpeed is of
        // MaxSpeedUpgrades, so each of the four lists needs at least one entry.
        foreach (var stat in BaseStats) bike[stat] = bike[stat + "Upgrades"]![0]!.DeepClone();
        return bike;
    }
}

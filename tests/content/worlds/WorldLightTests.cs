/*
 * Tests what makes a world count as changed: its recipe's fingerprint must follow the sun's
 * rotation and the fog colour in the world's record, but not the record's other values. The test
 * points Sources at a scratch folder, rewrites the record there and compares the fingerprints.
 */
using Drennick.Content;
using Drennick.Content.Worlds;

namespace Drennick.Tests;

public class WorldLightTests
{
    sealed class Sample() : WorldRecipe(new WorldLight(WorldType.Desert_Day))
    {
        public override void Bake(PackWriter packs) { }
    }

    [Fact]
    public void A_world_is_baked_again_when_its_record_changes_sun_or_fog_and_for_nothing_else() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        Directory.CreateDirectory(folder.PathOf("tables/worlds"));
        Directory.CreateDirectory(folder.PathOf("sample"));
        // This file stays the same throughout, so a new fingerprint can come only from the record.
        File.WriteAllText(folder.PathOf("sample/Sample.cs"), "");
        Sources.Locate(folder.Path, "");

        var first = Fingerprint();
        Assert.Equal(first, Fingerprint(chance: 2));
        Assert.NotEqual(first, Fingerprint(sunHeight: 41));
        Assert.NotEqual(first, Fingerprint(fog: "#808081"));

        // Each call makes a new Sample, so that nothing read from the previous record is carried
        // over.
        string Fingerprint(int sunHeight = 40, string fog = "#808080", int chance = 1)
        {
            File.WriteAllText(folder.PathOf("tables/worlds/Desert_Day.json"),
                $$"""{ "DirectionalLightRotation": [{{sunHeight}}, 0, 0], "FogColor": "{{fog}}", "Chance": {{chance}} }""");
            return new Sample().Fingerprint();
        }
    });
}

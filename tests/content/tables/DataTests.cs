/*
 * Checks that the game's tables, packs and texts agree with each other. Some tests compare records
 * with their enums, others resolve the references that records hold, and others check the rules of
 * upgrades and unlocking. The last one reads the string literals out of the compiled game and
 * looks for text ids that have no entry. Tests that resolve bundled assets call LoadEverything
 * first.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Core.Resource;
using static MissionSystem.Mission;

namespace Drennick.Tests;

public class DataTests
{
    static List<LocalizationString> Texts => Resources.Require<LocalizationData>("Database/localization").Texts;

    /// <summary>
    /// The order matters: the packs must be open before the asset manager starts, and it must have
    /// started before it loads the bundles. Each routine is run to its end before the next.
    /// </summary>
    static void LoadEverything()
    {
        Packs.Open();
        Frames.Until(AssetManager.Init());
        Frames.Until(AssetManager.LoadAllAssetBundles());
    }

    /// <summary>
    /// Reports all broken references together, each by its prefab. An empty sequence passes, so
    /// this doesn't prove that there are records.
    /// </summary>
    static void AssertResolves<T>(IEnumerable<AssetData> references) where T : Entity =>
        Assert.All(references, reference => Assert.True(AssetManager.LoadAsset<T>(reference).Exists(), reference.PrefabID));

    [Fact]
    public void Every_identity_has_its_record_once_and_every_bundle_its_pack() => Sandbox.Run(() =>
    {
        LoadEverything();
        DataBase.Instance.Init(null);

        AssertRecords<BikeData, eBike>(bike => bike.BikeType, eBike.None);
        AssertRecords<WorldData, WorldType>(world => world.Type);
        AssertRecords<BundleData, BundleID>(bundle => bundle.ID);
        AssertRecords<MissionData, eType>(mission => mission.MissionType, eType.nomission);
        // The names of the enum's members serve as bundle names.
        Assert.All(Enum.GetNames<BundleID>(), name => Assert.True(AssetManager.IsAssetBundleLoaded(name), name));
        Assert.Null(BikeData.GetData((int)eBike.None));

        // Compares two sequences in order, so a missing, doubled or misplaced record fails. Each
        // record's IDType must also be the number of its enum value. The values in without are
        // those that must have no record.
        static void AssertRecords<T, TId>(Func<T, TId> idOf, params TId[] without) where T : IData where TId : struct, Enum =>
            Assert.Equal(
                Enum.GetValues<TId>().Except(without).Select(id => (id, Convert.ToInt32(id))),
                DataBase.Instance.GetDatas<T>().Select(record => (idOf(record), record.IDType)));
    });

    [Fact]
    public void Every_mission_icon_resolves() => Sandbox.Run(() =>
    {
        LoadEverything();
        AssertResolves<Sprite>(DataBase.Instance.GetDatas<MissionData>().Select(mission => mission.Icon));
    });

    [Fact]
    public void Every_bike_model_and_picture_resolves() => Sandbox.Run(() =>
    {
        LoadEverything();
        AssertResolves<Bike>(BikeData.GetDatas().Select(bike => bike.Model));
        AssertResolves<Sprite>(BikeData.GetDatas().SelectMany(bike => new[] { bike.PicSide, bike.PicAngle }));
    });

    [Fact]
    public void Every_road_curve_and_sky_resolves() => Sandbox.Run(() =>
    {
        LoadEverything();
        var worlds = DataBase.Instance.GetDatas<WorldData>();
        AssertResolves<Road>(worlds.SelectMany(world => world.Roads));
        AssertResolves<CurveData>(worlds.Select(world => world.Curve));
        // The sky is named by a plain string, not an asset reference, so it is looked up in the
        // resources.
        Assert.All(worlds, world => Resources.Require<Material>(world.SkyboxName));
    });

    [Fact]
    public void Every_upgrade_costs_something_improves_its_bike_and_fits_its_bar() => Sandbox.Run(() =>
    {
        Packs.Open();
        var bars = Resources.Require<BikeUpgradeDatabase>("Database/bikeupgrades");
        foreach (var bike in BikeData.GetDatas())
            foreach (var upgrade in Enum.GetValues<eUpgrade>())
                for (var level = 1; level < bike.GetMaxUpgadeCount(upgrade); level++)
                {
                    // Level 0 is the starting value and needs no price; the levels from 1 on are
                    // each compared with the one before.
                    var (before, after) = (bike.GetUpgadeLevel(upgrade, level - 1), bike.GetUpgadeLevel(upgrade, level));
                    // Values must rise strictly. The lower end of the bar is excluded and the
                    // upper one allowed, so the bar is never empty and may be full.
                    var isSound = bars.GetMinRange(upgrade) < before && before < after && after <= bars.GetMaxRange(upgrade);
                    Assert.True(isSound && bike.GetUpgradePrice(level) > 0, $"{bike.Name}: {upgrade} {level}");
                }
    });

    [Fact]
    public void A_new_player_has_a_bike_and_early_worlds_and_each_level_unlocks_one_bike_at_most() => Sandbox.Run(() =>
    {
        Packs.Open();
        var bikes = BikeData.GetDatas();
        Assert.True(bikes[0] is { Price: 0, UnlockLevel: 1, Model.AssetBundleName: "" });
        // No two bikes may share an unlock level, so reaching a level unlocks one at most.
        Assert.Distinct(bikes.Select(bike => bike.UnlockLevel));
        Assert.True(DataBase.Instance.GetDatas<WorldData>().Count(world => world.IsEarlyGameWorld) >= 2);
    });

    [Fact]
    public void Every_text_id_in_the_game_resolves() => Sandbox.Run(() =>
    {
        Packs.Open();
        var ids = Texts.Select(entry => entry.Id.id).ToList();
        // Builds the pattern from the ids' own first words: NOTI_Day1 contributes NOTI, after
        // which any literal of NOTI_ and more word characters counts as an id.
        var looksLikeAnId = new Regex($@"^({string.Join('|', ids.Select(id => id.Split('_')[0]).Distinct())})_\w+$");
        var used = StringLiterals(typeof(Game).Assembly.Location).Where(literal => looksLikeAnId.IsMatch(literal)).ToList();

        // A known id must turn up, or a scan that found nothing would pass the check below.
        Assert.Contains("NOTI_Day1", used);
        Assert.Empty(used.Except(ids).Where(literal => !IsStem(literal)).ToList());

        // A literal such as a prefix with a final underscore is completed at run time; it is
        // accepted if at least one id starts with it.
        bool IsStem(string literal) => literal.EndsWith('_') && ids.Any(id => id.StartsWith(literal, StringComparison.Ordinal));
    });

    static IEnumerable<string> StringLiterals(string assemblyPath)
    {
        using var assembly = new PEReader(File.OpenRead(assemblyPath));
        var metadata = assembly.GetMetadataReader();
        // Walks the assembly's heap of string literals. It starts at offset 1, since the entry at
        // 0 is the empty one, and ends at the nil handle. The file stays open until the caller has
        // finished the enumeration.
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
            yield return metadata.GetUserString(literal);
    }
}

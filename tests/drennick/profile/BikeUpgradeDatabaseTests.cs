/*
 * Compares the stats of every bike with the ranges in the upgrade asset, and checks what the
 * asset's lookups return outside their tables.
 */
namespace Drennick.Tests;

public class BikeUpgradeDatabaseTests
{
    [Fact]
    public void Every_bike_fits_on_the_stat_bars_and_lookups_clamp() => Sandbox.Run(() =>
    {
        Profile.Start();
        var asset = Resources.Require<BikeUpgradeDatabase>("Database/bikeupgrades");

        foreach (var upgrade in Enum.GetValues<eUpgrade>())
        {
            foreach (var bike in DataBase.Instance.GetDatas<BikeData>())
            {
                Assert.True(bike.GetUpgadeLevel(upgrade, 0) >= asset.GetMinRange(upgrade), $"{bike.Name}: {upgrade}");
                Assert.True(bike.GetMaxUpgadeLevel(upgrade) <= asset.GetMaxRange(upgrade), $"{bike.Name}: {upgrade}");
            }

            var levels = asset.GetUpgradeLevels(upgrade)!;
            // Level -3 gives the first entry and 99 the last.
            Assert.Equal((levels[0], levels[^1]), (asset.GetUpgadeLevel(upgrade, -3), asset.GetUpgadeLevel(upgrade, 99)));
        }

        // Prices do not clamp: the first index past the list costs 0, and so an undefined upgrade
        // has a top of 0.
        Assert.Equal((0, 0), (asset.GetUpgradePrice(asset.Prices.Count), asset.GetMaxRange((eUpgrade)4)));
    });
}

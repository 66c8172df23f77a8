/*
 * Covers what the player owns and pays for: bikes, upgrades, worlds, revives and the records of
 * each mode. Tests start a profile, some from JSON, set xp or cash right at a border, and call the
 * User methods, which return false when a purchase is refused. SavesDuring counts the saves made
 * by a call, to show that a change is stored once and that a call without effect stores nothing.
 */
namespace Drennick.Tests;

public class OwnershipTests
{
    /// <summary>
    /// The array is fetched on every use, so each test gets the records of its own sandbox.
    /// </summary>
    static BikeData[] Bikes => DataBase.Instance.GetDatas<BikeData>();

    [Fact]
    public void A_free_bike_comes_with_its_level_and_a_sold_one_for_its_price() => Sandbox.Run(() =>
    {
        Profile.Start();
        var (free, sold) = (Bikes.Last(bike => bike.Price == 0), Bikes.First(bike => bike.Price > 0));

        // UnlockLevel counts from 1 and GetLevel from 0. One xp below the border the bike is still
        // locked.
        User.xp = MissionSystem.GetLevel(free.UnlockLevel - 1).needUserXP - 1;
        Assert.False(User.IsBikeOwned(free.BikeType));
        User.AddXP(1);
        Assert.True(User.IsBikeOwned(free.BikeType));
        Assert.Same(free, User.GetBikeUnlockedOnLevel(User.MissionLevelIndex));
        // Premium takes the bike out of those that come with a level, even at price 0.
        free.Premium = true;
        Assert.False(User.IsBikeOwned(free.BikeType));

        // Buying early costs double, so this is one short. The same cash then pays the normal
        // price and leaves Price - 1.
        User.cash = 2 * sold.Price - 1;
        Assert.False(User.PurchaseBike(sold.BikeType, early: true));
        Assert.False(User.PurchaseBike(eBike.None, early: false));
        Assert.Equal(1, Profile.SavesDuring(() => Assert.True(User.PurchaseBike(sold.BikeType, early: false))));
        // There is now enough cash for a second purchase, so it can be refused only because the
        // bike is owned.
        User.EarnCash(1);
        Assert.False(User.PurchaseBike(sold.BikeType, early: false));
        Assert.Equal((sold.Price, 1), (User.cash, User.GetBikesOwned()));
    });

    /// <summary>
    /// A first bike at price 0 needs no entry, while one with a price is entered without charge.
    /// Either way the selection falls back from 12 to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 1)]
    public void The_player_always_starts_on_a_bike_of_their_own(int firstBikePrice, int entries) => Sandbox.Run(() =>
    {
        Profile.Start("""{"selectedBike":"12"}""");
        Bikes[0].Price = firstBikePrice;

        User.CheckFirstBike();

        Assert.Equal((0, entries, 0), (User.selectedBike, User.ownedBikes.Count, User.cash));
        Assert.Equal(0, Profile.SavesDuring(User.CheckFirstBike));
    });

    /// <summary>
    /// Each bike is one number with three digits per upgrade: 3_004_003_002_001 is bike 3 with
    /// bonus 4, fuel 3, speed 2 and handling 1. Levels are held to 0 to 999, since a bonus of 1000
    /// would otherwise carry over and make it bike 4.
    /// </summary>
    [Theory]
    [InlineData(eUpgrade.handling, 7, 3_004_003_002_007)]
    [InlineData(eUpgrade.speed, 7, 3_004_003_007_001)]
    [InlineData(eUpgrade.fuel, 0, 3_004_000_002_001)]
    [InlineData(eUpgrade.bonus, 1000, 3_999_003_002_001)]
    [InlineData(eUpgrade.speed, -1, 3_004_003_000_001)]
    [InlineData((eUpgrade)4, 7, 3_004_003_002_001)]
    public void A_level_changes_only_its_own_digits(eUpgrade upgrade, int level, long packed) => Sandbox.Run(() =>
    {
        Profile.Start("""{"ownedBikes":["1000000000005","3004003002001"]}""");

        User.SetBikeLevel((eBike)3, level, upgrade);

        Assert.Equal([1_000_000_000_005, packed], User.ownedBikes);
        Assert.Equal(Enum.IsDefined(upgrade) ? Math.Clamp(level, 0, 999) : 0, User.GetBikeLevel((eBike)3, upgrade));
    });

    [Fact]
    public void An_upgrade_needs_the_bike_a_higher_level_and_the_cash() => Sandbox.Run(() =>
    {
        Profile.Start();
        var (first, price) = (Bikes[0].BikeType, Bikes[0].Prices[1]);

        User.cash = price - 1;
        Assert.False(User.PurchaseUpgrade(first, 1, eUpgrade.fuel));
        User.cash = 1_000_000;
        Assert.False(User.PurchaseUpgrade(Bikes[^1].BikeType, 1, eUpgrade.fuel));
        Assert.True(User.PurchaseUpgrade(first, 1, eUpgrade.fuel));
        // Level 1 is already reached, so buying it again is refused and costs nothing.
        Assert.False(User.PurchaseUpgrade(first, 1, eUpgrade.fuel));

        Assert.Equal((1_000_000 - price, 1), (User.cash, User.GetBikeLevel(first, eUpgrade.fuel)));
    });

    [Fact]
    public void Cash_buys_revives_and_worlds_and_stops_at_the_limit() => Sandbox.Run(() =>
    {
        Profile.Start("""{"cash":"999"}""");
        var world = DataBase.Instance.GetDatas<WorldData>()[^1];
        world.Price = 200;

        // Tuple items run from left to right. The revive takes 500 of the 999, and the 499 left
        // cannot pay for another.
        Assert.Equal((true, false), (User.ReviveForCash(), User.ReviveForCash()));
        // The 299 left would pay for the world again, so the refusal comes from owning it.
        Assert.Equal((true, false), (User.PurchaseLevel(world.Type), User.PurchaseLevel(world.Type)));
        Assert.Equal(299, User.Cash);

        // A plain sum would overflow here; the cash must stop at the largest int, and the level
        // reward must not push it over.
        User.EarnCash(int.MaxValue);
        MissionSystem.LevelUp(MissionSystem.GetLevel(0));
        Assert.Equal(int.MaxValue, User.Cash);
    });

    [Fact]
    public void Records_are_kept_for_each_mode_and_only_rise() => Sandbox.Run(() =>
    {
        Profile.Start();
        foreach (var mode in Enum.GetValues<eGameMode>())
        {
            User.GameMode = mode;
            // Each mode gets its own number, so a record stored under the wrong mode would show.
            User.SetBestScore(300 - (int)mode);
            User.SetBestDistance(30 - (int)mode);
            Assert.Equal(0, Profile.SavesDuring(() => User.SetBestScore(User.BestScore)));
            User.SetBestDistance(1);
        }

        Assert.Equal((300, 299, 298), (User.BestScoreOneWay, User.BestScoreTwoWay, User.BestScorePoliceChase));
        Assert.Equal((30, 29, 28), (User.bestDistanceOneWay, User.bestDistanceTwoWay, User.bestDistancePoliceChase));
    });

    [Fact]
    public void The_price_formula_rounds_halves_to_even() => Sandbox.Run(() =>
    {
        var prices = Enumerable.Range(0, 6).Select(level => User.GetUpgradePrice(10000, level));
        Assert.Equal([0, 200, 800, 2000, 3000, 4000], prices);
        // At level 1, prices of 10000 and 50000 give a fiftieth, 200 and 1000. For 2000 that would
        // be 40, but the expected price is 0.
        Assert.Equal((0, 1000), (User.GetUpgradePrice(2000, 1), User.GetUpgradePrice(50000, 1)));
    });
}

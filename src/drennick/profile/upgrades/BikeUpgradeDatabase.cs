/// <summary>Upgrade values common to all bikes, above all the ranges that scale the garage's stat bars.</summary>
public sealed class BikeUpgradeDatabase : DataAsset
{
    public List<float> MaxSpeedUpgrades = [];
    public List<float> HandlingUpgrades = [];
    public List<float> FuelUpgrades = [];
    public List<float> BonusUpgrades = [];
    /// <summary>
    /// One price list serves all upgrades, because the price lookup takes only a level index and no
    /// upgrade.
    /// </summary>
    public List<int> Prices = [];

    public ValueRange SpeedValueRange;
    public ValueRange HandlingValueRange;
    public ValueRange FuelValueRange;
    public ValueRange BonusValueRange;

    public List<Color> BikeColors = BikeData.DefaultColors();

    /// <summary>
    /// Hands out the list itself, not a copy, so a caller that changes it changes this database. An
    /// upgrade without a case in Stat gives null.
    /// </summary>
    public List<float>? GetUpgradeLevels(eUpgrade upgrade) => Stat(upgrade).Levels;

    /// <summary>
    /// The pattern matches only a list with at least one entry, so a null or empty list gives 0 and
    /// never reaches AtClamped.
    /// </summary>
    public float GetUpgadeLevel(eUpgrade upgrade, int levelIdx) =>
        GetUpgradeLevels(upgrade) is [_, ..] levels ? BikeData.AtClamped(levels, levelIdx) : 0;

    /// <summary>
    /// An index below zero or past the end gives 0: with three prices, index 3 costs 0. A caller
    /// cannot tell that from a listed price of 0.
    /// </summary>
    public int GetUpgradePrice(int levelIdx) => Prices.ElementAtOrDefault(levelIdx);

    /// <summary>
    /// The count is checked first so that AtClamped is not asked to pick from an empty list; with
    /// no colours the result is the default Color.
    /// </summary>
    public Color GetBikeColor(int index) => BikeColors.Count > 0 ? BikeData.AtClamped(BikeColors, index) : default;

    /// <summary>
    /// An upgrade that Stat does not know gets a default range, so both its minimum and its maximum
    /// are 0. Code that divides by their difference must allow for that.
    /// </summary>
    public int GetMinRange(eUpgrade upgrade) => Stat(upgrade).Range.x;

    public int GetMaxRange(eUpgrade upgrade) => Stat(upgrade).Range.y;

    (List<float>? Levels, ValueRange Range) Stat(eUpgrade upgrade) => upgrade switch
    {
        eUpgrade.speed => (MaxSpeedUpgrades, SpeedValueRange),
        eUpgrade.handling => (HandlingUpgrades, HandlingValueRange),
        eUpgrade.fuel => (FuelUpgrades, FuelValueRange),
        eUpgrade.bonus => (BonusUpgrades, BonusValueRange),
        _ => default,
    };
}

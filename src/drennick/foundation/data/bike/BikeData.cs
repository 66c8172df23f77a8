namespace OstrelShared.Data.Modules.Bike;

/// <summary>One bike: what it costs, how it rides at each upgrade level, and its model and pictures.</summary>
public sealed class BikeData : IData<BikeData>
{
    [ID]
    public eBike BikeType;
    public eBikeCategory BikeCategory = eBikeCategory.superbike;
    public string Name = "Bike";

    /// <summary>The player level, counted from 1, at which the bike unlocks.</summary>
    public int UnlockLevel = 1;

    /// <summary>0 for a bike that is given at its unlock level.</summary>
    public int Price = 10;
    public bool Premium;
    public float ScoreMultiplier = 1;

    public float MaxSpeed;
    public float Handling;
    public float Fuel;
    public float Bonus;

    public AssetData Model = new();
    public AssetData PicSide = new();
    public AssetData PicAngle = new();

    /// <summary>How fast wheelies and near misses shake the police off.</summary>
    public float PoliceLimit;

    public List<float> MaxSpeedUpgrades = [];
    public List<float> HandlingUpgrades = [];

    /// <summary>The tank at each level, in seconds of riding.</summary>
    public List<float> FuelUpgrades = [];

    /// <summary>The cash bonus at each level, in per cent.</summary>
    public List<float> BonusUpgrades = [];

    /// <summary>The price of each level, the same for all four upgrades.</summary>
    public List<int> Prices = [];

    /// <summary>The speed lost in each second of braking.</summary>
    public float Brake;
    public int Revives;
    public List<Color> BikeColors = DefaultColors();

    public static List<Color> DefaultColors() =>
    [
        Color.White, Color.Black, new(1, 0, 0), new(0, 1, 0), new(0.5f, 0.5f, 0.5f),
        new(0, 0.5f, 0.8f), Color.Hex(0xFF6400), Color.Hex(0xFFEB04), new(1, 0, 1),
    ];

    public float GetUpgadeLevel(eUpgrade upgrade, int levelIdx) => AtClamped(GetUpgradeLevels(upgrade)!, levelIdx);

    public float GetMaxUpgadeLevel(eUpgrade upgrade) => GetUpgradeLevels(upgrade)![^1];

    public int GetMaxUpgadeCount(eUpgrade upgrade) => GetUpgradeLevels(upgrade)!.Count;

    public int GetUpgradePrice(int levelIdx) => levelIdx >= 0 && levelIdx < Prices.Count ? Prices[levelIdx] : 0;

    public Color GetBikeColor(int index) => AtClamped(BikeColors, index);

    List<float>? GetUpgradeLevels(eUpgrade upgrade) => upgrade switch
    {
        eUpgrade.speed => MaxSpeedUpgrades,
        eUpgrade.handling => HandlingUpgrades,
        eUpgrade.fuel => FuelUpgrades,
        eUpgrade.bonus => BonusUpgrades,
        _ => null,
    };

    internal static T AtClamped<T>(List<T> values, int index) => values[Math.Max(0, Math.Min(index, values.Count - 1))];
}

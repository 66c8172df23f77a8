public static partial class User
{
    const int EarlyPriceFactor = 2;
    const float UpgradePriceShare = 0.025f;
    const float UpgradePriceGrowth = 1.7f;

    // The same list as Game.BikeDatas, but there before the application root is.
    static BikeData[] BikeRecords => DataBase.Instance.GetDatas<BikeData>();

    /// <summary>Makes sure that the player owns the first bike and sits on one that is theirs.</summary>
    public static void CheckFirstBike()
    {
        if (BikeRecords is not [{ BikeType: var first }, ..]) return;

        var wasGiven = AddBike(first);
        if (wasGiven || !IsBikeOwned((eBike)selectedBike)) SetAndSave(ref selectedBike, (int)first);
    }

    /// <summary>A bike is owned once it has an entry, or, when it is free, from its unlock level on.</summary>
    public static bool IsBikeOwned(eBike bike) =>
        IsBikeInOwnedBikes(bike)
        || (RecordOf(bike) is { Price: 0, Premium: false } record && MissionLevelIndex + 1 >= record.UnlockLevel);

    public static bool IsBikeInOwnedBikes(eBike bike) => EntryOf(bike) is not null;

    public static void AddBikeToOwnedBikes(eBike bike)
    {
        if (IsBikeInOwnedBikes(bike)) return;

        ownedBikes.Add(OwnedBike.WithoutUpgrades(bike).Packed);
        SaveData();
    }

    public static bool AddBike(eBike bike)
    {
        if (IsBikeOwned(bike)) return false;

        AddBikeToOwnedBikes(bike);
        return true;
    }

    public static bool PurchaseBike(eBike bike, bool early) =>
        !IsBikeOwned(bike)
        && RecordOf(bike) is { } record
        && TakeCash(early ? record.Price * EarlyPriceFactor : record.Price)
        && AddBike(bike);

    public static BikeData? GetBikeUnlockedOnLevel(int lvlIdx) =>
        Array.Find(BikeRecords, bike => bike.UnlockLevel == lvlIdx + 1);

    public static int GetBikesOwned() => ownedBikes.Count;

    public static int GetBikesMax() => BikeRecords.Length;

    public static int GetBikeLevel(eBike bike, eUpgrade upgrade) => EntryOf(bike)?.Level(upgrade) ?? 0;

    public static void SetBikeLevel(eBike bike, int level, eUpgrade upgrade)
    {
        if (!IsBikeInOwnedBikes(bike)) ownedBikes.Add(OwnedBike.WithoutUpgrades(bike).Packed);

        for (var i = 0; i < ownedBikes.Count; i++)
        {
            var entry = new OwnedBike(ownedBikes[i]);
            if (entry.Bike == bike) ownedBikes[i] = entry.WithLevel(upgrade, level).Packed;
        }

        SaveData();
    }

    public static bool PurchaseUpgrade(eBike bike, int level, eUpgrade upgrade)
    {
        if (!IsBikeOwned(bike) || GetBikeLevel(bike, upgrade) >= level) return false;
        if (!TakeCash(GetUpgradePrice(bike, upgrade, level))) return false;

        SetBikeLevel(bike, level, upgrade);
        return true;
    }

    public static float GetBikeUpgradeValue(eBike bike, eUpgrade upgrade, int level) =>
        RecordOf(bike)?.GetUpgadeLevel(upgrade, level) ?? 0;

    /// <summary>A level costs the same whichever upgrade it is bought for.</summary>
    public static int GetUpgradePrice(eBike bike, eUpgrade upgrade, int level) => RecordOf(bike)?.GetUpgradePrice(level) ?? 0;

    /// <summary>A price that follows from the bike's own, rounded to hundreds, or to thousands above a thousand.</summary>
    public static int GetUpgradePrice(int bikePrice, int level)
    {
        Debug.Log(level);
        var price = (int)MathF.Round(bikePrice * UpgradePriceShare * MathF.Pow(level, UpgradePriceGrowth));
        var step = price > 1000 ? 1000 : 100;
        return (int)MathF.Round((float)price / step) * step;
    }

    static BikeData? RecordOf(eBike bike) => DataBase.Instance.GetData<BikeData>((int)bike);

    static OwnedBike? EntryOf(eBike bike)
    {
        foreach (var packed in ownedBikes)
            if (new OwnedBike(packed).Bike == bike) return new OwnedBike(packed);
        return null;
    }
}

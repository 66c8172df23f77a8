/// <summary>A bike and its upgrade levels in groups of decimal digits: bike, bonus, fuel, speed, handling.</summary>
readonly record struct OwnedBike(long Packed)
{
    const long BikeFactor = 1_000_000_000_000;
    const int LevelsPerGroup = 1000;

    public eBike Bike => (eBike)(Packed / BikeFactor);

    public static OwnedBike WithoutUpgrades(eBike bike) => new((long)bike * BikeFactor);

    public int Level(eUpgrade upgrade) => Factor(upgrade) is { } factor ? (int)(Packed / factor % LevelsPerGroup) : 0;

    /// <summary>The level is clamped to its three digits, so that it cannot spill into its neighbour.</summary>
    public OwnedBike WithLevel(eUpgrade upgrade, int level) => Factor(upgrade) is { } factor
        ? new(Packed + (Math.Clamp(level, 0, LevelsPerGroup - 1) - Level(upgrade)) * factor)
        : this;

    static long? Factor(eUpgrade upgrade) => upgrade switch
    {
        eUpgrade.handling => 1,
        eUpgrade.speed => 1_000,
        eUpgrade.fuel => 1_000_000,
        eUpgrade.bonus => 1_000_000_000,
        _ => null,
    };
}

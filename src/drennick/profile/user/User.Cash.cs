public static partial class User
{
    const int RevivePrice = 500;
    const int VideoRewardStep = 200;
    const int MaxVideoReward = 2000;

    public static int Cash => cash;

    public static void EarnCash(int _cash) => SetAndSave(ref cash, SaturatingSum(cash, _cash));

    public static bool ReviveForCash() => Pay(RevivePrice);

    public static bool SkipMission(int price) => Pay(price);

    /// <summary>
    /// Grows by 200 a level up to the cap: missionLevel 0 gives 200, 4 gives 1000, and 9 or more
    /// gives 2000. The 1L makes the product a long, so a huge level can't overflow before Math.Min
    /// cuts it.
    /// </summary>
    public static int GetRewardedVideoReward() =>
        int.CreateSaturating(Math.Min(VideoRewardStep * (missionLevel + 1L), MaxVideoReward));

    public static bool IsLevelOwned(WorldType level) => ownedLevels.Contains(level);

    public static bool PurchaseLevel(WorldType level)
    {
        var world = Array.Find(DataBase.Instance.GetDatas<WorldData>(), record => record.Type == level);
        // TakeCash stands last because it changes the balance: a level already owned or without a
        // record must be turned down before anything is paid.
        if (IsLevelOwned(level) || world is null || !TakeCash(world.Price)) return false;

        ownedLevels.Add(level);
        SaveData();
        return true;
    }

    static bool Pay(int price)
    {
        if (!TakeCash(price)) return false;

        SaveData();
        return true;
    }

    // It does not save: the price and what it buys must reach the disk together.
    static bool TakeCash(int price)
    {
        // A price equal to the balance passes and leaves 0.
        if (cash < price) return false;

        cash -= price;
        return true;
    }

    /// <summary>
    /// Added as long, so a sum above int.MaxValue stops there instead of wrapping to a negative
    /// balance.
    /// </summary>
    static int SaturatingSum(int a, int b) => int.CreateSaturating((long)a + b);
}

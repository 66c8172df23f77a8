public static partial class User
{
    /// <summary>Where recharging and refills stop; rewards may go beyond it.</summary>
    public const int USER_MAX_LIVES = 5;

    /// <summary>Seconds until a life comes back by itself.</summary>
    public const float LIVES_RECHARGE_TIME = 1e8f;

    // By level index; every later level pays the last price.
    static readonly int[] RefillPrices = [100, 200, 350, 500, 750, 1000, 1250, 1500, 2000, 2500, 3000, 3500, 4000, 4500, 5000];

    static bool IsLifeDue => Lives < USER_MAX_LIVES && GetRechargeCountdown() <= 0;

    /// <summary>Seconds until the next life; zero or less once it is due.</summary>
    public static double GetRechargeCountdown() => (rechargeEndTime - Clock.Now).TotalSeconds;

    public static bool ConsumeLives(int amount)
    {
        if (Lives <= 0) return false;

        if (Lives == USER_MAX_LIVES) rechargeEndTime = Clock.Now.AddSeconds(LIVES_RECHARGE_TIME);
        SetAndSave(ref Lives, Lives - amount);
        return true;
    }

    public static void UpdateLives()
    {
        if (IsLifeDue) RecalculateLives();
    }

    public static void RecalculateLives()
    {
        while (IsLifeDue)
        {
            rechargeEndTime = rechargeEndTime.AddSeconds(LIVES_RECHARGE_TIME);
            AddLives(1);
        }
    }

    public static int GetRechargeLivesPrice(int levelIdx) => RefillPrices[Math.Min(levelIdx, RefillPrices.Length - 1)];

    public static bool PurchaseRechargeLives()
    {
        if (!TakeCash(GetRechargeLivesPrice(MissionLevelIndex))) return false;

        FullRechargeLives();
        return true;
    }

    public static void FullRechargeLives()
    {
        rechargeEndTime = Clock.Now;
        SetAndSave(ref Lives, USER_MAX_LIVES);
    }

    public static void EarnEnergy(int _energy) => AddLives(_energy);

    public static void AddLives(int count) => SetAndSave(ref Lives, SaturatingSum(Lives, count));
}

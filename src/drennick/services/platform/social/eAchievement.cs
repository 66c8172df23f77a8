/// <summary>The achievements that the game reports.</summary>
public enum eAchievement
{
    Reach1000Score,
    Reach3000Score,
    Reach9000Score,
    UpgradeBike,
    UpgradeBikeMax,
    Wheely3Sec,
    Wheely5Sec,
    Wheely10Sec,
    Combo3,
    Combo5,
    Combo10,
}

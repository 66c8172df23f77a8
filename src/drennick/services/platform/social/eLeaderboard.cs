/// <summary>The boards of the social facade.</summary>
public enum eLeaderboard
{
    OneWayScore,
    OneWayDistance,
    TwoWayScore,
    TwoWayDistance,
    MaxCombo,
}

namespace Leaderboards;

public partial class LeaderboardManager
{
    /// <summary>A leaderboard, by its ids on the games services.</summary>
    public class LeaderboardID(string google, string apple)
    {
        public static readonly LeaderboardID OneWayDrive = Configured(GameSettings.Current.OneWayLeaderboardId, "one_way");
        public static readonly LeaderboardID TwoWayDrive = Configured(GameSettings.Current.TwoWayLeaderboardId, "two_way");
        public static readonly LeaderboardID PoliceChase = Configured(GameSettings.Current.PoliceLeaderboardId, "police_chase");

        public readonly string id_Google = google;
        public readonly string id_Apple = apple;

        public static LeaderboardID Of(eGameMode mode) => mode switch
        {
            eGameMode.Police => PoliceChase,
            eGameMode.Reverse => TwoWayDrive,
            _ => OneWayDrive,
        };

        // Boards whose ids are left empty must not share their scores.
        static LeaderboardID Configured(string id, string fallback) => new(id == "" ? fallback : id, "");
    }
}

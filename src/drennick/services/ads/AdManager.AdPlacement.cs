namespace Ads;

public partial class AdManager
{
    /// <summary>A place in the game where an advert may show, by the name that the advert service knows.</summary>
    public class AdPlacement(string id, AdPlacement.PlacementType type)
    {
        /// <summary>Whether watching earns the player something.</summary>
        public enum PlacementType { Interstitial, Rewarded }

        public static AdPlacement DEFAULT_REWARDED => new("DefaultRewardedVideo", PlacementType.Rewarded);
        public static AdPlacement DEFAULT_INTERSTITIAL => new("DefaultInterstitial", PlacementType.Interstitial);
        public static AdPlacement WEEKLY_CHEST_VIDEO => new("WeeklyChest", PlacementType.Rewarded);
        public static AdPlacement FREE_COIN_VIDEO => new("FreeCoin", PlacementType.Rewarded);
        public static AdPlacement VEHICLE_FUEL_REFILL => new("VehicleFuelRefill", PlacementType.Rewarded);
        public static AdPlacement SPEED_UP_CHEST => new("SpeedUpChest", PlacementType.Rewarded);
        public static AdPlacement WEEKLY_REWARD => new("WeeklyReward", PlacementType.Rewarded);

        public string ID { get; } = id;
        public PlacementType Type { get; } = type;
    }
}

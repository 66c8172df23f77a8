namespace Analytics;

/// <summary>The kind of advert that an event is about.</summary>
public enum AdType { RewardedVideo, Interstitial, OfferWall }

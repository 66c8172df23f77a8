namespace Analytics;

/// <summary>What happened to an advert.</summary>
public enum AdAction { Request, Show, RewardReceived, Clicked }

/// <summary>Marks the group of the garage's upgrade rows.</summary>
public sealed class BikeUpgradeGUI : Component;

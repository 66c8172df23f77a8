namespace OstrelShared.Data.Modules.Bike;

/// <summary>The table of bikes.</summary>
public sealed class BikeDataBaseModule : IDataBaseModule<BikeData>;

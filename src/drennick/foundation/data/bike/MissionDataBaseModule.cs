namespace OstrelShared.Data.Modules.Bike;

/// <summary>The table of mission icons.</summary>
public sealed class MissionDataBaseModule : IDataBaseModule<MissionData>;

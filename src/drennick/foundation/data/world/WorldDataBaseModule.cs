namespace OstrelShared.Data.Modules.World;

/// <summary>The table of worlds.</summary>
public sealed class WorldDataBaseModule : IDataBaseModule<WorldData>;

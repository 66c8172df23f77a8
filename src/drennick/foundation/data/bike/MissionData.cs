namespace OstrelShared.Data.Modules.Bike;

/// <summary>The icon of one type of mission.</summary>
public sealed class MissionData : IData
{
    [ID]
    public MissionSystem.Mission.eType MissionType;
    public AssetData Icon = new();
}

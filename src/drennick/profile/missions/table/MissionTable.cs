/// <summary>Every mission in play order, in groups of three, one file to a stretch named after its first position.</summary>
/// <remarks>Saved profiles refer to missions by position: never insert, remove or reorder a row.</remarks>
static partial class MissionTable
{
    public static List<MissionSystem.Mission> Build()
    {
        MissionRow[][] stretches = [From000, From033, From132, From231, From330, From429, From528, From627, From726, From825];
        return [.. stretches.SelectMany(rows => rows).Select(row => row.ToMission())];
    }
}

using static MissionRule;

/// <summary>A mission as the table spells it, naming only the conditions that it has.</summary>
/// <param name="seconds">The time limit.</param>
/// <param name="metres">The stretch of a ride that counts.</param>
readonly struct MissionRow(
    MissionSystem.Mission.eType type, int target, int xp,
    MissionRule rules = None, int seconds = -1, (int From, int To) metres = default)
{
    public MissionSystem.Mission ToMission() => new(
        type, target, rules.HasFlag(OneRide), xp, metres.From, metres.To,
        rules.HasFlag(Wheelie), rules.HasFlag(Oncoming), rules.HasFlag(Chase), seconds);
}

/// <summary>The yes-or-no conditions of a row of the mission table.</summary>
[Flags]
enum MissionRule
{
    None = 0,
    OneRide = 1,
    Wheelie = 2,
    Oncoming = 4,
    Chase = 8,
}

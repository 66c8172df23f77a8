/// <summary>
/// Keeps the helicopter by its parent, which flies the clips: higher where scenery is in the way, and then far enough ahead
/// to stay in sight under the score. It arrives from behind, over the rider's head.
/// </summary>
public sealed class HelicopterPilot : Component
{
    // In metres: the room that it leaves under its middle, and how far its tail and its rotor reach along the road.
    const float Clearance = 2.2f, Reach = 8;

    // It wants to be up this many seconds before an obstacle, having climbed at this many metres a second.
    const float SpareSeconds = 0.55f, ClimbSpeed = 13;

    // Its own speed beside the bike's, at most, in metres a second.
    const float DashSpeed = 35;

    // Metres ahead for each metre up that put it between the horizon and the score.
    const float LeadPerHeight = 7.2f;

    // The shares of the way to the wanted place that are made in a second.
    const float ClimbRate = 5, SinkRate = 1.8f, LeadRate = 1.3f;

    const float ArrivalHeight = 12, ArrivalLead = -20;

    float height, lead = ArrivalLead;

    Transform Flight => Transform.Parent!;

    protected override void Start() => height = MathF.Max(ArrivalHeight, SafeHeight());

    protected override void LateUpdate()
    {
        var (planned, dt) = (Flight.LocalPosition, Clock.DeltaTime);
        var wantedHeight = MathF.Max(planned.Y, SafeHeight());
        var wantedLead = MathF.Max(planned.Z, LeadPerHeight * wantedHeight);
        height = Maths.Lerp(height, wantedHeight, (wantedHeight > height ? ClimbRate : SinkRate) * dt);
        lead = Maths.MoveTowards(lead, Maths.Lerp(lead, wantedLead, LeadRate * dt), DashSpeed * dt);
        Transform.Position = Flight.Position + new Vector3(0, height - planned.Y, lead - planned.Z);
    }

    float SafeHeight()
    {
        var bike = BikeController.Instance;
        var (z, speed) = (bike.BikeFollow.Position.Z + lead, bike.currentSpeed * BikeController.MagicSpeed + DashSpeed / 2);

        var safe = 0f;
        foreach (var piece in RoadGenerator.Instance.currentRoads)
        {
            for (var i = 0; i < piece.skyline.Length; i++)
            {
                var ahead = piece.Transform.Position.Z + i * Road.SkylineStep - z;
                if (ahead + Road.SkylineStep < -Reach) continue;

                var secondsToClimb = MathF.Max((ahead - Reach) / speed - SpareSeconds, 0);
                safe = MathF.Max(safe, piece.skyline[i] + Clearance - ClimbSpeed * secondsToClimb);
            }
        }
        return safe;
    }
}

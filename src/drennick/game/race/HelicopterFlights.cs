/// <summary>The helicopter's five flights ahead of the rider over an open road; all begin and end in one place.</summary>
static class HelicopterFlights
{
    const float NoseDown = 9;

    // Degrees for each metre a second sideways and forwards; the speed is measured over this many seconds.
    const float BankPerSpeed = 6, PitchPerSpeed = 0.45f, Glance = 0.6f;

    // The x, y and z from the road's middle at the bike, and the yaw that shows the rider its flank.
    static readonly Vector4 Station = new(0, 7.5f, 56, 0);

    // They keep the rotor over the carriageway, clear of the trees beside it.
    public static Clip[] All() =>
    [
        // Hangs on the left, then crosses to the right.
        Flight("Helicopter_Fly_01", 16, (3, new(-1.8f, 6.6f, 48, 40)), (6, new(-1.8f, 7, 52, 50)), (10, new(1.8f, 8, 60, -45)),
            (13, new(1.8f, 7, 52, -35))),

        // Comes down close in front of the rider.
        Flight("Helicopter_Fly_02", 13, (3, new(1, 6.3f, 46, -30)), (6, new(0, 6, 43, -55)), (10, new(-1, 6.3f, 46, -35))),

        // Weaves from side to side.
        Flight("Helicopter_Fly_03", 15, (2.5f, new(1.8f, 7, 52, 35)), (5.5f, new(-1.8f, 8, 58, -35)),
            (8.5f, new(1.8f, 8.5f, 64, 35)), (12, new(-1.8f, 7, 52, -35))),

        // Scouts far down the road.
        Flight("Helicopter_Fly_04", 17, (5, new(-1.5f, 11, 115, -10)), (9, new(1.5f, 11, 125, 60)), (14, new(1, 9, 70, 35))),

        // Keeps pace on the right, side on.
        Flight("Helicopter_Fly_05", 14, (3, new(1.8f, 6.6f, 48, -50)), (7, new(1.2f, 6.3f, 45, -65)),
            (11, new(1.8f, 6.6f, 50, -45))),
    ];

    static Clip Flight(string name, float seconds, params (float Time, Vector4 Pose)[] waypoints)
    {
        (float Time, Vector4 Pose)[] route = [(0, Station), .. waypoints, (seconds, Station)];
        Curve x = Along(0), y = Along(1), z = Along(2), yaw = Along(3);

        return new(name, seconds, (flight, time) =>
        {
            var speed = (PlaceAt(time + Glance / 2) - PlaceAt(time - Glance / 2)) / Glance;
            flight.Transform.LocalPosition = PlaceAt(time);
            flight.Transform.LocalEulerAngles =
                new(NoseDown + PitchPerSpeed * speed.Z, yaw.Evaluate(time), -BankPerSpeed * speed.X);
        });

        Curve Along(int part) => Curve.Smooth([.. route.Select(point => (point.Time, point.Pose[part]))]);

        Vector3 PlaceAt(float time) => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
    }
}

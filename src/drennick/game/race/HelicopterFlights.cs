/// <summary>The helicopter's five flights around the rider. Each begins and ends overhead, out of sight.</summary>
static class HelicopterFlights
{
    const float NoseDown = 9;

    // Degrees for each metre a second sideways and forwards; the speed is measured over this many seconds.
    const float BankPerSpeed = 2.6f, YawPerSpeed = 2.2f, PitchPerSpeed = 0.45f, Glance = 0.6f;

    static readonly Vector3 Overhead = new(0, 19, -14);

    public static Clip[] All() =>
    [
        // Overtakes on the left, crosses ahead and drops back on the right.
        Flight("Helicopter_Fly_01", 17, (3.5f, new(-9, 12, 36)), (7, new(-6, 11, 52)), (11, new(8, 11.5f, 48)),
            (14, new(10, 13, 30))),

        // Dives over the rider's head and leads the way.
        Flight("Helicopter_Fly_02", 15, (2.5f, new(1, 11, 26)), (5.5f, new(-2, 10, 46)), (9, new(3, 10.5f, 40)),
            (12, new(0, 13, 28))),

        // Weaves from side to side.
        Flight("Helicopter_Fly_03", 20, (4, new(9, 12, 44)), (8, new(-9, 11, 50)), (12, new(8, 12, 56)), (16, new(-7, 12, 38))),

        // Scouts far down the road.
        Flight("Helicopter_Fly_04", 19, (3, new(5, 13, 38)), (8, new(-4, 20, 115)), (11, new(9, 18, 100)), (16, new(3, 13, 36))),

        // Keeps pace low on the right.
        Flight("Helicopter_Fly_05", 16, (3.5f, new(10, 11, 32)), (7, new(12, 10, 42)), (10, new(7, 10.5f, 37)),
            (13, new(-4, 13, 30))),
    ];

    /// <summary>A smooth flight through places counted from the road's middle at the bike.</summary>
    static Clip Flight(string name, float seconds, params (float Time, Vector3 Place)[] waypoints)
    {
        (float Time, Vector3 Place)[] route = [(0, Overhead), .. waypoints, (seconds, Overhead)];
        Curve x = Along(0), y = Along(1), z = Along(2);

        return new(name, seconds, (helicopter, time) =>
        {
            var speed = (PlaceAt(time + Glance) - PlaceAt(time)) / Glance;
            helicopter.Transform.LocalPosition = PlaceAt(time);
            helicopter.Transform.LocalEulerAngles = new(NoseDown + PitchPerSpeed * speed.Z, YawPerSpeed * speed.X,
                -BankPerSpeed * speed.X);
        });

        Curve Along(int axis) => Curve.Smooth([.. route.Select(point => (point.Time, point.Place[axis]))]);

        Vector3 PlaceAt(float time) => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
    }
}

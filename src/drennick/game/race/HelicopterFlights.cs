/// <summary>The helicopter's five flights around the rider. Each begins and ends overhead, out of sight.</summary>
static class HelicopterFlights
{
    const float NoseDown = 9;

    // Degrees for each metre a second sideways and forwards; the speed is measured over this many seconds.
    const float BankPerSpeed = 2.6f, YawPerSpeed = 2.2f, PitchPerSpeed = 0.45f, Glance = 0.6f;

    static readonly Vector3 Overhead = new(0, 19, -14);

    // They stay over the carriageway, clear of the trees and lamps beside it.
    public static Clip[] All() =>
    [
        // Overtakes on the left, crosses ahead and drops back on the right.
        Flight("Helicopter_Fly_01", 19, (3, new(-4, 11, 44)), (7, new(-5, 10, 60)), (11, new(5, 10, 64)), (16, new(4, 11, 48))),

        // Dives over the rider's head and leads the way.
        Flight("Helicopter_Fly_02", 18, (2.5f, new(1, 10, 40)), (6, new(-2, 10, 66)), (11, new(3, 10, 62)), (15, new(4, 11, 46))),

        // Weaves from side to side.
        Flight("Helicopter_Fly_03", 18, (4, new(5, 10, 56)), (7, new(-5, 11, 64)), (10, new(5, 11, 70)), (14, new(-5, 10, 54))),

        // Scouts far down the road.
        Flight("Helicopter_Fly_04", 21, (3, new(4, 11, 48)), (9, new(-4, 16, 120)), (13, new(5, 14, 100)), (18, new(-3, 11, 48))),

        // Keeps pace close on the left.
        Flight("Helicopter_Fly_05", 18, (3, new(-4, 10, 42)), (7, new(-5, 9, 48)), (11, new(-2, 9, 54)), (15, new(-5, 10, 44))),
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

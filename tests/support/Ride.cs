using Drennick.Playtest;
using OstrelShared.Data.Modules.World;

namespace Drennick.Tests;

/// <summary>
/// The real game without a window, at the start of a ride in the city, for a player who has seen the tutorials.
/// </summary>
sealed class Ride : IDisposable
{
    public Ride(
        eGameMode mode = eGameMode.Normal, int seed = 1, Action? prepare = null, bool hasWindow = false,
        FrameTimes? frameTimes = null)
    {
        Play = new(new() { Seed = seed, HasWindow = hasWindow, FrameTimes = frameTimes ?? FrameTimes.Steady });
        Play.SkipIntroductions();
        (User.playCount, User.GameMode) = (2 + seed, mode);
        foreach (var world in Worlds) (world.Chance, world.IsEarlyGameWorld) = IsInCity(world) ? (1, true) : (0, false);
        prepare?.Invoke();
        Restart();
    }

    public static WorldData[] Worlds => DataBase.Instance.GetDatas<WorldData>();

    public Playthrough Play { get; }

    public Autopilot Pilot { get; } = new();

    public BikeController Bike => BikeController.Instance;

    public GameLogic Rules => GameLogic.Instance;

    public List<Car> Cars => Bike.GetCarPool().GetActiveCars();

    public Vector3 Place { get => Bike.Transform.Position; set => Bike.Transform.Position = value; }

    public static bool Overlap(SceneObject one, SceneObject other) =>
        Overlap(one.Require<ContactBox>().WorldBounds, other.Require<ContactBox>().WorldBounds);

    public static bool Overlap(Bounds a, Bounds b) => Vector3.LessThanAll(a.Min, b.Max) && Vector3.LessThanAll(b.Min, a.Max);

    /// <summary>Loads the race scene afresh and runs its first frame.</summary>
    public void Restart() => Play.SkipToRide();

    public static void ClearTraffic()
    {
        foreach (var lane in BikeController.Instance.carGenerators!)
        {
            lane.Restart();
            lane.PauseEmitCars(true);
        }
    }

    /// <summary>Empties the road for good and brings the bike to its top speed, with a tank that lasts.</summary>
    public Ride Alone()
    {
        ClearTraffic();
        Bike.fuel = Bike.maxFuel = 10_000;
        Play.Until(() => Bike.currentSpeed >= Bike.maxSpeed && Bike.counter < 0);
        return this;
    }

    /// <summary>
    /// Puts a car of no lane on the road; its gap is from the bike's side to its own, and negative for one in the way.
    /// </summary>
    public Car PutCar(float ahead, float gap, float speed, bool isOncoming = false)
    {
        var car = Bike.GetCarPool().Spawn()!;
        var across = gap + (car.Object.Require<ContactBox>().Size.X + Bike.Object.Require<ContactBox>().Size.X) / 2;
        (car.currentSpeed, car.isBackward) = (speed, isOncoming);
        car.Transform.Position = Place + new Vector3(across, 0, ahead);
        car.Transform.EulerAngles = new(0, isOncoming ? 180 : 0, 0);
        car.InitMission();
        return car;
    }

    public void Crash()
    {
        PutCar(ahead: 15, gap: -1, speed: 20, isOncoming: true);
        Play.Until(() => Bike.isDied);

        // No lane stops the cars that were put by hand.
        foreach (var car in Cars) car.Pause(true);
    }

    public void Dispose()
    {
        Play.Dispose();
        Assert.True(Play.Errors.Count == 0, Play.Errors.FirstOrDefault());
    }

    static bool IsInCity(WorldData world) => world.Type <= WorldType.OceanCity_NightRain;
}

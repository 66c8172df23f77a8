/*
 * Follows a ride to each of its ends: a crash, an empty tank, a full police meter, or a crash that
 * a revive undoes. PutCar places a car at a chosen distance, gap and speed, and the test then runs
 * frames until the bike's state or the mission screen shows the outcome. The money tests compare
 * User.cash with the ride's resultData, so a payment that is missing or made twice shows up as a
 * difference.
 */
namespace Drennick.Tests;

public class RideEndTests
{
    [Theory]
    [InlineData(9, false, false)]
    [InlineData(11, false, true)]
    [InlineData(1, true, true)]
    public void Only_a_gentle_touch_from_behind_is_a_bump(float slowerBy, bool isOncoming, bool crashes) => Sandbox.Run(() =>
    {
        using var ride = new Ride().Alone();
        // MagicSpeed turns the bike's speed into the unit of car speeds, so slowerBy is the
        // closing speed: 9 must be a bump and 11 a crash. An oncoming car crashes the bike even at
        // a difference of 1.
        ride.PutCar(ahead: 10, gap: -1, ride.Bike.currentSpeed * BikeController.MagicSpeed - slowerBy, isOncoming);
        // Both outcomes bring the speed below 21, so this one wait serves the bump and the crash.
        ride.Play.Until(() => ride.Bike.currentSpeed < 21);
        Assert.Equal(crashes, ride.Bike.isDied);
    });

    [Fact]
    public void Braking_on_after_a_bump_does_not_carry_the_bike_through_the_car() => Sandbox.Run(() =>
    {
        using var ride = new Ride().Alone();
        ride.Play.Hold(Key.Down);
        ride.Play.Seconds(2);
        // The bike has already braked for two seconds when the car appears, and the key stays
        // down, so braking goes on through the bump and after it.
        var car = ride.PutCar(ahead: 10, gap: -1, speed: 14);

        ride.Play.Seconds(5);
        Assert.False(ride.Bike.isDied);
        // The car has to be more than 5 ahead at the end; a bike that slipped through it would be
        // in front.
        Assert.True(car.Transform.Position.Z > ride.Place.Z + 5);
    });

    [Fact]
    public void A_crash_into_two_cars_falls_and_is_paid_once() => Sandbox.Run(() =>
    {
        using var ride = new Ride().Alone();
        ride.PutCar(ahead: 15, gap: -1, speed: 20, isOncoming: true).Object.Require<ContactBox>().Size.Y = 5;
        ride.Crash();
        var crashZ = ride.Place.Z;

        // Set only after the crash, this checks the falling camera against each car on every later
        // frame, including the 15 seconds after the result appears.
        ride.Play.BeforeFrame = () => Assert.DoesNotContain(ride.Cars, car => Holds(car, Camera.Main!.Transform.Position));
        ride.Play.Until(() => GUI2D.Instance.missionGUI.Exists());
        var result = ride.Rules.resultData;
        Assert.True(Camera.Main!.Transform.Position.Z > crashZ + 10);
        Assert.True(ride.Rules.scoreDeath > 600 && result.cash > 0);
        Assert.Empty(ride.Cars);

        // The extra time gives a second ending the chance to run; the cash would then exceed a
        // single cash plus bonus.
        ride.Play.Seconds(15);
        Assert.Equal((ride.Rules.score, result.cash + result.cashBonus), (result.score, User.cash));
    });

    [Fact]
    public void A_crash_in_the_frame_of_an_origin_shift_falls_on_the_road() => Sandbox.Run(() =>
    {
        using var ride = new Ride().Alone();
        // Waits until the bike is just past ResetDistance, so that the origin shift and the
        // contact with the car placed next fall together.
        ride.Play.Until(() => ride.Place.Z > ride.Bike.ResetDistance);
        ride.PutCar(ahead: 1, gap: -1, speed: 0, isOncoming: true);

        ride.Play.Seconds(1);
        Assert.True(ride.Bike.isDied);
        // If only one of camera and bike had been moved by the shift, they would now lie much
        // further apart than this range.
        Assert.InRange(Camera.Main!.Transform.Position.Z - ride.Place.Z, -5, 50);
    });

    [Fact]
    public void A_crash_in_the_frame_of_a_pause_waits_for_the_ride_to_go_on() => Sandbox.Run(() =>
    {
        using var ride = new Ride().Alone();
        ride.PutCar(ahead: 1, gap: -1, speed: 0, isOncoming: true);
        // The pause starts after the car is placed but before another frame runs, so contact and
        // pause compete for the same frame.
        GUI2D.Instance.StartRoutine(GameLogic.Hud!.OnButtonPauseIE());

        ride.Play.Seconds(10);
        Assert.False(ride.Bike.isDied);
        ride.Play.Tap(Key.Enter);
        ride.Play.Until(() => ride.Bike.isDied, seconds: 5);
        ride.Play.Until(() => GUI2D.Instance.missionGUI.Exists());
    });

    [Fact]
    public void An_empty_tank_rolls_out_and_ends_the_ride_without_a_fall() => Sandbox.Run(() =>
    {
        using var ride = new Ride(prepare: () => GameLogic.SelectedBike.FuelUpgrades[0] = 4);
        // A tank of 4 has to last beyond 3.9 seconds and be empty by 4.1.
        ride.Play.Seconds(3.9f);
        Assert.False(ride.Bike.outoffuel);
        ride.Play.Seconds(0.2f);
        Assert.True(ride.Bike is { outoffuel: true, isDied: false });

        ride.Play.Until(() => GUI2D.Instance.missionGUI.Exists(), seconds: 3);
        Assert.Equal((0, ride.Rules.resultData.cash), (ride.Rules.scoreDeath, User.cash));
    });

    [Fact]
    public void A_full_police_meter_ends_the_chase() => Sandbox.Run(() =>
    {
        using var ride = new Ride(eGameMode.Police);
        ride.Play.Tap(Key.A);
        Assert.Equal(7.5f, GameLogic.GetPoliceChaseTime());

        // Filling the meter by hand saves riding out the chase; the mission screen must follow
        // within a second.
        ride.Rules.policeChaseTime = GameLogic.CaughtTime;
        ride.Play.Until(() => GUI2D.Instance.missionGUI.Exists(), seconds: 1);
    });

    [Theory]
    [InlineData(5, true)]
    [InlineData(12, false)]
    public void A_revive_rides_on_from_the_crash_unpaid_until_the_last_death(float fuel, bool refills) => Sandbox.Run(() =>
    {
        using var ride = new Ride(prepare: () =>
            (User.xp, GameLogic.SelectedBike.Revives) = (MissionSystem.GetLevel(1).needUserXP, 1)).Alone();
        // Goals of 1e9 keep the missions from being completed during the ride.
        foreach (var mission in MissionSystem.ActualMissions) mission.paramReach = 1e9f;
        (ride.Place, ride.Bike.fuel, ride.Bike.maxFuel) = (ride.Place with { X = -4 }, fuel, 60);
        ride.Crash();
        (var crashZ, fuel) = (ride.Place.Z, ride.Bike.fuel);
        // With the road cleared, the cars found after the revive must have been placed by it.
        ride.Bike.GetCarPool().DeSpawnAll();

        ride.Play.Until(() => GameLogic.Hud!.hudState == (int)eHudState.reviveVideo);
        GameLogic.Hud!.OnVideoCompleted(1);
        Assert.Equal(new Vector3(BikeController.StartPosX, 0, crashZ), ride.Place);
        // Fuel was read again after the crash, because the ride there used some. A start of 5
        // earns 15 more, while 12 stays as it is.
        Assert.Equal(refills ? fuel + 15 : fuel, ride.Bike.fuel);
        Assert.True(Vector3.Distance(Camera.Main!.Transform.Position, ride.Place) < 3);
        Assert.Contains(ride.Cars, car => car.Transform.Position.Z > crashZ + 300);

        ride.Play.Seconds(4.5f);
        // Cash of zero shows that the first crash, which was revived, has paid nothing.
        Assert.True(!ride.Bike.isDied && ride.Place.Z > crashZ + 50 && User.cash == 0);

        ride.Crash();
        ride.Play.Until(() => GUI2D.Instance.missionGUI.Exists());
        Assert.Equal((0, ride.Rules.resultData.cash), (ride.Bike.revivesLeft, User.cash));
    });

    /// <summary>
    /// Clamping leaves a point unchanged only when it lies in the box, edges included: between 0
    /// and 2, a 1 stays 1 but a 3 becomes 2.
    /// </summary>
    static bool Holds(Car car, Vector3 point) =>
        car.Object.Require<ContactBox>().WorldBounds is var (min, max) && Vector3.Clamp(point, min, max) == point;
}

/*
 * Checks the police chase: the helicopter's flight and the sound of the radio. Both tests start a
 * Ride in Police mode, reduce it with Alone and then step it through ride.Play. The flight test
 * samples the helicopter's place over and over, with TouchesScenery and
 * IsInSightAndClearOfTheScore as its two judges. The radio test waits for a state to arrive, then
 * interrupts the ride and listens again.
 */
using OstrelShared.Data.Modules.World;

namespace Drennick.Tests;

public class ChaseTests
{
    // The cabin and the rotor over it.
    static readonly Vector3 HelicopterSize = new(8, 3, 8);

    [Theory]
    [InlineData(WorldType.OceanCity_Day, 220)]
    [InlineData(WorldType.OceanCity_Day, 70)]
    [InlineData(WorldType.Desert_Day, 220)]
    [InlineData(WorldType.Forest_Day, 150)]
    public void The_helicopter_flies_in_sight_and_clear_of_the_scenery(WorldType world, float speed) => Sandbox.Run(() =>
    {
        using var ride = new Ride(eGameMode.Police, prepare: () => GameLogic.SelectedBike.MaxSpeedUpgrades[0] = speed);
        ride.Play.SkipToRide(world);
        // The next barrier is put out of reach, so that none turns up during the long flight.
        BarrierGenerator.Instance.nextDistance = float.MaxValue;
        ride.Alone().Bike.EnableHelicopter();
        var helicopter = ride.Bike.Helicopter.Object.GetInChildren<HelicopterPilot>()!.Transform;

        const int Looks = 1000;
        var seen = 0;
        // A look every 6 frames makes 6000 frames of flight. Touching the scenery once fails the
        // test, but being out of sight is allowed in just under a fifth of the looks.
        for (var look = 0; look < Looks; look++)
        {
            ride.Play.Frames(6);
            var place = helicopter.Position;
            Assert.False(TouchesScenery(Bounds.Around(place, HelicopterSize)), $"At {place}, {ride.Rules.distance} m on");
            if (IsInSightAndClearOfTheScore(Camera.Main!.ToViewport(place))) seen++;
        }
        Assert.True(seen > 0.8f * Looks, $"Seen {seen} times");
    });

    [Fact]
    public void The_radio_is_heard_in_a_chase_but_neither_in_a_pause_nor_after_the_ride() => Sandbox.Run(() =>
    {
        using var ride = new Ride(eGameMode.Police).Alone();
        var radio = ride.Bike.PoliceRadio.Object.Require<SoundSource>();
        bool IsHeard() => radio is { IsPlaying: true, Volume: > 0 };

        // Waiting for silence first means that the radio has to start again by itself before the
        // pause is tried.
        ride.Play.Until(() => !IsHeard());
        ride.Play.Until(IsHeard);
        ride.Bike.Pause(true);
        ride.Play.Frame();
        Assert.False(IsHeard());

        ride.Bike.Pause(false);
        ride.Play.Until(IsHeard);
        // Setting the chase time to the limit gets the rider caught, which ends the ride within
        // the next two frames.
        ride.Rules.policeChaseTime = GameLogic.CaughtTime;
        ride.Play.Frames(2);
        Assert.False(IsHeard());
    });

    /// <summary>
    /// Z above 0 means in front of the camera. The excluded box is the score at the top centre:
    /// (0.5, 0.9) does not count, while (0.5, 0.8) does.
    /// </summary>
    static bool IsInSightAndClearOfTheScore(Vector3 at) =>
        at is { Z: > 0, Y: < 0.97f } and not { X: > 0.44f and < 0.56f, Y: > 0.82f };

    static bool TouchesScenery(Bounds box)
    {
        foreach (var piece in RoadGenerator.Instance.currentRoads)
        {
            // Pieces whose middle is more than their own length away along Z are skipped, which
            // saves going through their vertices.
            if (MathF.Abs(piece.Transform.Position.Z + piece.length / 2 - box.Center.Z) > piece.length) continue;
            // VisibleFrom 0 picks the meshes drawn right up to the camera, not the coarser ones
            // for a distance.
            foreach (var renderer in piece.Model.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.VisibleFrom == 0))
            {
                // The box is moved into the mesh's space by position alone, which saves
                // transforming each vertex.
                var (min, max) = (box.Min - renderer.Transform.Position, box.Max - renderer.Transform.Position);
                foreach (var (mesh, _) in renderer.Parts)
                {
                    // Clamping leaves a vertex unchanged exactly when it lies inside the box or on
                    // its border, so equality is the test for a hit.
                    foreach (ref readonly var vertex in mesh.Vertices)
                        if (Vector3.Clamp(vertex.Position, min, max) == vertex.Position) return true;
                }
            }
        }
        return false;
    }
}

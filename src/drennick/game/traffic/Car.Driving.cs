public sealed partial class Car
{
    const float RoadblockStopDistance = 50, StandstillSpeed = 1, QueueGap = 1.5f;
    const float BrakingRate = 2, PushRate = 2;
    const float WheelDegreesPerSecond = 1200;

    // Another car is in the way within these distances, in metres.
    const float AheadWidth = 10, BesideLength = 15, BesideWidth = 5;

    const float PoliceSlack = 1.7f, PoliceDriftSpeed = 2;

    float wheelX;

    /// <summary>The car that the last forward check found, whether or not it was in the way.</summary>
    Car? carAhead;

    static List<Car> Traffic => BikeController.Instance.GetCarPool().GetActiveCars();

    bool IsAtRoadblock => barrier.Exists() && Transform.Position.Z > barrier.Position.Z - RoadblockStopDistance;

    public bool CanMoveForward()
    {
        var position = Transform.Position;
        foreach (var other in Traffic)
        {
            if (other.isBackward != isBackward) continue;
            var offset = other.Transform.Position - position;
            var lead = isBackward ? -offset.Z : offset.Z;
            if (lead <= 0 || lead >= CarGenerator.minFollowingDistance || MathF.Abs(offset.X) >= AheadWidth) continue;

            carAhead = other;
            if (other.currentSpeed <= currentSpeed) return false;
        }
        return true;
    }

    /// <summary>Whether the car, braking from now on, would come to a halt with some of it between those z.</summary>
    public bool WouldHaltWithin(float from, float to)
    {
        // Braking by a share of the speed each second, a car covers speed / rate before it halts.
        var body = Object.Require<ContactBox>().WorldBounds;
        return body.Max.Z + currentSpeed / BrakingRate > from && body.Min.Z < to;
    }

    public bool CanMoveLeft() => IsSideFree(-1);

    public bool CanMoveRight() => IsSideFree(1);

    /// <summary>Slides the car towards the bike's line while the lane on that side is free.</summary>
    public void PoliceAI()
    {
        var toBike = BikeController.Instance.Transform.Position.X - Transform.Position.X;
        if (MathF.Abs(toBike) > PoliceSlack && (toBike > 0 ? CanMoveRight() : CanMoveLeft()))
            Transform.Position += Vector3.UnitX * MathF.Sign(toBike) * PoliceDriftSpeed * Clock.DeltaTime;
    }

    protected override void Update()
    {
        if (isPaused) return;
        if (IsAtRoadblock) SlowTowards(0);
        if (barrier.Exists()) KeepPlaceInQueue();
        if (currentSpeed < StandstillSpeed) return;

        if (User.GameMode == eGameMode.Police && carType == eCarType.policecar) PoliceAI();
        Transform.LocalPosition += Transform.Forward * currentSpeed * Clock.DeltaTime;
        TurnWheels();
        if (needArrow && HasWindow) RefreshArrow();
        if (!CanMoveForward()) Follow(carAhead!);
    }

    void SlowTowards(float speed) => currentSpeed = Maths.Lerp(currentSpeed, speed, BrakingRate * Clock.DeltaTime);

    // Following alone brakes too softly to stay out of a car that comes to a halt.
    void KeepPlaceInQueue()
    {
        foreach (var other in Traffic)
        {
            var offset = other.Transform.Position - Transform.Position;
            var reach = (size + other.size) / 2;
            if (MathF.Abs(offset.X) < reach.X && offset.Z > 0 && offset.Z < reach.Z + QueueGap)
                currentSpeed = MathF.Min(currentSpeed, other.currentSpeed);
        }
    }

    void TurnWheels()
    {
        wheelX += WheelDegreesPerSecond * Clock.DeltaTime;
        var turn = Rotations.Euler(wheelX, 0, 0);
        foreach (var wheel in wheels) wheel.LocalRotation = turn;
    }

    void Follow(Car leader)
    {
        SlowTowards(leader.currentSpeed);

        // A queue that urged its first car on would push it through the roadblock.
        if (leader.CanMoveForward() && !leader.IsAtRoadblock)
            leader.currentSpeed = MathF.Min(currentSpeed + PushRate * Clock.DeltaTime, maxSpeed);
    }

    bool IsSideFree(int side)
    {
        var position = Transform.Position;
        foreach (var other in Traffic)
        {
            var offset = other.Transform.Position - position;
            if (MathF.Abs(offset.Z) < BesideLength && offset.X * side is > 0 and < BesideWidth) return false;
        }
        return true;
    }
}

public sealed partial class Car
{
    bool needArrow;
    Transform? Arrow;

    /// <summary>The mission's window along the ride, in metres: from x to y.</summary>
    Vector2 range;

    /// <summary>
    /// InitMission stores a zero range for a mission whose maxDistance is below 1, which then holds
    /// along the whole ride.
    /// </summary>
    bool HasWindow => range.Y > 0;

    /// <summary>Shows the arrow if an open mission counts this car.</summary>
    public void InitMission()
    {
        needArrow = false;
        for (var slot = 0; slot < MissionSystem.ActualMissions.Count; slot++)
        {
            var mission = MissionSystem.ActualMissions[slot];
            if (MissionSystem.IsMissionFinished(slot) || !CarMissions.IsChoosy(mission.type)) continue;
            needArrow |= IsWantedBy(mission);
            range = mission.maxDistance >= 1 ? new(mission.minDistance, mission.maxDistance) : Vector2.Zero;
        }
        RefreshArrow();
    }

    public void CreateArrow()
    {
        // RefreshArrow calls this each time, so the check keeps a car to one arrow across its
        // trips.
        if (Arrow.Exists()) return;
        Arrow = Game.Instance.Arrow.Copy(Transform);
        Arrow.LocalPosition = Vector3.Zero;
    }

    bool IsWantedBy(MissionSystem.Mission mission)
    {
        // A mission for the opposing lane only accepts just the backward cars, but nearMissBus
        // ignores that limit.
        var isInAnyLane = !mission.isOnlyOpposingLane || mission.type == MissionSystem.Mission.eType.nearMissBus;
        return (isInAnyLane || isBackward) && (Counts(CarMissions.Of(carType)) || Counts(CarMissions.Of(carColor)));

        // Overtaking counts only cars that are not backward; a type or colour without missions
        // gives null and matches nothing.
        bool Counts(CarMissions? types) => mission.type == types?.NearMiss || (mission.type == types?.Overtake && !isBackward);
    }

    void RefreshArrow()
    {
        CreateArrow();
        var distance = BikeController.Instance.RideDistanceAt(Transform.Position.Z);
        // Both bounds are exclusive: with a range of 500 to 800 the arrow is hidden at 500, shown
        // at 501 and hidden again at 800.
        var isShown = needArrow && (!HasWindow || (range.X < distance && distance < range.Y));
        if (Arrow!.Object.IsActive != isShown) Arrow.Object.SetActive(isShown);
    }
}

using System.Runtime.InteropServices;

namespace Drennick.Playtest;

/// <summary>What will be level with the bike at each moment of the next two seconds, if all keep their speed.</summary>
sealed class RoadAhead
{
    public const int Moments = 60;
    public const float SecondsPerMoment = 1 / 30f;

    // For misjudged speeds: in metres, and in metres for each second ahead.
    const float LengthMargin = 1, MarginGrowth = 4;

    const float PoliceDriftSpeed = 2, PoliceSlack = 1.7f;

    readonly List<Obstacle>[] level = [.. Enumerable.Range(0, Moments).Select(_ => new List<Obstacle>(8))];
    SceneObject? roadblock;
    ContactBox[] roadblockBoxes = [];

    public ReadOnlySpan<Obstacle> At(int moment) => CollectionsMarshal.AsSpan(level[moment]);

    public void Survey(BikeController bike)
    {
        foreach (var obstacles in level) obstacles.Clear();
        var (own, speed) = (bike.Object.Require<ContactBox>().WorldBounds, bike.currentSpeed * BikeController.MagicSpeed);

        foreach (var car in bike.GetCarPool().GetActiveCars())
        {
            var closing = speed + (car.isBackward ? car.currentSpeed : -car.currentSpeed);
            var drifts = User.GameMode == eGameMode.Police && car.carType == eCarType.policecar;
            Add(car.Object.Require<ContactBox>().WorldBounds, own, closing, drifts, car.nearmiss is { IsActive: true });
        }
        foreach (var box in RoadblockBoxes())
            if (box.IsRunning) Add(box.WorldBounds, own, speed, drifts: false, pays: false);
    }

    ContactBox[] RoadblockBoxes()
    {
        if (roadblock == BarrierGenerator.Instance.lastBarrier) return roadblockBoxes;
        roadblock = BarrierGenerator.Instance.lastBarrier;
        return roadblockBoxes = [.. roadblock?.GetAllInChildren<ContactBox>() ?? []];
    }

    void Add(Bounds box, Bounds own, float closing, bool drifts, bool pays)
    {
        var (ahead, across) = (box.Center.Z - own.Center.Z, own.Center.X - box.Center.X);
        var reach = (box.Size + own.Size) / 2;
        var mostDrift = drifts ? MathF.Max(MathF.Abs(across) - PoliceSlack, 0) : 0;

        for (var moment = 0; moment < Moments; moment++)
        {
            var time = (moment + 1) * SecondsPerMoment;
            var margin = LengthMargin + MarginGrowth * time + MathF.Abs(closing) * SecondsPerMoment / 2;
            if (MathF.Abs(ahead - closing * time) > reach.Z + margin) continue;

            var drift = MathF.Min(PoliceDriftSpeed * time, mostDrift) / 2;
            level[moment].Add(new(box.Center.X + MathF.CopySign(drift, across), reach.X + drift, pays));
        }
    }

    /// <summary>The bike's middle must stay farther than the reach from the x; a close pass may pay as a near miss.</summary>
    public readonly record struct Obstacle(float X, float Reach, bool Pays);
}

namespace Drennick.Playtest;

/// <summary>A line to steer for, with what trying it out against the road ahead has shown.</summary>
readonly record struct Plan(float Line, float Danger, float Cost)
{
    const float LineSpacing = 0.275f;

    // A plan holds its line for this many moments, and may then make for a lane.
    const int FirstLeg = 26;

    // Gaps to an obstacle, in metres: a smaller one than the first is a risk, and one up to the second is a near miss.
    const float SafeGap = 0.4f, PayingGap = 0.7f;

    const float CrashCost = 1000, RiskCost = 25, NearMissGain = 0.25f, ChangeCost = 0.5f, SecondLegCost = 1.5f, EdgeCost = 0.3f;

    public bool EndsInCrash => Danger >= 2 * CrashCost;

    public bool IsCalm => Danger == 0;

    public static Plan Best(RoadAhead road, Handling start, float presentLine, bool seeksNearMisses)
    {
        var best = new Plan(presentLine, 0, float.MaxValue);
        for (var line = -start.Edge + LineSpacing / 4; line <= start.Edge; line += LineSpacing)
        {
            var first = new Trial(start).Continued(road, line, 0, FirstLeg);
            var upkeep = ChangeCost * MathF.Abs(line - presentLine) + EdgeCost * MathF.Abs(line) / start.Edge;

            Consider(first.Continued(road, line, FirstLeg, RoadAhead.Moments), upkeep);
            for (var lane = 0; lane < RaceScene.Lanes.Count; lane++)
                Consider(first.Continued(road, RaceScene.Lanes[lane], FirstLeg, RoadAhead.Moments), upkeep + SecondLegCost);

            void Consider(Trial trial, float extra)
            {
                var cost = trial.Danger + extra - (seeksNearMisses ? trial.Gain : 0);
                if (cost < best.Cost) best = new(line, trial.Danger, cost);
            }
        }
        return best;
    }

    readonly record struct Trial(Handling Bike, float Danger = 0, float Gain = 0)
    {
        public Trial Continued(RoadAhead road, float line, int from, int to)
        {
            var (bike, danger, gain) = this;
            for (var moment = from; moment < to; moment++)
            {
                bike = bike.After(RoadAhead.SecondsPerMoment, bike.SideTowards(line));
                var urgency = 1 - 0.9f * moment / RoadAhead.Moments;
                foreach (var obstacle in road.At(moment))
                {
                    var gap = MathF.Abs(bike.X - obstacle.X) - obstacle.Reach;
                    if (gap < 0) danger += urgency * urgency * CrashCost * (1 - gap);
                    else if (gap < SafeGap) danger += urgency * RiskCost * (1 - gap / SafeGap);
                    else if (gap < PayingGap && obstacle.Pays) gain += NearMissGain;
                }
            }
            return new(bike, danger, gain);
        }
    }
}

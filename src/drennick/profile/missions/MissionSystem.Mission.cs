public static partial class MissionSystem
{
    /// <summary>One mission: what is counted, up to which target, and under which conditions.</summary>
    public sealed partial class Mission(
        Mission.eType type, float p, bool isOne, int xpReward, int minDist, int maxDist,
        bool isOnlyWh, bool isOnlyOpp, bool isOnlyInPoliceChase, float timeLimit)
    {
        /// <summary>What a mission counts.</summary>
        public enum eType
        {
            driveDistance = 0,
            wheelieTime = 1,
            highSpeedTime = 2,
            oppositeLaneTime = 3,
            nearMissCars = 4,
            nearMissTaxi = 5,
            nearMissPolice = 6,
            nearMissBus = 7,
            nearMissFireTruck = 8,
            nearMissAmbulance = 9,
            nearMissSportcar = 10,
            nearMissRedCars = 11,
            nearMissGreyCars = 12,
            nearMissWhiteCars = 13,
            nearMissBlueCars = 14,
            overTakeCars = 15,
            overTakeTaxi = 16,
            overTakePolice = 17,
            overTakeBus = 18,
            overTakeFireTruck = 19,
            overTakeAmbulance = 20,
            overTakeSportcar = 21,
            overTakeRedCars = 22,
            overTakeGreyCars = 23,
            overTakeWhiteCars = 24,
            overTakeBlueCars = 25,
            combo = 26,
            score = 27,
            nomission = 28,
        }

        public eType type = type;

        /// <summary>The target, in metres, seconds, cars, points or as a combo multiplier.</summary>
        public float paramReach = p;

        /// <summary>Unfinished progress is dropped after each ride.</summary>
        public bool isOneMatch = isOne;

        /// <summary>The stretch of a ride that counts, in metres; all of it when the end is 0.</summary>
        public int minDistance = minDist;
        public int maxDistance = maxDist;

        public bool isOnlyWheelie = isOnlyWh;
        public bool isOnlyOpposingLane = isOnlyOpp;

        /// <summary>Lists the mission under the chase mode; it counts in every mode all the same.</summary>
        public bool isOnlyInPoliceChase = isOnlyInPoliceChase;

        /// <summary>Only this many first seconds of a ride count; all of them when it is 0 or less.</summary>
        public float timeLimit = timeLimit;

        public int xpReward = xpReward;

        public MissionData? GetData() => DataBase.Instance.GetData<MissionData>((int)type);

        internal bool CountsDuring(IngameParams ride) =>
            (maxDistance == 0 || (maxDistance > 0 && ride.distance >= minDistance && ride.distance <= maxDistance))
            && (!isOnlyWheelie || ride.isWheelie)
            && (!isOnlyOpposingLane || ride.isOpposingLane)
            && (timeLimit <= 0 || ride.time < timeLimit);
    }
}

public static partial class MissionSystem
{
    /// <summary>The facts of the current ride that the conditions of a mission are tested against.</summary>
    public sealed class IngameParams
    {
        /// <summary>Metres ridden.</summary>
        public float distance;
        public bool isWheelie;
        public bool isOpposingLane;

        /// <summary>Seconds ridden, pauses excluded.</summary>
        public float time;
    }
}

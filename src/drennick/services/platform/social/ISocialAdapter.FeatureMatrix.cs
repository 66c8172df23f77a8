public abstract partial class ISocialAdapter
{
    /// <summary>Which features a network has.</summary>
    public class FeatureMatrix(bool cf = false, bool a = false, bool l = false, bool s = false, bool n = false)
    {
        /// <summary>
        /// Writable fields rather than read-only ones, so an adapter can name just the features it
        /// has in an object initializer; the rest stay false.
        /// </summary>
        public bool CHALLANGE_FRIENDS = cf;
        public bool ACHIEVEMENTS = a;
        public bool LEADERBOARDS = l;
        public bool SHARE = s;
        public bool NOTIFICATION = n;
    }
}

public sealed partial class Game
{
    /// <summary>Makes the routine of a click or of the back key.</summary>
    public delegate IEnumerator dOnIEnumerator();
}

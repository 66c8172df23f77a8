/// <summary>The four stats of a bike that can be upgraded.</summary>
public enum eUpgrade
{
    speed,
    handling,
    fuel,
    bonus,
}

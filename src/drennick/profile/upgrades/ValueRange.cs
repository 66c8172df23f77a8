/// <summary>The values at which a stat bar is empty (x) and full (y).</summary>
public struct ValueRange
{
    public int x;
    public int y;
}

/// <summary>The values at which a stat bar is empty (x) and full (y).</summary>
public record struct ValueRange(int x, int y);

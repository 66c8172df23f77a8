/// <summary>A phone model with its two benchmark scores.</summary>
public sealed class DeviceData(string FullName, string FactoryName, int Score2D, int Score3D)
{
    public string FullName = FullName;
    public string FactoryName = FactoryName;
    public int Score3D = Score3D;
    public int Score2D = Score2D;

    public int ScoreGraphics => 2 * Score2D;
}

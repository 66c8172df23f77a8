/// <summary>The values from which a world's curve asset is authored.</summary>
public sealed class CurveEditor : Component
{
    public Transform[] ControlPoints = [];
    public Transform? Car;
    public WorldType worldType;
    public float GenerateDistance = 20000;
    public float CurveScaleZ, CurveScaleX;
}

/// <summary>The curve asset of a world: how its shaders bend the straight road.</summary>
public sealed class CurveData : Component
{
    public Quaternion[] Rotations = [];
    public Vector3[] Positions = [];
    public Vector3[] ControlPoints = [];
    public float CurveScaleX, CurveScaleZ;
}

using Core.Resource;

/// <summary>Switches the shaders' bending of the road on for a race, and hands them the world's curve.</summary>
public sealed class RoadControll
{
    const float ScaleZFactor = 1.2f;

    /// <summary>The global shader value that holds the total shift of the floating origin.</summary>
    public static readonly ShaderName PutBackName = "_PutBack";

    static readonly ShaderName CurveKeyword = "DO_CURVE";
    static RoadControll? _instance;

    public CurveData curveData = null!;

    Vector4[] _RotationsFull = [];

    public static RoadControll Instance => _instance ??= new();

    public void Init()
    {
        curveData = AssetManager.LoadAsset<CurveData>(RoadGenerator.Instance.worldData.Curve)!;
        _RotationsFull = [.. curveData.Rotations.Select(Quat2Vec4)];

        var (globals, scaleZ) = (Shader.Globals, curveData.CurveScaleZ * ScaleZFactor);
        globals.SetKeyword(CurveKeyword);
        globals.SetKeyword("EDIT_MODE", false);
        globals.Set("_CurveScaleZ", scaleZ);
        globals.Set("_CurveScaleX", curveData.CurveScaleX);
        globals.Set("_Length", curveData.Positions.Length);
        globals.Set(PutBackName, 0);
        RenderSettings.Bend = new RoadBend(curveData.Positions.Length, curveData.CurveScaleX, scaleZ);
    }

    public static void DisableCurve() => Shader.Globals.SetKeyword(CurveKeyword, false);

    /// <summary>The shaders follow the ride by themselves, so a frame has nothing to do here.</summary>
    public void Update(float dist) { }

    public Vector4 Hermite(Vector4 V1, Vector4 T1, Vector4 V2, Vector4 T2, float t)
    {
        var (square, cube) = (t * t, t * t * t);
        return (2 * cube - 3 * square + 1) * V1 + (3 * square - 2 * cube) * V2 + (cube - 2 * square + t) * T1
            + (cube - square) * T2;
    }

    public Vector3 Hermite(Vector3 V1, Vector3 T1, Vector3 V2, Vector3 T2, float t) => MathUtils.Hermite(V1, T1, V2, T2, t);

    /// <summary>The curve between a point (the second at the earliest) and the next.</summary>
    public Vector3 GetPositionFromArray(float t, int startIdx)
    {
        var (points, i) = (curveData.Positions, Math.Max(startIdx, 1));
        return Hermite(points[i], points[i] - points[i - 1], points[i + 1], points[i + 1] - points[i], t);
    }

    public Vector4 GetRotationFromArray(float t, int startIdx)
    {
        var (turns, i) = (_RotationsFull, Math.Max(startIdx, 1));
        return Hermite(turns[i], turns[i] - turns[i - 1], turns[i + 1], turns[i + 1] - turns[i], t);
    }

    public Vector4 Quat2Vec4(Quaternion q) => q.AsVector4();
}

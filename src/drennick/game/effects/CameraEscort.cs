/// <summary>Keeps its object upright over the middle of the road, abreast of the main camera.</summary>
public sealed class CameraEscort : Component
{
    public Vector3 offset;

    protected override void LateUpdate()
    {
        Transform.Position = offset + Vector3.UnitZ * Camera.Main!.Transform.Position.Z;
        Transform.Rotation = Quaternion.Identity;
    }
}

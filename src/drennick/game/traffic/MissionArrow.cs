/// <summary>Bobs an arrow over the roof of the car that carries it, larger when far so that it can still be made out.</summary>
public sealed class MissionArrow : Component
{
    // In metres.
    const float Clearance = 0.35f, BobHeight = 0.35f, DoubledAt = 110, LargestAt = 220;

    const float BobsPerSecond = 1.4f;

    /// <summary>The arrow itself, with its tip at its origin.</summary>
    public Transform pointer = null!;

    protected override void LateUpdate()
    {
        if (Transform.Parent?.Object.Get<ContactBox>() is not { } body || Camera.Main is not { } camera) return;

        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        var scale = 1 + MathF.Min(distance, LargestAt) / DoubledAt;
        var bob = BobHeight * MathF.Abs(float.SinPi(BobsPerSecond * Clock.Time));
        pointer.LocalScale = new(scale);
        pointer.LocalPosition = new(0, body.Center.Y + body.Size.Y / 2 + scale * (Clearance + bob), 0);
    }
}

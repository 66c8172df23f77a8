namespace Drennick.Content.Bikes;

/// <summary>A flat place in the cockpit for an instrument, which is modelled in the xy plane and faces -z.</summary>
/// <param name="Tilt">How many degrees it leans back from upright; at about 20 it faces the rider squarely.</param>
/// <param name="OnBars">Whether it turns with the handlebar.</param>
public readonly record struct Mount(Vector3 Position, float Tilt = 28, bool OnBars = true)
{
    public Quaternion Rotation => Rotations.Euler(Tilt, 0, 0);

    /// <summary>Further to the right, up and out towards the rider, on the same slope.</summary>
    public Mount Shifted(float right, float up, float raised = 0) =>
        this with { Position = Position + Rotation.Rotate(new(right, up, -raised)) };

    public Shape Place(Shape shape) => shape.Turned(Rotation).Moved(Position);
}

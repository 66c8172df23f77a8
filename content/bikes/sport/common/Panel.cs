namespace Drennick.Content.Bikes.Sport;

/// <summary>A piece of bodywork whose paintwork goes on its face and leaves its lining dark.</summary>
public readonly record struct Panel(Shape Face, Shape Lining)
{
    public Panel Painted(Paint paint, Region region) => this with { Face = Face.Painted(paint, region) };

    public Shape Moved(Vector3 offset) => (Face + Lining).Moved(offset);

    public static implicit operator Shape(Panel panel) => panel.Face + panel.Lining;
}

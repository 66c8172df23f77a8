using static Drennick.Content.Traffic.RoadFurniture;

namespace Drennick.Content.Traffic;

/// <summary>Builds one row of a roadblock: from each side of its gap an arrow board, then patrol cars and fences.</summary>
sealed class RoadblockRow(SceneObject row, SceneObject patrol, Beacon[] patrolBeacons)
{
    /// <summary>How far a row reaches along the road, in metres.</summary>
    public const float Depth = 6;

    const float RoadEdge = 7.45f, CarRoom = 4.9f, LongestFence = 2.6f, ConeSpacing = 1.1f;

    // Each kind of thing has its own z.
    const float ConeLine = 0.3f, FenceLine = 1, CarLine = 2.4f, BoardLine = 4.6f;

    readonly List<Func<Shape>> furniture = [];
    readonly List<Beacon> beacons = [];

    public void Close(float gapFrom, float gapTo)
    {
        CloseSide(-1, -gapFrom);
        CloseSide(1, gapTo);
        row.AddGrades([.. Lod.Build(() => Shape.Join([.. furniture.Select(make => make())]).Grounded())
            .Select(grade => grade.ToMesh())]);
        row.AddChild(Beacon.Flashing("beacons", beacons));
    }

    /// <summary>Fills the road from the gap's edge outwards; distances count towards that side.</summary>
    void CloseSide(int side, float edge)
    {
        var room = RoadEdge - edge;
        if (room >= BoardWidth) AddBoard(side, edge + BoardWidth / 2);

        var cars = (int)(room / CarRoom);
        for (var i = 0; i < cars; i++) AddCar(side, edge + (i + 0.5f) * CarRoom);

        // The cars beside the gap stay in plain view; fences take the rest of the width.
        var fenced = room - cars * CarRoom;
        var fences = fenced < 0.8f ? 0 : (int)MathF.Ceiling(fenced / LongestFence);
        for (var i = 0; i < fences; i++) AddFence(side, RoadEdge - (i + 0.5f) * fenced / fences, fenced / fences - 0.06f);

        for (var at = edge + 0.25f; at < RoadEdge; at += ConeSpacing) Place(Cone, side, at, ConeLine);
    }

    void AddBoard(int side, float at)
    {
        Place(ArrowBoard, side, at, BoardLine);
        AddBox(new(side * at, 0, BoardLine), new(BoardWidth, BoardHeight, BoardDepth));
        beacons.AddRange(Beacon.Pair(new(BoardWidth / 2 - 0.15f, BoardHeight - 0.15f, -0.1f), Beacon.Amber, Beacon.Amber, 1.2f)
            .Select(lamp => lamp with { Position = lamp.Position + new Vector3(side * at, 0, BoardLine) }));
    }

    void AddCar(int side, float at)
    {
        var car = row.AddChild(patrol.CopyAsTemplate()).Transform;
        (car.LocalPosition, car.LocalEulerAngles) = (new(side * at, 0, CarLine), new(0, -90 * side, 0));
        beacons.AddRange(patrolBeacons.Select(lamp =>
            lamp with { Position = car.LocalPosition + car.LocalRotation.Rotate(lamp.Position), Radius = 1.7f }));
    }

    void AddFence(int side, float at, float width)
    {
        Place(() => Fence(width), side, at, FenceLine);
        AddBox(new(side * at, 0, FenceLine), new(width, FenceHeight, FenceDepth));
        beacons.Add(new(new(side * (at - width / 2 + 0.2f), FenceHeight - 0.08f, FenceLine), Beacon.Amber,
            beacons.Count % 2 == 0));
    }

    // What points to the right as modelled must point to the gap.
    void Place(Func<Shape> make, int side, float at, float z) =>
        furniture.Add(() => make().Scaled(-side, 1, 1).Moved(side * at, 0, z));

    void AddBox(Vector3 foot, Vector3 size)
    {
        var obstacle = row.AddChild("obstacle", foot);
        obstacle.Layer = Layers.Named(Car.BodyLayer);
        obstacle.Add(new ContactBox { Center = new(0, size.Y / 2, 0), Size = size });
    }
}

namespace Drennick.Content.Traffic;

/// <summary>Where a vehicle's wheels are, and the arches that they need in its body.</summary>
/// <param name="Track">From the outer face of one wheel to that of the other.</param>
/// <param name="Axles">The z of each.</param>
sealed record Chassis(Wheel Wheel, float Track, params float[] Axles)
{
    const float Clearance = 0.045f, Lip = 0.07f, Flare = 0.02f;

    float Arch => Wheel.Radius + Clearance;

    public Shape Axle => Wheel.Pair(Track / 2);

    /// <summary>A shell with what is printed on it, its arches cut and lined.</summary>
    public Shape Under(Shell shell, Paint lip, params Shape[] prints)
    {
        float[] axles = [.. Axles.Where(z => z > shell.Plan.Tail && z < shell.Plan.Nose)];
        Shape body = [shell.Skin, .. prints];
        if (Lod.Now == Grade.Far) return body;
        if (Lod.Now == Grade.Middle) return body + shell.Flank.Print(Trim.Void, 3, [.. axles.Select(z => Opening(z, Arch, 0))]);

        var floor = shell.HeightAt(0, 0);
        Vector3 wells = new(Track / 2 - Wheel.Width - 0.03f, floor - 0.03f, shell.Plan.Tail + 0.35f);
        return
        [
            body.Without(Region.Side([.. axles.Select(z => Opening(z, Arch + Lip / 2, 0))])),
            .. axles.Select(z => Lining(shell, z, floor, lip).BothSides()),
            Shape.Box(wells, new(-wells.X, Wheel.Radius + Arch, axles.Max() + Arch)).Painted(Trim.Void),
        ];
    }

    Outline Opening(float z, float radius, float floor) => Outline.Polygon(Edge(z, radius, floor));

    Vector2[] Edge(float z, float radius, float floor) =>
        [new(z + radius, floor), .. Spline.Arc(new(z, Wheel.Radius), radius, 8, 172, 9), new(z - radius, floor)];

    Shape Lining(Shell shell, float z, float floor, Paint lip)
    {
        Vector3[] outer = Rail(Lip, 0), ridge = Rail(0.02f, Flare), inner = Rail(0, Flare), deep = Rail(0, -Wheel.Width - 0.1f);
        return
        [
            Shape.Patch([outer, ridge, inner], 1, 1).Facing(Vector3.UnitX).Smoothed(60).Painted(lip),
            Shape.Patch([inner, deep], 1, 1).Facing(-Vector3.UnitY).Painted(Trim.Void),
        ];

        Vector3[] Rail(float wider, float proud) =>
            [.. Edge(z, Arch + wider, floor)
                .Select(point => new Vector3(shell.FlankAt(point.X, point.Y) + proud, point.Y, point.X))];
    }
}

namespace Drennick.Content.Traffic;

sealed partial class Shell
{
    // How much of a metre along the flank counts as across in a figure that wraps round a corner.
    const float Wrap = 0.6f;

    /// <summary>For figures of (x, y).</summary>
    public Face Tail => new(Facing(-Vector3.UnitZ, -1), Vector3.UnitX, Vector3.UnitY);

    /// <summary>For figures of (x, y).</summary>
    public Face Nose => new(Facing(Vector3.UnitZ, 1), Vector3.UnitX, Vector3.UnitY);

    /// <summary>For figures of (z, y).</summary>
    public Face Flank => new(rightHalf.Where((_, facing) => facing.X > 0.25f), Vector3.UnitZ, Vector3.UnitY);

    /// <summary>For figures of (x, z).</summary>
    public Face Top => new(rightHalf.Where((_, facing) => facing.Y > 0.6f), Vector3.UnitX, Vector3.UnitZ);

    /// <summary>A band right round the shell between two heights.</summary>
    public Shape Band(Paint paint, float from, float to, int layer = 1) =>
        new Face(rightHalf, Vector3.UnitZ, Vector3.UnitY)
            .Print(paint, layer, Figures.Patch(plan.Tail - 1, plan.Nose + 1, from, to));

    /// <summary>Like <see cref="Tail"/>, but what lies beyond the width goes on round the corner.</summary>
    public Face TailCorner => Corner(-1, plan.Tail + 0.1f);

    /// <summary>Like <see cref="Nose"/>, but what lies beyond the width goes on round the corner.</summary>
    public Face NoseCorner => Corner(1, plan.Nose - 0.1f);

    Face Corner(int end, float z) =>
        new(Facing(Vector3.Normalize(new(Wrap, 0, end)), end), new(1, 0, -end * Wrap), Vector3.UnitY, new(0, 0, z));

    Shape Facing(Vector3 way, int end)
    {
        var middle = (TipAt(1, -1).Z + TipAt(1, 1).Z) / 2;
        return rightHalf.Where((centre, facing) =>
            (centre.Z - middle) * end > -0.01f && Vector3.Dot(facing, way) > LeastTurn(facing));

        // A fastback's window lies nearly flat.
        static float LeastTurn(Vector3 facing) => facing.Y > 0.9f ? 0.08f : 0.2f;
    }
}

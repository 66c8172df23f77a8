namespace Drennick.Content;

public sealed partial class Shape
{
    public Shape Moved(float x, float y, float z) => Moved(new(x, y, z));

    public Shape Moved(Vector3 offset) => With(corner => corner with { Position = corner.Position + offset });

    /// <summary>Turned by Euler angles in degrees: +x dips the front, +y turns it right, +z lifts the right side.</summary>
    public Shape Turned(float x, float y, float z, Vector3 about = default) => Turned(Rotations.Euler(x, y, z), about);

    public Shape Turned(Quaternion rotation, Vector3 about = default) =>
        Transformed(Matrix4x4.CreateTranslation(-about) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(about));

    /// <summary>Turned the shortest way so that what pointed up, such as a lathe's axis, points along the direction.</summary>
    public Shape Pointed(Vector3 direction)
    {
        var to = Unit(direction);
        return Turned(to.Y < -0.99999f
            ? Rotations.Euler(180, 0, 0)
            : Quaternion.Normalize(new(Vector3.Cross(Vector3.UnitY, to), 1 + to.Y)));
    }

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Still faces outwards when the matrix mirrors.</summary>
    public Shape Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse)) throw new ArgumentException("The matrix flattens the shape.");
        var forNormals = Matrix4x4.Transpose(inverse);
        var placed = With(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Unit(Vector3.TransformNormal(corner.Normal, forNormals)),
        });
        return matrix.GetDeterminant() < 0 ? placed.Rewound() : placed;
    }

    /// <summary>This shape together with its mirror image across x = 0.</summary>
    public Shape BothSides() => this + Scaled(-1, 1, 1);

    public Shape Repeated(int count, Vector3 step) => Many(count, i => Moved(step * i));

    /// <summary>Copies spread evenly around an axis through the origin.</summary>
    public Shape Around(Vector3 axis, int count) =>
        Many(count, i => Turned(Quaternion.CreateFromAxisAngle(Unit(axis), MathF.Tau * i / count)));

    /// <summary>Moves every point and smooths anew; a coarse shape wants <see cref="Subdivided"/> first.</summary>
    public Shape Deformed(Func<Vector3, Vector3> move, float crease = Crease) =>
        With(corner => corner with { Position = move(corner.Position) }).Smoothed(crease);

    /// <summary>Moved along its normals, such as a patch cut from a body to lie just above it.</summary>
    public Shape Inflated(float distance) =>
        With(corner => corner with { Position = corner.Position + corner.Normal * distance });

    /// <summary>Facing the other way.</summary>
    public Shape Flipped() => With(corner => corner with { Normal = -corner.Normal }).Rewound();

    public Shape TwoSided() => this + Flipped();

    /// <summary>A sheet, flipped if need be so that it mostly faces the direction.</summary>
    public Shape Facing(Vector3 direction)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < Corners.Length; i += 3) sum += AreaVector(Corners, i);
        return Vector3.Dot(sum, direction) < 0 ? Flipped() : this;
    }

    Shape Outward() => Volume < 0 ? Flipped() : this;

    Shape Rewound()
    {
        var all = Corners.ToArray();
        for (var i = 0; i < all.Length; i += 3) (all[i + 1], all[i + 2]) = (all[i + 2], all[i + 1]);
        return new(all);
    }
}

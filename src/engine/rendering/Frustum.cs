/*
 * Tests boxes against planes taken from the columns of a view-projection matrix for row vectors,
 * where a visible point has x, y and z between -w and w.
 */
namespace Drennick.Engine;

/// <summary>The six planes around what a camera sees.</summary>
readonly struct Frustum(in Matrix4x4 viewProjection)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(Bounds bounds)
    {
        for (var axis = 0; axis < 3; axis++)
            if (IsBehind(columns[3] + columns[axis], bounds) || IsBehind(columns[3] - columns[axis], bounds)) return false;
        return true;
    }

    /// <summary>
    /// Only the sign counts, so planes stay unnormalised. With plane (1, 0, 0, 5) and centre x -7,
    /// width 2 gives -1, behind; width 6 gives 1, touching.
    /// </summary>
    static bool IsBehind(Vector4 plane, Bounds bounds) =>
        Vector3.Dot(plane.AsVector3(), bounds.Center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), bounds.Size) / 2
            + plane.W < 0;
}

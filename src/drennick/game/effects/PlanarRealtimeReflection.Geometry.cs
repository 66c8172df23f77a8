public sealed partial class PlanarRealtimeReflection
{
    const float LeastLength = 0.00001f;

    /// <summary>The clipping plane in a camera's view space.</summary>
    Vector4 CameraSpacePlane(Camera camera, Vector3 position, Vector3 normal, float sideSign)
    {
        // The point is moved along the normal by the same offset as the mirror plane, so clipping
        // and reflection agree on where the surface is.
        var point = Vector3.Transform(position + normal * m_finalClipPlaneOffset, camera.View);
        var direction = Vector3.TransformNormal(normal, camera.View);
        direction = direction.Length() > LeastLength ? Vector3.Normalize(direction) * sideSign : Vector3.Zero;
        return new(direction, -Vector3.Dot(point, direction));
    }

    /// <summary>Makes the plane the projection's near plane, so that nothing behind the mirror shows in it.</summary>
    static void CalculateObliqueMatrix(ref Matrix4x4 projection, Vector4 clipPlane)
    {
        Matrix4x4.Invert(projection, out var inverse);
        var farCorner = Vector4.Transform(new Vector4(sgn(clipPlane.X), sgn(clipPlane.Y), 1, 1), inverse);
        var scaled = clipPlane * (2 / Vector4.Dot(clipPlane, farCorner));
        // Vectors multiply from the left, so column 2 yields the clip depth and column 3 yields w.
        // The new depth is the scaled plane's distance minus w: on the plane it is -w, the near
        // limit, and at the far corner, where w is 1, it is 2 - 1 = 1, the far limit.
        for (var i = 0; i < 4; i++) projection[i, 2] = scaled[i] - projection[i, 3];
    }

    static void CalculateReflectionMatrix(ref Matrix4x4 matrix, Vector4 plane) => matrix = Matrix4x4.CreateReflection(new(plane));

    /// <summary>
    /// Gives 0 for 0, and throws for a value that is not a number.
    /// </summary>
    static float sgn(float value) => MathF.Sign(value);
}

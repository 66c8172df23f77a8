/// <summary>Makes a flat surface a mirror: before a camera draws it, a hidden camera draws the mirrored scene for it.</summary>
public sealed partial class PlanarRealtimeReflection : Component, IDrawHook
{
    static readonly ShaderName ReflectionTex = "_ReflectionTex", ProjMatrix = "_ProjMatrix";
    /// <summary>
    /// Takes clip coordinates from -1..1 to the 0..1 of a texture: -1 becomes 0, and 1 becomes 0.5
    /// + 0.5 = 1.
    /// </summary>
    static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// Shared by all mirrors, so that a mirror seen by another mirror's hidden camera doesn't start
    /// a reflection of its own, which could go on without end.
    /// </summary>
    static bool s_InsideRendering;

    public bool m_DisablePixelLights = true;
    public int m_TextureResolution = 1024;
    public float m_clipPlaneOffset = 0.07f;
    public bool m_NormalsFromMesh, m_BaseClipOffsetFromMesh, m_BaseClipOffsetFromMeshInverted;
    public int m_ReflectLayers = Layers.All;

    /// <summary>
    /// One hidden camera for each camera that looks at the surface. A copy sharing these or the
    /// texture would destroy them for the original in its OnDisable.
    /// </summary>
    [NotCopied] readonly Dictionary<Camera, Camera> m_ReflectionCameras = [];
    [NotCopied] RenderTarget? m_ReflectionTexture;
    float m_finalClipPlaneOffset;
    Vector3 m_calculatedNormal;
    int m_OldReflectionTextureSize;

    void IDrawHook.BeforeDrawn(Camera camera)
    {
        // Without an enabled renderer and a mesh there is nothing to reflect in. The mesh needs at
        // least one vertex, since the measuring reads the first.
        if (Object.Get<MeshRenderer>() is not { Enabled: true, Mesh: { } mesh } surface) return;
        MeasureSurface(mesh);
        if (s_InsideRendering) return;

        // Kept outside the try, so that the light count and the guard are restored even when
        // drawing the reflection throws.
        var pixelLights = RenderSettings.PixelLightCount;
        s_InsideRendering = true;
        try
        {
            if (m_DisablePixelLights) RenderSettings.PixelLightCount = 0;
            RenderReflection(camera);
            HandToMaterials(surface, camera);
        }
        finally
        {
            (RenderSettings.PixelLightCount, s_InsideRendering) = (pixelLights, false);
        }
    }

    /// <summary>
    /// Frees the texture and the hidden cameras; the next draw after enabling makes them again.
    /// </summary>
    protected override void OnDisable()
    {
        m_ReflectionTexture?.DestroyNow();
        m_ReflectionTexture = null;
        foreach (var camera in m_ReflectionCameras.Values) camera.Object.DestroyNow();
        m_ReflectionCameras.Clear();
    }

    void MeasureSurface(Mesh mesh)
    {
        var first = mesh.Vertices[0];
        m_calculatedNormal = m_NormalsFromMesh ? Transform.Rotation.Rotate(first.Normal) : Transform.Up;
        // When both flags are set, the first wins. With an offset of 0.07 and the first vertex 0.5
        // away from the object's position, the final offset is 0.57, or -0.43 when inverted.
        var sign = m_BaseClipOffsetFromMesh ? 1 : m_BaseClipOffsetFromMeshInverted ? -1 : 0;
        var toFirst = Vector3.Distance(Transform.Position, Transform.ToWorld(first.Position));
        m_finalClipPlaneOffset = m_clipPlaneOffset + sign * toFirst;
    }

    void RenderReflection(Camera viewer)
    {
        CreateSurfaceObjects(viewer, out var mirrored);
        UpdateCameraModes(viewer, mirrored);

        var (point, normal, eye) = (Transform.Position, m_calculatedNormal, viewer.Transform.Position);
        Matrix4x4 reflection = default, projection = viewer.Projection;
        // The plane's constant is negative because its points satisfy normal * p + d = 0. For a
        // floor at height 0 facing up with an offset of 0.07, the plane lies at 0.07, and an eye
        // at height 2 is mirrored to -1.86.
        CalculateReflectionMatrix(ref reflection, new(normal, -Vector3.Dot(normal, point) - m_finalClipPlaneOffset));
        // The world is reflected first and then seen through the viewer's own view, so the image
        // lines up with what the viewer sees.
        mirrored.CustomView = reflection * viewer.View;
        // Comes after the custom view is set, because the clipping plane is expressed in the
        // mirrored camera's view space.
        CalculateObliqueMatrix(ref projection, CameraSpacePlane(mirrored, point, normal, 1));
        mirrored.CustomProjection = projection;

        (mirrored.VisibleLayers, mirrored.Target) = (m_ReflectLayers & ~(1 << Layers.Mirror), m_ReflectionTexture);
        mirrored.Transform.Position = Vector3.Transform(eye, reflection);
        mirrored.Transform.EulerAngles = viewer.Transform.EulerAngles with { X = 0 };
        mirrored.Render();
        // The hidden camera stands at the mirrored eye only while it renders.
        mirrored.Transform.Position = eye;
    }

    void HandToMaterials(MeshRenderer surface, Camera viewer)
    {
        // Dividing by the world scale leaves the object's rotation and position in the matrix,
        // without its size.
        var toWorld = Matrix4x4.CreateScale(Vector3.One / Transform.WorldScale) * Transform.WorldMatrix;
        var toTexture = toWorld * viewer.View * viewer.Projection * ClipToTexture;
        // The texture and the matrix belong to the viewer about to draw, so they are handed over
        // again before each draw that makes a reflection.
        foreach (var (_, material) in surface.Parts)
        {
            material.Values.Set(ReflectionTex, m_ReflectionTexture);
            material.Values.Set(ProjMatrix, toTexture);
        }
    }

    void CreateSurfaceObjects(Camera currentCamera, out Camera reflectionCamera)
    {
        // One texture serves all viewers, each overwriting it just before its own draw. It is
        // remade only when the resolution has changed.
        if (m_ReflectionTexture is null || m_OldReflectionTextureSize != m_TextureResolution)
        {
            m_ReflectionTexture?.DestroyNow();
            m_OldReflectionTextureSize = m_TextureResolution;
            m_ReflectionTexture = new(m_TextureResolution, m_TextureResolution, depthBits: 16)
            {
                Name = "__SurfaceReflection" + Id,
                Anisotropy = 4,
            };
        }
        // A remembered camera may have been destroyed since, as its object is added to the scene
        // current at the time; it is then replaced.
        if (m_ReflectionCameras.TryGetValue(currentCamera, out reflectionCamera!) && reflectionCamera.Exists()) return;

        var holder = Scenes.Current.Add($"Surface Refl Camera id{Id} for {currentCamera.Id}", Transform.Position);
        holder.Transform.Rotation = Transform.Rotation;
        // Mirroring reverses the order of a triangle's corners, so the winding is inverted to keep
        // front faces in front. The camera is disabled because it draws only when told to.
        m_ReflectionCameras[currentCamera] = reflectionCamera = holder.Add(new Camera { Enabled = false, InvertsWinding = true });
    }

    /// <summary>
    /// Repeated for each reflection, so changes to the viewer carry over. The viewer's aspect is
    /// set explicitly because the target is square and would otherwise suggest an aspect of 1.
    /// </summary>
    static void UpdateCameraModes(Camera source, Camera destination)
    {
        (destination.Clear, destination.BackgroundColor, destination.Sky) = (source.Clear, source.BackgroundColor, source.Sky);
        (destination.NearClip, destination.FarClip) = (source.NearClip, source.FarClip);
        (destination.FieldOfView, destination.CustomAspect) = (source.FieldOfView, source.Aspect);
        (destination.IsOrthographic, destination.OrthographicSize) = (source.IsOrthographic, source.OrthographicSize);
    }
}

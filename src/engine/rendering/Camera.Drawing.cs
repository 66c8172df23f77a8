/*
 * Turns what a camera sees into one sorted list of draw calls and hands it to the device. Render
 * and RenderCube both go through Draw, which culls, runs the draw hooks, publishes the global
 * settings, then collects, sorts and submits the draws. The pass and the list of renderers in view
 * are reused between drawings and belong to one camera, so a draw hook may render another camera
 * meanwhile, but not this one.
 */
using System.Runtime.InteropServices;

namespace Drennick.Engine;

public sealed partial class Camera
{
    /// <summary>
    /// The index is both the bit in a face mask and the face of the pass, so the order counts: mask
    /// 5 draws +x and +y. The y faces take their up from z, as up must not be parallel to forward.
    /// </summary>
    static readonly (Vector3 Forward, Vector3 Up)[] CubeFaces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY), (Vector3.UnitY, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitZ), (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    [NotCopied] readonly RenderPass pass = new();
    [NotCopied] readonly List<(Renderer Renderer, float Distance, float Absence)> inView = [];

    /// <summary>Draws now, with the hooks of its object; works on a disabled camera too.</summary>
    public void Render()
    {
        SendHooks(isBefore: true);
        Draw(Target, 0, View, Projection, InvertsWinding);
        SendHooks(isBefore: false);
    }

    /// <summary>Draws those faces of a cube target whose bits are set, as seen from the camera's position.</summary>
    public void RenderCube(RenderTarget cube, int faceMask)
    {
        // A cube's faces are stored top row first, unlike every other target.
        var projection = Lens(90, 1) * Matrix4x4.CreateScale(1, -1, 1);
        for (var face = 0; face < CubeFaces.Length; face++)
        {
            if ((faceMask >> face & 1) == 0) continue;
            var view = Matrix4x4.CreateLookToLeftHanded(Transform.Position, CubeFaces[face].Forward, CubeFaces[face].Up);
            // The flip in the projection mirrors the triangles, hence the inverted winding.
            Draw(cube, face, view, projection, invertsWinding: true);
        }
    }

    /// <summary>
    /// Render sends these, RenderCube does not. A hook that throws is logged, so the remaining
    /// hooks and the drawing still go ahead.
    /// </summary>
    void SendHooks(bool isBefore)
    {
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is not (ICameraHooks hooks and Component { IsRunning: true })) continue;
            try
            {
                if (isBefore) hooks.BeforeRender();
                else hooks.AfterRender();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    void Draw(RenderTarget? target, int face, in Matrix4x4 view, in Matrix4x4 projection, bool invertsWinding)
    {
        var sky = Clear == Clearing.Sky ? Sky ?? RenderSettings.Sky : null;
        (pass.Target, pass.CubeFace) = (target, face);
        (pass.ViewProjection, pass.InvertsWinding) = (view * projection, invertsWinding);
        pass.ClearsDepth = true;
        // Null keeps the target's colours. Clearing to a sky when there is no sky material falls
        // back to the background colour.
        pass.ClearColor = Clear == Clearing.DepthOnly ? null : sky is null ? BackgroundColor : Color.Clear;

        Cull(new Frustum(pass.ViewProjection));
        // A camera rendered by one of these hooks publishes its own settings, so this camera's
        // must be published afterwards.
        SendDrawHooks();
        RenderSettings.Publish(this, view);
        // A depth-only camera would not clear the touched colours away again, so it skips this.
        if (Graphics.IsWarmingUp && Clear != Clearing.DepthOnly) TouchWholeScene();

        foreach (var (renderer, distance, absence) in inView) AddDraws(renderer, distance, absence);
        // Depth 0 in the last opaque queue puts the sky after all lower queues and before all
        // higher ones.
        if (sky is not null)
            pass.Draws.Add(new(SkySphere.Mesh, sky, Matrix4x4.Identity) { Order = (long)Shader.LastOpaqueQueue << 40 });
        CollectionsMarshal.AsSpan(pass.Draws).Sort(static (a, b) => a.Order.CompareTo(b.Order));
        Submit();
        inView.Clear();
    }

    void Cull(in Frustum frustum)
    {
        var (eye, detailEye) = (Transform.Position, DetailEye ?? Transform.Position);
        foreach (var renderer in Renderer.Running)
        {
            if (!Sees(renderer)) continue;
            var detailDistance = MathF.Max(Vector3.Distance(detailEye, renderer.Transform.Position), LeastDetailDistance);
            // The upper limit is exclusive: at distance 50, a mesh for 0 to 50 gives way to one
            // for 50 to 200, and they never show together.
            if (detailDistance < renderer.VisibleFrom || detailDistance >= renderer.VisibleTo) continue;

            var bounds = Bent(renderer.LocalBounds.Transformed(renderer.Transform.WorldMatrix), eye.Z);
            var gap = Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));
            // The sorting distance is the mean of those to the nearest point and to the centre: 4
            // and 10 give 7.
            if (renderer.IsAlwaysInView || (SeesAllRound ? gap < FarClip : frustum.Touches(bounds)))
                inView.Add((renderer, (gap + Vector3.Distance(eye, bounds.Center)) / 2, renderer.AbsenceAt(detailDistance)));
        }
    }

    bool Sees(Renderer renderer) => (VisibleLayers >> renderer.Object.Layer & 1) != 0;

    /// <summary>
    /// Widens the box sideways and upwards by the least and greatest offset at its two ends and
    /// middle, so that culling tests where the shader draws it.
    /// </summary>
    static Bounds Bent(Bounds bounds, float cameraZ)
    {
        if (RenderSettings.Bend is not { } bend) return bounds;
        Vector2 near = bend.Offset(bounds.Min.Z, cameraZ), far = bend.Offset(bounds.Max.Z, cameraZ);
        var middle = bend.Offset(bounds.Center.Z, cameraZ);
        return new(
            bounds.Min + new Vector3(Vector2.Min(near, Vector2.Min(middle, far)), 0),
            bounds.Max + new Vector3(Vector2.Max(near, Vector2.Max(middle, far)), 0));
    }

    void SendDrawHooks()
    {
        foreach (var (renderer, _, _) in inView)
            if (renderer.Object.Get<IDrawHook>() is { } hook and Component { IsRunning: true }) hook.BeforeDrawn(this);
    }

    // The order is queue, then distance in centimetres, then the order of adding.
    void AddDraws(Renderer renderer, float distance, float absence)
    {
        const int Farthest = (1 << 24) - 1;
        var first = pass.Draws.Count;
        renderer.AddDraws(this, pass.Draws);

        // Taken only after the renderer has added its draws, because growing the list can replace
        // the array behind the span.
        var draws = CollectionsMarshal.AsSpan(pass.Draws);
        // The cap keeps the depth within its 24 bits, clear of the queue above them.
        long depth = (int)MathF.Min(distance * 100, Farthest);
        for (var i = first; i < draws.Length; i++)
        {
            draws[i].Absence = absence;
            long queue = draws[i].Material.Shader.Queue + draws[i].Material.QueueOffset;
            // Opaque draws go near to far, later queues far to near: 12.5 away gives 1250 or
            // 16775965. The index settles ties, as the sort isn't stable.
            draws[i].Order = queue << 40 | (queue <= Shader.LastOpaqueQueue ? depth : Farthest - depth) << 16 | (ushort)i;
        }
    }

    // Drivers upload and compile at the first draw, so one triangle of everything is drawn and then cleared away.
    void TouchWholeScene()
    {
        foreach (var renderer in Scenes.Current.Root.GetAllInChildren<Renderer>().Where(Sees))
            renderer.AddDraws(this, pass.Draws);
        // The list must be built before the clearing below, since the query reads the draws
        // lazily.
        var firstTriangles = pass.Draws.DistinctBy(draw => (draw.Mesh, draw.Material))
            .Select(draw => draw with { IndexCount = Math.Min(draw.IndexCount, 3) }).ToList();
        pass.Draws.Clear();
        pass.Draws.AddRange(firstTriangles);
        Submit();
    }

    void Submit()
    {
        Graphics.Draw(pass);
        pass.Draws.Clear();
    }
}

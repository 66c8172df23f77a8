/*
 * Builds the showroom's ground as two shapes: Polished for the mirroring surfaces and Trim for the
 * unlit edges and lamps. Both are put together from Ring and Runway. The mirroring surfaces take
 * their colour from the one-row picture Rings, which LightAt computes by radius and ByRadius looks
 * up, so those two must agree on the scale.
 */
using static Drennick.Content.Showrooms.Lighting;

namespace Drennick.Content.Showrooms;

/// <summary>The polished floor, the round podium whose top is at y = 0, and the runway by which the bikes roll onto it.</summary>
static class Stage
{
    /// <summary>
    /// The floor lies this far below y = 0, and Bays lowers its wall by the same amount to meet it.
    /// </summary>
    public const float PodiumHeight = 0.07f;

    const int Sides = 96;
    /// <summary>
    /// The drop keeps the runway just under the podium's top where the two overlap, so they don't
    /// share a plane.
    /// </summary>
    const float PodiumRadius = 1.3f, Chamfer = 0.025f, RunwayHalfWidth = 0.34f, RunwayDrop = 0.003f;
    /// <summary>
    /// The floor reaches 0.1 past the wall, which leaves no gap at its foot.
    /// </summary>
    const float PodiumPolish = 0.3f, FloorPolish = 0.24f, PolishByPodium = 0.03f, FloorRadius = Bays.Radius + 0.1f;

    /// <summary>Everything that mirrors; its colour is that of <see cref="Rings"/> at each radius.</summary>
    public static Shape Polished() =>
    [
        Ring(0, 0, PodiumRadius, 0).Painted(new Paint(Color.White, PodiumPolish)).Mapped(ByRadius),
        Runway(-RunwayHalfWidth, RunwayHalfWidth).Painted(new Paint(Color.White, PodiumPolish))
            .Mapped(_ => ByRadius(Vector3.UnitX * 2)),
        Ring(PodiumRadius + Chamfer, -PodiumHeight, FloorRadius, -PodiumHeight)
            .Painted((point, _) => new(Color.White, point.Length() < 2 * PodiumRadius ? PolishByPodium : FloorPolish))
            .Mapped(ByRadius),
    ];

    /// <summary>The podium's edge with the light strip under it, and the runway's sides with their marker lamps.</summary>
    public static Shape Trim()
    {
        const float Edge = PodiumRadius + Chamfer, StripTop = -0.052f, Marker = 0.03f;
        // One side only, at positive X; BothSides supplies the other. The long box stops at twice
        // RunwayDrop, just under the strip that covers it.
        Shape runwaySide =
        [
            Runway(RunwayHalfWidth, RunwayHalfWidth + Marker).Painted(Lit(Daylight * 0.1f)),
            Shape.Box(0.004f, 0.016f, 0.16f).Moved(RunwayHalfWidth + Marker, -0.05f, -1.5f).Painted(Lit(Yellow * 0.8f))
                .Repeated(17, -0.32f * Vector3.UnitZ),
            Shape.Box(new Vector3(RunwayHalfWidth, -PodiumHeight, -Bays.Radius),
                new(RunwayHalfWidth + Marker, -2 * RunwayDrop, -1.2f))
                .Painted(Lit(Steel * 0.012f)),
        ];
        // From the top down: the chamfer falls to -0.012, the upright edge to -0.052, and the
        // yellow strip fills the last 0.018 to the floor.
        return
        [
            Ring(PodiumRadius, 0, Edge, -0.012f).Painted((point, _) => Lit(Daylight * (0.03f + 0.2f * Glint(point)))),
            Ring(Edge, -0.012f, Edge, StripTop).Painted((point, _) => Lit(Steel * (0.006f + 0.03f * Glint(point)))),
            Ring(Edge, StripTop, Edge, -PodiumHeight).Painted(Lit(Yellow)),
            runwaySide.BothSides(),
        ];
    }

    /// <summary>The colour of podium and floor from the middle outwards.</summary>
    public static Picture Rings() => new(2048, 1, (u, _) => Shown(LightAt(u * FloorRadius * 1.01f)));

    static Vector3 LightAt(float radius)
    {
        // The colours change halfway across the chamfer, at 1.3125, where neither ring has a
        // surface. Blending between neighbouring texels thus doesn't carry floor colour onto the
        // podium at 1.3, or the reverse at 1.325.
        if (radius < PodiumRadius + Chamfer / 2)
        {
            // A thin groove at radius 1.17 keeps a quarter of the light.
            var groove = 1 - 0.75f * Band(radius - PodiumRadius + 0.13f, 0.005f, 0.003f);
            return Vector3.Lerp(Steel, Daylight, 0.5f) * (0.022f + 0.11f * Pool(radius, 0.95f)) * groove;
        }

        var inlay = Band(radius - 2.3f, 0.006f, 0.004f) + Band(radius - 4.2f, 0.012f, 0.006f);
        return Steel * (0.003f + 0.022f * Pool(radius, 2.4f) + 0.03f * inlay + 0.02f * Spill(Bays.Radius - radius, 0.7f))
            + Yellow * (0.2f * Spill(radius - PodiumRadius - Chamfer, 0.035f) + 0.02f * Spill(radius - PodiumRadius, 0.16f));
    }

    /// <summary>Turned metal catches the light in a few directions.</summary>
    static float Glint(Vector3 point) => MathF.Pow(0.5f + 0.5f * MathF.Cos(4 * MathF.Atan2(point.X, point.Z) + 2), 3);

    /// <summary>
    /// The extra 1% keeps the rim inside the picture: radius 7.1 gives 0.990 + 0.001 = 0.991. The
    /// runway passes a fixed point at radius 2 and so has one flat colour.
    /// </summary>
    static Vector2 ByRadius(Vector3 point) => new(0.001f + new Vector2(point.X, point.Z).Length() / (FloorRadius * 1.01f), 0.5f);

    /// <summary>
    /// Sweeps the line between two points, each a radius and a height, round the Y axis. An inner
    /// radius of 0 makes a disc, and equal radii make an upright band.
    /// </summary>
    static Shape Ring(float innerRadius, float innerY, float outerRadius, float outerY)
    {
        Vector3 inner = new(0, innerY, innerRadius), outer = new(0, outerY, outerRadius);
        return Shape.Surface(Sides, 1, (around, t) => Rotations.Euler(0, 360 * around, 0).Rotate(Vector3.Lerp(inner, outer, t)))
            .Facing(Vector3.UnitY);
    }

    /// <summary>
    /// Starts at 1.2 from the middle, inside the podium's radius of 1.3, so its near end is hidden
    /// beneath the top.
    /// </summary>
    static Shape Runway(float left, float right) => Shape.Polygon(
        new(left, -RunwayDrop, -1.2f), new(right, -RunwayDrop, -1.2f), new(right, -RunwayDrop, -Bays.Radius),
        new(left, -RunwayDrop, -Bays.Radius)).Facing(Vector3.UnitY);
}

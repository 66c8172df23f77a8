using static Drennick.Content.Showrooms.Lighting;

namespace Drennick.Content.Showrooms;

/// <summary>The round wall: bays of leaning slats, each washed with light and parted from the next by light bars.</summary>
static class Bays
{
    public const float Radius = 7, Height = 3.6f;

    const int Count = 8, Facets = 8, SlatsInBay = 30, PixelsAcross = 768, PixelsDown = 512;
    const float Width = MathF.Tau * Radius / Count, Lean = 0.2126f, PillarHalfWidth = 0.34f, Skirting = 0.1f;

    /// <summary>In degrees; this bay stands behind the bike in the garage's view, and the next in the bike selection's.</summary>
    const float FirstBearing = 220.5f;

    public static Shape Wall() => Shape.Many(Count * Facets, facet =>
    {
        var (from, to) = ((float)facet / Facets, (facet + 1f) / Facets);
        return new([Corner(from, 0), Corner(from, 1), Corner(to, 1), Corner(from, 0), Corner(to, 1), Corner(to, 0)]);
    });

    /// <summary>One bay, with a little grain that keeps its dark gradients from banding.</summary>
    public static Picture Bay() => new(PixelsAcross, PixelsDown, (u, v) =>
    {
        var grain = 0.06f * (Grain.Hash((int)(u * PixelsAcross), (int)(v * PixelsDown)) - 0.5f);
        return Shown(LightAt((u - 0.5f) * Width, (1 - v) * Height) * (1 + grain));
    });

    static Vertex Corner(float bays, float up)
    {
        var outward = Rotations.Euler(0, FirstBearing + (bays - 0.5f) * 360 / Count, 0).Rotate(Vector3.UnitZ);
        return new()
        {
            Position = outward * Radius + Vector3.UnitY * (up * Height - Stage.PodiumHeight),
            Normal = -outward,
            Uv = new(bays, float.Lerp(0.998f, 0.002f, up)),
            Color = Vector4.One,
        };
    }

    static Vector3 LightAt(float x, float y)
    {
        var leaning = x - Lean * (y - 1.2f);
        var fromPillar = Maths.Repeat(leaning, Width) - Width / 2;
        var pillar = Band(fromPillar, PillarHalfWidth, 0.01f);

        var wash = 0.003f + 0.2f * Pool(x, 1.55f) * Pool(y - 0.55f, 1.3f) + 0.1f * Spill(y - Skirting, 0.22f);
        var slats = Steel * wash * Slat(leaning) + Daylight * 0.05f * Pool(x, 1.1f) * Pool(y - 0.4f, 0.8f);
        var wall = Vector3.Lerp(slats, Steel * (0.004f + 0.012f * Spill(y, 0.8f)), pillar);

        var cove = Daylight * Band(y - Skirting, 0.008f, 0.008f) * (1 - pillar) * 0.55f;
        var bars = Bar(fromPillar + 0.14f, y, Daylight * 0.6f, 0.014f) + Bar(fromPillar, y, Daylight * 0.6f, 0.014f)
            + Bar(fromPillar - 0.15f, y, Yellow * 0.8f, 0.024f);
        return wall * float.Lerp(0.12f, 1, Maths.SmoothStep(Skirting - 0.01f, Skirting, y)) + cove + bars;
    }

    /// <summary>Each slat is shaded across its face, and has a bright edge and a dark gap.</summary>
    static float Slat(float across)
    {
        var share = Maths.Repeat(across / Width * SlatsInBay, 1);
        var (edge, gap) = (Pool(share - 0.86f, 0.05f), Pool(Math.Min(share, 1 - share), 0.07f));
        return (0.78f + 0.22f * share + 0.3f * edge) * (1 - 0.45f * gap);
    }

    static Vector3 Bar(float across, float y, Vector3 colour, float halfWidth)
    {
        const float Middle = 1.02f, HalfLength = 0.62f;
        var away = new Vector2(across, Math.Max(Math.Abs(y - Middle) - HalfLength, 0)).Length();
        return colour
            * (0.9f * Band(across, halfWidth, 0.008f) * Band(y - Middle, HalfLength, 0.008f) + 0.05f * Spill(away, 0.1f));
    }
}

/*
 * Builds one span from a pylon at the origin and nine pairs of stays, one of each pair running
 * forwards and one back. Span mirrors the stays across the road, which makes 36 cables in all.
 * Pylon and Stay share the constants for height and crotch, so the heads of the stays follow the
 * mast when it is resized.
 */
using static Drennick.Content.Worlds.Members;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>One span of the cable-stayed bridge: a pylon astride the road and the fans of stays on both sides of it.</summary>
static class CableBridge
{
    const float Height = 62, Crotch = 40, Foot = 14, Reach = 70, AnchorX = 10.2f;
    const int Stays = 9;

    public static Prop Span() => [Pylon(), Prop.Many(Stays, i => [Stay(i, -1), Stay(i, 1)]).BothSides()];

    static Prop Pylon()
    {
        var leg = Shape.Loft([Section(Foot + 0.5f, -2, 3.4f), Section(Foot - 1.6f, 12, 3), Section(1.1f, Crotch, 2.2f)], 3, null);
        // The mast begins 2.5 below the crotch, so that it overlaps the tops of the legs and hides
        // the joint.
        var mast = Shape.Loft([Section(0, Crotch - 2.5f, 4.7f), Section(0, Crotch + 5, 3), Section(0, Height, 2),
            Section(0, Height + 5, 0.3f)], 1);
        // Only the right half is listed and then mirrored. Its ends reach into the legs, whose
        // middle is near x = 9.2 at a height of 20.
        var brace = Outline.Polygon(Outline.Symmetric(new(0, 20), new(9.8f, 20), new(11.8f, 13.5f), new(8, 16.4f), new(4, 17.7f),
            new(0, 18.1f)));
        return
        [
            Plain((leg.BothSides() + mast).Smoothed(30)
                .Painted((point, _) => Palette.White with { Glow = point.Y < 3 ? 0.22f : 0.09f })),
            Plain(Shape.Extrude(brace, 2).Smoothed(30).Painted(Palette.White.Floodlit(0.4f))),
            Plain(Shape.Card(19, 0.45f).Moved(0, 19.2f, -1.3f).Painted(Palette.Coral.Floodlit(3))),
            Plain(Shape.Box(8, 3, 10, 0.6f, 1).Moved(Foot + 1.2f, -0.8f, 0).BothSides().Painted(Palette.Concrete)),
            NightHalo(new(0, Height + 5, 0), Color.Hex(0xFF3B30), 2, streaks: false),
        ];

        static Vector3[] Section(float x, float y, float width) =>
            Masonry.Plan(width, 1.2f * width, 0.2f * width, 1).Moved(x, 0).AtY(y);
    }

    static Prop Stay(int index, int direction)
    {
        // Counting from one keeps the first stay off the pylon: it lands about 7.8 out and is held
        // 43.2 up, the last 70 out and 61 up. Further anchors get higher heads, so the stays of a
        // fan do not cross.
        var share = (index + 1f) / Stays;
        var (anchor, head) = (new Vector3(AnchorX, 0.2f, direction * Reach * share),
            new Vector3(0.6f, float.Lerp(Crotch + 1, Height - 1, share), 0));
        // Thicker further off, so that a stay stays a line instead of breaking into dots less than a pixel wide.
        Prop Cable(float thickness, Grade grade) =>
            Signs.Bathed(Strut(anchor, head, thickness), Signs.CoolLight, point => point.Y / Crotch, grade);
        // One cable for each grade of distance, while the coral sleeve on the lowest 3.5 percent
        // and the small light are near detail only.
        return
        [
            Cable(0.14f, Grade.Fine), Cable(0.2f, Grade.Medium), Cable(0.26f, Grade.Coarse),
            Plain(Strut(anchor, Vector3.Lerp(anchor, head, 0.035f), 0.24f, 5).Painted(Palette.Coral), Grade.Near),
            NightHalo(anchor + new Vector3(-0.8f, 0.2f, -0.6f), Color.Hex(0x4FC4FF, 0.5f), 0.7f, grade: Grade.Near),
        ];
    }
}

using static Drennick.Content.Traffic.Figures;

namespace Drennick.Content.Traffic;

/// <summary>The windows of a cabin, which follow its shape. The glass is opaque, with the interior hinted at in it.</summary>
/// <param name="Sill">The share of the cabin's height at which the glass begins.</param>
/// <param name="Head">The share at which it ends.</param>
sealed record Glazing(Shell Cabin, float Sill = 0.1f, float Head = 0.93f)
{
    const float Seal = 0.018f;

    /// <summary>Glass made lighter towards its top, where it would mirror more of the sky.</summary>
    public static Shape Sheened(params Shape[] panes)
    {
        Shape glass = [.. panes];
        var bounds = glass.Bounds;
        return glass.Shaded(point => float.Lerp(0.7f, 1.55f, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    public Shape RearWindow(float pillar) => Screen(-1, pillar);

    public Shape Windscreen(float pillar) => Screen(1, pillar);

    Shape Screen(int end, float pillar)
    {
        var face = end < 0 ? Cabin.Tail : Cabin.Nose;
        float low = Cabin.TipAt(Sill, end).Y, high = Cabin.TipAt(Head, end).Y;
        float wide = Cabin.CornerAt(Sill, end).X - pillar, narrow = Cabin.CornerAt(Head, end).X - pillar;
        var pane = Figure(0.06f, (-wide, low), (wide, low), (narrow, high), (-narrow, high));

        float dash = float.Lerp(low, high, 0.3f), visor = float.Lerp(low, high, 0.88f), seat = 0.48f * narrow;
        var daylight = Figure(0.05f, (-wide + 0.14f, dash), (wide - 0.14f, dash), (narrow - 0.08f, visor),
            (0.08f - narrow, visor));
        var (neck, crown) = (float.Lerp(dash, visor, 0.2f), float.Lerp(dash, visor, 0.68f));
        var headrest = Figure(0.045f, (seat - 0.22f, dash - 0.02f), (seat + 0.22f, dash - 0.02f), (seat + 0.2f, neck),
            (seat + 0.11f, neck),
            (seat + 0.1f, crown), (seat - 0.1f, crown), (seat - 0.11f, neck), (seat - 0.2f, neck));
        return
        [
            Lod.Fine(face.Print(Trim.Piano, 1, pane.Grown(Seal))),
            Sheened(
                face.Print(Trim.Glass, 2, pane),
                Lod.Near(face.Print(Trim.ClearGlass, 3, daylight)),
                Lod.Near(face.Print(Trim.Glass, 4, Lod.Pick(headrest, Patch(seat - 0.11f, seat + 0.11f, dash, crown), pane)))),
        ];
    }

    /// <summary>The side windows, from the windscreen's pillar back to a slanting edge, parted by posts.</summary>
    public Shape Sides(float rearAtSill, float rearAtHead, Paint surround, params float[] posts)
    {
        var lead = Lod.Pick(0.03f, 0.03f, -0.1f);
        float frontAtSill = Cabin.CornerAt(Sill, 1).Z + lead, frontAtHead = Cabin.CornerAt(Head - 0.04f, 1).Z + lead;
        var middle = (rearAtHead + frontAtHead) / 2;
        var pane = Figure(0.06f, At(rearAtSill, Sill + 0.04f), At(frontAtSill, Sill), At(frontAtHead, Head - 0.04f),
            At(middle, Head - 0.02f),
            At(rearAtHead, Head - 0.04f));
        return
        [
            Lod.Fine(Cabin.Flank.Print(surround, 1, pane.Grown(Seal))),
            Sheened(Cabin.Flank.Print(Trim.Glass, 2, pane)),
            Lod.Near(Cabin.Flank.Print(Trim.Black, 3,
                [.. posts.Select(z =>
                    Figure(0, At(z - 0.04f, Sill), At(z + 0.07f, Sill), At(z, Head - 0.02f), At(z - 0.08f, Head - 0.02f)))])),
        ];

        (float, float) At(float z, float share) => (z, Cabin.HeightAt(z, share));
    }
}

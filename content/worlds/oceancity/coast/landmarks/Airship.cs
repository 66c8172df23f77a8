/*
 * Builds the airship from a lathed envelope, fins, a cabin, a lit name and a red night light, all
 * placed about its middle and meant to be seen from negative z.
 */
namespace Drennick.Content.Worlds.OceanCity;

/// <summary>An advertising airship about its middle, its nose to the left.</summary>
static class Airship
{
    const float HalfLength = 21, Radius = 6;

    public static Prop Build()
    {
        Vector2[] profile = [new(0, -HalfLength), new(2.8f, -14), new(5.4f, -4), new(Radius, 5), new(4.8f, 15), new(2.4f, 19.8f),
            new(0, HalfLength)];
        // The profile is turned on its side first, because both the cut and the coral ends go by
        // final directions. Faces looking towards positive z are dropped.
        var envelope = Shape.Lathe(Spline.Through(profile, 2), 12).Turned(0, 0, 90).Where((_, facing) => facing.Z < 0.4f)
            .Painted(Palette.White.Floodlit(0.6f)).Painted(Palette.Coral.Floodlit(), Region.X(to: -17) | Region.X(from: 13));
        var fin = Shape.Card(Outline.Polygon(new(12, 2), new(17, 7), new(20.5f, 7), new(20, 0))).TwoSided()
            .Around(Vector3.UnitX, 4);
        var cabin = Shape.Box(7, 2, 2.4f, 0.6f, 1).Moved(-4, -Radius - 0.6f, 0);
        // The name is the last roof sign, so adding an entry at the end of that list changes it.
        var name = Signs.Roofs[^1].Cell;
        return
        [
            Members.Plain([envelope, fin.Painted(Palette.Teal.Floodlit()), cabin.Painted(Palette.Navy)]),
            Signs.Lit(name.Card(19).Turned(-18, 0, 0).Moved(-3.5f, -1.9f, -Radius - 0.3f)),
            Members.NightHalo(new(-4, -Radius - 2, 0), Color.Hex(0xFF3B30), 1.5f, streaks: false),
        ];
    }
}

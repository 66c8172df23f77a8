/*
 * Builds the pier and puts its attractions on the deck. Build places the wheel, pavilions and
 * slide, each made about its own origin with its foot at zero, by moving them up to Deck and along
 * negative x. Boardwalk repeats its posts, braces and lamps at one spacing. Wheel gets every point
 * on its rims from one helper, so spokes, lacing, rings and gondolas stay in line.
 */
using static Drennick.Content.Worlds.Members;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The pleasure pier with its big wheel, running out to the left from the centre line at its origin.</summary>
static class Pier
{
    const float Deck = 2.6f, Start = -16, End = -170, HalfWidth = 9, WheelX = -62, WheelRadius = 25;
    const int Gondolas = 16;

    public static Prop Build() =>
    [
        Boardwalk(), Wheel().Moved(WheelX, Deck, 0),
        Pavilion(6, Palette.Coral).Moved(-36, Deck, 0), Pavilion(7.5f, Palette.Teal).Moved(-102, Deck, 0),
        Pavilion(8.5f, Palette.Coral).Moved(End + 10, Deck, 0), HelterSkelter().Moved(-130, Deck, 0),
        Furniture.Pylon(Signs.Pier, 11, 7.5f).Moved(-19, 0, -HalfWidth - 6),
    ];

    static Prop Boardwalk()
    {
        const float span = 7;
        // One more than the number of gaps, for a post at both ends: 154 / 7 + 1 = 23, the last
        // exactly at -170. A length that is no multiple of the span would leave the last post
        // short of the end.
        var count = (int)((Start - End) / span) + 1;
        var pile = Slat(new(0, Shore.SeaLevel, 0), new(0, Deck, 0), 0.55f);
        // A brace rises from the foot of a post to the middle of the gap, where it meets the one
        // from the next post. It is mirrored about x = 0, so this has to happen before Row moves
        // it.
        var brace = Slat(new(0, Shore.SeaLevel + 0.6f, 0.1f), new(-span / 2, Deck - 0.6f, 0.1f), 0.2f).BothSides();
        return
        [
            Plain(Block(new(End, Deck - 0.7f, -HalfWidth), new(Start, Deck, HalfWidth)).Painted(Palette.White.Floodlit(0.7f))),
            Plain(Row(pile.Repeated(3, new(0, 0, HalfWidth - 0.5f))).Painted(Palette.Timber.Shaded(0.6f))),
            Plain(Row(brace).Painted(Palette.Timber.Shaded(0.7f)) + (Row(Slat(new(0, Deck, 0), new(0, Deck + 4, 0), 0.14f))
                + Slat(new(End, Deck + 1, -HalfWidth), new(Start, Deck + 1, -HalfWidth), 0.14f)).Painted(Palette.White),
                Grade.Near),
            Prop.Many(count, i =>
                NightHalo(new(Start - i * span, Deck + 4, -HalfWidth), Palette.WarmLight, 0.9f, streaks: false)),
        ];

        // Starts at the near end just inside the front edge and copies to the left. Piles bring
        // three rows of their own in depth, at -8.7, -0.2 and 8.3.
        Shape Row(Shape one) => one.Moved(Start, 0, 0.3f - HalfWidth).Repeated(count, new(-span, 0, 0));
    }

    static Prop Wheel()
    {
        // Five more than the radius, so the rim clears the deck.
        var hub = new Vector3(0, WheelRadius + 5, 0);
        var spokes = Shape.Many(Gondolas, i => Slat(hub, OnRim(i, 1), 0.42f));
        // A zigzag between the outer rim and the one at 0.88, in half steps of 11.25 degrees. Each
        // piece ends where the next begins; the division has to be in floats, or every other step
        // would be lost.
        var lacing = Shape.Many(2 * Gondolas, i =>
            Slat(OnRim(i / 2f, i % 2 == 0 ? 1 : 0.88f), OnRim((i + 1) / 2f, i % 2 == 0 ? 0.88f : 1), 0.22f));
        // The hub is at x = 0, so mirroring gives the second leg of the pair. The rear pair comes
        // later from flipping z.
        var legs = Strut(new(11, 0, -4), hub - new Vector3(0, 0, 1.5f), 0.7f, 4).BothSides();
        // Gondola colours repeat after four, so Brights needs at least that many.
        return
        [
            Signs.Bathed(spokes, Signs.WarmLight, point => Vector3.Distance(point, hub) / WheelRadius),
            Plain([Ring(1, 0.8f, 0xFF4F7B), Ring(0.88f, 0.36f, 0xFFF0D8), Ring(0.45f, 0.45f, 0x25D5E8)]),
            Plain((lacing + legs + legs.Scaled(1, 1, -1)).Painted(Palette.White.Floodlit(0.6f))),
            Plain(Shape.Card(Outline.Circle(2.6f, 12)).Moved(hub - new Vector3(0, 0, 2.4f)).Painted(Palette.Neon(0xFFC030))),
            Prop.Many(Gondolas, i => Gondola(Palette.Brights[i % 4]).Moved(OnRim(i, 1) - new Vector3(0, 0, 1.6f))),
            NightHalo(hub, Color.Hex(0xFF5CA8, 0.24f), 1.3f * WheelRadius),
        ];

        Vector3 OnRim(float gondola, float share) =>
            hub + new Vector3(Spline.Polar(WheelRadius * share, 360 * gondola / Gondolas), 0);

        // Each of the 32 straight pieces runs 4 percent past its end, so that neighbours overlap
        // and no notch shows at the joints.
        Shape Ring(float share, float width, uint colour) =>
            Shape.Many(2 * Gondolas, i => Slat(OnRim(i / 2f, share), OnRim((i + 1.04f) / 2, share), width)).Moved(0, 0, -0.6f)
                .Painted(Palette.Neon(colour));
    }

    /// <summary>
    /// Hangs down from its origin, which is the point on the rim, and stays upright because Wheel
    /// only moves it. Faces centred between -2 and -1 become the window band.
    /// </summary>
    static Prop Gondola(uint colour) =>
    [
        Plain(Shape.Lathe([new(0, -3.4f), new(1.3f, -3.1f), new(1.5f, -2), new(1.4f, -1), new(0, 0)], 6)
            .Where((_, facing) => facing.Z < 0.4f)
            .PaintedFaces((centre, _) => centre.Y is > -2 and < -1 ? Paint.Lamp(0x35586F) : Paint.Matte(colour).Floodlit(2))),
        NightHalo(default, Color.Hex(colour, 0.9f), 1.8f, streaks: false),
    ];

    /// <summary>A round hall under a striped tent roof.</summary>
    static Prop Pavilion(float radius, Paint stripe) => Plain(
    [
        BeachThings.Striped([new(0.85f * radius, 0), new(0.85f * radius, 4)], 24, Paint.Lamp(0x4F8FB0, 0.7f)),
        BeachThings.Striped([new(radius, 3.4f), new(radius, 4.2f), new(0.4f * radius, 4.2f + 0.4f * radius),
            new(0, 4.2f + radius)], 16,
            stripe.Floodlit(1.4f)),
        BeachThings.Flag(Palette.Yellow).Scaled(1.6f).Moved(0, 4 + radius, 0),
    ]);

    static Prop HelterSkelter()
    {
        // Twenty-eight points, 45 degrees apart, wind nearly three and a half turns while climbing
        // from 1 to 17.2. The radius shrinks from 5 to 2.84 and so stays just outside the tapering
        // tower.
        Vector3[] slide = [.. Enumerable.Range(0, 28)
            .Select(i => Rotations.Euler(0, 45 * i, 0).Rotate(new(5 - 0.08f * i, 1 + 0.6f * i, 0)))];
        return Plain(
        [
            BeachThings.Striped([new(4, 0), new(2.2f, 19), new(3.2f, 19), new(0, 24)], 12, Palette.Coral.Floodlit(1.4f)),
            Strut(slide, _ => 0.6f, 3).Painted(Palette.Neon(0xFFC030)),
        ]);
    }
}

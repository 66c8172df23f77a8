/*
 * Builds a sloop, a motor yacht and a liner from shared parts, in metres, with the waterline at y
 * = 0 and the bow towards negative X. Hull and Cabin loft rings of points into solids and drop
 * faces that stay out of view, and Sail spans cloth between three corners. The details face
 * negative Z, the side the boats are meant to be seen from. The liner stacks its decks in a loop
 * whose running height then places funnels and mast.
 */
using static Drennick.Content.Worlds.Members;

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>Boats about the middle of their waterline, their bows to the left.</summary>
static class Boats
{
    static readonly Paint Window = Paint.Lamp(0x24465E, 0.8f);

    /// <summary>A sloop, under sail or with its sail stowed on the boom.</summary>
    public static Prop Sloop(Dice dice, bool isSailing)
    {
        const float mast = 14;
        var (accent, top) = (Paint.Matte(dice.Pick(Palette.Brights)), new Vector3(-0.8f, mast, 0));
        var mainsail = Sail(top, new(-0.8f, 2.3f, 0), new(4.6f, 2.3f, 0), Palette.White);
        var jib = Sail(top - new Vector3(0.2f, 1, 0), new(-1.1f, 1.6f, 0), new(-5.6f, 1.5f, 0), accent);
        var boom = Strut(new(-0.8f, 2.5f, 0), new(3.8f, 2.4f, 0), 0.2f).Painted(accent);
        var spreader = Slat(new(-2, 9, 0), new(0.4f, 9, 0), 0.09f).Painted(Palette.White);
        // The boom is part of the stowed rig only, so a sloop under sail shows its mainsail
        // without one.
        var rig = isSailing ? mainsail + jib : boom + spreader;
        var stays = Slat(top, new(-5.4f, 1.4f, 0), 0.05f) + Slat(top, new(5, 1, 0), 0.05f);
        return
        [
            Plain([Hull(11, 3.2f, 1.1f, dice.Odds(0.3f) ? Palette.Navy : Palette.White), rig,
                Slat(new(-0.8f, 1, 0), top, 0.2f).Painted(Palette.White.Floodlit(0.6f))]),
            Plain(Cabin(-2, 2.4f, 1, 0.75f, 2), Grade.Near), Plain(stays.Painted(Palette.Steel), Grade.Fine),
            NightHalo(top, Color.Hex(0xFFF0D0, 0.6f), 0.5f, streaks: false),
        ];
    }

    public static Prop MotorYacht() =>
    [
        Plain([Hull(22, 5.4f, 2.3f, Palette.White), Cabin(-5.5f, 7.5f, 2.2f, 2, 4.4f), Cabin(-1.5f, 5.5f, 4.2f, 1.7f, 3.6f)]),
        Plain(Slat(new(2.5f, 5.9f, 0), new(3.8f, 8.2f, 0), 0.5f).Painted(Palette.White)
            + Shape.Card(1.5f, 0.3f).Moved(-3, 1.35f, -2.75f).Repeated(4, new(2.6f, 0, 0)).Painted(Window), Grade.Near),
        NightHalo(new(6, 3, -3), Palette.WarmLight.WithAlpha(0.5f), 1.6f, streaks: false),
    ];

    public static Prop Liner(Dice dice)
    {
        const float length = 170, beam = 26, freeboard = 11;
        const int bulbs = 14;
        (float From, float To, int Storeys)[] decks = [(-52, 74, 3), (-44, 66, 2), (-34, 40, 1)];
        var (cabins, trim, foot) = (new List<Shape>(), new List<Shape>(), freeboard);
        foreach (var (from, to, storeys) in decks)
        {
            var plan = Masonry.Plan(to - from, beam - 4, 9, 2).Moved((from + to) / 2, 0);
            cabins.Add(Masonry.Walls(plan, foot, storeys, storeys > 1 ? Facade.Balconies : Facade.Ribbons, dice)
                .Painted(Palette.White.Floodlit(0.6f)));
            // The height climbs from 11 to 20.6, 27 and 30.2. The trim below uses the new value
            // and so caps its own tier, and funnel and mast need the last one.
            foot += storeys * Facades.Storey;
            trim.Add(Masonry.Band(plan, foot - 0.3f, 0.9f, 0.8f).Painted(Palette.White.Floodlit(2)));
        }
        var funnel = Shape.Loft([Outline.Superellipse(16, 9, 2, 8).AtY(foot),
            Outline.Superellipse(10, 6, 2, 8).Moved(4, 0).AtY(foot + 11)], 1, null)
            .Painted(Palette.Teal.Floodlit(2)).Painted(Palette.White.Floodlit(2), Region.Y(foot + 6, foot + 8));
        var lifeboats = Shape.Ellipsoid(3.6f, 1.2f, 1.4f, 6).Moved(-30, freeboard + 1, -beam / 2).Repeated(8, new(11, 0, 0));
        var hull = Hull(length, beam, freeboard, Palette.White).Painted(Palette.Navy, Region.Y(to: 5));
        var mast = Slat(new(-24, foot, 0), new(-22, foot + 12, 0), 0.9f).Painted(Palette.White);
        var funnels = funnel.Moved(2, 0, 0).Repeated(2, new(22, 0, 0));
        var festoon = Prop.Many(bulbs, i => NightHalo(Bulb((i + 0.5f) / bulbs), Palette.WarmLight, 1, streaks: false));
        return
        [
            Masonry.Solid(Facades.Material, [.. cabins]), festoon,
            Plain([hull, .. trim, funnels, mast, lifeboats.Painted(Paint.Matte(0xFF8A33))]),
        ];

        // The bulbs form an arch over the ship, about 19 high at the ends and 43 in the middle.
        static Vector3 Bulb(float along) => new(0.9f * length * (along - 0.5f), 16 + 27 * MathF.Sin(MathF.PI * along), -4);
    }

    /// <summary>A hull with a raked, pointed bow and a sheer that rises towards it.</summary>
    static Shape Hull(float length, float beam, float freeboard, Paint paint)
    {
        // The outline is given as half-widths along the ship, so its axes are swapped: Y becomes
        // the length and X the beam.
        var deck = Outline.Polygon(Outline.Symmetric(new(0, -0.5f), new(0.34f, -0.3f), new(0.5f, 0), new(0.42f, 0.5f))
            .Select(p => new Vector2(p.Y * length, p.X * beam)).ToArray());
        // Only points ahead of the middle rise; at the bow, where X / length is -0.5, the factor
        // is 1 + 1.4 * 0.25 = 1.35.
        Vector3[] rail = [.. deck.AtY(freeboard)
            .Select(point => point with { Y = freeboard * (1 + 1.4f * MathF.Pow(Math.Min(0, point.X / length), 2)) })];
        // The lower ring is shorter and shifted aft, so the bow overhangs it by 0.115 of the
        // length but the stern by only 0.015. Faces looking straight down are dropped, and those
        // looking up become the deck.
        return Shape.Loft([deck.Scaled(0.87f, 0.8f).Moved(0.05f * length, 0).AtY(-0.2f), rail], 1)
            .Where((_, facing) => facing.Y > -0.95f)
            .PaintedFaces((_, facing) => facing.Y > 0.8f ? Paint.Matte(0xDCC9A8) : paint.Floodlit(0.3f));
    }

    /// <summary>A deckhouse with a raked front and a band of windows.</summary>
    static Shape Cabin(float from, float to, float foot, float height, float width)
    {
        // Four rings make three bands, and the middle one, from 0.4 to 0.8 of the height, is the
        // glass.
        return Shape.Loft([Ring(0), Ring(0.4f), Ring(0.8f), Ring(1)], 1, paint: (band, _) =>
            band == 1 ? Window : Palette.White.Floodlit(0.5f))
            .Where((_, facing) => facing.Y > -0.9f && facing.Z < 0.7f);

        // Shortening by 1.5 and shifting by 0.6 moves the front back 1.35 for each metre of
        // height, the rear forward just 0.15. The cabin must be longer than 1.5 times its height,
        // or the top ring turns inside out.
        Vector3[] Ring(float t) => Masonry.Plan(to - from - 1.5f * height * t, width)
            .Moved((from + to) / 2 + 0.6f * height * t, 0).AtY(foot + height * t);
    }

    static Shape Sail(Vector3 head, Vector3 tack, Vector3 clew, Paint cloth)
    {
        // The sign of clew.X - tack.X pushes the edge outwards on either side of the mast: 0.76
        // aft for the mainsail, 0.63 forward for the jib. The -0.6 gives the cloth its belly.
        var leech = Vector3.Lerp(head, clew, 0.5f) + new Vector3(0.14f * (clew.X - tack.X), 0, -0.6f);
        return (Shape.Polygon(head, tack, leech) + Shape.Polygon(tack, clew, leech)).Facing(-Vector3.UnitZ).Smoothed(180)
            .Painted(cloth with { Glow = 0.05f });
    }
}

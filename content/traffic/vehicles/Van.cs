/*
 * Models a panel van as two stacked shells, a body up to the belt and a cabin from there to the
 * roof, with details printed on them. Body gets the pair from Shells, then hands it to Cab for the
 * front and glazing and to Rear for the tail, adding the side stripe itself. Derived vehicles can
 * reuse Shells and Cab with another tail or roof, but Rear is private to this class.
 */
using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>A high-roofed panel van with a courier's band along it; the ambulance shares its cab.</summary>
class Van : Vehicle
{
    /// <summary>
    /// The shells, the tail lamp and the bar in Rear all follow this z, but the roof ramp in Body
    /// starts at a literal -2.7, so change both together.
    /// </summary>
    protected const float Tail = -2.7f;

    public override eCarType Type => eCarType.van;

    protected override Vector2 Speeds => new(14, 21);

    protected override Chassis Chassis => new(new(0.36f, 0.23f, Rim: 0.6f, Spokes: 8, SpokeWidth: 0.65f), 2, -1.55f, 1.8f);

    protected override Vector3 HeadLamp => new(0.72f, 0.9f, 2.6f);

    protected override Vector3 TailLamp => new(0.88f, 1.05f, Tail);

    protected override string Number => "EF 711";

    protected override Shape Body()
    {
        var (body, cabin) = Shells(Tail, Spline.Ramp(new(-2.7f, 2.3f), new(0.2f, 2.32f), new(1.1f, 2.2f)));
        // The stripe's front edge slants from 0.3 at height 1.42 to 0.05 at 2.1. The band along
        // its foot keeps that slant: 0.11 higher, the edge is 0.11 * 0.25 / 0.68 = 0.04 further
        // back, at 0.26.
        var stripe = Paint.Lacquer(0x14305E);
        return
        [
            Cab(body, cabin),
            Lod.Near(
                cabin.Flank.Print(stripe, 1, Figure(0, (-2.55f, 1.42f), (0.3f, 1.42f), (0.05f, 2.1f), (-2.55f, 2.1f))),
                cabin.Flank.Print(Paint.Lacquer(0xF4B81C), 2,
                    Figure(0, (-2.55f, 1.42f), (0.3f, 1.42f), (0.26f, 1.53f), (-2.55f, 1.53f)))),
            Lod.Fine(cabin.Flank.Write(Trim.White, 2, "PARCELS", -1.2f, 1.81f, 0.36f, Ink.Racing)),
            Seams(body.Flank, [(-0.9f, 1.3f), (-0.9f, 0.55f)]),
            Rear(body, cabin),
        ];
    }

    protected static (Shell Body, Shell Cabin) Shells(float tail, Func<float, float> roof)
    {
        var belt = Spline.Ramp(new(1.5f, 1.28f), new(2, 1.22f), new(2.4f, 1.11f), new(2.7f, 0.98f));
        Tier[] walls =
        [
            new(0, 0.02f, 0.08f, 0.04f, Grade.Far),
            new(0.2f, 0, 0, 0, Grade.Middle),
            new(0.45f, 0, 0.01f, 0),
            new(0.75f, 0, 0.05f, 0),
            new(1, 0, 0.16f, 0.015f, Grade.Far),
        ];
        var body = new Shell(
            new(Tail: tail, Nose: 2.7f, Width: 2.02f, Corner: 0.13f, TailBow: 0.03f, NoseBow: 0.2f),
            bottom: _ => 0.3f, belt, crown: 0.04f, walls);
        // The cabin stops at 2.08 where the body runs on to 2.7, which leaves 0.62 for the bonnet.
        return (body, body.Carrying(
            new(Tail: tail, Nose: 2.08f, Width: 1.99f, Corner: 0.13f, TailBow: 0.03f, NoseBow: 0.2f),
            roof, crown: 0.09f, Tier.Leaning(tail: 0.06f, nose: 1, side: 0.13f)));
    }

    /// <summary>
    /// The fascia takes its height from HeadLamp and its text from Number, so overriding either
    /// changes it here too.
    /// </summary>
    protected Shape Cab(Shell body, Shell cabin, params Shape[] prints)
    {
        var glazing = new Glazing(cabin, Sill: 0.07f, Head: 0.72f);
        return
        [
            Chassis.Under(body, Trim.Cladding, [body.Band(Trim.Cladding, 0, 0.56f), .. prints]),
            Seams(body.Flank, [(0.45f, 1.3f), (0.45f, 0.56f)], [(1.55f, 1.28f), (1.5f, 0.9f), (1.28f, 0.56f)]),
            Handles(body, 1.12f, Trim.Black, 0.62f),
            cabin.Skin,
            glazing.Windscreen(pillar: 0.07f),
            glazing.Sides(0.55f, 0.55f, Trim.Black),
            Mirrors(new(1.07f, 1.48f, 1.55f), Trim.Black, width: 0.13f, height: 0.27f),
            Fascia(body, Number, HeadLamp.Y, lampHeight: 0.17f, grilleHalf: 0.44f, grilleHeight: 0.28f),
        ];
    }

    /// <summary>
    /// The centre seam is drawn in two, up to 1.3 on the body and from 1.26 on the cabin, so that
    /// it runs unbroken across the joint.
    /// </summary>
    Shape Rear(Shell body, Shell cabin) =>
    [
        Lamps(body.TailCorner, Patch(0.8f, 1.02f, 0.72f, 1.24f, 0.03f), Trim.RedLens,
            (Trim.RedLight, Patch(0.82f, 0.99f, 1.03f, 1.21f)),
            (Trim.Amber, Patch(0.82f, 0.99f, 0.92f, 1)),
            (Trim.ClearLens, Patch(0.82f, 0.99f, 0.84f, 0.9f))),
        Glazing.Sheened(cabin.Tail.Print(Trim.Glass, 2,
            Figure(0.06f, (0.08f, 1.48f), (0.72f, 1.48f), (0.68f, 2.02f), (0.08f, 2.02f)))),
        Lod.Near(
            cabin.Tail.Print(Trim.RedLens, 2, Across(0.18f, 2.22f, 2.26f)),
            Block(new(-0.7f, 0.34f, Tail - 0.1f), new(0.7f, 0.48f, Tail + 0.1f), Trim.Black)),
        Lod.Fine(body.Tail.Print(Trim.Black, 2, Patch(0.06f, 0.24f, 1.1f, 1.16f, 0.02f)),
            cabin.Tail.Print(Trim.Black, 2, Patch(0.76f, 0.84f, 1.4f, 1.46f).Row(2, -0.06f, 0.66f))),
        Seams(body.Tail, [(0, 0.56f), (0, 1.3f)], [(0.76f, 0.56f), (0.76f, 1.3f)]),
        Seams(cabin.Tail, [(0, 1.26f), (0, 2.17f)], [(0.78f, 1.26f), (0.73f, 2.17f), (0, 2.17f)]),
        Plate(body.Tail, 0.7f, Number),
    ];
}

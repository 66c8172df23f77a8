/*
 * Turns the saloon into a patrol car by overriding its properties and Livery; the shells, glass
 * and tail come from Saloon.Body, which calls Livery last. Bar ties the drawn light bar to the
 * beacons.
 */
using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>A patrol saloon: navy doors and bonnet, a light bar and a push bar.</summary>
sealed class PoliceCar : Saloon
{
    /// <summary>
    /// Sunk 0.01 below Roof so that no gap shows under the light bar.
    /// </summary>
    static readonly Vector3 Bar = new(0, Roof - 0.01f, -0.25f);

    public override eCarType Type => eCarType.policecar;

    public override Beacon[] Beacons => Beacon.Pair(Bar + new Vector3(0.36f, 0.1f, 0), Beacon.Red, Beacon.Blue, 0.8f);

    protected override Vector2 Speeds => new(16, 23);

    /// <summary>
    /// Swaps finish and spoke count on the saloon's wheel and keeps its size and axles, which the
    /// inherited door seams are drawn around.
    /// </summary>
    protected override Chassis Chassis =>
        base.Chassis with { Wheel = base.Chassis.Wheel with { Finish = Paint.Steel, Spokes = 6 } };

    protected override string Number => "HW 114";

    static Paint Navy => Paint.Lacquer(0x12275E);

    /// <summary>
    /// Replaces the saloon's roof fin, as base.Livery is not called. Lettering is printed at 3 to
    /// lie over the navy at 1.
    /// </summary>
    protected override Shape Livery(Shell body, Shell cabin) =>
    [
        LightBar(Bar, 1.14f, Trim.RedLight, Trim.BlueLens),
        body.Flank.Print(Navy, 1, Figure(0, (-0.86f, 0.4f), (0.98f, 0.4f), (0.98f, 0.76f), (-1.02f, 0.76f), (-0.86f, 0.55f))),
        Lod.Near(body.Flank.Print(Trim.Reflective(0xF2D21B), 1, Patch(-0.86f, 0.98f, 0.34f, 0.39f))),
        Lod.Fine(body.Flank.Write(Trim.Reflective(0xFFFFFF), 3, "POLICE", 0.03f, 0.58f, 0.21f)),
        body.Tail.Print(Navy, 1, Across(0.84f, 0.38f, 0.62f)),
        Lod.Near(body.Tail.Write(Trim.Reflective(0xFFFFFF), 3, "POLICE", 0, 0.485f, 0.14f)),
        body.Top.Print(Navy, 1, Figure(0, (-0.66f, 1.2f), (0.66f, 1.2f), (0.48f, 2.12f), (-0.48f, 2.12f))),
        Lod.Near(
            Block(new(0.27f, 0.32f, 2.3f), new(0.32f, 0.78f, 2.42f), Trim.Black).BothSides(),
            Lod.Fine(Block(new(-0.3f, 0.56f, 2.37f), new(0.3f, 0.6f, 2.41f), Trim.Black, 0).Repeated(2, new(0, 0.14f, 0)))),
    ];
}

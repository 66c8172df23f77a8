/*
 * Turns the saloon into a taxi through new wheels, a plate number and Livery, which Saloon.Body
 * calls last. Livery stands a small lit shell on the roof and prints chequers made by Chequer.
 */
using static Drennick.Content.Traffic.Figures;
using static Drennick.Content.Traffic.Fittings;

namespace Drennick.Content.Traffic;

/// <summary>A saloon with a lit roof sign and a chequered band.</summary>
sealed class Taxi : Saloon
{
    const float Check = 0.075f;

    public override eCarType Type => eCarType.taxi;

    protected override Chassis Chassis =>
        base.Chassis with { Wheel = base.Chassis.Wheel with { Rim = 0.62f, Spokes = 8, SpokeWidth = 0.7f } };

    protected override string Number => "TX 471";

    protected override Shape Livery(Shell body, Shell cabin)
    {
        // Starts 0.03 below Roof so that the curved roof leaves no gap beneath it.
        var sign = new Shell(
            new(Tail: -0.42f, Nose: -0.16f, Width: 0.72f, Corner: 0.03f),
            bottom: _ => Roof - 0.03f, _ => Roof + 0.19f, crown: 0,
            [new(0, 0, 0, 0, Grade.Far), new(1, 0.07f, 0.07f, 0.05f, Grade.Far)]);
        // The tail band starts at -Check / 2, which centres its first square on the middle of the
        // car.
        return
        [
            sign.Skin.Painted(Paint.Lamp(0xFFF0B0, 0.4f)),
            Lod.Near(sign.Tail.Write(Trim.Black, 1, "TAXI", 0, Roof + 0.095f, 0.125f),
                sign.Nose.Write(Trim.Black, 1, "TAXI", 0, Roof + 0.095f, 0.125f)),
            Lod.Fine(
                body.Flank.Print(Trim.Black, 1, Chequer(-0.85f, 0.66f, 12)),
                body.Flank.Write(Trim.Black, 1, "TAXI", 0.42f, 0.48f, 0.17f)),
            Lod.Near(body.Tail.Print(Trim.Black, 2, Chequer(Check / 2 - Check, 0.38f, 5))),
        ];
    }

    /// <summary>
    /// Two rows, the upper shifted by one square. A pair is 2 × 0.075 = 0.15 long, so 12 pairs from
    /// -0.85 end at 0.95.
    /// </summary>
    static Outline[] Chequer(float from, float bottom, int pairs) =>
    [
        .. Patch(from, from + Check, bottom, bottom + Check).Row(pairs, 2 * Check),
        .. Patch(from + Check, from + 2 * Check, bottom + Check, bottom + 2 * Check).Row(pairs, 2 * Check),
    ];
}

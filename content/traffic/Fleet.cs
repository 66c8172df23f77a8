/*
 * Pairs each vehicle body with its paints and makes one finished template of each pairing. The
 * rows in Templates go through Sprayed, which has the body build a driven object in that lacquer,
 * and TrafficRecipe packs the results under the names given here.
 */
using static eCarColor;

namespace Drennick.Content.Traffic;

/// <summary>Which bodies drive in which paints. Every entry is equally common on the road.</summary>
static class Fleet
{
    const uint Snow = 0xE0E3E6, CabYellow = 0xF6BE12, EngineRed = 0xC81616;

    /// <summary>
    /// Repeating a paint adds weight: the taxi's three equal entries become taxi_1 to taxi_3, as
    /// many templates as the suv gets from three different paints.
    /// </summary>
    public static IEnumerable<SceneObject> Templates() =>
    [
        .. Sprayed("saloon", new Saloon(), (red, 0xA8121A), (grey, 0xA4A9B0), (blue, 0x1B4FB4), (brown, 0x86532C)),
        .. Sprayed("hatchback", new Hatchback(), (blue, 0x2A8CE0), (green, 0x58B030), (red, 0xD8221C), (grey, 0x92979E)),
        .. Sprayed("suv", new Suv(), (white, Snow), (grey, 0x858A92), (green, 0x1F6E48)),
        .. Sprayed("supercar", new Supercar(), (red, 0xDC1612), (orange, 0xFA7410)),
        .. Sprayed("muscle", new MuscleCar(), (blue, 0x1450D0)),
        .. Sprayed("pickup", new Pickup(), (orange, 0xE06A14), (brown, 0x946238)),
        .. Sprayed("van", new Van(), (white, Snow), (grey, 0xA4A9B0)),
        .. Sprayed("taxi", new Taxi(), (yellow, CabYellow), (yellow, CabYellow), (yellow, CabYellow)),
        .. Sprayed("police", new PoliceCar(), (white, Snow), (white, Snow)),
        .. Sprayed("ambulance", new Ambulance(), (white, Snow), (white, Snow)),
        .. Sprayed("firetruck", new FireTruck(), (red, EngineRed), (red, EngineRed)),
        .. Sprayed("bus", new Bus(), (blue, 0x1C6CD0), (green, 0x1E9A5A)),
    ];

    /// <summary>
    /// Names count from 1 in the order of the paints, so reordering a row renames its templates.
    /// The flake follows the named colour, not the RGB value.
    /// </summary>
    static IEnumerable<SceneObject> Sprayed(string name, Vehicle body, params (eCarColor Color, uint Rgb)[] paints) =>
        paints.Select((paint, i) => body.Driven($"{name}_{i + 1}", paint.Color,
            Paint.Lacquer(paint.Rgb, flake: paint.Color is white or yellow ? 0.1f : 0.34f)));
}

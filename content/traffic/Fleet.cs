namespace Drennick.Content.Traffic;

/// <summary>Which bodies drive in which paints. Every entry is equally common on the road.</summary>
static class Fleet
{
    public static IEnumerable<SceneObject> Templates() =>
    [
        .. Sprayed("saloon", new Saloon(), (eCarColor.red, 0xB3141C), (eCarColor.grey, 0xA4A9B0), (eCarColor.blue, 0x1B4FB4),
            (eCarColor.white, 0xECEDEE), (eCarColor.green, 0x1D7A48), (eCarColor.brown, 0x7A4A2A)),
        .. Sprayed("police", new PoliceCar(), (eCarColor.white, 0xF0F2F4), (eCarColor.white, 0xF0F2F4)),
    ];

    static IEnumerable<SceneObject> Sprayed(string name, Vehicle body, params (eCarColor Color, uint Rgb)[] paints) =>
        paints.Select((paint, i) => body.Driven($"{name}_{i + 1}", paint.Color, Paint.Lacquer(paint.Rgb, flake: 0.12f)));
}

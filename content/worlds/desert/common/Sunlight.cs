using OstrelShared.Data.Modules.World;

namespace Drennick.Content.Worlds.Desert;

/// <summary>The light that one of the desert's worlds is baked for.</summary>
/// <param name="Shade">The colour that shadows on the ground are blended towards, and how far.</param>
/// <param name="ShadedSand">The same for the paint of sand that the sun doesn't reach.</param>
public sealed record Sunlight(WorldLight Light, Color Shade, Color ShadedSand, bool LampsAreLit)
{
    public static readonly Sunlight Day =
        new(new(WorldType.Desert_Day), Color.Hex(0x201C30, 0.48f), Color.Hex(0xFFB48C, 0.8f), LampsAreLit: false);

    public static readonly Sunlight Sunset =
        new(new(WorldType.Desert_Sunset), Color.Hex(0x281A4C, 0.5f), Color.Hex(0xC07C94, 0.75f), LampsAreLit: true);

    public Vector3 ToSun => Light.ToSun;
}

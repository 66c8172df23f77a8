/*
 * Holds what differs between the forest's summer and winter, so that shared code can ask a season
 * for its light, colours and values; in winter it also whitens faces tilted less than about 57
 * degrees from level.
 */
using OstrelShared.Data.Modules.World;

namespace Drennick.Content.Worlds.Forest;

/// <summary>One of the forest's two worlds.</summary>
public sealed record Season(WorldLight Light, string Name, bool IsWinter)
{
    public const string Pack = "track_forest";

    public static readonly Season Summer = new(new(WorldType.Forest_Day), "forest", IsWinter: false);
    public static readonly Season Winter = new(new(WorldType.Forest_Winter), "forest_winter", IsWinter: true);

    public Vector3 ToSun => Light.ToSun;

    public Color Fog => Light.Fog;

    /// <summary>
    /// Both arguments are evaluated whichever is returned.
    /// </summary>
    public T Pick<T>(T summer, T winter) => IsWinter ? winter : summer;

    public Color Colour(uint summer, uint winter) => Color.Hex(Pick(summer, winter));

    /// <summary>In winter, with snow on whatever faces up.</summary>
    public Shape Snowed(Shape shape) =>
        IsWinter ? shape.PaintedFaces((_, facing) => facing.Y > 0.55f ? Paint.Matte(0xF2F5FA) : null) : shape;
}

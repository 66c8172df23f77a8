/*
 * Gives the bikes one common set of paints, each made anew from constants whenever it is read, so
 * nothing is shared that a caller could alter.
 */
namespace Drennick.Content.Bikes;

/// <summary>The paints that all bikes share.</summary>
public static class Finishes
{
    /// <summary>
    /// Also the default for fork clamps, engine barrels and indicator housings, so a change here
    /// shows on parts that never name it.
    /// </summary>
    public static Paint Satin => new(Color.Hex(0x2A2B2F), 0.6f, 0.2f);
    public static Paint PianoBlack => Paint.Lacquer(0x141518);
    public static Paint Gunmetal => Paint.Metallic(0x62666E, 0.6f);
    public static Paint Cast => new(Color.Hex(0xA4A7AB), 0.5f, 0.55f);
    public static Paint Gold => Paint.Metallic(0xE0A83A, 0.8f);
    public static Paint Titanium => Paint.Metallic(0xB0A08C, 0.7f);

    /// <summary>For holes, vents and gaps.</summary>
    public static Paint Hollow => Paint.Matte(0x0B0B0D);

    public static Paint HeadLight => Paint.Lamp(0xEAF3FF, 0.9f);
    public static Paint TailLight => Paint.Lamp(0xE8140F, 0.6f);
    public static Paint Amber => Paint.Lamp(0xFF8A12, 0.35f);

    /// <summary>For a windscreen, which is seen through.</summary>
    public static Paint Tinted(uint rgb = 0x38485A, float opacity = 0.35f) => new(Color.Hex(rgb, opacity), 1);
}

namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The city's colours.</summary>
static class Palette
{
    public static readonly Paint White = Paint.Matte(0xF6F3EC), Concrete = Paint.Matte(0xD5CFC4), Steel = Paint.Matte(0x9AA5AE);
    public static readonly Paint Dark = Paint.Matte(0x2B3844), Timber = Paint.Matte(0xA9835E), Teal = Paint.Matte(0x1FA9AE);
    public static readonly Paint Coral = Paint.Matte(0xF0604D), Navy = Paint.Matte(0x1F4278), Yellow = Paint.Matte(0xFFC93C);

    /// <summary>Stucco, each with the neon that goes with it.</summary>
    public static readonly (uint Wall, uint Neon)[] Pastels =
    [
        (0xFBB4BC, 0x25D5E8), (0xA6E6D4, 0xFF4F9E), (0xFFE3A0, 0x2FB9FF), (0xFAF4E8, 0xFF4F7B),
        (0xFFBF9B, 0x2BE0BE), (0xA9D6F5, 0xFF8A3C), (0xD5C2F0, 0x35DDF0), (0xFAF4E8, 0x22CFC8),
    ];

    public static readonly uint[] Glazing = [0x8CCBFF, 0x86EAE6, 0x70AEF8, 0xC4E4FA, 0x78D6F5];

    /// <summary>For parasols, sails, huts and awnings.</summary>
    public static readonly uint[] Brights = [0xF2504B, 0xFFC630, 0x19B5C2, 0xFF7FA8, 0x2F7DE0, 0xFF8A33];

    public static readonly Color WarmLight = Color.Hex(0xFFD79A);

    /// <summary>Coloured trim by day that shines at night.</summary>
    public static Paint Neon(uint rgb) => Paint.Lamp(rgb, 0.9f);

    /// <summary>Lit by floodlights at night, from 0 to 1.</summary>
    public static Paint Floodlit(this Paint paint, float strength = 1) => paint with { Glow = 0.25f * strength };
}

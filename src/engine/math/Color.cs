using System.Globalization;

namespace Drennick.Engine;

/// <summary>A colour as it is authored and shown (not linear), each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The colour in linear light. The whole renderer takes a gamma of 2, which a shader undoes with one root.</summary>
    public Vector4 Linear => new(R * R, G * G, B * B, A);

    public Vector4 AsVector => new(R, G, B, A);

    /// <summary>The colour 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the sign is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        color = text.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.AsVector, to.AsVector, Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => From(a.AsVector * b.AsVector);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker by a factor, as opaque as before.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);
}

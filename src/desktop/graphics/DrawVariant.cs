using System.Numerics;
using Shader = Drennick.Engine.Shader;
using Texture = Drennick.Engine.Texture;

namespace Drennick.Desktop;

/// <summary>
/// All that a driver may compile a program anew for: the program's variant, the target's kind, the drawing state, the
/// vertex format and what kind of texture each sampler reads. Written as one line of text.
/// </summary>
public sealed record DrawVariant(
    string Shader, int Pass, string[] Keywords, DrawVariant.Target Into, Shader.Blending Blend, Shader.DepthUse Depth,
    bool IsPacked, DrawVariant.Sampler[] Samplers)
{
    const char Field = '|';

    public enum Target { Screen, Colour, Depth24, Depth32 }

    /// <summary>The driver's programs know whether a texture's sides are powers of two, not their lengths.</summary>
    public sealed record Sampler(bool IsCube, bool IsMask, bool IsWidthPowerOfTwo, bool IsHeightPowerOfTwo,
        Texture.Filtering Filter, bool Repeats)
    {
        internal static Sampler Of(Texture texture, GlTexture copy) => new(copy.IsCube, copy.IsMask,
            BitOperations.IsPow2(texture.Width), BitOperations.IsPow2(texture.Height), texture.Filter, texture.Repeats);

        public override string ToString() =>
            string.Join('-', IsCube ? "cube" : "flat", IsMask ? "mask" : "rgba",
                $"{Side(IsWidthPowerOfTwo)}{Side(IsHeightPowerOfTwo)}", Filter, Repeats ? "repeat" : "clamp");

        public static Sampler? TryParse(string text) =>
            text.Split('-') is [var kind, var format, [var wide, var high], var filter, var edge]
                && Enum.TryParse<Texture.Filtering>(filter, out var filtering)
                ? new(kind == "cube", format == "mask", wide == 'p', high == 'p', filtering, edge == "repeat")
                : null;

        static char Side(bool isPowerOfTwo) => isPowerOfTwo ? 'p' : 'n';
    }

    public static Target TargetOf(RenderTarget? target) => target switch
    {
        null => Target.Screen,
        { DepthBits: 0 } => Target.Colour,
        { DepthBits: <= 24 } => Target.Depth24,
        _ => Target.Depth32,
    };

    public override string ToString() => string.Join(Field,
        Shader, Pass, string.Join(' ', Keywords), Into, Blend, Depth, IsPacked ? "packed" : "plain", string.Join(' ', Samplers));

    /// <summary>None when the line describes no variant.</summary>
    public static DrawVariant? TryParse(string line)
    {
        if (line.Split(Field) is not
                [var shader, var pass, var keywords, var into, var blend, var depth, var vertices, var samplers]
            || !int.TryParse(pass, out var number) || !Enum.TryParse<Target>(into, out var target)
            || !Enum.TryParse<Shader.Blending>(blend, out var blending)
            || !Enum.TryParse<Shader.DepthUse>(depth, out var depthUse))
            return null;
        var sampling = Words(samplers).Select(Sampler.TryParse).ToArray();
        return sampling.Contains(null) ? null
            : new(shader, number, Words(keywords), target, blending, depthUse, vertices == "packed", sampling!);
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}

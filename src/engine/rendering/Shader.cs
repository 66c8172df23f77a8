using System.Text.RegularExpressions;

namespace Drennick.Engine;

/// <summary>GLSL source for both stages, with the drawing state that its pragmas ask for.</summary>
/// <remarks>
/// The source is compiled with VERTEX or FRAGMENT defined, PASS set to the pass number, and each keyword that is on.
/// Pragmas: "queue N", "blend alpha|premultiplied|add|under", "depth read|off", "cull off", "keywords A B". The last one wins.
/// </remarks>
public sealed partial class Shader : Asset
{
    /// <summary>Up to this queue things are drawn near to far, after it far to near. The sky is drawn here.</summary>
    public const int LastOpaqueQueue = 2500;

    public enum Blending { Off, Alpha, Premultiplied, Add, Under }

    public enum DepthUse { Write, Read, Off }

    public Shader(string name, string source = "")
    {
        Name = name;
        Source = Pragma().Replace(source, match =>
        {
            Apply(match.Groups[1].Value, match.Groups[2].Value.Trim());
            return "";
        });
    }

    /// <summary>The values that every shader can read, unless its material has one of the same name.</summary>
    public static ShaderValues Globals { get; } = new();

    public string Source { get; }
    public int Queue { get; private set; } = 2000;
    public Blending Blend { get; private set; }
    public DepthUse Depth { get; private set; }
    public bool CullsBackFaces { get; private set; } = true;

    /// <summary>The keywords that change this shader.</summary>
    public ShaderName[] Keywords { get; private set; } = [];

    /// <summary>The shader "Shaders/NAME.glsl" of the resource store.</summary>
    public static Shader? Find(string name) => Resources.Load<Shader>(Shaders.Folder + name);

    public bool Declares(ShaderName value) => Source.Contains($" {value};", StringComparison.Ordinal);

    void Apply(string setting, string value)
    {
        switch (setting)
        {
            case "queue": Queue = int.Parse(value); break;
            case "blend": Blend = Enum.Parse<Blending>(value, ignoreCase: true); break;
            case "depth": Depth = Enum.Parse<DepthUse>(value, ignoreCase: true); break;
            case "cull": CullsBackFaces = value != "off"; break;
            case "keywords": Keywords = [.. Keywords.Union(value.Split(' ').Select(keyword => new ShaderName(keyword)))]; break;
        }
    }

    [GeneratedRegex(@"^#pragma (queue|blend|depth|cull|keywords) (.+)$", RegexOptions.Multiline)]
    private static partial Regex Pragma();
}

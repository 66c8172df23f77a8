using Silk.NET.OpenGL;
using Shader = Drennick.Engine.Shader;

namespace Drennick.Desktop;

/// <summary>The programs of one shader: one for each pass and set of keywords, compiled when first needed.</summary>
/// <param name="complain">Told why a variant doesn't compile.</param>
sealed class GlShader(GL gl, Action<string> complain) : IDisposable
{
    readonly Dictionary<(int Pass, int Keywords), GlProgram?> variants = [];

    /// <summary>The keywords of a shader that a material turns on, one bit each in the order of the shader's list.</summary>
    public static int KeywordsOf(Material material)
    {
        var (shader, keywords) = (material.Shader, 0);
        for (var i = 0; i < shader.Keywords.Length; i++)
            if (material.Values.Keywords.Contains(shader.Keywords[i]) || Shader.Globals.Keywords.Contains(shader.Keywords[i]))
                keywords |= 1 << i;
        return keywords;
    }

    /// <summary>None when it doesn't compile; the reason is logged once.</summary>
    public GlProgram? Variant(Material material, int pass) => Variant(material.Shader, pass, KeywordsOf(material));

    public GlProgram? Variant(Shader shader, int pass, int keywords)
    {
        if (variants.TryGetValue((pass, keywords), out var program)) return program;
        return variants[(pass, keywords)] = Link(shader, pass, keywords);
    }

    public void Dispose()
    {
        foreach (var program in variants.Values) program?.Dispose();
    }

    /// <summary>Compiles and links one variant; 0 and the driver's complaints when it fails.</summary>
    public static (uint Program, string Complaints) Build(GL gl, Shader shader, int pass, int keywords)
    {
        var program = gl.CreateProgram();
        var complaints = Attach(ShaderType.VertexShader, "VERTEX") + Attach(ShaderType.FragmentShader, "FRAGMENT");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0) return (program, complaints);

        complaints += gl.GetProgramInfoLog(program);
        gl.DeleteProgram(program);
        return (0, complaints);

        string Attach(ShaderType type, string stage)
        {
            var compiled = gl.CreateShader(type);
            var defines = $"#define {stage}\n#define PASS {pass}\n{Defines(shader, keywords)}";
            gl.ShaderSource(compiled, $"#version 330 core\n{defines}{shader.Source}");
            gl.CompileShader(compiled);
            gl.AttachShader(program, compiled);
            var log = gl.GetShaderInfoLog(compiled);
            gl.DeleteShader(compiled);
            return log;
        }
    }

    /// <summary>The keywords that the bits of <see cref="KeywordsOf"/> stand for.</summary>
    public static IEnumerable<ShaderName> Named(Shader shader, int keywords) =>
        shader.Keywords.Where((_, i) => (keywords >> i & 1) != 0);

    static string Defines(Shader shader, int keywords) =>
        string.Concat(Named(shader, keywords).Select(keyword => $"#define {keyword}\n"));

    GlProgram? Link(Shader shader, int pass, int keywords)
    {
        var (program, complaints) = Build(gl, shader, pass, keywords);
        if (program != 0) return new(gl, program);

        complain($"Pass {pass} of the shader \"{shader.Name}\" does not compile:\n{Defines(shader, keywords)}{complaints}");
        return null;
    }
}

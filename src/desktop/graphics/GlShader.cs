using Silk.NET.OpenGL;
using Shader = Drennick.Engine.Shader;

namespace Drennick.Desktop;

/// <summary>The programs of one shader: one for each pass and set of keywords, compiled when first needed.</summary>
sealed class GlShader(GL gl) : IDisposable
{
    readonly Dictionary<(int Pass, int Keywords), GlProgram?> variants = [];

    /// <summary>None when it doesn't compile; the reason is logged once.</summary>
    public GlProgram? Variant(Material material, int pass)
    {
        var (shader, keywords) = (material.Shader, 0);
        for (var i = 0; i < shader.Keywords.Length; i++)
            if (material.Values.Keywords.Contains(shader.Keywords[i]) || Shader.Globals.Keywords.Contains(shader.Keywords[i]))
                keywords |= 1 << i;

        if (variants.TryGetValue((pass, keywords), out var program)) return program;
        return variants[(pass, keywords)] = Link(shader, pass, keywords);
    }

    public void Dispose()
    {
        foreach (var program in variants.Values) program?.Dispose();
    }

    GlProgram? Link(Shader shader, int pass, int keywords)
    {
        var enabled = shader.Keywords.Where((_, i) => (keywords >> i & 1) != 0);
        var defines = string.Concat(enabled.Select(keyword => $"#define {keyword}\n"));
        var program = gl.CreateProgram();
        var complaints = Attach(ShaderType.VertexShader, "VERTEX") + Attach(ShaderType.FragmentShader, "FRAGMENT");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0) return new(gl, program);

        complaints += gl.GetProgramInfoLog(program);
        Log.Error($"Pass {pass} of the shader \"{shader.Name}\" does not compile:\n{defines}{complaints}");
        gl.DeleteProgram(program);
        return null;

        string Attach(ShaderType type, string stage)
        {
            var compiled = gl.CreateShader(type);
            gl.ShaderSource(compiled, $"#version 330 core\n#define {stage}\n#define PASS {pass}\n{defines}{shader.Source}");
            gl.CompileShader(compiled);
            gl.AttachShader(program, compiled);
            var log = gl.GetShaderInfoLog(compiled);
            gl.DeleteShader(compiled);
            return log;
        }
    }
}

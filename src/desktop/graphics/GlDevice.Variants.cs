namespace Drennick.Desktop;

public sealed partial class GlDevice
{
    /// <summary>Told of every draw, for a list of the variants that the game uses; costs nothing while unset.</summary>
    public Action<DrawVariant>? VariantDrawn { get; set; }

    DrawVariant VariantOf(RenderPass pass, in DrawCall draw, GlProgram program)
    {
        var (material, shader) = (draw.Material, draw.Material.Shader);
        var keywords = GlShader.KeywordsOf(material);
        var samplers = new DrawVariant.Sampler[program.SamplerCount];
        for (var unit = 0; unit < samplers.Length; unit++)
        {
            var texture = program.TextureAt(unit, material);
            samplers[unit] = DrawVariant.Sampler.Of(texture, CopyOf(texture));
        }

        var named = shader.Keywords.Where((_, i) => (keywords >> i & 1) != 0).Select(keyword => keyword.ToString());
        return new(shader.Name, draw.ShaderPass, [.. named],
            DrawVariant.TargetOf(pass.Target), BlendOf(shader, isOnScreen: pass.Target is null), shader.Depth,
            IsPacked: draw.Mesh.Version == 0, samplers);
    }
}

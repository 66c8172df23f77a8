namespace Drennick.Desktop;

public sealed partial class GlDevice
{
    VariantReplay? rehearsals;

    /// <summary>Told of every draw, for a list of the variants that the game uses; costs nothing while unset.</summary>
    public Action<DrawVariant>? VariantDrawn { get; set; }

    /// <summary>
    /// Draws a variant with this device's own program, where nothing can be seen, so that the driver has it ready for the
    /// game's first real draw. Cheap once the driver's shader cache holds the variant.
    /// </summary>
    public bool Rehearse(DrawVariant variant, Shader shader)
    {
        rehearsals ??= new(gl, (own, pass, keywords) => CopyOf(own).Variant(own, pass, keywords));
        var isDrawn = rehearsals.Draw(variant, shader);

        // What the device believes is set no longer is.
        (state, scissor) = (null, System.Drawing.Rectangle.Empty);
        return isDrawn;
    }

    /// <summary>Lets go of what rehearsals draw with.</summary>
    public void EndRehearsals()
    {
        rehearsals?.Dispose();
        rehearsals = null;
    }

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

        var named = GlShader.Named(shader, keywords).Select(keyword => keyword.ToString());
        return new(shader.Name, draw.ShaderPass, [.. named],
            DrawVariant.TargetOf(pass.Target), BlendOf(shader, isOnScreen: pass.Target is null), shader.Depth,
            IsPacked: draw.Mesh.Version == 0, samplers);
    }
}

/*
 * Issues one tiny draw for each variant, with the program, blending, depth, vertex layout, texture
 * formats and target format that the variant describes. Draw turns keywords into bits, gets the
 * program from programOf, and takes textures and framebuffers from caches that TextureOf and
 * FramebufferOf fill on first use. An empty scissor box throws away the pixels. Everything made
 * here lasts until Dispose, which needs the same context current as the draws did.
 */
using Silk.NET.OpenGL;
using Shader = Drennick.Engine.Shader;
using Texture = Drennick.Engine.Texture;

namespace Drennick.Desktop;

/// <summary>
/// Draws drawing variants on the calling thread's context with stand-in textures and targets, and with nothing to be seen,
/// so that the driver compiles each of them as the game's own draw would have it.
/// </summary>
sealed unsafe class VariantReplay : IDisposable
{
    // A stand-in's sides keep only whether the real ones are powers of two.
    const int EvenSide = 4, OddSide = 3;

    readonly GL gl;
    readonly Func<Shader, int, int, GlProgram?> programOf;
    readonly Dictionary<DrawVariant.Sampler, (TextureTarget Kind, uint Handle)> textures = [];
    readonly Dictionary<DrawVariant.Target, uint> framebuffers = [];
    readonly List<uint> colours = [], renderbuffers = [];
    readonly GlMesh packed, plain;
    readonly Mesh fixedTriangle = Triangle(), changedTriangle = Triangle();

    /// <param name="programOf">The program of a shader's pass and keywords, or none if it doesn't compile.</param>
    public VariantReplay(GL gl, Func<Shader, int, int, GlProgram?> programOf)
    {
        (this.gl, this.programOf) = (gl, programOf);
        (packed, plain) = (new(gl), new(gl));
        // The geometry stays the same; this call to Set is all that tells the mesh from
        // fixedTriangle, and Draw takes it for variants that aren't packed.
        changedTriangle.Set(fixedTriangle.Vertices, fixedTriangle.Indices);
    }

    /// <summary>False when the shader no longer has the variant's keywords or doesn't compile.</summary>
    public bool Draw(DrawVariant variant, Shader shader)
    {
        var keywords = 0;
        foreach (var keyword in variant.Keywords)
        {
            // Bits follow the order of the shader's own list, as in GlShader.KeywordsOf, and not
            // that of the variant: the shader's third keyword adds 4 wherever the variant names
            // it.
            var index = Array.IndexOf(shader.Keywords, (ShaderName)keyword);
            if (index < 0) return false;
            keywords |= 1 << index;
        }
        if (programOf(shader, variant.Pass, keywords) is not { } program) return false;

        // From here on the context's state changes and isn't put back: framebuffer, viewport,
        // scissor, textures and program stay as this draw leaves them. A caller that goes on
        // drawing must set its own.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, FramebufferOf(variant.Into));
        gl.Viewport(0, 0, EvenSide, EvenSide);
        gl.Enable(EnableCap.ScissorTest);
        // A box without area rejects each pixel, even on the screen's own framebuffer, yet the
        // draw call still goes to the driver with its full state.
        gl.Scissor(0, 0, 0, 0);
        GlDevice.ApplyState(gl, variant.Blend, variant.Depth, culls: true);
        // The index serves as texture unit, so the variant must list its samplers in the order in
        // which GlProgram registered them.
        for (var unit = 0; unit < variant.Samplers.Length; unit++)
        {
            var (kind, handle) = TextureOf(variant.Samplers[unit]);
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(kind, handle);
        }

        var mesh = variant.IsPacked ? fixedTriangle : changedTriangle;
        (variant.IsPacked ? packed : plain).Bind(mesh);
        // Select and not Use, as there is no material here: the uniforms keep the values they
        // have.
        program.Select();
        // With an index buffer bound, the null pointer means an offset of 0 into it.
        gl.DrawElements(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, null);
        return true;
    }

    public void Dispose()
    {
        foreach (var (_, handle) in textures.Values) gl.DeleteTexture(handle);
        foreach (var framebuffer in framebuffers.Values) gl.DeleteFramebuffer(framebuffer);
        foreach (var colour in colours) gl.DeleteTexture(colour);
        foreach (var renderbuffer in renderbuffers) gl.DeleteRenderbuffer(renderbuffer);
        packed.Dispose();
        plain.Dispose();
    }

    static Mesh Triangle() =>
        new([new() { Color = Vector4.One }, new() { Position = Vector3.UnitX }, new() { Position = Vector3.UnitY }], [0, 1, 2]);

    uint FramebufferOf(DrawVariant.Target target)
    {
        if (target == DrawVariant.Target.Screen) return 0;
        if (framebuffers.TryGetValue(target, out var framebuffer)) return framebuffer;

        var colour = gl.GenTexture();
        // The cache holds only the framebuffer's name, so its colour texture is noted apart for
        // Dispose to find; the same goes for the depth buffer below.
        colours.Add(colour);
        gl.BindTexture(TextureTarget.Texture2D, colour);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, EvenSide, EvenSide, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, colour, 0);
        // The screen has returned above and Colour has no depth, so whatever is left gets a depth
        // buffer: 32-bit floats for Depth32, else 24 bits, the same two formats that GlTexture
        // gives real targets.
        if (target != DrawVariant.Target.Colour)
        {
            var depth = gl.GenRenderbuffer();
            renderbuffers.Add(depth);
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer,
                target == DrawVariant.Target.Depth32 ? InternalFormat.DepthComponent32f : InternalFormat.DepthComponent24,
                EvenSide, EvenSide);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
                RenderbufferTarget.Renderbuffer, depth);
        }
        return framebuffers[target] = framebuffer;
    }

    (TextureTarget Kind, uint Handle) TextureOf(DrawVariant.Sampler sampler)
    {
        if (textures.TryGetValue(sampler, out var made)) return made;

        var kind = sampler.IsCube ? TextureTarget.TextureCubeMap : TextureTarget.Texture2D;
        var handle = gl.GenTexture();
        gl.BindTexture(kind, handle);
        var width = Side(sampler.IsWidthPowerOfTwo);
        // GL demands square cube faces, so the width decides for both sides.
        var height = sampler.IsCube ? width : Side(sampler.IsHeightPowerOfTwo);
        var (stored, given) = sampler.IsMask ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        // Counts the levels down to 1 by 1, since GL treats a mipmapped texture with levels
        // missing as incomplete. A side of 4 gives three levels (4, 2, 1); a side of 3 gives two
        // (3, 1), as the logarithm of 1.58 is cut to 1.
        var levels = sampler.Filter < Texture.Filtering.Mipmapped ? 1 : 1 + (int)Math.Log2(Math.Max(width, height));
        for (var level = 0; level < levels; level++)
            foreach (var face in sampler.IsCube ? Enumerable.Range(0, 6) : [0])
                gl.TexImage2D(sampler.IsCube ? TextureTarget.TextureCubeMapPositiveX + face : kind, level, stored,
                    (uint)Math.Max(width >> level, 1), (uint)Math.Max(height >> level, 1), 0, given, PixelType.UnsignedByte,
                    null);
        if (sampler.IsMask) GlTexture.ShowRedAsOpacity(gl, kind);
        GlTexture.ApplySampling(gl, kind, sampler.Filter, sampler.Repeats, anisotropy: 1);
        return textures[sampler] = (kind, handle);

        static int Side(bool isPowerOfTwo) => isPowerOfTwo ? EvenSide : OddSide;
    }
}

/*
 * Draws a pass by binding and clearing its target, then going through its draws in order, with
 * each asset's driver copy fetched or made by CopyOf. Programs and drawing state are switched only
 * when the material or shader pass changes. The fields state and scissor remember what OpenGL was
 * last told, so code that changes those settings by another way must reset them, or a later draw
 * will skip a call it needs. The calls rely on the OpenGL context being current.
 */
using Silk.NET.OpenGL;
using Shader = Drennick.Engine.Shader;
using Texture = Drennick.Engine.Texture;

namespace Drennick.Desktop;

/// <summary>Draws the engine's passes with OpenGL 3.3.</summary>
public sealed unsafe partial class GlDevice : IGraphicsDevice
{
    const int TrianglesPerBatch = 7000;

    readonly GL gl;
    readonly bool isSoftware;
    /// <summary>
    /// Triangles drawn since the last flush or the start of the pass, counted only for a software
    /// renderer.
    /// </summary>
    int heldTriangles;
    (Shader.Blending Blend, Shader.DepthUse Depth, bool Culls)? state;

    public GlDevice(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);
        isSoftware = gl.GetStringS(StringName.Renderer) is var name && (name.Contains("llvmpipe") || name.Contains("Software"));
        GlTexture.SupportsAnisotropy = gl.IsExtensionPresent("EXT_texture_filter_anisotropic") && !isSoftware;
        // Rows are read without padding. With OpenGL's default of 4, a row of five one-byte pixels
        // would be taken to fill 8 bytes.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        ApplyLastingState(gl);
    }

    /// <summary>The state that every draw shares, which a driver may compile into its programs.</summary>
    internal static void ApplyLastingState(GL gl)
    {
        // Equal depth passes too, so a surface can be drawn again over itself.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
    }

    public void Draw(RenderPass pass)
    {
        BindTarget(pass.Target, pass.CubeFace);
        Clear(pass);
        heldTriangles = 0;
        gl.FrontFace(pass.InvertsWinding ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        Material? material = null;
        GlProgram? program = null;
        var shaderPass = 0;
        foreach (var draw in pass.Draws)
        {
            if (draw.IndexCount == 0) continue;
            if (draw.Material != material || draw.ShaderPass != shaderPass)
            {
                (material, shaderPass) = (draw.Material, draw.ShaderPass);
                // There may be no program for this variant; the draws are then skipped until the
                // material or shader pass changes.
                program = CopyOf(material.Shader).Variant(material, shaderPass);
                program?.Use(material, pass.ViewProjection, this);
                SetState(material, isOnScreen: pass.Target is null);
            }
            if (program is null) continue;

            // The variant is worked out only if someone listens, since the null check comes before
            // the argument is evaluated.
            VariantDrawn?.Invoke(VariantOf(pass, draw, program));
            program.SetDraw(draw);
            SetScissor(draw.Scissor);
            CopyOf(draw.Mesh).Bind(draw.Mesh);
            // The offset is in bytes: a first index of 300 starts at byte 1200.
            gl.DrawElements(PrimitiveType.Triangles, (uint)draw.IndexCount, DrawElementsType.UnsignedInt,
                (void*)(draw.FirstIndex * sizeof(int)));
            if (isSoftware) HandOverEarly(draw.IndexCount / 3);
        }
        // Clearing obeys the scissor, so one left on would confine the next pass's clear to its
        // rectangle.
        SetScissor(null);
    }

    /// <summary>
    /// Tries pass 0 with a bare material; the shader's driver copy is kept for later draws.
    /// </summary>
    public bool Supports(Shader shader) => CopyOf(shader).Variant(new(shader), 0) is not null;

    public Texture Read(RenderTarget? target)
    {
        var (width, height) = BindTarget(target, 0);
        var picture = new Texture(width, height, new byte[4 * width * height]);
        var rows = new byte[picture.Pixels.Length];
        fixed (byte* pixels = rows)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // OpenGL gives the bottom row first, so the rows are turned over: of three, row 0 goes to
        // row 2.
        for (var y = 0; y < height; y++) Array.Copy(rows, 4 * width * y, picture.Pixels, 4 * width * (height - 1 - y), 4 * width);
        for (var alpha = 3; alpha < rows.Length; alpha += 4) picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    (int Width, int Height) BindTarget(RenderTarget? target, int face)
    {
        var (width, height) = target is null ? (Device.ScreenWidth, Device.ScreenHeight) : (target.Width, target.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target is null ? 0 : CopyOf(target).FramebufferOf(target, face));
        gl.Viewport(0, 0, (uint)width, (uint)height);
        return (width, height);
    }

    // A software rasteriser's threads sit idle until they are handed work, which it otherwise does only at the end of a pass.
    void HandOverEarly(int triangles)
    {
        // Three draws of 3000 triangles flush at the third, and the count starts again from 0, not
        // from the surplus.
        if ((heldTriangles += triangles) < TrianglesPerBatch) return;
        heldTriangles = 0;
        gl.Flush();
    }

    void Clear(RenderPass pass)
    {
        ClearBufferMask buffers = 0;
        if (pass.ClearColor is { } color)
        {
            gl.ClearColor(color.R, color.G, color.B, color.A);
            buffers |= ClearBufferMask.ColorBufferBit;
        }
        if (pass.ClearsDepth)
        {
            // A depth clear does nothing while depth writes are off. Turning them on here bypasses
            // SetState, so the remembered state is dropped and the next material sets everything
            // afresh.
            gl.DepthMask(true);
            state = null;
            buffers |= ClearBufferMask.DepthBufferBit;
        }
        if (buffers != 0) gl.Clear(buffers);
    }

    void SetState(Material material, bool isOnScreen)
    {
        var shader = material.Shader;
        var wanted = (BlendOf(shader, isOnScreen), shader.Depth, Culls: shader.CullsBackFaces && !material.IsDoubleSided);
        if (wanted == state) return;
        state = wanted;
        ApplyState(gl, wanted.Item1, wanted.Depth, wanted.Culls);
    }

    // The screen has no opacity to blend under.
    static Shader.Blending BlendOf(Shader shader, bool isOnScreen) =>
        shader.Blend == Shader.Blending.Under && isOnScreen ? Shader.Blending.Off : shader.Blend;

    internal static void ApplyState(GL gl, Shader.Blending blend, Shader.DepthUse depth, bool culls)
    {
        Switch(gl, EnableCap.CullFace, culls);
        Switch(gl, EnableCap.DepthTest, depth != Shader.DepthUse.Off);
        gl.DepthMask(depth == Shader.DepthUse.Write);
        Switch(gl, EnableCap.Blend, blend != Shader.Blending.Off);
        // Under puts the new colour behind what is there: where the target's alpha is 0.75, it
        // keeps 0.75 of its colour and takes 0.25 of the new one.
        var (source, destination) = blend switch
        {
            Shader.Blending.Alpha => (BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha),
            Shader.Blending.Premultiplied => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
            Shader.Blending.Add => (BlendingFactor.One, BlendingFactor.One),
            Shader.Blending.Under => (BlendingFactor.OneMinusDstAlpha, BlendingFactor.DstAlpha),
            _ => (BlendingFactor.One, BlendingFactor.Zero),
        };
        gl.BlendFunc(source, destination);
    }

    /// <summary>
    /// Null means that the scissor test is off.
    /// </summary>
    System.Drawing.Rectangle? scissor;

    void SetScissor(System.Drawing.Rectangle? wanted)
    {
        if (wanted == scissor) return;
        scissor = wanted;
        Switch(gl, EnableCap.ScissorTest, wanted is not null);
        // A negative size would become a huge number when cast to unsigned, so it counts as 0.
        if (wanted is { } area) gl.Scissor(area.X, area.Y, (uint)Math.Max(area.Width, 0), (uint)Math.Max(area.Height, 0));
    }

    static void Switch(GL gl, EnableCap feature, bool isOn)
    {
        if (isOn) gl.Enable(feature);
        else gl.Disable(feature);
    }
}

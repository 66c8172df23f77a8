/*
 * Keeps a GL copy of an engine texture and brings it up to date as late as possible. The
 * constructor uploads the pixels, as RGBA or as opacities alone; Bind then sends changed rows, new
 * sampling settings and missing mipmaps, each only when needed. FramebufferOf makes framebuffers
 * on first use and takes it that the caller draws into them, so it marks the mipmaps stale for the
 * next Bind. The upload and sampling helpers act on whatever is bound to the active unit, so this
 * texture must be bound before they run.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Drennick.Engine.Texture;

namespace Drennick.Desktop;

/// <summary>One texture, and the framebuffers that draw into it if it is a render target.</summary>
sealed unsafe class GlTexture : IDisposable
{
    const int CubeFaces = 6;

    readonly GL gl;
    readonly uint handle;
    readonly TextureTarget kind;
    /// <summary>
    /// One for each cube face, with 0 for those not made yet; a flat target needs a single entry.
    /// All of them share one depth buffer.
    /// </summary>
    readonly uint[] framebuffers = new uint[CubeFaces];
    uint depthBuffer;
    bool hasStaleMipmaps;
    (Texture.Filtering, bool, int)? sampling;

    public GlTexture(GL gl, Texture texture)
    {
        (this.gl, handle) = (gl, gl.GenTexture());
        kind = texture is RenderTarget { IsCube: true } ? TextureTarget.TextureCubeMap : TextureTarget.Texture2D;
        gl.BindTexture(kind, handle);
        // Relies on the order of the filters: those below Mipmapped read the base level alone.
        // With a single level the mipmaps count as stale, so a later switch to a mipmapped filter
        // makes Bind generate them.
        var levels = texture.Filter < Texture.Filtering.Mipmapped ? [texture.Pixels] : texture.Levels;
        IsMask = texture.PackPath is not null && IsWhite(levels[0]);
        if (IsMask) UploadMask(texture, levels);
        else Upload(texture, levels, InternalFormat.Rgba8, PixelFormat.Rgba);
        hasStaleMipmaps = levels.Count == 1;
        // The whole picture has just gone up, so rows marked before now needn't be sent again by
        // Bind.
        texture.ChangedRows = default;
    }

    /// <summary>Stored as opacities alone.</summary>
    public bool IsMask { get; }

    public bool IsCube => kind == TextureTarget.TextureCubeMap;

    /// <summary>Left off on a software rasteriser, where it would cost more than the rest of the frame.</summary>
    public static bool SupportsAnisotropy { get; set; }

    /// <summary>Binds to the active unit, after catching up with what has changed in the texture.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(kind, handle);
        if (texture.ChangedRows.To > 0) UploadChangedRows(texture);
        if (sampling != (texture.Filter, texture.Repeats, texture.Anisotropy)) SetSampling(texture);
        // The flag stays set while the filter reads no mipmaps, which puts off their cost until a
        // filter needs them.
        if (!hasStaleMipmaps || texture.Filter < Texture.Filtering.Mipmapped) return;
        gl.GenerateMipmap(kind);
        hasStaleMipmaps = false;
    }

    public uint FramebufferOf(RenderTarget target, int face)
    {
        hasStaleMipmaps = true;
        // A framebuffer found here is returned without being bound, whereas a new one is left
        // bound below, so the binding after this call can't be relied on.
        if (framebuffers[face] != 0) return framebuffers[face];

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffers[face] = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Face(face), handle, 0);
        if (target.DepthBits > 0)
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
                RenderbufferTarget.Renderbuffer, DepthBuffer(target));
        return framebuffers[face];
    }

    public void Dispose()
    {
        // GL skips the name 0, so faces and depth buffers that were never made need no check.
        gl.DeleteFramebuffers(framebuffers);
        gl.DeleteRenderbuffer(depthBuffer);
        gl.DeleteTexture(handle);
    }

    /// <summary>
    /// GL numbers the cube faces in a row from positive X, so face 2 is positive Y. A flat texture
    /// has one image, whatever the face.
    /// </summary>
    TextureTarget Face(int face) => kind == TextureTarget.Texture2D ? kind : TextureTarget.TextureCubeMapPositiveX + face;

    /// <summary>A picture that is white all over says nothing but its opacity, and needs a quarter of the memory.</summary>
    static bool IsWhite(byte[] pixels)
    {
        const uint White = 0xFFFFFF;
        // On a little-endian machine red, green and blue are the low three bytes and opacity the
        // top one, which the mask drops: 0x80FFFFFF passes, while 0x80FFFFFE, with a red of 254,
        // fails. No pixels at all count as white.
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()))
            if ((pixel & White) != White) return false;
        return true;
    }

    void UploadMask(Texture texture, IReadOnlyList<byte[]> levels)
    {
        Upload(texture, [.. levels.Select(Opacities)], InternalFormat.R8, PixelFormat.Red);
        ShowRedAsOpacity(gl, kind);

        static byte[] Opacities(byte[] pixels)
        {
            var opacities = new byte[pixels.Length / 4];
            for (var i = 0; i < opacities.Length; i++) opacities[i] = pixels[4 * i + 3];
            return opacities;
        }
    }

    void Upload(Texture texture, IReadOnlyList<byte[]> levels, InternalFormat stored, PixelFormat given)
    {
        // Knowing the filter, the driver makes just the room that the levels need.
        SetSampling(texture);
        for (var level = 0; level < levels.Count; level++)
        {
            // Each level halves both sides but stops at 1: 8 by 2 goes on to 4 by 1, 2 by 1 and 1
            // by 1. GL is given no length, so each array must hold as many pixels as its level.
            var (width, height) = ((uint)Math.Max(texture.Width >> level, 1), (uint)Math.Max(texture.Height >> level, 1));
            // A null or empty array is pinned as a null pointer, for which GL reserves the room
            // and leaves its contents undefined. A cube gets the same pixels on all its faces.
            fixed (byte* first = levels[level])
                for (var face = 0; face < (kind == TextureTarget.Texture2D ? 1 : CubeFaces); face++)
                    gl.TexImage2D(Face(face), level, stored, width, height, 0, given, PixelType.UnsignedByte, first);
        }
    }

    uint DepthBuffer(RenderTarget target)
    {
        if (depthBuffer != 0) return depthBuffer;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer = gl.GenRenderbuffer());
        // Above 24 bits means 32-bit floats, and anything less is rounded up to 24. The first
        // request settles format and size for all faces.
        var format = target.DepthBits > 24 ? InternalFormat.DepthComponent32f : InternalFormat.DepthComponent24;
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)target.Width, (uint)target.Height);
        return depthBuffer;
    }

    void UploadChangedRows(Texture texture)
    {
        var (from, to) = texture.ChangedRows;
        // The range includes its first row but not its last: at a width of 256, rows 10 to 12
        // start at byte 10240 and are 2 rows high. An end of 0 means no change. Only level 0 is
        // sent, so the smaller levels turn stale.
        fixed (byte* pixels = &texture.Pixels[4 * texture.Width * from])
            gl.TexSubImage2D(kind, 0, 0, from, (uint)texture.Width, (uint)(to - from),
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        (texture.ChangedRows, hasStaleMipmaps) = (default, true);
    }

    void SetSampling(Texture texture)
    {
        sampling = (texture.Filter, texture.Repeats, texture.Anisotropy);
        ApplySampling(gl, kind, texture.Filter, texture.Repeats, texture.Anisotropy);
    }

    /// <summary>Sets the filter and the edges of the texture bound to the active unit.</summary>
    public static void ApplySampling(GL gl, TextureTarget kind, Texture.Filtering filter, bool repeats, int anisotropy)
    {
        var shrinking = filter switch
        {
            Texture.Filtering.Point => GLEnum.Nearest,
            Texture.Filtering.Bilinear => GLEnum.Linear,
            Texture.Filtering.Mipmapped when !SupportsAnisotropy => GLEnum.LinearMipmapNearest,
            _ => GLEnum.LinearMipmapLinear,
        };
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)shrinking);
        // Enlarging never reads mipmaps, and GL accepts only these two filters for it.
        gl.TexParameter(kind, TextureParameterName.TextureMagFilter,
            (int)(shrinking == GLEnum.Nearest ? GLEnum.Nearest : GLEnum.Linear));
        gl.TexParameter(kind, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(kind, TextureParameterName.TextureWrapT, wrap);
        if (SupportsAnisotropy && filter >= Texture.Filtering.Mipmapped)
            gl.TexParameter(kind, TextureParameterName.TextureMaxAnisotropy, (float)anisotropy);
    }

    /// <summary>Keeps only the opacities, shown as white, as <see cref="IsMask"/> textures are stored.</summary>
    public static void ShowRedAsOpacity(GL gl, TextureTarget kind) =>
        gl.TexParameter(kind, GLEnum.TextureSwizzleRgba, [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red]);
}

/*
 * Keeps one mesh's vertices and indices in driver buffers, and uploads them in Bind whenever the
 * mesh's version differs from the one last sent. Version 0 is sent packed, and the mesh is given
 * ReadBack to recover its vertices from the buffer; later versions are sent as they are.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Drennick.Desktop;

/// <summary>The buffers of one mesh: packed while it has never changed, as plain floats once it does.</summary>
sealed unsafe class GlMesh(GL gl) : IDisposable
{
    // The members of each vertex format, in the order of the shaders' locations.
    static readonly Member[] Plain =
        [new(3, Float, 12), new(3, Float, 12), new(2, Float, 8), new(4, Float, 16), new(4, Float, 16)];
    /// <summary>
    /// A vertex takes 40 bytes here against 64 in the plain format. Counts, types and order must
    /// agree with PackedVertex.
    /// </summary>
    static readonly Member[] Packed =
        [new(3, Float, 12), new(4, Short, 8), new(2, Float, 8), new(4, UnsignedShort, 8), new(4, UnsignedByte, 4)];

    readonly uint layout = gl.GenVertexArray(), vertices = gl.GenBuffer(), indices = gl.GenBuffer();
    /// <summary>
    /// No upload has happened at -1, so the first Bind always makes one.
    /// </summary>
    int version = -1, packedCount;

    public void Bind(Mesh mesh)
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version) Upload(mesh);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    void Upload(Mesh mesh)
    {
        var isFixed = mesh.Version == 0;
        var usage = isFixed ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        // The layout is described on the first upload and again on leaving version 0, when the
        // format changes; going from 1 to 2 needs nothing. It must come before version is
        // overwritten, and after the vertex buffer is bound, because the attributes take the
        // buffer bound at that moment.
        if (version <= 0) Describe(isFixed ? Packed : Plain);
        version = mesh.Version;

        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        if (isFixed) UploadPacked(mesh);
        else gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
    }

    void Describe(Member[] format)
    {
        var (stride, offset) = ((uint)format.Sum(member => member.Bytes), 0);
        foreach (var (location, member) in format.Index())
        {
            gl.EnableVertexAttribArray((uint)location);
            // Integer members are normalised, so an unsigned byte of 255 reaches the shader as 1.
            gl.VertexAttribPointer((uint)location, member.Count, member.Type, member.Type != Float, stride, (void*)offset);
            offset += member.Bytes;
        }
    }

    void UploadPacked(Mesh mesh)
    {
        var source = mesh.Vertices;
        // The pool may lend a longer array, so only the first packedCount entries are sent.
        var packed = ArrayPool<PackedVertex>.Shared.Rent(packedCount = source.Length);
        for (var i = 0; i < source.Length; i++) packed[i] = new(source[i]);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, packedCount), BufferUsageARB.StaticDraw);
        ArrayPool<PackedVertex>.Shared.Return(packed);
        mesh.LeaveVerticesTo(ReadBack);
    }

    Vertex[] ReadBack()
    {
        var packed = new PackedVertex[packedCount];
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.GetBufferSubData(BufferTargetARB.ArrayBuffer, 0, packed.AsSpan());
        return Array.ConvertAll(packed, vertex => vertex.Unpacked());
    }

    readonly record struct Member(int Count, VertexAttribPointerType Type, int Bytes);
}
